/*
 * Runs the engine frame by frame and checks what trigger, collision and ray queries report. Each
 * test lines colliders up along the z axis through Solid or Shot, lets Frames advance the engine,
 * then compares the texts gathered by the shared listener. xUnit makes a new instance per test, so
 * the constructor's boot must come before anything is spawned.
 */
namespace Qaro.Engine.Tests;

public class ContactTests
{
    private readonly Listener listener = new();

    public ContactTests() => Runtime.Boot(new Ports());

    [Fact]
    public void A_trigger_reports_each_entry_once_and_then_the_stay()
    {
        var hero = Solid("hero", 0, new CapsuleCollider());
        // This trigger overlaps the shot for the whole test but is missing from the expected list,
        // so two triggers must not report each other.
        Solid("other shot", 0, new SphereCollider { IsTrigger = true });
        Shot(0);

        Frames.Run(2);
        // The frame without the hero has to end the contact, or the last frame would give a second
        // stay instead of an enter.
        hero.Enabled = false;
        Frames.Run(1);
        hero.Enabled = true;
        Frames.Run(1);

        Assert.Equal(["enter hero", "stay hero", "enter hero"], listener.Heard);
    }

    [Theory]
    [InlineData(false, "enter near, enter far")]
    [InlineData(true, "enter near")]
    public void A_fast_trigger_meets_what_it_passed_in_order_until_it_is_put_away(bool endsOnHit, string expected)
    {
        // Spawned before the nearer one, so that the expected order can come from distance along
        // the path and not from spawn order.
        Solid("far", 8, new CapsuleCollider());
        Solid("near", 4, new BoxCollider { Size = new(3, 3, 0.1f) });
        var shot = Shot(0);
        listener.EndsOnHit = endsOnHit;

        Frames.Run(1);
        // One jump from 0 to 12 passes the box at 4, a mere 0.1 thick, and the capsule at 8; the
        // end position touches neither, so a sweep has to find them.
        shot.At(0, 0, 12);
        Frames.Run(2);

        Assert.Equal(expected, string.Join(", ", listener.Heard));
    }

    [Fact]
    public void A_reused_trigger_does_not_sweep_from_where_it_was_put_away()
    {
        Solid("hero", 4, new CapsuleCollider());
        var shot = Shot(0);
        Frames.Run(1);

        shot.Active = false;
        shot.Active = true;
        // The hero at 4 lies between the old place at 0 and the new one at 8, so a sweep across
        // the reuse would be heard.
        shot.At(0, 0, 8);
        Frames.Run(1);

        Assert.Empty(listener.Heard);
    }

    [Theory]
    [InlineData(true, 0, 4.4f, false)]
    [InlineData(true, 0, 4.6f, true)]
    [InlineData(true, 20, 9, false)]
    [InlineData(false, 0, 4.4f, false)]
    [InlineData(false, 0, 4.6f, true)]
    [InlineData(false, 20, 9, false)]
    public void A_beam_reaches_as_far_as_it_is_stretched_and_turned(bool atBox, float turn, float length, bool hits)
    {
        Solid<Collider>("target", 5, atBox ? new BoxCollider() : new CapsuleCollider());
        var beam = new SceneObject { LocalScale = new(1, 1, length), LocalAngles = new(0, turn, 0) };
        // The centre offset of 0.5 is scaled along with the box, so the beam grows forward from
        // its origin. The target's near side is at 4.5, hence the lengths 4.4 and 4.6. Turned by
        // 20 degrees, the beam's axis passes 5 × sin 20° ≈ 1.7 from the target's centre and
        // misses.
        Scenes.Spawn(beam.With(new BoxCollider { IsTrigger = true, Center = new(0, 0, 0.5f) }).With(listener));

        Frames.Run(1);

        Assert.Equal(hits, listener.Heard.Count == 1);
    }

    [Fact]
    public void Solids_collide_when_one_grows_into_the_other_and_steady_frames_allocate_nothing()
    {
        var boss = Solid("boss", 2, new CapsuleCollider());
        Solid("prop", 0, new SphereCollider()).Node.Add(listener);
        Frames.Run(1);
        Assert.Empty(listener.Heard);

        // Nothing moves here; the changed radius alone must bring the contact about.
        boss.Radius = 2;

        Assert.Equal(0, Frames.BytesAllocatedIn(5));
        Assert.Equal(["collide boss"], listener.Heard);
    }

    [Theory]
    [InlineData(0, 10, "chest")]
    [InlineData(0, 3, null)]
    [InlineData(20, 10, null)]
    public void A_ray_finds_the_nearest_solid_but_not_the_one_it_starts_in(float turn, float length, string? expected)
    {
        Solid("caster", 0, new CapsuleCollider());
        Solid("hero", 7, new CapsuleCollider());
        Solid("chest", 4, new BoxCollider());
        Shot(2);

        // The ray starts inside the caster, passes the trigger at 2 and meets the chest's near
        // side at 3.5, ahead of the hero. A length of 3 falls short, and at 20 degrees it is about
        // 1.5 off the axis at the chest. A miss leaves the point at zero.
        var found = Physics.Raycast(Vector3.Zero, Vector3.UnitZ.TurnedAboutY(turn), length, out var hit);

        Assert.Equal(expected, found ? hit.Collider.Node.Name : null);
        Assert.Equal(found ? 3.5f : 0, hit.Point.Z, 0.01f);
    }

    private static T Solid<T>(string name, float z, T collider) where T : Collider =>
        Scenes.Spawn(new SceneObject(name).At(0, 0, z)).Add(collider);

    private SceneObject Shot(float z) =>
        Solid("shot", z, new SphereCollider { IsTrigger = true, Radius = 0.2f }).Node.With(listener);

    private sealed class Listener : Component, IOnTriggerEnter, IOnTriggerStay, IOnCollisionEnter
    {
        public List<string> Heard { get; } = [];

        public bool EndsOnHit { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Node.Name}");
            // Deactivates the node from inside the callback, while later hits of the same sweep
            // may still be due.
            Node.Active = !EndsOnHit;
        }

        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Node.Name}");

        public void OnCollisionEnter(Collider other) => Heard.Add($"collide {other.Node.Name}");
    }
}
