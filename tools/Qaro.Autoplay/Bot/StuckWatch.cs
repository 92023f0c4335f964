namespace Qaro.Autoplay;

/// <summary>Notices living heroes that walk without getting anywhere, stay stiff, or stand off the walkable ground.</summary>
public sealed class StuckWatch(BattleData battle)
{
    private const int LongestOnTheSpot = 4 * Frame.PerSecond;
    private const int LongestStiff = 8 * Frame.PerSecond;
    private const float Headway = 0.3f;

    private readonly Trail[] trails = new Trail[battle.entityComponent.players.Count];

    public List<string> Faults { get; } = [];

    /// <summary>Call it after every frame of the fight.</summary>
    public void Look()
    {
        for (var i = 0; i < trails.Length; i++)
        {
            var hero = battle.entityComponent.players[i];
            var (status, place) = (hero.roleStatusComponent, hero.moveComponent.pos.Flat());
            ref var trail = ref trails[i];
            if (hero.IsDead || status.isMove == 0 || Vector3.Distance(place, trail.Anchor) > Headway)
                (trail.Anchor, trail.OnTheSpot) = (place, 0);
            else if (status.isCanMove && ++trail.OnTheSpot == LongestOnTheSpot)
                Report(hero, "walks on the spot");

            // A hero that casts one skill after another is busy, not stiff.
            var order = hero.GetCurrentOrder();
            trail.Stiff = hero.IsDead || status.isCanMove || order != trail.Order ? 0 : trail.Stiff + 1;
            trail.Order = order;
            if (trail.Stiff == LongestStiff)
                Report(hero, "stays stiff");

            if (hero.IsAlive && !trail.WasOffGround && (trail.WasOffGround = !Navigation.Snap(place, Headway, out _)))
                Report(hero, "is off the walkable ground");
        }
    }

    private void Report(BattleEntity hero, string fault) =>
        Faults.Add($"Hero {hero.roleConfig.ID} ({hero.nick}) {fault} at {hero.moveComponent.pos:F1} in {Scenes.ActiveName}.");

    private record struct Trail(Vector3 Anchor, int OnTheSpot, int Stiff, SkillOrder? Order, bool WasOffGround);
}
