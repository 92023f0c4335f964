/*
 * Checks the particles an emitter shows by collecting its billboards after a set number of frames.
 * Both tests use sparks that live 0.5 seconds, which is 30 frames.
 */
namespace Qaro.Engine.Tests;

public class ParticleTests
{
    private static readonly ParticleStyle Sparks = new(BillboardShape.Spark, Color.White) { Life = 0.5f };

    public ParticleTests() => Runtime.Boot(new Ports());

    [Fact]
    public void A_burst_flies_apart_dies_and_comes_again_when_its_object_is_reused()
    {
        var emitter = Scenes.Spawn(new SceneObject().At(10, 0, 0))
            .Add(new Particles(Sparks with { Burst = 8, Speed = 4, Spread = 180 }));

        Frames.Run(16);
        Assert.Equal(8, Shown(emitter).DistinctBy(spark => spark.Position).Count());
        // The burst appears in the first frame and flies for the other 15, so a speed of 4 takes
        // each spark 0.25 × 4 = 1 away.
        Assert.All(Shown(emitter), spark => Assert.Equal(1, Vector3.Distance(spark.Position, new(10, 0, 0)), 0.001f));
        // Asking twice must give the same sparks, so collecting them does not move them on.
        Assert.Equal(Shown(emitter), Shown(emitter));
        Frames.Run(16);
        Assert.Empty(Shown(emitter));

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        Frames.Run(1);
        Assert.Equal(8, Shown(emitter).Count);
    }

    [Theory]
    [InlineData(true, 31)]
    [InlineData(false, 60)]
    public void Only_a_trail_stays_behind_a_moving_emitter(bool trails, float hindmost)
    {
        var emitter = Scenes.Spawn(new SceneObject()).Add(new Particles(Sparks with { Rate = 120, Trails = trails }));

        // The warm-up doubles the 30 frames, so the emitter ends at Z 60. Two sparks a frame
        // living 30 frames make about 60. The oldest trailing spark was left near Z 31, while
        // without trails all of them have come along to 60.
        Assert.Equal(0, Frames.BytesAllocatedIn(30, () => emitter.Node.Position += Vector3.UnitZ));

        Assert.InRange(Shown(emitter).Count, 59, 61);
        Assert.Equal(hindmost, Shown(emitter).Min(spark => spark.Position.Z), 1f);
    }

    private static List<Billboard> Shown(Particles emitter)
    {
        var billboards = new List<Billboard>();
        emitter.AddBillboards(billboards);
        return billboards;
    }
}
