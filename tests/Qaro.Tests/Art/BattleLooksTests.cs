/*
 * Checks the visual looks of battle: effects, projectiles and warnings. They must replay
 * identically when shown again, play without allocating, and cover the areas that the tables or
 * their own declarations give. The tests instantiate templates, step the rig and measure the mesh
 * views, by matrix and opacity in Pose, by radius in ShownRadii and by radius and angle in Drawn.
 * The measurements read world positions, so a frame has to run before a change shows in them.
 */
namespace Qaro.Tests;

public sealed class BattleLooksTests
{
    private static IEnumerable<Template> All => [.. BattleLooks.Effects, .. BattleLooks.Projectiles, .. BattleLooks.Warnings];

    [Fact]
    public void A_look_that_is_shown_again_plays_as_it_did_the_first_time()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        Assert.All(All, template =>
        {
            var look = template.Instantiate();
            rig.Step(6);
            var first = Pose(look);
            // An uneven time, which leaves the look somewhere in the middle of its course.
            // Switching it off and on must then reset everything, since the poses are compared
            // exactly and without a tolerance.
            rig.Run(1.37f);
            look.Active = false;
            look.Active = true;
            rig.Step(6);

            Assert.Equal(first, Pose(look));
            look.Destroy();
        });
    }

    [Fact]
    public void Showing_playing_and_drawing_looks_allocates_nothing()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        // Given its room in advance and only cleared between frames, so the list's growth is not
        // counted as long as the billboards fit.
        var billboards = new List<Billboard>(4096);
        var stage = Scenes.Spawn(new SceneObject().Holding(All.Select(template => template.Build())));
        // A first round, not measured, takes whatever is created once on first use; only the
        // second is counted.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        // The services' timers take a little; one object for each look, or for each frame, would be more than this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 600);

        void Play()
        {
            // Switching the parent off and on restarts all looks together, as in the replay test.
            stage.Active = false;
            stage.Active = true;
            for (var frame = 0; frame < 30; frame++)
            {
                Runtime.Step();
                billboards.Clear();
                foreach (var view in Visuals.Billboards)
                    view.AddBillboards(billboards);
            }
        }
    }

    [Fact]
    public void A_warning_covers_the_area_of_its_blow_and_is_full_as_that_lands()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var tables = rig.App.configData;
        (string Path, float Radius, float Seconds)[] warnings =
        [
            OfSkill("Fx/boss_swipe"), OfSkill("Fx/boss_breath"), OfRain("Bullets/boss_rock"), OfRain("Bullets/boss_venom"),
        ];

        Assert.All(warnings, warning =>
        {
            var look = Templates.Find(warning.Path)!.Instantiate();
            // Halfway through, a warning should show two marks: the whole area and a filling at
            // half its radius. For a radius of 4 that is 4 and 2, in this order.
            rig.Step(Frame.In(warning.Seconds / 2) + 1);
            Assert.Equal([warning.Radius, warning.Radius / 2], ShownRadii(look), (a, b) => MathF.Abs(a - b) < .1f);
        });

        (string, float, float) OfSkill(string name)
        {
            var skill = tables.skillConfigs.Values.First(skill => skill.CastFX.EndsWith(name, StringComparison.Ordinal));
            // The effect starts at FXStartTime and the blow lands at the first hit time, so the
            // difference is what the warning has to fill.
            return (skill.CastFX, skill.Range, skill.HitTimes[0] - skill.FXStartTime);
        }

        (string, float, float) OfRain(string name)
        {
            var rock = tables.projectileConfigs.Values.First(each => each.Res.EndsWith(name, StringComparison.Ordinal));
            // The blow of a falling projectile is found through the tables: the effect that
            // launches it, then that effect's first buff, whose range and interval give area and
            // time.
            var blow = tables.buffConfigs[tables.effectConfigs.Values.First(effect => effect.ProjectoleId == rock.ID).Buff[0]];
            return (rock.Res, blow.Range, blow.Interval);
        }
    }

    [Fact]
    public void A_look_that_draws_an_area_draws_the_one_it_declares()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        // Mismatches are collected, so one run names all the looks that are off.
        var wrong = new List<string>();
        foreach (var pair in BattleLooks.Reaches)
        {
            var look = Templates.Find(pair.Key)!.Instantiate();
            var drawn = Drawn(look, rig);
            look.Destroy();
            if (!(Near(drawn.Radius, pair.Value.Radius) && Near(drawn.Degrees, pair.Value.Degrees)))
                wrong.Add($"{pair.Key} draws {drawn} and declares {pair.Value}");
        }
        Assert.Empty(wrong);

        // The tolerance is a tenth of the declared value, so a declared zero must be drawn as
        // exactly zero.
        static bool Near(float drawn, float declared) => MathF.Abs(drawn - declared) <= declared * .1f;
    }

    /// <summary>
    /// The widest that a look's marks on the ground come within its first second and a half, about its origin and from its
    /// facing; a look without marks, by where its shapes stand on the ground.
    /// </summary>
    internal static Sector Drawn(SceneObject look, GameRig rig)
    {
        var (radius, bearing) = (0f, 0f);
        // Taken once before playing, so a look that moves or turns is measured from where it
        // began. The facing is laid flat, as the angles are taken on the ground.
        var (origin, facing) = (look.Position, look.Forward with { Y = 0 });
        var marks = look.AllBelow<MeshView>().Where(view => view.Material == Material.Decal).ToList();
        var measured = marks.Count > 0 ? marks : [.. look.AllBelow<MeshView>()];
        for (var frame = 0; frame < 90; frame += 3)
        {
            foreach (var view in measured.Where(view => view is { Node.IsShown: true, Opacity: > 0 }))
            {
                foreach (var vertex in view.Mesh.Vertices)
                {
                    var spot = view.Node.ToWorld(vertex.Position) - origin;
                    var ground = spot with { Y = 0 };
                    radius = MathF.Max(radius, ground.Length());
                    // Close to the origin a tiny shift changes the angle greatly, so vertices
                    // within half a unit count for the radius only.
                    if (ground.Length() > .5f)
                        bearing = MathF.Max(bearing, Vectors.Angle(ground, facing));
                }
            }
            rig.Step(3);
        }
        // The bearing is measured to one side, so the sector is twice as wide: 45 gives 90.
        // Vertices seldom lie exactly behind the origin, so anything over 340 counts as a full
        // circle; 172 gives 344 and is rounded up.
        return new Sector(radius, MathF.Min(bearing * 2, Sector.FullCircle) is > 340 ? Sector.FullCircle : bearing * 2);
    }

    /// <summary>
    /// Lengths are taken from the world's origin, so the look has to stand there, as one just
    /// instantiated does in the warning test.
    /// </summary>
    private static IEnumerable<float> ShownRadii(SceneObject look) =>
        from view in look.AllBelow<MeshView>()
        where view is { Material: Material.Decal, Opacity: > 0 }
        select view.Mesh.Vertices.Max(vertex => view.Node.ToWorld(vertex.Position).Length());

    /// <summary>
    /// The views come in the order of the tree, so two poses of the same look can be compared entry
    /// by entry.
    /// </summary>
    private static List<(Matrix4x4, float)> Pose(SceneObject look) =>
        [.. look.AllBelow<MeshView>().Select(view => (view.Node.WorldMatrix, view.Opacity))];
}
