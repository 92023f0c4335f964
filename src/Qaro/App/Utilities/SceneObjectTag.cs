/*
 * Keeps scene tags as constants, so that users share one spelling; EXP holds "Exp", in mixed case.
 */
namespace Qaro.App;

public static class SceneObjectTag
{
    public const string Bullet = "Bullet";
    public const string Plane = "Plane";
    public const string Obstacle = "Obstacle";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EXP = "Exp";
    public const string Recovery = "Recovery";
}
