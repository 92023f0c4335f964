/*
 * Builds the tutorial's overlay, one hidden panel for each step. A panel nests three layers: the
 * outer one is switched by its mediator when the step is raised or closed, the Spotlight inside it
 * looks for targets every late frame, and the content inside that shows while a target can be
 * reached. Manner decides how dark the shade is, whether it blocks the pointer and whether a hand
 * points.
 */
namespace Qaro.Lobby;

internal static class GuideView
{
    public const string Path = "Guide/Templates/GuideMediator";

    /// <summary>
    /// Beams built for each panel. Spotlight joins further holes to the last one when a step has
    /// more separate targets than this.
    /// </summary>
    private const int MostHoles = 2;
    /// <summary>
    /// Height of the centre of the coach's words above the screen's bottom edge.
    /// </summary>
    private const float BelowHero = 480;

    private enum Manner
    {
        /// <summary>Nothing but the target can be pressed.</summary>
        Insists,

        /// <summary>It insists, and leaves the pointing to the hand that the target has itself.</summary>
        Frames,

        /// <summary>The rest of the screen stays in use: the fight goes on, or the player may decline.</summary>
        Suggests,
    }

    [Template(Path)]
    private static SceneObject Build() => Ui.Layer(
            Panel(GuideStep.MoveAndAttack, "guide_move", when: IsFighting),
            Panel(GuideStep.UseSkill, "guide_skill"),
            Panel(GuideStep.ChooseSkill, "guide_chooseSkill", Manner.Suggests),
            Panel(GuideStep.BuyWeapon, "guide_buy"),
            Panel(GuideStep.MergeWeapons, "guide_merge", Manner.Frames, when: HasTwins),
            Panel(GuideStep.OpenHeroes, "guide_heroes"),
            Panel(GuideStep.PickHero, "guide_pickHero"),
            Panel(GuideStep.OpenEquipment, "guide_equipment"),
            Panel(GuideStep.WearItem, "guide_wear"),
            Panel(GuideStep.StartBattle, "guide_battle"),
            Panel(GuideStep.PickBattleSkill, "guide_battleSkill", Manner.Suggests),
            Panel(GuideStep.ShopOffer, "guide_shop", Manner.Suggests))
        .With(new GuideMediator());

    /// <summary>
    /// Also false when the stage is not a battle, so the first step's light stays off until the
    /// fight runs.
    /// </summary>
    private static bool IsFighting(GameApp app) => app.Stage is BattleStage { battleData.state: GameState.Fight };

    private static bool HasTwins(GameApp app) => app.appData.mergeData.findSameSlotInfo() is not null;

    private static SceneObject Panel(int step, string text, Manner manner = Manner.Insists, Func<GameApp, bool>? when = null)
    {
        var darkness = manner == Manner.Suggests ? Theme.Dim.WithAlpha(0.45f) : Theme.Dim;
        // The list is needed because the beams are used twice, as nodes of the shade and by
        // Spotlight. A lazy sequence would build a second set that is not on the screen.
        var beams = Enumerable.Range(0, MostHoles).Select(_ => SpotlightBeam.Build(darkness, manner != Manner.Frames)).ToList();
        var shade = Ui.Layer(beams.Select(beam => beam.Node)).FadingIn().Add(new ClickThrough());
        shade.Rect.BlocksPointer = manner != Manner.Suggests;
        var speech = Speech(text, out var skip);
        var content = Ui.Layer(shade, speech).Hidden();
        // Spotlight stands outside the content it hides, so it keeps running and can light up
        // again. Screen.Height as SpeechHeight means as high as possible: Spotlight clamps it, and
        // words 184 tall end with their centre 138 below the top inset.
        var spotlight = Ui.Layer(content).Add(new Spotlight
        {
            Step = step,
            CanBeDone = when,
            Content = content,
            Shade = shade,
            Beams = beams,
            Speech = speech.Rect,
            SpeechHeight = step switch
            {
                GuideStep.ChooseSkill => BelowHero,
                GuideStep.PickBattleSkill => Screen.Height,
                _ => null,
            },
        });
        // GuideMediator uses this name as a dictionary key, so two panels for one step would make
        // its Add throw.
        return Ui.Layer(spotlight).Named($"Step{step}").Hidden().As(out var panel).With(step switch
        {
            GuideStep.UseSkill => new Step2Mediator { step = step, Spotlight = spotlight, jump = skip, objects = spotlight },
            GuideStep.StartBattle =>
                new Step10Mediator { step = step, Spotlight = spotlight, jump = skip, contain = LooseTarget(panel, step) },
            _ => new UIStepBase { step = step, Spotlight = spotlight, jump = skip },
        });
    }

    /// <summary>
    /// Makes a mark with no control of its own. It starts inside the panel, and Step10Mediator
    /// moves it onto the lobby's start button when the step is raised.
    /// </summary>
    private static UiRect LooseTarget(SceneObject panel, int step)
    {
        panel.Holding(Ui.Layer().GuidedAt(step).As(out var target));
        return target.Rect;
    }

    private static SceneObject Speech(string text, out KitButton skip) => Ui.Box(
            Kit.Panel().Fill(40, 0, 0, 0),
            Ui.Image(KitSprites.From("Guide/Guide", "coach")).Left(-14).Bottom(-4).Bobbing(4),
            Kit.Body(text).Aligned(Align.Left).Fill(182, 26, 32, 34),
            Kit.Button("guide_skip", Tone.Dark, ButtonSize.Small).Size(128, 58).Right(22).Top(-36).Named("jump").As(out skip))
        .Size(700, 184)
        .SpringingIn();
}
