namespace Qaro.Heroes;

/// <summary>What the screens ask of the hero stage. Whoever changes it commits.</summary>
public sealed class UIRoleData : IData
{
    public const string ANGLE_CHANGE = "angle-change";
    public const string MOTION_CHANGE = "motion-change";
    public const string CREATE_CAI_DAI = "create-cai-dai";

    /// <summary>Carries the path of a weapon model.</summary>
    public const string CHANGE_WEAPON_SKIN = "change-weapon-skin";

    public Vector3 localEulerAngles { get; set => Set(ref field, value, ANGLE_CHANGE); }

    public MotionState motion { get; set => Set(ref field, value, MOTION_CHANGE); }

    /// <summary>Throws confetti over the hero.</summary>
    public void CreateCaiDai() => changeProperty(CREATE_CAI_DAI);

    public void UpdateWeaponSkin(string res) => changeProperty(CHANGE_WEAPON_SKIN, res);
}
