/*
 * Turns a short sprite name into a sprite by pairing it with the path of the atlas that holds it.
 * The loaders all end in LoadSpriteBySpriteAtlas, which fetches the atlas through the cache and
 * then looks the name up in it. They never return null: a missing atlas or a missing name throws
 * KeyNotFoundException, unlike LoadSpriteAsset, which returns null. A failed atlas lookup is
 * cached too, so asking again for that path throws again without another search.
 */
namespace Qaro.App;

// The atlases, and a way into each.
public sealed partial class AssetSystem
{
    /// <summary>
    /// Atlas paths, used as given both for the lookup and as cache keys, so they carry no trailing
    /// slash; the prefixes in FolderPath do end in one.
    /// </summary>
    public const string TASK_ICON = "Task/Task";
    public const string BATTLE = "Battle/Battle";
    public const string BATTLE_DAN_ICON = "Texture/DanIcon/battle";
    public const string SKILL_ICON = "Texture/SkillIcon";
    public const string NEWBIE_EQUIP = "NewbieEquip/NewbieEquip";
    public const string WEAPON_SKIN = "WeaponSkin/WeaponSkin";
    public const string RANK = "RANK/RANK";
    public const string ITEM_ICON = "Texture/ItemIcon";
    public const string ROLE_ICON = "Texture/RoleIcon";
    public const string BATTLE_TIPS = "Battle/Tips";
    public const string REWARD = "Reward/Reward";
    public const string BATTLE_MODEL = "BattleModel/BattleModel";
    public const string ChristmasG = "HolidayEvent/ChristmasGift";
    public const string ChristmasE = "HolidayEvent/Exchange";
    public const string DAN_REWARD = "DanReward/DanReward";
    public const string DIAL = "Dial/Dial";
    public const string LOBBY = "Lobby/Lobby";
    public const string Offline_Earnings = "OfflineEarnings/OfflineEarnings";
    public const string ROLE_AND_EQUIP = "RoleAndEquip/RoleAndEquip";
    public const string SIGN = "Sign/Sign";
    public const string SIGN1 = "Sign1/Sign1";
    public const string SHOP = "TreasureShop/TreasureShop";
    public const string ITEM_QUALITY = "Texture/QualityIcon";
    /// <summary>
    /// The small and big icons share their sprite names, and only the atlas differs;
    /// LoadDanIconAsset chooses between the two.
    /// </summary>
    public const string SmallDanIcons = "Texture/DanIcon/small";
    public const string BigDanIcons = "Texture/DanIcon/big";

    /// <summary>
    /// The name is the sprite's own name inside the atlas, without the atlas path in front.
    /// </summary>
    public Sprite LoadTaskSpriteAsset(string name) => LoadSpriteBySpriteAtlas(TASK_ICON, name);

    public Sprite LoadBattleSpriteAsset(string name) => LoadSpriteBySpriteAtlas(BATTLE, name);

    public Sprite LoadBattleDanIconAsset(string name) => LoadSpriteBySpriteAtlas(BATTLE_DAN_ICON, name);

    public Sprite LoadSkillIconAsset(string name) => LoadSpriteBySpriteAtlas(SKILL_ICON, name);

    public Sprite loadNewbieEquipAsset(string name) => LoadSpriteBySpriteAtlas(NEWBIE_EQUIP, name);

    public Sprite LoadWeaponSKinAsset(string name) => LoadSpriteBySpriteAtlas(WEAPON_SKIN, name);

    public Sprite loadRankAsset(string name) => LoadSpriteBySpriteAtlas(RANK, name);

    public Sprite LoadItemIconAsset(string name) => LoadSpriteBySpriteAtlas(ITEM_ICON, name);

    public Sprite LoadRoleIconAsset(string name) => LoadSpriteBySpriteAtlas(ROLE_ICON, name);

    public Sprite LoadBattleTipsAsset(string name) => LoadSpriteBySpriteAtlas(BATTLE_TIPS, name);

    public Sprite LoadRewardSpriteAsset(string name) => LoadSpriteBySpriteAtlas(REWARD, name);

    public Sprite loadBattleModelAsset(string name) => LoadSpriteBySpriteAtlas(BATTLE_MODEL, name);

    public Sprite loadChristmasGift(string name) => LoadSpriteBySpriteAtlas(ChristmasG, name);

    public Sprite loadChristmasExchange(string name) => LoadSpriteBySpriteAtlas(ChristmasE, name);

    public Sprite LoadDanRewardSpriteAsset(string name) => LoadSpriteBySpriteAtlas(DAN_REWARD, name);

    public Sprite LoadDialSpriteAsset(string name) => LoadSpriteBySpriteAtlas(DIAL, name);

    public Sprite LoadLobbySpriteAsset(string name) => LoadSpriteBySpriteAtlas(LOBBY, name);

    public Sprite LoadOfflineEarningsSpriteAsset(string name) => LoadSpriteBySpriteAtlas(Offline_Earnings, name);

    public Sprite LoadRoleAndEquipSpriteAsset(string name) => LoadSpriteBySpriteAtlas(ROLE_AND_EQUIP, name);

    public Sprite LoadSignSpriteAsset(string name) => LoadSpriteBySpriteAtlas(SIGN, name);

    public Sprite LoadSign1SpriteAsset(string name) => LoadSpriteBySpriteAtlas(SIGN1, name);

    public Sprite LoadShopAsset(string name) => LoadSpriteBySpriteAtlas(SHOP, name);

    /// <summary>
    /// The flag picks the atlas and the icon name passes through unchanged, so an icon must be
    /// present in both atlases to be usable at both sizes.
    /// </summary>
    public Sprite LoadDanIconAsset(string icon, bool small) => LoadSpriteBySpriteAtlas(small ? SmallDanIcons : BigDanIcons, icon);

    /// <summary>
    /// Backgrounds and quality marks lie in one atlas and are told apart by prefix: quality 3 gives
    /// "bg3" here and "quality_3" in LoadItemQualityAsset. A quality without a sprite throws.
    /// </summary>
    public Sprite LoadItemQualityBgAsset(int quality) => LoadSpriteBySpriteAtlas(ITEM_QUALITY, "bg" + quality.Text());

    public Sprite LoadItemQualityAsset(int quality) => LoadSpriteBySpriteAtlas(ITEM_QUALITY, "quality_" + quality.Text());

    /// <summary>
    /// The name is built from the enum's number, not its member name, so a career with value 2 asks
    /// for "role_careerbg2". Renumbering CareerType would therefore select other sprites or throw.
    /// </summary>
    public Sprite LoadRoleBgAsset(CareerType career) => LoadRoleAndEquipSpriteAsset("role_careerbg" + ((int)career).Text());
}
