/*
 * Reports the contacts of one collider in two steps: Sense compares it with the solid colliders
 * and fills a list, then Report tells the listeners from that list. A trigger is swept from its
 * last centre to the present one, while a solid is tested only where it stands. The contacts of
 * the previous Sense tell a new touch from a lasting one. Volumes must be placed before Sense
 * reads them.
 */
namespace Qaro.Engine;

/// <summary>Finds what one collider touches and tells the components of its object, if any of them listens.</summary>
internal sealed class ContactSensor(Collider collider)
{
    private const float ShortestStride = 0.05f;
    private const int MostStrides = 200;

    private readonly List<(float When, Collider Other, bool Stays)> found = [];
    private List<Collider> touching = [];
    private List<Collider> touchedBefore = [];
    private IOnTriggerEnter? onEnter;
    private IOnTriggerStay? onStay;
    private IOnCollisionEnter? onCollision;
    private Vector3 lastCentre;
    private bool fresh;

    /// <summary>
    /// Forgets all contacts and the way it came, so that a pooled object does not sweep from where it was used last.
    /// </summary>
    public void Reset() => fresh = true;

    public void Sense(List<Collider> solids)
    {
        found.Clear();
        if (fresh)
            Begin();
        if (onEnter is null && onStay is null && onCollision is null)
            return;

        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        ref readonly var volume = ref collider.Volume;
        var way = new Segment(collider.IsTrigger ? lastCentre : volume.Centre, volume.Centre);
        var (middle, reach) = (way.Middle, way.Length / 2 + volume.Reach);
        lastCentre = volume.Centre;
        foreach (var other in solids)
        {
            var near = reach + other.Volume.Reach;
            // The solids include this collider itself if it is solid, and any others on its
            // object, so those are left out.
            if (Vector3.DistanceSquared(middle, other.Volume.Centre) <= near * near && other.Node != collider.Node)
                Test(other, way);
        }
    }

    /// <summary>Nearest first, and no further once a listener has put the collider away.</summary>
    public void Report()
    {
        foreach (var (_, other, stays) in found)
        {
            // A listener may switch the collider off and on again. It is then active, but Reset
            // has made it fresh and the rest of the list is out of date.
            if (fresh || !collider.IsActive)
                return;
            if (other.IsActive)
                Log.Guard((Sensor: this, Other: other, Stays: stays), static each => each.Sensor.Tell(each.Other, each.Stays));
        }
    }

    /// <summary>
    /// Listeners are looked up only here, so one added later goes unheard until after the next
    /// Reset. Starting from the present centre gives the first sweep no length.
    /// </summary>
    private void Begin()
    {
        fresh = false;
        touching.Clear();
        lastCentre = collider.Volume.Centre;
        if (collider.IsTrigger)
            (onEnter, onStay) = (collider.Node.Find<IOnTriggerEnter>(), collider.Node.Find<IOnTriggerStay>());
        else
            onCollision = collider.Node.Find<IOnCollisionEnter>();
    }

    private void Test(Collider other, Segment way)
    {
        var touches = collider.Volume.Overlaps(other.Volume);
        if (touches)
            touching.Add(other);
        if (touchedBefore.Contains(other))
        {
            if (touches && onStay is not null)
                Note(0, other, stays: true);
        }
        else if ((FirstTouchOnTheWay(other.Volume, way) ?? (touches ? 1 : null)) is { } when)
        {
            Note(when, other, stays: false);
        }
    }

    /// <summary>
    /// Tries only places between the two ends, as the caller tests the last one itself. With a way
    /// of 1 and a least thickness of 0.25 they are at 0.25, 0.5 and 0.75.
    /// </summary>
    private float? FirstTouchOnTheWay(in Volume other, Segment way)
    {
        var stride = Math.Max(ShortestStride, Math.Min(collider.Volume.Thickness, other.Thickness));
        var strides = Math.Min(MostStrides, MathF.Ceiling(way.Length / stride));
        for (var i = 1; i < strides; i++)
        {
            if ((collider.Volume with { Centre = way.At(i / strides) }).Overlaps(other))
                return i / strides;
        }
        return null;
    }

    private void Note(float when, Collider other, bool stays)
    {
        var index = found.Count;
        // Equal times keep the order in which they were found. Stays are noted at 0, so they come
        // before every enter.
        while (index > 0 && found[index - 1].When > when)
            index--;
        found.Insert(index, (when, other, stays));
    }

    private void Tell(Collider other, bool stays)
    {
        if (stays)
            onStay?.OnTriggerStay(other);
        else if (collider.IsTrigger)
            onEnter?.OnTriggerEnter(other);
        else
            onCollision?.OnCollisionEnter(other);
    }
}
