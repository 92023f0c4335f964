namespace Qaro.Battle;

/// <summary>
/// The fight goes on while it shows, so it lies beyond a bow's reach of the hero, in the place of the feed and the ranking.
/// </summary>
internal static class SkillChoiceView
{
    private const int Choices = 3;

    public static void AddTo(SceneObject canvas)
    {
        var cards = Enumerable.Range(0, Choices).Select(Card).ToList();
        var panel = Ui.Image(BattleArt.Sprite("choice_back")).Size(716, 190).Top(134).Blocking().Holding(
            Kit.Sparkles(300, Tone.Gold).At(-60, 60),
            Kit.Tag(Tone.Main, Kit.Text("SkillChoose_title", TextRole.Value)).At(-70, 98).Pulsing(),
            Ui.Row(cards.Select(card => card.Node)).Gap(8).Size(568, 150).Left(14).Bottom(12).GuidedAt(GuideStep.ChooseSkill),
            Ui.Button(
                    Kit.Icon(null, 100).Bobbing(3).As(out var bonusIcon),
                    Kit.Label(TextRole.Value, "×2").Right(0).Bottom(-6))
                .Named("Bonus").Size(100).Right(20).Top(16).As(out var bonus),
            Kit.RoundButton(KitSprites.Question, Tone.Dark, 54).Named("Help").Right(43).Bottom(12).As(out var help),
            Ui.Box(Ui.Row(Kit.Label(TextRole.Note).Width(380).As(out var helpText)).Padded(20, 14).Backed(KitSprites.Card).Top())
                .Size(420, 0).Right().Bottom(-6).SpringingIn().Hidden().As(out var helpBubble));

        canvas.Holding(panel.Named("SkillChoice").SpringingIn().Hidden()).Add(new SkillChooseMediator
        {
            SkillChooseBack = panel,
            buttons = cards,
            BtnAd = bonus,
            AdIcon = bonusIcon,
            BtnHelp = help,
            Help = helpBubble,
            HelpTxt = helpText,
        });
    }

    // The names are set in small type, and enlarged to be read at a glance.
    private static SkillCard Card(int place) => Kit.Card(
            Kit.Rays(Tone.Gold, 120).AtY(26),
            Kit.Icon(null, 80).AtY(29).Bobbing(2).As(out var icon),
            Kit.Label(TextRole.ShortSkillName).Size(150, 48).Bottom(13).Scaled(1.15f).As(out var caption))
        .Size(184, 150).Named($"Choice{place}").SpringingIn(0.08f * (place + 1)).Node
        .Add(new SkillCard { Icon = icon, Caption = caption });
}
