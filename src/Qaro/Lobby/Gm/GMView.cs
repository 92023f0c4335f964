/*
 * Builds the testers' panel: a column of button rows under three headings, and a small toggle
 * button beside it. While the tree is built, each control is caught in an out variable, and With
 * then hands them to a new GMMediator, which gives them their behaviour. Row, Action and Field
 * keep gaps and widths equal, so that the rows line up.
 */
namespace Qaro.Lobby;

internal static class GMView
{
    /// <summary>
    /// GMSystem opens its window by this constant and the Template attribute registers Build under
    /// it, so the two cannot drift apart.
    /// </summary>
    public const string Path = "GM/Templates/GMView";

    private const float ButtonWidth = 196;
    private const float Gap = 10;

    /// <summary>
    /// The toggle is a sibling of the panel, not a child, so it stays on the screen when GMMediator
    /// hides the panel and can open it again. A new button needs both its As here and its property
    /// in the initializer below, since the mediator's controls are required.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() => Ui.Layer(
            Ui.Column(
                    Kit.Text("gm_profile", TextRole.PanelHeading),
                    Row(
                        Action("gm_level").As(out var level),
                        Action("gm_diamonds").As(out var diamonds),
                        Action("gm_tier").As(out var tier)),
                    Row(
                        Action("gm_heroes").As(out var heroes),
                        Action("gm_skins").As(out var skins),
                        Action("gm_clear", Tone.Danger).As(out var clear)),
                    Row(Field("gm_coinsHint").As(out var coinsInput), Action("gm_coins", Tone.Confirm).As(out var coins)),
                    Row(Field("gm_itemHint").As(out var itemInput), Action("gm_item", Tone.Confirm).As(out var item)),
                    Row(
                        Field("gm_languageHint").As(out var languageInput),
                        Action("gm_language", Tone.Confirm).As(out var language)),
                    Kit.Text("gm_thisBattle", TextRole.PanelHeading),
                    Row(
                        Action("gm_kill", Tone.Boss).As(out var kill),
                        Action("gm_exp", Tone.Boss).As(out var exp),
                        Action("gm_stopAi", Tone.Boss).As(out var stopAi)),
                    Row(Field("gm_skillHint").As(out var skillInput), Action("gm_skill", Tone.Confirm).As(out var skill)),
                    Kit.Text("gm_nextBattle", TextRole.PanelHeading),
                    Row(
                        Action("gm_career", Tone.Teal).As(out var career),
                        Field("gm_countHint").Width(ButtonWidth).As(out var countInput),
                        Action("gm_count", Tone.Confirm).As(out var count)))
                .Gap(Gap).Padded(28, 26, 28, 36).Backed(KitSprites.Panel).Blocking().AtY(-56).SpringingIn().As(out var panel),
            Kit.Button("gm_toggle", Tone.Dark, ButtonSize.Small).Size(76, 60).Left(128).Top(226).As(out var toggle))
        .With(new GMMediator
        {
            BtnGM = toggle,
            panel = panel,
            BtnLevel = level,
            BtnDiamond = diamonds,
            BtnDan = tier,
            BtnRole = heroes,
            BtnWeaponSkin = skins,
            BtnClearData = clear,
            BtnGold = coins,
            inputGold = coinsInput,
            BtnEquip = item,
            inputEquip = itemInput,
            BtnLanguage = language,
            languageInput = languageInput,
            BtnKill = kill,
            BtnExp = exp,
            BtnAI = stopAi,
            BtnSkill = skill,
            inputSkill = skillInput,
            BtnAICareer = career,
            BtnAICount = count,
            inputAICount = countInput,
        });

    private static RowLayout Row(params IEnumerable<SceneObject> controls) => Ui.Row(controls).Gap(Gap);

    /// <summary>
    /// Three of these fill a row: 3 × 196 plus two gaps of 10 makes 608.
    /// </summary>
    private static KitButton Action(string id, Tone tone = Tone.Secondary) =>
        Kit.Button(id, tone, ButtonSize.Small).Width(ButtonWidth);

    /// <summary>
    /// As wide as two buttons and the gap between them, 402, so a field, a gap and one button also
    /// make 608. The count field overrides this with ButtonWidth, because its row holds two buttons
    /// as well.
    /// </summary>
    private static TextInput Field(string hint) => Kit.Input(hint).Width(2 * ButtonWidth + Gap);
}
