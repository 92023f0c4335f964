/*
 * Builds the attack button and the four skill buttons, places them in a safe layer on the canvas
 * and hands them to a SkillUIMediator. Round lays out both kinds of button, and Skill adds the
 * flash that the attack lacks.
 */
namespace Qaro.Battle;

/// <summary>The attack in the bottom right corner, and the skills in an arc round it.</summary>
internal static class SkillButtonsView
{
    private const float AttackSize = 180;
    private const float SkillSize = 112;

    public static void AddTo(SceneObject canvas)
    {
        var attack = Round(AttackSize, Kit.Text("battle_attackKey", TextRole.Small), null).Named("Attack").Right(30).Bottom(56);
        // The order is the slot order by which SkillUIMediator indexes: Skill(1) is slot 0.
        // Skill(4) is slot 3 and stays hidden until a skill is won.
        SkillButton[] skills =
        [
            Skill(1).Right(238).Bottom(44).GuidedAt(GuideStep.UseSkill),
            Skill(2).Right(208).Bottom(184),
            Skill(3).Right(92).Bottom(268),
            Skill(4).Right(22).Bottom(394).SpringingIn().Hidden(),
        ];
        canvas.Holding(ScreenAdapter.SafeLayer([attack.GuidedAt(GuideStep.MoveAndAttack), .. skills]))
            .Add(new SkillUIMediator { BtnAttack = attack, SkillBtns = skills });
    }

    private static SkillButton Skill(int key) =>
        Round(SkillSize, Kit.Label(TextRole.Small, key.Text()), ReadyFlash()).Named($"Skill{key}");

    /// <summary>
    /// The mask starts with a fill of 0, so no cooldown shows at first. A null flash adds no child
    /// node.
    /// </summary>
    private static SkillButton Round(float size, Label key, ClipPlayer? flash) => Ui.Box(
            Kit.Icon(null, size).As(out var icon),
            Ui.Make(new Image { Sprite = KitSprites.Circle, FillMode = FillMode.Anticlockwise, FillAmount = 0 })
                .Tinted(Theme.Shade).Size(size * 0.95f).As(out var mask),
            Kit.Icon(KitSprites.Lock, size * 0.46f).Hidden().As(out var padlock),
            Ui.Row(key).Padded(12, 1).Backed(KitSprites.Pill, Theme.Ink).Bottom(-10))
        .Holding(flash is null ? [] : [flash.Node])
        .Size(size)
        .Add(new SkillButton { Icon = icon, Mask = mask, Padlock = padlock, ReadyFlash = flash });

    /// <summary>
    /// The ring starts transparent, so it is unseen until played. The clip fades it from 1 to 0
    /// while it grows to 1.55, which leaves it unseen again after 0.4 seconds.
    /// </summary>
    private static ClipPlayer ReadyFlash()
    {
        var ring = Kit.Icon(KitSprites.Ring, SkillSize).Tinted(Tone.Gold);
        ring.Opacity = 0;
        return ring.Node.Add(new ClipPlayer(new Clip("ready", 0.4f)
            .Scale("", (0, 1), (0.4f, 1.55f))
            .Number(opacity => ring.Opacity = opacity, (0, 1), (0.4f, 0))));
    }
}
