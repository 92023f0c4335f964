/*
 * Shows the result of a boss battle and leads from the ranking to the reward. DoStart reports the
 * place, asks for the chest, builds the rows and shows the player's prize. The button gets its
 * handler only when the chest has been answered, and Collect then opens the reward screen and
 * closes this one. StartAction flashes the rows, and is reached through BattleEnd or
 * START_RESULT_ACTION.
 */
namespace Qaro.Battle;

public sealed class BossRusultSystem() : WindowSystem(BossResultView.Path);

/// <summary>The heroes of a boss battle by damage dealt. Collecting the player's prize leads back to the lobby.</summary>
public sealed class BossRusultMediator : BattleMediator
{
    private const int PlaceEvent = 51004;
    private const float SecondsBetweenRows = 0.1f;

    public required ScrollView List { get; init; }

    public required Template ItemTemplate { get; init; }

    public required BossPrize Prize { get; init; }

    public required Button btn { get; init; }

    private DamageStatisticSelementComponent damageStatisticSelement => Player.damageStatisticSelementComponent;

    public override Promise DoInit()
    {
        Listen(fightUIData, FightUIData.START_RESULT_ACTION, StartAction);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // The place is carried in the event's number: rank 3 gives 51004 + 3 = 51007.
        Report((PlaceEvent + damageStatisticSelement.rank).Text());
        new GetBossRusultCmd(app).Send(damageStatisticSelement).Then(chest => OfferChest((RewardData)chest!));
        foreach (var element in battleData.damageStatisticComponent.damageStatistic)
        {
            var row = ItemTemplate.Instantiate<BossRusultItemMediator>(List.Content);
            system.AddMediator(row);
            row.SetData(element);
        }
        // Ranks count from 1 and children from 0, so rank 1 scrolls to child 0. The rows must
        // already be there, in the order of their ranks.
        List.ScrollTo(List.Content.Node.Children[damageStatisticSelement.rank - 1]);
        Prize.Show(app, damageStatisticSelement.rank);
        BattleEnd.PlunderOrReveal(stage, battleData, StartAction);
        return base.DoStart();
    }

    public void OnCloseClick() => system.Close();

    private void StartAction()
    {
        // Rows start a tenth of a second apart, from the top: the first at once, the fourth after
        // 0.3 seconds.
        foreach (var (index, row) in List.Content.Node.AllBelow<BossRusultItemMediator>().Index())
            row.DoAction(index * SecondsBetweenRows);
    }

    // The chest is rolled and owed before it is collected, so that quitting in front of the ranking does not lose it.
    private void OfferChest(RewardData chest)
    {
        OwedRewards.Add(app, chest);
        app.touchSystem.Regist(btn, () => Collect(chest));
    }

    private void Collect(RewardData chest)
    {
        // The way to the lobby is attached to the chest, since this window closes below and the
        // reward screen takes over.
        chest.hander = () => BattleEnd.ReturnToLobby(app, battleData);
        stage.AddSystem(new RewardSystem(chest));
        system.Close();
    }
}
