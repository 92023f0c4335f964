namespace Qaro.Lobby;

/// <summary>The tutorial's steps, named for what the player is asked to do.</summary>
public static class GuideStep
{
    public const int MoveAndAttack = 1;
    public const int UseSkill = 2;
    public const int ChooseSkill = 3;
    public const int BuyWeapon = 4;
    public const int MergeWeapons = 5;
    public const int OpenHeroes = 6;
    public const int PickHero = 7;
    public const int OpenEquipment = 8;
    public const int WearItem = 9;
    public const int StartBattle = 10;
    public const int PickBattleSkill = 11;
    public const int ShopOffer = 20;
}
