/*
 * Draws the player's level, tier, weapon, ladder rank, boss tickets, newbie pack and sign-in on
 * the lobby. FollowProfile subscribes once at init, and ShowProfile draws the whole at each start
 * and after a change of language. Each Show method reads its values afresh from the app's data and
 * can be called again at any time. The ladder row is the exception: it changes with the hero and
 * the day, so FollowRank moves its subscription from row to row.
 */
namespace Qaro.Lobby;

// What the screen tells of the player.
public sealed partial class LobbyMediator
{
    public const string StarPath = "Lobby/Templates/Star";

    private const int DaysPerWeek = 7;

    /// <summary>
    /// Kept apart from the Listen subscriptions so that it can be cleared alone when the followed
    /// row changes; DoStop clears it too.
    /// </summary>
    private readonly Subscriptions rankRow = new();
    private RankInfo? currentRankInfo;

    public required Label lvTxt { get; init; }

    public required Bar expBar { get; init; }

    public required Image danIcon { get; init; }

    public required Label danTxt { get; init; }

    public required Label danReset { get; init; }

    public required SceneObject starGrid { get; init; }

    public required Label rankTxt { get; init; }

    public required Label rankTime { get; init; }

    public required Label BossTick { get; init; }

    public required SceneObject signTips { get; init; }

    public required Label signTipsTxt { get; init; }

    private Image weaponIcon => weaponSkin.Icon;

    private Image newbieIcon => newbie.Icon;

    private SceneObject sign_red => sign.RedPoint;

    private Template starImg => Art.RequireSceneObject(StarPath);

    /// <summary>
    /// Looked up again at each read, for the career of the hero in use. secondUpdate compares it
    /// with currentRankInfo to notice that the row has been replaced.
    /// </summary>
    private RankInfo PlayerRank => Data.rankData.PlayerEntry(Data.HeroInUse().config.Career);

    private AssetSystem Art => app.assetSystem;

    private void FollowProfile()
    {
        Listen(User, UserInfo.LEVEL_CHANGE, ShowLevel);
        Listen(User, UserInfo.EXP_CHANGE, ShowLevel);
        Listen(User, UserInfo.RANK_CHANGE, ShowTier);
        Listen(User, UserInfo.SELECT_ROLE_CHANGE, ShowWeapon);
        // Another hero may mean another career and so another ladder row, which is why this event
        // moves the subscription as well as redrawing the weapon.
        Listen(User, UserInfo.SELECT_ROLE_CHANGE, FollowRank);
        Listen(User, UserInfo.NEWBIT_EQUIP_TIME, ShowNewbiePack);
        Listen(Data.itemData, ItemData.ITEM_CHANGE, ShowWeapon);
        Listen(Data.itemData, ItemData.ITEM_CHANGE, ShowBossTickets);
        Listen(Data.signInfo, SignInfo.DAY_CHANGE, ShowSignIn);
        foreach (var skin in Data.weaponSkinData.AllSkins())
            Listen(skin, WeaponSkinInfo.STATE_CHANGE, ShowWeapon);
    }

    private void ShowProfile()
    {
        ShowLevel();
        ShowTier();
        ShowSignIn();
        ShowBossTickets();
        ShowNewbiePack();
        ShowWeapon();
        FollowRank();
        ShowSettlementTime();
    }

    private void ShowLevel()
    {
        var isMax = UserInfo.IsMaxLevel(app);
        lvTxt.Text = isMax ? "Max" : User.level.Text();
        // At the top level the bar is set to 1 of 1, which shows it full, and no experience entry
        // is looked up for that level.
        expBar.Max = isMax ? 1 : app.configData.playerExpConfigs[User.level].Exp;
        expBar.Value = isMax ? 1 : User.exp;
    }

