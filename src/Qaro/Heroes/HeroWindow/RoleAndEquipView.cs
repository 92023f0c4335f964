/*
 * Builds the hero window and offers the pieces its tabs share. Build stacks the hall with the
 * turning hero, then both tabs, then the tab buttons, and gives the caught parts to
 * RoleAndEquipMediator. RoleInfoView uses Hall, Shelf and the arrow buttons, so its layout follows
 * the measures kept here.
 */
namespace Qaro.Heroes;

internal static class RoleAndEquipView
{
    public const string Path = "RoleAndEquip/Templates/RoleAndEquipView";

    /// <summary>
    /// Both the height of Hall and the top edge of Shelf, so the two parts meet without a gap.
    /// </summary>
    private const float HallHeight = 540;
    /// <summary>
    /// Shelf ends 104 - 6 = 98 above the bottom. The tab buttons, 88 high and 8 up, reach 96, which
    /// leaves 2 between them.
    /// </summary>
    private const float TabsHeight = 104;
    /// <summary>
    /// Used by Build and by DiamondCounter, which adds its offsets to them: 40 + 281 = 321 and 20 +
    /// 31 = 51. Moving the bar moves both.
    /// </summary>
    private const float BarLeft = 40, BarTop = 20;

    public static Sprite Drawing(string name) => KitSprites.From(AssetSystem.ROLE_AND_EQUIP, name);

    public static Sprite CareerIcon(CareerType career) => Drawing("role_career" + ((int)career).Text());

    /// <summary>The upper part of a tab, round the hero.</summary>
    public static SceneObject Hall(params IEnumerable<SceneObject> children) =>
        Ui.Box(children).FillWidth().Top().Height(HallHeight);

    /// <summary>The lower part of a tab: a column on a panel.</summary>
    public static SceneObject Shelf(params IEnumerable<SceneObject> children) =>
        Kit.Panel(Ui.Column(children).Gap(10).Fill(28, 28, 28, 36)).Fill(8, HallHeight, 8, TabsHeight - 6);

    public static KitButton PreviousButton() => Kit.RoundButton(Drawing("previous"), Tone.Main, 72).AtX(-300).Bottom(14);

    public static KitButton NextButton() => Kit.RoundButton(Drawing("next"), Tone.Main, 72).AtX(300).Bottom(14);

    /// <summary>For a pop-up over this window: an unseen place on the window's diamond icon.</summary>
    public static UiRect DiamondCounter() => Ui.Box().Left(BarLeft + 281).Top(BarTop + 31).Rect;

    [Template(Path)]
    private static SceneObject Build()
    {
        // Shared by both tab buttons, so that turning one on turns the other off.
        var tabs = new ToggleGroup();
        var page = Kit.Page("", out var close,
            Ui.Image(Drawing("hall")).Top(-20),
            Hall(
                Kit.Rays(Tone.Light, 400).AtY(20),
                Kit.Sparkles(380).AtY(30),
                HeroPicture.Build(520).Bottom(-6).As(out var hero)),
            RoleInfoView.Build().As(out var heroTab),
            EquipView.Build().As(out var equipmentTab),
            Ui.Row(
                    Kit.Tab("roleInfo_tab", tabs, KitSprites.From(AssetSystem.LOBBY, "hero")).Size(340, 88).As(out var heroes),
                    Kit.Tab("equip_tab", tabs, Drawing("type_clothes")).Size(340, 88).GuidedAt(GuideStep.OpenEquipment)
                        .As(out var equipment))
                .Bottom(8));
        // The bar hangs on the adapter, the rectangle that the mediator keeps clear of notch and
        // banner.
        page.Adapter.Holding(CurrencyBar.Build().Top(BarTop).Left(BarLeft).As(out var bar));
        return page
            .With(new RoleAndEquipMediator
            {
                adapter = page.Adapter,
                btnClose = close,
                roleToggle = heroes,
                equipToggle = equipment,
                role = hero,
                roleMediator = heroTab,
                equipMediator = equipmentTab,
                currenctMediator = bar.Mediator,
            })
            .Holding(Ui.Make(bar.Mediator));
    }
}
