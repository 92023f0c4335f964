/*
 * Gathers literals for shared use; CSV writes Str_Zero and Str_Null in place of empty cells.
 */
namespace Qaro.App;

public static class Constants
{
    public const int LimitTime = 1800;
    public const int WoodTime = 36000;
    public const string Str_Zero = "0";
    public const string Str_Null = "null";
    public const string Str_Empty = "";

    public static readonly Vector3 Canvas_Far = new(0, -10000, 0);
}