    private void ShowTier()
    {
        var tier = Data.danRewardData.GetDanRewardInfoById(User.Dan)!.config;
        // The old stars go first, or each redraw would add another row. With a tier of 5 stars and
        // a DanStar of 3, the loop makes three of lobby_star1 and then two of lobby_star2.
        starGrid.DestroyChildren();
        for (var i = 1; i <= tier.Star; i++)
        {
            var star = starImg.Instantiate<Image>(starGrid);
            star.Sprite = Art.LoadLobbySpriteAsset(i <= User.DanStar ? "lobby_star1" : "lobby_star2");
        }
        danIcon.Sprite = Art.LoadDanIconAsset(tier.Icon, small: false);
        danTxt.Text = AppData.GetLangStr(tier.Name);
        // DayOfWeek counts from Sunday as 0, so the result is 7 on Sunday, 6 on Monday and 1 on
        // Saturday, and never 0.
        danReset.Text = AppData.GetLangStr("lobby_danReset", DaysPerWeek - (int)Clock.Now.DayOfWeek);
    }

    private void ShowWeapon()
    {
        var weapon = Data.HeroInUse().Weapon!.config;
        var skin = Data.weaponSkinData.GetUsedSkinByType(weapon.WeaponType);
        // The icon of the skin in use goes before the weapon's own, which serves when no skin is
        // used or the skin has no icon.
        weaponIcon.Sprite = Art.LoadItemIconAsset(skin?.config?.Icon ?? weapon.Icon);
    }

    private void FollowRank()
    {
        currentRankInfo = PlayerRank;
        rankTxt.Text = currentRankInfo.Rank.Text();
        // Without this the former row would still write to the label after a change of hero or
        // ladder.
        rankRow.Clear();
        rankRow.Add(currentRankInfo, RankInfo.RANK_CHANGE, _ => rankTxt.Text = currentRankInfo.Rank.Text());
    }

    private void ShowSettlementTime() =>
        rankTime.Text = Utils.clockFormat((long)Math.Round((Data.rankData.RewardTime - Clock.Now).TotalSeconds), showHours: true);

    private void ShowBossTickets() => BossTick.Text = BossTickets.HasFreeEntry(app)
        ? AppData.GetLangStr("lobby_freeTick")
        : AppData.GetLangStr("lobby_tick", BossTickets.Held(app));

    private void ShowNewbiePack()
    {
        newbie.Visible = User.IsShowNewbieEquip();
        // An even newbieEquipTime, 0 included, gives the first picture and an odd one the second.
        newbieIcon.Sprite = Art.LoadLobbySpriteAsset(int.IsEvenInteger(User.newbieEquipTime) ? "xinshoutaozhuang" : "jiezhi");
    }

    private void ShowSignIn()
    {
        var signed = Utils.IsToday(Data.signInfo.lastSignTime);
        // Once signed, today's entry is day itself; before that it is the next one. With day at 3
        // and no signing today, entry 4 is shown. When the table has no such entry the button is
        // hidden and the rest is skipped.
        var day = app.configData.signConfig.GetValueOrDefault(Data.signInfo.day + (signed ? 0 : 1));
        sign.Visible = day is not null;
        sign_red.Active = day is not null && !signed;
        if (day is null)
            return;

        var (icon, auditIcon, tips) =
            signed ? (day.SignedIcon, day.Audit_SignedIcon, day.SignedTips) : (day.Icon, day.Audit_Icon, day.Tips);
        var isAudited = Config.channelPlatform == ChannelPlatform.XIAOMI;
        // An empty icon name falls back to the plain sign picture, and this is tested before the
        // channel's choice of picture.
        sign.Icon.Sprite = Art.LoadLobbySpriteAsset(icon.Length == 0 ? "sign" : isAudited ? auditIcon : icon);
        signTipsTxt.Text = AppData.GetLangStr(tips);
        // A text that is empty or equals the language table's noValue hides the bubble, so no
        // empty frame is left beside the button.
        signTips.Active = signTipsTxt.Text is not ("" or LanguageData.noValue);
    }
}
