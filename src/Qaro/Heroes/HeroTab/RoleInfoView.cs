/*
 * Lays out the hero tab and hands its parts to a new RoleInfoMediator. Build composes the
 * unlocking controls, the upper Hall and the lower Shelf, catching each part with As on the way,
 * and RoleAndEquipView places the result in the window. The entry and attribute templates stand
 * apart because the mediator instantiates them by path, once per hero or attribute. Hall, Shelf,
 * Drawing and the arrow buttons come from RoleAndEquipView through the static using.
 */
using static Qaro.Heroes.RoleAndEquipView;

namespace Qaro.Heroes;

internal static class RoleInfoView
{
    public const string EntryPath = "RoleAndEquip/Templates/RoleItem";
    public const string AttributePath = "RoleAndEquip/Templates/RoleAttribute";

    /// <summary>
    /// Five entries of 118 with gaps of 12 take 5 × 118 + 4 × 12 = 638. Check this width when
    /// changing the count, the gap or the size of Entry.
    /// </summary>
    private const int Columns = 5;

    public static RoleInfoMediator Build()
    {
        // One slot for each career index, so that the mediator can pair the two lists without a
        // remainder.
        RoleSkillItemMediator[] skills = [.. SkillComponent.CareerIndexes.Select(_ => Skill())];
        // Holds the controls for every status; ShowUnlocking picks among them. The pill and the
        // bar are not shown together, and of the four buttons at most two are: buy with way or
        // unlock, or claim alone. The buy button starts without a caption because its text carries
        // the price.
        var unlocking = Ui.Column(
            Kit.Pill(
                    Kit.Icon(KitSprites.Lock, 36),
                    Kit.Label(TextRole.Caption.In(Tone.Gold)).OnOneLine().As(out var lockState),
                    Kit.Label(TextRole.Caption).MaxWidth(340).As(out var lockDesc))
                .Gap(14).As(out var lockTips),
            Kit.Bar(Tone.Teal, 470, 42).As(out var fragments).Holding(
                Kit.Icon(KitSprites.From(AssetSystem.REWARD, "fragment"), 60).Left(-26),
                Kit.Text("role_fragment_unLock", TextRole.Small).OnOneLine().Fill(38, 0, 80, 0),
                Kit.Label(TextRole.Value.In(Tone.Gold)).OnOneLine().Size(72, 40).Right(8).As(out var fragmentCount)),
            Ui.Row(
                Action(Kit.Button("btn_findPath", Tone.Secondary, ButtonSize.Small)).As(out var way),
                Action(Kit.Button("roleInfo_unlock", Tone.Main, ButtonSize.Small)).Pulsing().As(out var unlock),
                Action(Kit.VideoButton("btn_getReward", Tone.Main, ButtonSize.Small)).Pulsing().As(out var claim),
                Action(Kit.Button("", Tone.Confirm, ButtonSize.Small)).As(out var buy)));

        // Labels, career icon, attribute column and both grids start empty. OnSelectRoleChange
        // fills the details, and FillRoster sorts the entries into the owned and locked grids.
        var tab = Ui.Layer(
            Hall(
                Kit.Pill(Kit.Icon(null, 56).As(out var career), Kit.Label(TextRole.Heading).MaxWidth(260).As(out var name))
                    .Top(10),
                Ui.Column(skills.Select(slot => slot.Node)).Gap(2).Left(6).Top(20),
                Ui.Column().Gap(8).Right(10).Top(100).As(out var attributes),
                PreviousButton().As(out var left),
                NextButton().As(out var right),
                unlocking.Gap(8).Bottom(4)),
            Shelf(
                Kit.Label(TextRole.Body).Size(650, 78).As(out var description),
                Ui.Scroll(Ui.Column(
                            Heading("roleInfo_owned"),
                            Ui.Grid(Columns).Gap(12).As(out var owned),
                            Heading("roleInfo_locked").As(out var lockedHeading),
                            Ui.Grid(Columns).Gap(12).As(out var locked))
                        .Gap(8).Padded(8, 8, 8, 14))
                    .As(out var roster).Fill(4).Node.InInset()));

        // The initializer has to name each required member of both parts of the mediator. A new
        // control therefore needs a property there, an As above and a line here.
        return tab.FadingIn().Add(new RoleInfoMediator
        {
            Txt_NickName = name,
            Txt_Desc = description,
            Img_career = career,
            BtnLeft = left,
            BtnRight = right,
            Skills = skills,
            roleAttributeContent = attributes,
            lockedShipContent = locked,
            unlockShipContent = owned,
            LockedHeading = lockedHeading,
            scrollRect = roster,
            LocktipsBg = lockTips,
            Txt_Lock_State = lockState,
            Txt_Lock_Desc = lockDesc,
            FragmentSlider = fragments,
            Txt_Fragment = fragmentCount,
            BtnUnLock = unlock,
            BtnWay = way,
            BtnAd = claim,
            ImgAd = claim.Icon,
            BtnBuy = buy,
        });
    }

