namespace Qaro.Art;

/// <summary>The names by which clips and the game find the joints of a figure.</summary>
public static class Joints
{
    public const string Body = "body";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string RightArm = "armR";
    public const string LeftArm = "armL";
    public const string RightLeg = "legR";
    public const string LeftLeg = "legL";

    /// <summary>What is seen of the right arm: it stretches without stretching the weapon.</summary>
    public const string RightSleeve = "sleeveR";

    /// <summary>Undoes the raising of the right arm, so that a pose can aim the weapon apart from the arm.</summary>
    public const string Wrist = "wrist";

    public const string Fist = "fist";
    public const string Prop = "Bip001 Prop1";
    public const string WeaponParent = "weaponParent";
    public const string WeaponMount = $"{Prop}/{WeaponParent}";
}
