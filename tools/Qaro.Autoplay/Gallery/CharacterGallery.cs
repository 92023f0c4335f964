/*
 * Arranges heroes, bosses and weapons for pictures. Armed spawns a model with a weapon in its
 * mount, and Posed freezes such a figure at a share of a motion. Most sheets pass their figures to
 * Snap, which lets Grid place them and set up a flat camera; the two battle scenes position their
 * figures themselves and use the studio's view.
 */
namespace Qaro.Autoplay;

/// <summary>Contact sheets of the heroes, the bosses, their motions and their weapons.</summary>
[Artwork]
internal static class CharacterGallery
{
    private const float Distance = 26;

    private static readonly Color Sky = Color.Hex(0x8FCBFF);

    [Gallery(StartUpStep.Services)]
    private static void Heroes(Studio studio)
    {
        // Integer division spreads the weapon tiers over the heroes: index 1 gets tier 0, index 2
        // tier 1 and index 12 tier 9.
        var heroes = HeroModels.Heroes.Select((model, i) => (model.Design.Name, Armed(model, tier: i * 10 / 13))).ToList();
        var (camera, captions) = Grid(heroes, columns: 5, cell: new Vector2(2.7f, 3.1f), pixelsPerUnit: 140);
        // The same figures are turned and photographed again, so the captions stay valid for all
        // three sheets.
        foreach (var (name, turn) in ((string, float)[])[("", 180), ("side", 125), ("back", 25)])
        {
            heroes.ForEach(hero => hero.Item2.LocalRotation = Rotations.Euler(-7, 0, 0) * Rotations.Euler(0, turn, 0));
            studio.Rig.Step();
            studio.SnapSheet(camera, name, captions);
        }
    }

    [Gallery(StartUpStep.Services)]
    private static void HeroesInBattle(Studio studio)
    {
        Studio.Look(new Vector3(0, 21, -16), default);
        Scenes.Spawn(Mesh.Build(pen => pen.Quad(60, 60, Color.Hex(0x7CC456))).Shown(material: Material.Ground));
        foreach (var (i, model) in HeroModels.Heroes.Index())
        {
            // Rows of four, where i / 4 is a whole number before it is scaled. Hero 5 stands in
            // the second column of the second row, at x -1.25 and z -1.9.
            var hero = Armed(model, tier: i % 4).At((i % 4 - 1.5f) * 2.5f, 0, 1.5f - i / 4 * 3.4f);
            hero.LocalAngles = new Vector3(0, 180 + i * 50 % 300 - (i > 0 ? 150 : 0), 0);
            hero.Get<Animator>().Play(i % 3 == 1 ? nameof(MotionState.Move) : nameof(MotionState.Stand), .1f);
        }
        foreach (var (i, model) in HeroModels.Bosses.Index())
            Armed(model).At(i * 7 - 3.5f, 0, 6.5f).LocalAngles = new Vector3(0, 165 + i * 30, 0);
        studio.Rig.Step(2);
        studio.Snap();
    }

    /// <summary>The three careers at the moment of each blow, from the battle camera and in four directions.</summary>
    [Gallery(StartUpStep.Services)]
    private static void BlowsInBattle(Studio studio)
    {
        MotionState[] blows = [MotionState.Attack1, MotionState.Attack3];
        Studio.Look(new Vector3(0, 21, -16), default);
        // Three heroes with two blows each make six rows, one for each pair.
        var rows = from model in HeroModels.Heroes.Take(3) from blow in blows select (model, blow);
        foreach (var (row, (model, blow)) in rows.Index())
        {
            for (var column = 0; column < 4; column++)
            {
                var hero = Posed(model, blow, .4f, new Vector2(0, 90 * column));
                // Later rows stand nearer to the camera and are set closer together to allow for
                // perspective: the spacing falls from 3 in the first row to 2.2 in the sixth.
                hero.At((column - 1.5f) * (3 - row * .16f), 0, 9 - row * 3.6f);
            }
        }
        studio.Rig.Step();
        studio.Snap();
    }

    [Gallery(StartUpStep.Services)]
    private static void HeroesInLobby(Studio studio)
    {
        (MotionState Motion, float Share)[] moments =
            [(MotionState.Stand, 0), (MotionState.Victory, .7f), (MotionState.Defeated, .3f)];
        // The motion is the outer loop, so with four heroes and four columns each row shows one
        // motion.
        var figures = from moment in moments
                      from model in HeroModels.Heroes.Take(4)
                      select ($"{moment.Motion}", Posed(model, moment.Motion, moment.Share, new Vector2(-6, 180)));
        Snap(studio, [.. figures], columns: 4, cell: new Vector2(2.9f, 3.1f), pixelsPerUnit: 140);
    }

    /// <summary>
    /// This sheet and the next two pick their hero by position, so a new order in HeroModels.Heroes
    /// changes which weapon they show.
    /// </summary>
    [Gallery(StartUpStep.Services)]
    private static void SwordPoses(Studio studio) => Poses(studio, HeroModels.Heroes[0]);

