namespace Qaro.Autoplay;

/// <summary>A new player who does, with the pointer, what the tutorial's panels say. Only the fighting is cut short.</summary>
public sealed class Pupil(GameRig rig)
{
    private const float ReadingSeconds = 0.8f;

    public static IReadOnlyList<int> Steps { get; } =
        [.. Enumerable.Range(GuideStep.MoveAndAttack, GuideStep.PickBattleSkill), GuideStep.ShopOffer];

    /// <summary>The step whose panel is on the screen, or 0.</summary>
    public int Lesson => GameRig.Shown<Spotlight>().SingleOrDefault(light => light.IsLit)?.Step ?? 0;

    private static LobbyMediator? Lobby => GameRig.Shown<LobbyMediator>().FirstOrDefault();

    /// <summary>Does whatever leads from the last lesson to this one, and waits for its panel.</summary>
    public Pupil Await(int step)
    {
        switch (step)
        {
            case GuideStep.ChooseSkill:
                rig.CallTruce().OtherHeroes[..2].ForEach(rival => rig.Slay(rig.Battle.playerInfo, rival));
                break;
            case GuideStep.BuyWeapon or GuideStep.ShopOffer:
                rig.RunUntil(() => rig.Battle.state == GameState.Fight).FinishIn(1);
                break;
        }
        rig.Run(ReadingSeconds);
        for (var patience = 60; Lesson != step; patience--)
        {
            if (patience == 0)
                throw new TimeoutException($"Step {step} did not show. On the screen: {string.Join(" | ", rig.VisibleTexts)}");
            if (Lesson == 0 && !Windows.ClickOn(rig) && step == GuideStep.ShopOffer && Lobby is { } lobby)
                Windows.TryClick(rig, lobby.shop);
            rig.Run(ReadingSeconds);
        }
        return Read();
    }

    public Pupil Read()
    {
        rig.Run(ReadingSeconds);
        return this;
    }

    /// <summary>Does what the panel on the screen says.</summary>
    public void Obey()
    {
        var step = Lesson;
        var target = GameRig.Shown<GuideTarget>().First(mark => mark.Step == step).Node;
        var center = target.Rect.ScreenBounds.Center;
        if (step == GuideStep.MoveAndAttack)
            rig.Drag(center, center + new Vector2(0, 80));
        else if (step == GuideStep.MergeWeapons && rig.Data.mergeData.findSameSlotInfo() is var (first, second))
            rig.Drag(rig.Slot(second.index), rig.Slot(first.index));
        else if (step == GuideStep.ShopOffer)
            rig.Click(target.FindBelow<KitButton>()!);
        else
            rig.Hands.Click(center);
    }
}
