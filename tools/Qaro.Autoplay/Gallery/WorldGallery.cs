namespace Qaro.Autoplay;

/// <summary>Busy moments of a battle on every arena, with the player set down in the thick of it.</summary>
internal static class WorldGallery
{
    private const int Moments = 3;

    [Gallery]
    private static void Fights(Studio studio)
    {
        foreach (var arena in Arena.All)
        {
            var isLair = arena.SceneName == BattleLoadingSystem.BossScene;
            var battle = studio.Rig.StartBattle(isLair ? BattleType.Boss : BattleType.PvP, arena.SceneName);
            for (var moment = 1; moment <= Moments; moment++)
            {
                Survive(studio.Rig, seconds: 12);
                Navigation.Snap(Busiest(battle) + new Vector3(1, 0, -2), 5, out var place);
                battle.playerInfo.moveComponent.MoveTo(place);
                for (var blow = 0; blow < 6; blow++)
                {
                    studio.Rig.Press(Key.Space);
                    Survive(studio.Rig, seconds: 0.3f);
                }
                studio.Snap($"{arena.SceneName}-{moment}");
            }
        }
    }

    private static void Survive(GameRig rig, float seconds)
    {
        var player = rig.Battle.playerInfo;
        for (var frame = Frame.In(seconds); frame > 0; frame--)
        {
            if (player.currentAttributeComponent.hp < player.attributeComponent.maxHpValue / 2)
                player.RestoreHp();
            rig.Step();
        }
    }

    private static Vector3 Busiest(BattleData battle)
    {
        var others = battle.entityComponent.players.Where(hero => hero.IsAlive && battle.IsNotPlayer(hero));
        var places = others.Select(hero => hero.moveComponent.pos).ToList();
        return battle.bossInfo?.moveComponent.pos
            ?? places.MaxBy(place => places.Sum(other => 1 / (4 + Vector3.Distance(place, other))));
    }
}
