namespace Qaro.Autoplay;

/// <summary>Busy moments of a battle on every arena, with the player set down beside the nearest fight.</summary>
internal static class WorldGallery
{
    [Gallery]
    private static void Fights(Studio studio)
    {
        foreach (var arena in Arena.All)
        {
            var isLair = arena.SceneName == BattleLoadingSystem.BossScene;
            var battle = studio.Rig.StartBattle(isLair ? BattleType.Boss : BattleType.PvP, arena.SceneName);
            studio.Rig.Run(12);
            foreach (var moment in (string[])["a", "b"])
            {
                var crowd = Busiest(battle);
                Navigation.Snap(crowd + new Vector3(1, 0, -3), 5, out var place);
                battle.playerInfo.moveComponent.MoveTo(place);
                battle.playerInfo.RestoreHp();
                studio.Rig.Run(1.5f);
                studio.Snap($"{arena.SceneName}-{moment}");
            }
        }
    }

    private static Vector3 Busiest(BattleData battle)
    {
        var places = battle.entityComponent.players.Skip(1).Where(hero => hero.IsAlive).Select(hero => hero.moveComponent.pos).ToList();
        return battle.bossInfo?.moveComponent.pos ?? places.MaxBy(place => places.Sum(other => 1 / (4 + Vector3.Distance(place, other))));
    }
}
