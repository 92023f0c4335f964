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
        var billboards = new List<Billboard>(4096);
        var stage = Scenes.Spawn(new SceneObject().Holding(All.Select(template => template.Build())));
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        // The services' timers take a little; one object for each look, or for each frame, would be more than this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 600);

        void Play()
        {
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
            rig.Step(Frame.In(warning.Seconds / 2) + 1);
            Assert.Equal([warning.Radius, warning.Radius / 2], ShownRadii(look), (a, b) => MathF.Abs(a - b) < .1f);
        });

        (string, float, float) OfSkill(string name)
        {
            var skill = tables.skillConfigs.Values.First(skill => skill.CastFX.EndsWith(name, StringComparison.Ordinal));
            return (skill.CastFX, skill.Range, skill.HitTimes[0] - skill.FXStartTime);
        }

        (string, float, float) OfRain(string name)
        {
            var rock = tables.projectileConfigs.Values.First(each => each.Res.EndsWith(name, StringComparison.Ordinal));
            var blow = tables.buffConfigs[tables.effectConfigs.Values.First(effect => effect.ProjectoleId == rock.ID).Buff[0]];
            return (rock.Res, blow.Range, blow.Interval);
        }
    }

    private static IEnumerable<float> ShownRadii(SceneObject look) =>
        from view in look.AllBelow<MeshView>()
        where view is { Material: Material.Decal, Opacity: > 0 }
        select view.Mesh.Vertices.Max(vertex => view.Node.ToWorld(vertex.Position).Length());

    private static List<(Matrix4x4, float)> Pose(SceneObject look) =>
        [.. look.AllBelow<MeshView>().Select(view => (view.Node.WorldMatrix, view.Opacity))];
}