    /// <summary>
    /// Takes the node, since the ScrollView itself has already been caught for scrollRect.
    /// </summary>
    private static SceneObject InInset(this SceneObject list) => Kit.Inset(list).FillWidth().Growing();

    /// <summary>
    /// One size for all, so the row keeps its width when unlock takes the place of way.
    /// </summary>
    private static KitButton Action(KitButton button) => button.Size(226, 78);

    /// <summary>
    /// Half a turn makes the same drawing serve on the other side of the text.
    /// </summary>
    private static SceneObject Heading(string id) =>
        Ui.Row(Ui.Image(Drawing("flourish")), Kit.Text(id, TextRole.Note), Ui.Image(Drawing("flourish")).Turned(180));

    /// <summary>
    /// Icon and name are blank until skillInfo is set. The name starts at 86, so it overlaps the 88
    /// high icon by 2.
    /// </summary>
    private static RoleSkillItemMediator Skill() =>
        Ui.Box(Kit.Icon(null, 88).Top().As(out var icon), Kit.Text("", TextRole.Small).Width(160).Top(86).As(out var name))
            .Size(160, 128)
            .Add(new RoleSkillItemMediator { Icon = icon, SkillName = name });

    /// <summary>
    /// The children run from back to front: the mask must follow the icon to dim it, and the
    /// padlock must follow the mask to stay bright. Sprites and state text come from
    /// RoleInfoItemMediator once its role is set.
    /// </summary>
    [Template(EntryPath)]
    private static SceneObject Entry() => Ui.Button(
            Ui.Image().Fill().As(out var backdrop),
            Kit.Icon(null, 108).AtY(4).As(out var icon),
            Ui.Image(KitSprites.Rounded).Tinted(Theme.Shade.WithAlpha(0.45f)).Fill(3).As(out var mask),
            Kit.Icon(KitSprites.Lock, 44).Right(4).Bottom(8).As(out var padlock),
            Kit.Highlight().Fill(-5).As(out var viewed),
            Kit.Label(TextRole.Caption).OnOneLine().FillWidth(4).Bottom(2).As(out var state))
        .Size(118)
        .As(out var button)
        .With(new RoleInfoItemMediator
        {
            Btn = button,
            Icon = icon,
            Lock = padlock,
            ImgMask = mask,
            State = state,
            RoleBg = backdrop,
            Viewed = viewed,
        });

    /// <summary>
    /// One row of the attribute column. ShowAttributes fills it through SetAttribute right after
    /// instantiating it.
    /// </summary>
    [Template(AttributePath)]
    private static SceneObject Attribute() =>
        Ui.Row(Kit.Label(TextRole.Small).Width(164).As(out var text)).Padded(8, 8).Backed(KitSprites.Rounded, Theme.Shade)
            .With(new AttributeItemMeditor { num = text });
}
