/*
 * Builds the node trees of the skin window and of one card in it, as templates under the paths
 * that WeaponSkinSystem and WeaponSkinMediator ask for. Each builder names the parts it needs with
 * As or an out argument while laying them out, then hands them to a mediator in With. What depends
 * on a skin, such as its name, pictures and state, is left for the mediators to set.
 */
namespace Qaro.Heroes;

internal static class WeaponSkinView
{
    public const string Path = "WeaponSkin/Templates/WeaponSkin";
    public const string EntryPath = "WeaponSkin/Templates/WeaponSkinItem";

    /// <summary>
    /// The mediator fills as many lines as it is given, so a fourth skill would not be shown.
    /// </summary>
    private const int SkillLines = 3;
    /// <summary>
    /// The tabs start at this height and the list 82 further down, at 468.
    /// </summary>
    private const float StudioHeight = 386;

    private static Sprite Drawing(string name) => KitSprites.From(AssetSystem.WEAPON_SKIN, name);

    [Template(Path)]
    private static SceneObject Build()
    {
        var tabs = new ToggleGroup();
        Toggle Tab(string id, CareerType career, out SceneObject redPoint) =>
            Kit.Tab(id, tabs, RoleAndEquipView.CareerIcon(career)).Width(224)
                .Holding(redPoint = Kit.RedPoint());

        // Starts hidden; ShowSkins turns it on for a tab of a type other than the hero's.
        var note = Ui.Row(
                Kit.Icon(KitSprites.From(AssetSystem.LOBBY, "hero"), 110).Swaying(),
                Kit.Text("weaponSkin_otherCareer", TextRole.Value).Aligned(Align.Left).Width(460))
            .Padded(28, 20).Backed(KitSprites.Rounded, Theme.Shade).Hidden();

        // The arguments of With are evaluated after the tree before it, so the parts named on the
        // way are set by then. The order sword, bow, wand has to match the types that the
        // mediator's Tabs pairs with toggle1 to toggle3.
        return Kit.Page("weaponSkin_title", Tone.Purple, out var close,
                Ui.Box(
                        Kit.Rays(Tone.Pink, 520).Floating(),
                        Ui.Image(Drawing("easel")).At(-256, -36).Swaying(1.5f, 3),
                        Ui.Image(Drawing("paints")).At(256, -56),
                        Kit.Sparkles(400),
                        HeroPicture.Build(420).Bottom(-8).As(out var hero))
                    .FillWidth().Top().Height(StudioHeight),
                Ui.Row(
                        Tab("weaponSkin_sword", CareerType.Warrior, out var red1).As(out var swords),
                        Tab("weaponSkin_bow", CareerType.Archer, out var red2).As(out var bows),
                        Tab("weaponSkin_wand", CareerType.Wizard, out var red3).As(out var wands))
                    .Gap(14).Top(StudioHeight),
                Kit.List(note).Fill(0, StudioHeight + 82, 0, 0).As(out var list))
            .As(out var page)
            .With(new WeaponSkinMediator
            {
                Adapter = page.Adapter,
                toggle1 = swords,
                toggle2 = bows,
                toggle3 = wands,
                red1 = red1,
                red2 = red2,
                red3 = red3,
                BtnClose = close,
                List = list,
                OtherCareerNote = note,
                Hero = hero,
            });
    }

    // The card is a button behind its contents, so that they keep their colours while it cannot be used.
    [Template(EntryPath)]
    private static SceneObject Entry()
    {
        // Made into an array at once, because the same labels go into the tree and to the
        // mediator. A lazy query would make new ones each time it was read, and the mediator would
        // fill labels that are not on the card.
        Label[] skills = [.. Enumerable.Range(0, SkillLines).Select(_ => Line(Kit.Label(TextRole.Note.In(Theme.GoodOnPanel))))];
        var card = Ui.Image().Fill();
        // The right column holds the controls of all states, and Refresh shows those that apply:
        // the bar with way or unlock for a locked skin, the plate for an owned one that fits, the
        // mark for the one in use. progressBack is both the node that hides the bar and the image
        // that changes when it is full.
        return Ui.Box(
                card.Node.Add(new Button { Dips = false }).As(out var use),
                RewardCell.Build(128).WithQuality().Left(20).AtY(2).As(out var cell).Holding(
                    Kit.Icon(KitSprites.Lock, 48).Right(-6).Bottom(-4).As(out var padlock)),
                Ui.Column(
                    [
                        Kit.Label(TextRole.PanelHeading).OnOneLine().Aligned(Align.Left).Size(310, 44).As(out var name),
                        .. skills.Select(line => line.Node),
                        Line(Kit.Text("weaponSkin_noSkills", TextRole.Note)).As(out var noSkills),
                    ])
                    .Gap(2).Left(166).AtY(4),
                Ui.Column(
                        Ui.Image().Size(190, 40).As(out var progressBack).Holding(
                            Kit.Bar(Tone.Teal, 180, 32).As(out var progress),
                            Kit.Icon(KitSprites.From(AssetSystem.REWARD, "fragment"), 46).Left(-14)),
                        Kit.Button("btn_findPath", Tone.Secondary, ButtonSize.Small).Width(200).As(out var way),
                        Kit.Button("weaponSkin_unlock", Tone.Main, ButtonSize.Small).Width(200).Pulsing().As(out var unlock),
                        Kit.Plate(Tone.Confirm, Kit.Text("weaponSkin_use", TextRole.Value).AtY(4)).Size(200, 72)
                            .As(out var usable),
                        Ui.Row(Kit.Icon(KitSprites.Check, 52), Kit.Text("weaponSkin_used", TextRole.Value)).Gap(6).SpringingIn()
                            .As(out var used))
                    .Gap(8).Width(200).Right(22),
                Kit.Tag(Tone.Danger, Kit.Label(TextRole.Small).As(out var limit)).Left(166).Top(-10).As(out var limitTag))
            .Size(714, 170)
            .Hidden()
            .With(new WeaponSkinItemMediator
            {
                BtnUse = use,
                Card = card,
                BtnLock = unlock,
                BtnWay = way,
                Name = name,
                Icon = cell.ImgIcon,
                QualityBg = cell.QualityBg,
                QualityName = cell.ImgQuality,
                Used = used,
                Usable = usable,
                Lock = padlock,
                fragment = progressBack,
                fagmentPro = progress,
                ProgressImg = progressBack,
                fagmentProTxt = progress.Caption,
                LimitContain = limitTag,
                CareerLimit = limit,
                attributes = skills,
                defaultAttribute = noSkills,
            });
    }

    /// <summary>
    /// The width equals that of the name, so the lines fill the same column under it.
    /// </summary>
    private static Label Line(Label label) => label.Aligned(Align.Left).Width(310);
}
