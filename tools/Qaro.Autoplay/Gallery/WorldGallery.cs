/*
 * Shows battles in three ways: a bot playing by itself, crowded fights on each arena, and a staged
 * scene of loot. Fights keeps the player alive through Survive and uses Busiest to find where to
 * set him down. Loot leaves nothing to chance: it halts the other heroes, places the cast around a
 * chest and deals the deadly blows itself.
 */
namespace Qaro.Autoplay;

/// <summary>Busy moments of a battle on every arena, with the player set down in the thick of it.</summary>
[Artwork]
internal static class WorldGallery
{
    /// <summary>The bot in each career, a moment after its second kill.</summary>
    [Gallery(StartUpStep.Services)]
    private static void BattlePlayed(Studio studio)
    {
        foreach (var turn in Enumerable.Range(0, 3))
        {
            var rig = studio.Rig.StartAsContender(turn);
            var bot = new Bot(rig);
            bot.EnterBattle(BattleType.PvP);
            // Ends at the second kill, but also when the battle is gone or past the Fight state,
            // as the pattern fails on null too. A bot that falls short thus cannot keep the loop
            // going.
            while (rig.Battle is { state: <= GameState.Fight, playerInfo.currentAttributeComponent.killCount: < 2 })
                bot.PlayFrame();
            bot.Play(seconds: 0.6f);
            studio.Snap(rig.Data.HeroInUse().config.Career.ToString().ToLowerInvariant());
        }
    }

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
                // The spot beside the crowd may not be one where a hero can stand, so the player
                // goes to the place that Navigation gives for it.
                Navigation.Snap(Busiest(battle) + new Vector3(1, 0, -2), 5, out var place);
                battle.playerInfo.moveComponent.MoveTo(place);
                // Six presses 0.3 seconds apart make 1.8 seconds of fighting before the picture,
                // with healing going on in between.
                for (var blow = 0; blow < 6; blow++)
                {
                    studio.Rig.Press(Key.Space);
                    Survive(studio.Rig, seconds: 0.3f);
                }
                studio.Snap($"{arena.SceneName}-{moment}");
            }
        }
    }

    /// <summary>A chest and a hero give up what they hold, under the eyes of the MVP, and sink away.</summary>
    [Gallery]
    private static void Loot(Studio studio)
    {
        var rig = studio.Rig;
        var battle = rig.StartBattle();
        var (world, player) = (battle.entityComponent, battle.playerInfo);
        var (chest, victim, champion) = (world.boxes[7], world.players[1], world.players[2]);
        // The victim alone keeps his behaviour; the others lose theirs and stop moving, so the
        // scene stays as it is set.
        foreach (var hero in world.players.Where(hero => hero != victim))
            (hero.behaviorTree, hero.roleStatusComponent.isMove) = (null, 0);
        player.moveComponent.MoveTo(chest.moveComponent.pos + new Vector3(-1, 0, -3));
        player.moveComponent.rotateDirection = Vector3.Normalize(new Vector3(1, 0, -1));
        victim.moveComponent.MoveTo(chest.moveComponent.pos + new Vector3(-3.5f, 0, 0));
        champion.moveComponent.MoveTo(chest.moveComponent.pos + new Vector3(2, 0, -5));
        // Has to come before UpdateMVP, which is to choose this hero for his kills.
        champion.currentAttributeComponent.killCount = 3;
        // Puts the next level out of reach, so that the kills below do not set off a level-up in
        // the picture.
        player.currentAttributeComponent.maxExp = int.MaxValue;
        world.UpdateMVP();

        var gear = rig.Tables.itemConfig.Values.First(row => row.EquipType == EquipType.Helm);
        victim.drops.Add(ItemUtils.CreateItem(rig.App, gear.ID, 1, 1, 4));
        (ArenaEntity, DamageType)[] blows = [(chest, DamageType.DAMAGE), (victim, DamageType.CRITICAL)];
        foreach (var (target, type) in blows)
        {
            // Damage is a negative change of health: a target with 80 left gets -80, just enough
            // to kill.
            var blow = -target.currentAttributeComponent.hp;
            battle.damageComponent.AddDamage(new DamageInfo(blow, type, player, target, player.skillComponent.GetNormalSkill()));
            battle.damageComponent.ShowDamage();
        }
        // The waits add up, so the pictures come 0.3, 1, 2.25 and 4.25 seconds after the blows.
        foreach (var (name, seconds) in new[] { ("struck", 0.3f), ("flying", 0.7f), ("sinking", 1.25f), ("gone", 2) })
        {
            rig.Run(seconds);
            studio.Snap(name);
        }
    }

    private static void Survive(GameRig rig, float seconds)
    {
        var player = rig.Battle.playerInfo;
        for (var frame = Frame.In(seconds); frame > 0; frame--)
        {
            // Checked before each frame: with a maximum of 100, health of 49 is restored and 50 is
            // left alone. To die, the player must lose at least half his health within one step.
            if (player.currentAttributeComponent.hp < player.attributeComponent.maxHpValue / 2)
                player.RestoreHp();
            rig.Step();
        }
    }

    private static Vector3 Busiest(BattleData battle)
    {
        var others = battle.entityComponent.players.Where(hero => hero.IsAlive && battle.IsNotPlayer(hero));
        var places = others.Select(hero => hero.moveComponent.pos).ToList();
        // A boss always wins. Otherwise each hero scores the sum of 1 / (4 + distance) over all,
        // himself included: alone he has 0.25, and a neighbour 4 away adds 0.125. The 4 keeps the
        // hero's distance to himself from dividing by zero. Without a boss, at least one other
        // hero must be alive, as MaxBy throws on an empty list.
        return battle.bossInfo?.moveComponent.pos
            ?? places.MaxBy(place => places.Sum(other => 1 / (4 + Vector3.Distance(place, other))));
    }
}
