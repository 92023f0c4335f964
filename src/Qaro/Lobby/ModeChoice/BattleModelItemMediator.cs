/*
 * Shows one opponent career as a tile and starts the battle when it is chosen. BattleModelMediator
 * adds the tile and then calls setData, which fills it, locks it if the hero's career does not
 * fit, and times its entrance. A tap goes through Choose, which closes the window and leads to a
 * trial offer or straight into battle.
 */
namespace Qaro.Lobby;

/// <summary>One tile of the mode choice.</summary>
public sealed class BattleModelItemMediator : BaseMediator
{
    public const string EnterClip = "enter";

    private const float SecondsBetweenTiles = 0.1f;

    public required Button Btn { get; init; }

    public required Image Plate { get; init; }

    public required LanguageText Name { get; init; }

    public required LanguageText Desc { get; init; }

    public required Image Icon { get; init; }

    public required Image Lock { get; init; }

    public required ClipPlayer anim { get; init; }

    /// <summary>
    /// Null until setData runs, so that call must follow the tile's creation at once.
    /// </summary>
    public BattleModelInfo info { get; private set; } = null!;

    private BattleModelData battleModelData => (BattleModelData)systemData!;

    /// <summary>
    /// AnyCareer takes the last case, which has no event to report.
    /// </summary>
    private (string Text, Tone Tone, string? Event) Mode => info.type switch
    {
        CareerType.Warrior => ("warrior", Tone.Danger, "900001"),
        CareerType.Archer => ("archer", Tone.Confirm, "900002"),
        CareerType.Wizard => ("wizard", Tone.Purple, "900003"),
        _ => ("def", Tone.Main, null),
    };

    public override Promise DoInit()
    {
        app.touchSystem.Regist(Btn, Choose);
        return base.DoInit();
    }

    public void setData(BattleModelInfo mode, int index)
    {
        info = mode;
        Icon.Sprite = app.assetSystem.loadBattleModelAsset(((int)mode.type).Text());
        (Name.ID, Desc.ID) = ($"BattleModel_{Mode.Text}Name", $"BattleModel_{Mode.Text}Desc");
        Lock.Visible = !mode.Admits(app.appData.HeroInUse());
        Plate.Sprite = KitSprites.Plate(Lock.Visible ? Tone.Muted : Mode.Tone);
        // Holds the tile at the clip's first frame, scale 0, so that it is not seen before its
        // turn. The first tile enters after 0.1 seconds and the fourth after 0.4.
        anim.Sample(EnterClip, 0);
        Delay((index + 1) * SecondsBetweenTiles, () => anim.Play(EnterClip));
    }

    private void Choose()
    {
        if (!info.Admits(app.appData.HeroInUse()))
        {
            app.tipsSystem.Show(AppData.GetLangStr("battleMod_LimitTip"));
            return;
        }
        GMConfig.AI_Career = info.type;
        if (Mode.Event is { } key)
            app.cpsSystem.EventRequest(key);
        system.Close();
        // When a trial is offered, the way into battle is left to it, and entering here as well
        // would start the battle twice.
        if (RoleOrWeapSkinTrialSystem.TryOffer(stage, battleModelData.battleType))
            return;
        BattleEntry.ReportHero(app);
        BattleEntry.EnterBattle(app, new BattleLoadingData());
    }
}
