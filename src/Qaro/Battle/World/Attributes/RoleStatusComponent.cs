namespace Qaro.Battle;

/// <summary>What a hero may do. Statuses are counters: each source adds one while it lasts.</summary>
public sealed class RoleStatusComponent : IData, IComp
{
    public const string STUN_CHANGE = "stun-change";
    public const string ICE_CHANGE = "ice-change";
    public const string IS_MOVE_CHANGE = "isMove-change";
    public const string IS_DEAD_CHANGE = "isDead-change";

    public int immuneInterrupt;
    public int immuneHitMotion;
    public int immuneStun;
    public int immuneDeBuff;
    public int invincible;

    /// <summary>Stiffness: the hero cannot walk, turn or cast.</summary>
    public int spasticity;

    public int isHited;

    /// <summary>The animation of the skill being cast.</summary>
    public MotionState attackMotion = MotionState.None;

    public int stun { get; set => Set(ref field, value, STUN_CHANGE); }

    public int ice { get; set => Set(ref field, value, ICE_CHANGE); }

    /// <summary>1 while the joystick or the AI moves the hero, else 0.</summary>
    public int isMove { get; set => Set(ref field, value, IS_MOVE_CHANGE); }

    public bool isDead { get; set => SetAndPassOn(ref field, value, IS_DEAD_CHANGE); }

    public bool isStun => stun > 0;

    public bool isIce => ice > 0;

    public bool isCanMove => !isStun && spasticity <= 0 && !isDead;

    public bool isCanRotate => isCanMove;

    public bool isCanCastSkill => isCanMove;

    public bool isCanInterrupt => invincible <= 0 && immuneInterrupt <= 0;

    public bool isCanHited => invincible <= 0 && immuneHitMotion <= 0;

    public bool isCanStun => invincible <= 0 && immuneStun <= 0;

    public bool isCanAddDeBuff => invincible <= 0 && immuneDeBuff <= 0;

    public void cleanAll()
    {
        stun = 0;
        invincible = spasticity = immuneInterrupt = isHited = 0;
        isMove = 0;
        attackMotion = MotionState.None;
        isDead = false;
    }
}
