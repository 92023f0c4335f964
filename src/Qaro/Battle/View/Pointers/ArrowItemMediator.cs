/*
 * Steers one pointer on the battle screen. Setting the entity chooses the head and icon for a foe
 * or a chest. Each frame then decides whether the pointer shows and, if so, places it around the
 * player and turns it towards the target. When it is painted, Apply dims it near living heroes.
 */
namespace Qaro.Battle;

/// <summary>Circles the player on the screen and points at a foe or chest that is near, but perhaps out of sight.</summary>
public sealed class ArrowItemMediator : WorldMediator, IOnFrame, IPaintEffect
{
    private const string BossSprite = "BOSSzhishi";
    /// <summary>
    /// Limits for squared distances, so about 8.9 and 14.1 units. Nearer targets need no pointer,
    /// and farther ones get none unless it is the boss battle's hero.
    /// </summary>
    private const float NearestSquared = 80;
    private const float FarthestSquared = 200;
    private const float WorldReach = 5;
    private const float ScreenReach = 350;

    /// <summary>On the screen, from the middle of a hero: a pointer fades between the two distances.</summary>
    private const float ClearOfHero = 130, OnHero = 70;

    public required SceneObject Transparent { get; init; }
    public required Image EnemyIcon { get; init; }
    public required SceneObject BoxIcon { get; init; }
    public required SceneObject MVPIcon { get; init; }
    public required SceneObject EnemyArrow { get; init; }
    public required SceneObject boxArrow { get; init; }

    public ArenaEntity? entity
    {
        get;
        set
        {
            field = value;
            EnemyArrow.Active = value is BattleEntity;
            BoxIcon.Active = boxArrow.Active = value is BoxEntity;
            if (battleData.IsBoss(value))
                EnemyIcon.Sprite = app.assetSystem.LoadBattleSpriteAsset(BossSprite);
            MVPChange();
        }
    }

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.MVP_CHANGE, MVPChange);
        return base.DoInit();
    }

    public void OnFrame()
    {
        // Without a target or any measured distances there is nothing to judge by, so the pointer
        // stays as it was.
        if (entity is not { } target || World.distances.Count == 0)
            return;
        Transparent.Active = target.IsAlive && !CampComponent.IsTeammate(target, Player) && !isHide(target);
        if (Transparent.Active && Camera.Main is { } camera)
            Point(camera, Player.moveComponent.pos, target.moveComponent.pos);
    }

    /// <summary>Pointers circle just where the fighting is, so each fades where it would cover a hero.</summary>
    public void Apply(ref PaintState state)
    {
        if (!Transparent.Active || Camera.Main is not { } camera)
            return;
        // Starting at the clear distance means that heroes farther off have no effect. At 100 the
        // factor is (100 - 70) / 60 = 0.5, and the limits keep it between 0.15 and 0.9.
        var nearest = ClearOfHero;
        foreach (var hero in World.players)
        {
            var middle = camera.WorldToScreen(hero.moveComponent.pos + Vector3.UnitY * 2).AsVector2();
            if (hero.IsAlive)
                nearest = MathF.Min(nearest, Vector2.Distance(middle, Node.Position.AsVector2()));
        }
        state.Opacity *= Math.Clamp((nearest - OnHero) / (ClearOfHero - OnHero), 0.15f, 0.9f);
    }

    // The boss is pointed at from any distance.
    private bool isHide(ArenaEntity target) => World.GetDistance(target, Player) switch
    {
        < NearestSquared => true,
        > FarthestSquared => !(battleData.IsBossBattle && target is BattleEntity),
        _ => false,
    };

    private void Point(Camera camera, Vector3 from, Vector3 to)
    {
        var centre = camera.WorldToScreen(from).AsVector2();
        // Projects a point five units from the player, not the target itself, so the pointers'
        // circle takes on the camera's perspective. Its reach on the screen is capped at 350.
        var way = camera.WorldToScreen(from + (to - from).Normalized() * WorldReach).AsVector2() - centre;
        Node.Position = new Vector3(centre + way.Normalized() * MathF.Min(way.Length(), ScreenReach), 0);
        var head = EnemyArrow.Active ? EnemyArrow : boxArrow;
        // The angle is measured from the right, so the head's picture has to point right when
        // unturned.
        head.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));
    }

    private void MVPChange()
    {
        // The MVP icon takes the place of the foe icon, so at most one of them shows. Boss battles
        // never use it.
        MVPIcon.Active = entity is BattleEntity hero && !battleData.IsBossBattle && World.IsMVP(hero);
        EnemyIcon.Visible = entity is BattleEntity && !MVPIcon.Active;
    }
}
