/*
 * Numbers the motions that a skill names for its pre-cast and cast; an unset field means Stand,
 * not None.
 */
namespace Qaro.App;

public enum MotionState
{
    None = -1,
    Stand = 0,
    Move = 1,
    Attack1 = 2,
    Attack2 = 3,
    Attack3 = 4,
    Victory = 5,
    Defeated = 6,
    Die = 7,
    Resurgence = 8,
    PreCast = 9,
    Spasticity = 10,
    Hited = 11,
    Skill1 = 12,
    Skill2 = 13,
    Skill3 = 14,
}
