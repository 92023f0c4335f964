namespace Qaro.Battle;

// Requests for visual effects. Each carries its arguments in the order of the method's comment; the caller commits.
public sealed partial class BattleEntity
{
    public const string PLAYER_BULLET_FX = "player-fx";
    public const string PLYA_FOLLOW_FX = "play-follow-fx";
    public const string PLYA_SKILL_FOLLOW_FX = "play-skill-follow-fx";
    public const string LINK_TWO_POS_FX = "link-two-pos-fx";

    /// <summary>Path, direction, position, seconds.</summary>
    public void PlayerPosFx(string path, Vector3 direction, Vector3 position, float duration) =>
        changeProperty(PLAYER_BULLET_FX, path, direction, position, duration);

    /// <summary>Path, the hero's <see cref="MoveComponent"/>, seconds.</summary>
    public void PlayerFollowFx(string path, float duration) => changeProperty(PLYA_FOLLOW_FX, path, moveComponent, duration);

    /// <summary>
    /// Path, the hero's <see cref="MoveComponent"/>, seconds, skill, the hero's <see cref="RoleStatusComponent"/>.
    /// </summary>
    public void PlayerSkillFollowFx(string path, float duration, SkillInfo skill) =>
        changeProperty(PLYA_SKILL_FOLLOW_FX, path, moveComponent, duration, skill, roleStatusComponent);

    /// <summary>Path, start, end, seconds.</summary>
    public void LinkTwoPosFx(string path, Vector3 start, Vector3 end, float duration) =>
        changeProperty(LINK_TWO_POS_FX, path, start, end, duration);
}
