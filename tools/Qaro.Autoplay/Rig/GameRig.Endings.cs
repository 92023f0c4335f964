namespace Qaro.Autoplay;

// Deciding a running battle by hand.
public sealed partial class GameRig
{
    /// <summary>The living heroes other than the player and the boss.</summary>
    public List<BattleEntity> OtherHeroes =>
        Battle.entityComponent.players.FindAll(hero => hero.IsAlive && Battle.IsNotPlayer(hero) && Battle.IsNotBoss(hero));

    /// <summary>Stops every computer hero, so that only what a scenario does happens.</summary>
    public GameRig CallTruce() => Do(() => Battle.entityComponent.players.ForEach(hero => hero.behaviorTree = null));

    public GameRig Slay(BattleEntity killer, BattleEntity victim) => Do(() =>
    {
        victim.currentAttributeComponent.hp = 0;
        victim.currentAttributeComponent.commit();
        Battle.damageComponent.KillEnemy(killer, victim);
    });

    /// <summary>Ends a normal battle in that place, carrying just this plunder, and waits for the result.</summary>
    public GameRig FinishIn(int place, params IEnumerable<RewardInfo> plunder)
    {
        var player = CallTruce().Battle.playerInfo;
        OtherHeroes.Skip(place - 1).ToList().ForEach(hero => Slay(player, hero));
        if (place > 1)
            Slay(OtherHeroes[0], player);
        return AwaitSettlement(plunder);
    }

    /// <summary>Ends a boss battle with the player in that place, carrying just this plunder, and waits for the result.</summary>
    public GameRig BeatBoss(int place, params IEnumerable<RewardInfo> plunder)
    {
        const float BestDamage = 48212.9f, Falloff = 0.83f;
        var ranking = CallTruce().OtherHeroes;
        ranking.Insert(place - 1, Battle.playerInfo);
        foreach (var (index, hero) in ranking.Index())
        {
            hero.damageStatisticSelementComponent.BossDamage = BestDamage * MathF.Pow(Falloff, index);
            Battle.damageStatisticComponent.ChangeRank(hero.damageStatisticSelementComponent);
        }
        return Slay(ranking[0], Battle.bossInfo!).AwaitSettlement(plunder);
    }

    private GameRig AwaitSettlement(IEnumerable<RewardInfo> plunder)
    {
        var drops = Battle.playerInfo.drops;
        drops.Clear();
        drops.AddRange(plunder.Select(line => ItemUtils.CreateItem(App, line.ItemId, (int)line.Count, line.Level, line.Quality)));
        return RunUntil(() => Battle.state == GameState.Settlement).Step();
    }
}
