/*
 * Draws contact sheets of effects, missiles, chests, props and drops. The effect entries list
 * exhibits, a name with its moments in seconds, and hand them to Sheet, which gives each moment a
 * square of ground with its own hero and copy. Stage finds the template by name and places the
 * copy, still inactive. Sheet then starts the copies at different frames of one run, so that all
 * reach their moments in the frame that is photographed. PropsAndDrops builds a scene of its own
 * and takes the screen instead.
 */
namespace Qaro.Autoplay;

/// <summary>
/// Contact sheets of the effects, each at a few moments beside a hero, and of chests, props and drops. An effect that shows
/// the area of a row's hits is drawn as the battle draws it for that row, over a dashed outline of the area searched.
/// </summary>
[Artwork]
internal static class EffectGallery
{
    /// <summary>
    /// An upper limit: Sheet goes lower where a row of cells would be wider than 1900 pixels.
    /// </summary>
    private const float PixelsPerUnit = 44;
    /// <summary>
    /// In world units per second: in .3 seconds a missile covers about 4.2 units.
    /// </summary>
    private const float MissileSpeed = 14;
    private const float LinkLength = 5;
    private const float OutlineWidth = .09f;
    private const float DashDegrees = 7;

    /// <summary>Over the marks of every effect.</summary>
    private const int OutlineOrder = BlobShadow.Order + 30;

    private static readonly Color Ink = Color.Hex(0x1B2233, .85f);

    /// <summary>
    /// The sine of the camera's elevation, by which depth on the ground shrinks in the picture.
    /// Sheet needs it to fit the height to the rows.
    /// </summary>
    private static readonly float Foreshortening = Arena.CameraOffset.Normalized().Y;
    private static readonly Color[] Grounds =
        [Color.Hex(0x7CC456), Color.Hex(0xE6C98C), Color.Hex(0xE4F0FA), Color.Hex(0x54445C)];

    /// <summary>
    /// Where Stage puts the effect from the hero: at the feet, 1.2 units to the side, or .8 ahead
    /// and 1 up for the rest. Flying copies are also moved by Sheet in each frame, and Stretched
    /// ones are scaled along their length.
    /// </summary>
    private enum Staging
    {
        OnHero,
        AtChest,
        Beside,
        Flying,
        Stretched,
    }

    [Gallery]
    private static void SwingEffects(Studio studio) => Sheet(studio, cell: 7,
        new("slash_1", [.03f, .08f, .18f]), new("slash_2", [.03f, .08f, .18f]), new("slash_3", [.04f, .12f, .22f]),
        new("cyclone", [.1f, .5f, 1]), new("cyclone_fire", [.1f, .5f, 1]), new("charge", [.03f, .1f, .25f]),
        new("dust", [.05f, .15f, .3f]), new("gather", [.05f, .2f, .4f]));

    [Gallery]
    private static void AreaEffects(Studio studio) => Sheet(studio, cell: 12,
        new("tread", [.06f, .2f, .4f]), new("frost_nova", [.06f, .25f, .5f]), new("shockwave", [.1f, .25f, .4f]),
        new("arrow_rain", [.15f, .6f, 1.3f]), new("thundercloud", [.2f, .55f, 1.15f]), new("venom_pool", [.1f, 1, 3.8f]));

    [Gallery]
    private static void StrikeEffects(Studio studio) => Sheet(studio, cell: 7,
        new("meteor", [.6f, .8f, 1], Staging.Beside), new("comet", [.6f, .8f, 1], Staging.Beside),
        new("bomb", [.5f, .8f, 1], Staging.Beside), new("boss_rock", [.6f, 1.12f, 1.35f], Staging.Beside),
        new("boss_venom", [.6f, 1.12f, 1.35f], Staging.Beside), new("hit_fire", [.04f, .15f, .33f], Staging.AtChest),
        new("hit_arrow", [.03f, .08f, .2f], Staging.AtChest), new("hit_magic", [.03f, .08f, .2f], Staging.AtChest));

    [Gallery]
    private static void BossEffects(Studio studio) => Sheet(studio, cell: 14,
        new("boss_swipe", [.3f, .65f]), new("boss_breath", [.6f, 1.35f]), new("boss_stomp", [.1f, .35f]),
        new("boss_gather", [.3f]), new("circle_large", [.8f]));

    [Gallery]
    private static void HeroEffects(Studio studio) => Sheet(studio, cell: 7,
        new("16_FX_QN_shengji", [.1f, .3f, .6f]), new("30_FX_QN_shengjijineng", [.2f, .6f]), new("xuanyun", [.5f]),
        new("21_shouji", [.04f, .12f]), new("heal", [.2f, .5f]), new("refresh", [.15f, .35f]),
        new("aura_shield", [1]), new("aura_rage", [1]), new("aura_speed", [1]), new("aura_slow", [1]), new("aura_ice", [1]),
        new("aura_fire", [1]), new("aura_frost", [1]), new("muzzle", [.06f], Staging.AtChest),
        new("19_FX_QN_baoxiang", [.08f, .3f], Staging.Beside));