    [Gallery(StartUpStep.Services)]
    private static void BowPoses(Studio studio) => Poses(studio, HeroModels.Heroes[1]);

    [Gallery(StartUpStep.Services)]
    private static void WandPoses(Studio studio) => Poses(studio, HeroModels.Heroes[2]);

    [Gallery(StartUpStep.Services)]
    private static void BossPoses(Studio studio)
    {
        // As many motions as the sheet has columns, which gives each boss a row of its own.
        MotionState[] motions = [MotionState.Stand, MotionState.Attack1, MotionState.Attack3, MotionState.Skill1];
        var figures = from model in HeroModels.Bosses
                      from motion in motions
                      select ($"{model.Design.Name} {motion}", Posed(model, motion, .6f, new Vector2(-16, 158)));
        Snap(studio, [.. figures], columns: 4, cell: new Vector2(8.4f, 8.6f), pixelsPerUnit: 56);
    }

    [Gallery(StartUpStep.Services)]
    private static void Weapons(Studio studio)
    {
        var weapons = WeaponModels.Weapons.OrderBy(design => design.Type).Concat(WeaponModels.Skins).Select(design =>
        {
            // The offset belongs to the weapon inside a holder, because Grid overwrites the
            // position of the exhibit itself.
            var weapon = design.Build().At(design.Type == WeaponType.Arch ? .1f : 0, design.Type == WeaponType.Arch ? 1 : .4f, 0);
            return (design.Key, Scenes.Spawn(new SceneObject().Holding(weapon)));
        });
        Snap(studio, [.. weapons], columns: 12, cell: new Vector2(1.35f, 2.5f), pixelsPerUnit: 116);
    }

    /// <summary>Every motion at its wind-up, its blow and its follow-through.</summary>
    private static void Poses(Studio studio, HeroModel model)
    {
        var figures = from motion in Enum.GetValues<MotionState>()
                      where motion != MotionState.None
                      from share in (float[])[.22f, .42f, .7f]
                      select ($"{motion}", Posed(model, motion, share, new Vector2(-28, 205)));
        // Three shares for each motion in nine columns put three whole motions in a row. Another
        // number of shares needs another number of columns to keep them together.
        Snap(studio, [.. figures], columns: 9, cell: new Vector2(2.9f, 3.3f), pixelsPerUnit: 72);
    }

    private static SceneObject Posed(HeroModel model, MotionState motion, float share, Vector2 view)
    {
        var figure = Armed(model, tier: 2);
        figure.LocalRotation = Rotations.Euler(view.X, 0, 0) * Rotations.Euler(0, view.Y, 0);
        var animator = figure.Get<Animator>();
        // At speed zero the animator holds the given share of the motion while the studio steps
        // the game before the picture.
        animator.Speed = 0;
        animator.Play($"{motion}", share);
        return figure;
    }

    private static SceneObject Armed(HeroModel model, int tier = 0)
    {
        var figure = Scenes.Spawn(model.Build());
        // Counts only weapons of the type the model's design asks for. If there are too few for
        // the tier, the figure stays unarmed.
        WeaponModels.Weapons.Where(weapon => weapon.Type == model.Design.Weapon).ElementAtOrDefault(tier)
            ?.Build().SetParent(figure.FindChild(Joints.WeaponMount));
        return figure;
    }

    private static void Snap(Studio studio, List<(string, SceneObject)> exhibits, int columns, Vector2 cell, int pixelsPerUnit)
    {
        var (camera, captions) = Grid(exhibits, columns, cell, pixelsPerUnit);
        studio.Rig.Step();
        studio.SnapSheet(camera, "", captions);
    }

    /// <summary>Hangs the exhibits in rows on a wall, before a camera without perspective.</summary>
    private static (Camera, List<(string, Vector3)>) Grid(
        List<(string Name, SceneObject Node)> exhibits, int columns, Vector2 cell, int pixelsPerUnit)
    {
        // Rounds the rows up: 13 exhibits in 5 columns take (13 + 4) / 5 = 3 rows.
        var size = cell * new Vector2(columns, (exhibits.Count + columns - 1) / columns);
        var captions = new List<(string, Vector3)>();
        foreach (var (i, (name, node)) in exhibits.Index())
        {
            // Rows run downwards from the top. The origin of an exhibit sits 86 percent down its
            // cell, in the middle of the width, and the caption is tied to the same point.
            // Exhibits without a blob shadow are passed over.
            node.At((i % columns + .5f) * cell.X, size.Y - (i / columns + .86f) * cell.Y, 0).Find<BlobShadow>()?.Enabled = false;
            captions.Add((name, node.Position));
        }
        var center = new Vector3(size / 2, 0);
        var camera = Studio.Sheet((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit), center with { Z = -Distance },
            center, Sky);
        // Matches the view to the height of the grid, so the picture's pixel size, taken from the
        // same measure, keeps the requested scale.
        camera.FlatHeight = size.Y;
        return (camera, captions);
    }
}
