/*
 * Builds the popup in which the career skills are offered. Each entry of CareerIndexes gets a
 * large card and a small icon, and both lists go to BattlePrepareMediator, which fills in pictures
 * and captions by position. The popup has no close button; the mediator closes it after a choice.
 */
namespace Qaro.Lobby;

internal static class BattlePrepareView
{
    public const string Path = "BattlePrepare/Templates/BattlePrepare";

    [Template(Path)]
    private static SceneObject Build()
    {
        // The list is read several times below. Without ToList each reading would build new cards,
        // and the mediator would fill some that are not on the screen.
        var cards = SkillComponent.CareerIndexes.Select((_, place) => Card(place)).ToList();
        // Places 0, 1 and 2 give the horizontal offsets -52, 0 and 52, with the middle icon at
        // height 10 and its neighbours at -4. The box below indexes the fan up to 2, so it needs
        // three career slots.
        var fan = cards.Select((_, place) => Kit.Icon(null, 76).At((place - 1) * 52, place == 1 ? 10 : -4)).ToList();
        return Kit.PopupWithoutClose(
                "BattlePrepare_title",
                Kit.Body("BattlePrepare_desc"),
                Ui.Row(cards.Select(card => card.Node)).Gap(10).GuidedAt(GuideStep.PickBattleSkill),
                Ui.Column(
                        Ui.Row(
                            Ui.Box(Kit.Rays(Tone.Light, 230), fan[0], fan[2], fan[1]).Size(190, 100).Bobbing(3),
                            Kit.Text("BattlePrepare_allDesc", TextRole.PanelHeading).Width(300)),
                        AllButton(Tone.Confirm, null, "Free").As(out var free),
                        AllButton(Tone.Secondary, KitSprites.Star, "Card").As(out var card),
                        AllButton(Tone.Main, KitSprites.Video, "Video").As(out var video),
                        Kit.Label(TextRole.Body).As(out var freeText),
                        Kit.Label(TextRole.Body).As(out var surplus))
                    .Gap(10).Padded(20).Width(Kit.PopupContentWidth).Backed(KitSprites.Inset))
            .With(new BattlePrepareMediator
            {
                skillBtns = cards,
                AllIcons = fan,
                freeAllBtn = free,
                freeAllText = freeText,
                itemAllBtn = card,
                surplus = surplus,
                adAllBtn = video,
                ImgAd = video.Icon,
            });
    }

    /// <summary>
    /// The place staggers the motion, so that the cards do not move in step: places 0, 1 and 2
    /// spring in with 0.1, 0.18 and 0.26.
    /// </summary>
    private static SkillCard Card(int place) => Kit.Card(
            Kit.Rays(Tone.Gold, 176).AtY(34),
            Kit.Icon(null, 124).AtY(36).Bobbing(3, 2 + 0.3f * place).As(out var icon),
            Kit.Label(TextRole.Body).Size(164, 70).Bottom(12).As(out var caption))
        .Size(180, 230).Named($"Pick{place}").SpringingIn(0.1f + 0.08f * place).Node
        .Add(new SkillCard { Icon = icon, Caption = caption });

    /// <summary>
    /// The three buttons share one caption and differ in tone, icon and name. The star on the card
    /// button is replaced by the item's icon in DoInit.
    /// </summary>
    private static KitButton AllButton(Tone tone, Sprite? icon, string name) =>
        Kit.Button("BattlePrepare_all", tone, icon: icon).Width(380).Named(name).Pulsing();
}