    [Gallery(StartUpStep.Services)]
    private static void MissileEffects(Studio studio) => Sheet(studio, cell: 8,
    [
        .. from name in (string[])["arrow", "arrow_heavy", "arrow_bomb", "arrow_pierce", "bolt", "fireball", "gloom_orb"]
           select new Exhibit(name, [.3f], Staging.Flying),
        new("beam", [.1f, .3f], Staging.Stretched), new("lightning", [.03f, .1f, .2f], Staging.Stretched),
    ]);

    [Gallery(StartUpStep.Services)]
    private static void PropsAndDrops(Studio studio)
    {
        Studio.Look(Arena.CameraOffset, default);
        Scenes.Spawn(Mesh.Build(pen => pen.Quad(60, 60, Grounds[0])).Shown(material: Material.Ground));
        Scenes.Spawn(BattleLooks.SafeRing()).At(0, 0, -6).LocalScale = new Vector3(14, 1, 14);
        Scenes.Spawn(Hero().At(0, 0, 6));
        Scenes.Spawn(Hero().At(3, 0, 10));
        var animators = new List<Animator>();
        for (var i = 0; i < 3; i++)
        {
            // Two copies of each chest: this one stays shut at the back, and the one in front goes
            // into the list whose animators get the "open" trigger below.
            Scenes.Spawn(BattleLooks.Chest(i + 1).At(i * 2.2f - 4.6f, 0, 4));
            animators.Add(Scenes.Spawn(BattleLooks.Chest(i + 1).At(i * 2.2f - 4.4f, 0, -.5f)).Get<Animator>());
            Scenes.Spawn(BattleLooks.Prop(8 + i).At(2 + i % 2 * 2.2f, 0, 4 - i * 1.8f));
        }
        SceneObject[] drops = [BattleLooks.ExpDrop(), BattleLooks.CoinDrop(), BattleLooks.DiamondDrop()];
        foreach (var (i, drop) in drops.Index())
            Scenes.Spawn(drop.At(i * 1.8f - 1.8f, 0, -2.8f));
        foreach (var (i, type) in Enum.GetValues<EquipType>().Index())
            Scenes.Spawn(BattleLooks.EquipDrop(type, i % 4 + 1).At(i * 1.8f - 3.6f, 0, -6.5f));
        // The trigger has to come before the steps, since those 1.3 seconds are what the opening
        // plays in.
        animators.ForEach(animator => animator.SetTrigger("open"));
        studio.Rig.Step(Frame.In(1.3f));
        studio.Snap();
    }

    private static SceneObject Hero()
    {
        // Stage copies this hero's forward to the effect and its outline, so another angle here
        // turns those as well.
        var hero = HeroModels.Heroes[0].Build();
        hero.LocalAngles = new Vector3(0, 110, 0);
        return hero;
    }

    /// <summary>Starts each copy so much earlier than the picture that it shows its moment.</summary>
    private static void Sheet(Studio studio, float cell, params Exhibit[] exhibits)
    {
        var shots = exhibits.SelectMany(exhibit => exhibit.Moments, (exhibit, moment) => (exhibit, moment)).ToList();
        var columns = cell > 10 ? 4 : cell == 8 ? 4 : 6;
        // Division rounded up: 18 shots in 4 columns need 5 rows.
        var rows = (shots.Count + columns - 1) / columns;
        // Six columns of 7 units would allow 1900 / 42 = 45.2, so the limit of 44 holds; four
        // columns of 12 give 1900 / 48 = 39.6.
        var scale = MathF.Min(PixelsPerUnit, 1900 / (columns * cell));
        var size = new Vector2(columns, rows * Foreshortening) * cell * scale;
        var camera = Studio.Sheet((int)size.X, (int)size.Y, Arena.CameraOffset * 2, default);
        camera.FlatHeight = size.Y / scale;

        // Heroes lean for the screen's camera.
        Studio.Look(Arena.CameraOffset, default);

        // Several rows can share one effect. The first row of each path is kept, as ToDictionary
        // throws on a repeated key.
        var areas = AreaLooks.InTables(studio.Rig.App.configData).DistinctBy(shown => shown.Path)
            .ToDictionary(shown => shown.Path);
        // The run is as long as the latest moment; Max throws if there are no shots.
        var last = Frame.In(shots.Max(shot => shot.moment));
        var (captions, starts) = (new List<(string, Vector3)>(), new List<(int Frame, SceneObject Look, Staging Staging)>());
        foreach (var (i, (exhibit, moment)) in shots.Index())
        {
            // Centres the grid on the origin, with the first row farthest away. With 6 columns of
            // 7 units, x runs from -17.5 to 17.5. The division i / columns must stay one of
            // integers, as it gives the row.
            var middle = new Vector3(i % columns - (columns - 1) / 2f, 0, (rows - 1) / 2f - i / columns) * cell;
            var ground = Grounds[i % columns % Grounds.Length];
            Scenes.Spawn(Mesh.Build(pen => pen.At(middle).Quad(cell, cell, ground)).Shown(material: Material.Ground));
            // With 1 second as the latest moment, the copy for 1 starts at frame 0 and the copy
            // for .1 starts .1 seconds before the end.
            starts.Add((last - Frame.In(moment), Stage(exhibit, middle, cell, areas), exhibit.Staging));
            // Moves the caption's point 42 pixels' worth of ground inward from the near edge, so
            // that the text below it has room within the cell.
            captions.Add(($"{exhibit.Name} {moment:0.##}", middle - Vector3.UnitZ * (cell / 2 - 42 / scale)));
        }
        // The last frame is included, so even a copy that starts there is active for one step
        // before the picture.
        for (var frame = 0; frame <= last; frame++)
        {
            foreach (var (start, look, staging) in starts)
            {
                look.Active = frame >= start;
                if (look.Active && staging == Staging.Flying)
                    look.Position += look.Forward * MissileSpeed * Frame.Delta;
            }
            studio.Rig.Step();
        }
        studio.SnapSheet(camera, "", captions);
    }

