/*
 * Names the choices that a skill row makes: how it is cast, aimed and searched for targets, where
 * its effect is shown and which actions go with it. Values are explicit and may have gaps, as
 * IndicateType goes from 6 to 9, so a member's position is not its number.
 */
namespace Qaro.App;

public enum SkillType
{
    normal = 1,
    cast = 2,
    moment = 3,
}

public enum CastType
{
    PASSIVE = 1,
    ACTIVE = 2,
}

public enum IndicateType
{
    None = 0,
    Point = 1,
    Direction = 2,
    Self = 3,
    Enemy = 4,
    Neutral = 5,
    Front = 6,
    Auto_Near_Point = 9,
    RandomEnemy = 10,
}

public enum FindRangeType
{
    target = 1,
    FrontSector = 2,
    FowradRay = 3,
    MultistageFrontSector = 4,
}

public enum FXOccasion
{
    Cast = 1,
    Hit = 2,
}

public enum FXType
{
    Nono = 0,
    FollowSource = 1,
    LinkSourceBulletPosAndTarget = 2,
    LinkSourceAndTarget = 3,
    BulletPos = 4,
}

public enum ActionType
{
    HeroModolRotationAction = 1,
    HeroJumpAction = 2,
    HeroCompelMoveAction = 3,
    HeroModolRollAction = 4,
    HeroCompelMoveActionNotInterrupt = 5,
}