    private static SceneObject Stage(Exhibit exhibit, Vector3 middle, float cell, Dictionary<string, AreaLooks.Shown> areas)
    {
        // The hero steps back by .38 of the cell, 3.04 units in a cell of 8, to leave room for
        // what extends in front.
        var reachesAhead = exhibit.Staging is Staging.Flying or Staging.Stretched || exhibit.Name is "shockwave" or "boss_breath";
        var hero = Scenes.Spawn(Hero());
        hero.Position = middle - Vector3.UnitZ * .5f - (reachesAhead ? hero.Forward * cell * .38f : default);

        // The slash makes the whole last part of the path match: "arrow" must not find "hit_arrow"
        // too. Single throws unless exactly one template fits.
        var template = BattleLooks.Effects.Concat(BattleLooks.Projectiles).Concat(BattleLooks.Warnings)
            .Single(template => template.Path.EndsWith("/" + exhibit.Name, StringComparison.Ordinal));
        var look = template.Instantiate();
        look.Active = false;
        look.Forward = hero.Forward;
        // The switch binds tighter than the plus, so it yields just the offset from the hero.
        look.Position = hero.Position + exhibit.Staging switch
        {
            Staging.OnHero => default,
            Staging.Beside => Vector3.UnitX * 1.2f,
            _ => hero.Forward * .8f + Vector3.UnitY,
        };
        if (exhibit.Staging == Staging.Stretched)
            look.LocalScale = new Vector3(1, 1, LinkLength);
        if (areas.GetValueOrDefault(template.Path) is { } area)
        {
            // Sets all three axes and so replaces any scale set above. ScaleOf must give a value
            // for a scaled area, or Value throws.
            if (area.Scaled)
                look.LocalScale = new Vector3(AreaLooks.ScaleOf(area.Path, area.Searched)!.Value);
            var outline = Scenes.Spawn(Outline(area.Searched));
            (outline.Position, outline.Forward) = (look.Position with { Y = .02f }, look.Forward);
        }
        return look;
    }

    private static SceneObject Outline(Sector area)
    {
        // Capped at a full circle, so that the dashes don't run over each other.
        var (radius, degrees) = (area.Radius, MathF.Min(area.Degrees, Sector.FullCircle));
        return Mesh.Build(pen =>
        {
            // Starts half a dash inside one edge and leaves a gap as long as a dash. For 90
            // degrees the bearings run from -41.5 to 42.5 in steps of 14, which makes 7 dashes.
            for (var bearing = DashDegrees / 2 - degrees / 2; bearing < degrees / 2; bearing += DashDegrees * 2)
                pen.Turned(0, bearing, 0).Arc(radius - OutlineWidth, radius, DashDegrees, Ink);
            // A full circle has no straight sides. Otherwise one quad, mirrored, draws both,
            // shifted by half its width to stay inside the area.
            if (degrees < Sector.FullCircle)
                pen.Mirrored().Turned(0, degrees / 2, 0).At(-OutlineWidth / 2, 0, radius / 2).Quad(OutlineWidth, radius, Ink);
        }).Shown(material: Material.Decal, order: OutlineOrder);
    }

    /// <summary>
    /// Name is the last part of a template's path. Each moment takes a cell of its own, so adding
    /// one can add a row to the sheet.
    /// </summary>
    private sealed record Exhibit(string Name, float[] Moments, Staging Staging = Staging.OnHero);
}
