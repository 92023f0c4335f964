/*
 * Poses one layer's object from the recipe's keys. OnEnable rewinds the frame count and poses at
 * once; OnLateFrame then hands Pose the seconds played, less the delay. Pose works everything out
 * from that time, so no pose builds on the last.
 */
namespace Qaro.Art;

/// <summary>Moves one copy of a layer, from its start whenever it is shown. It holds nothing but the time.</summary>
internal sealed class LayerPlayer(EffectLayer layer, MeshView? view) : Component, IOnLateFrame
{
    private int frames;

    public void OnLateFrame() => Pose(frames++ * Frame.Delta - layer.Delay);

    protected override void OnEnable()
    {
        frames = 0;
        Pose(-layer.Delay);
    }

    private static Vector3 Sample(Keyframe[]? keys, float time, float otherwise) =>
        keys is null ? new Vector3(otherwise) : Keyframe.Sample(keys, time);

    private void Pose(float played)
    {
        // Holds the first key through the delay. The default period is infinite, and a remainder
        // by infinity leaves the time as it is.
        var time = Math.Max(0, played) % layer.Period;
        var place = layer.Place + Sample(layer.Moves, time, 0);
        var rotation = layer.Rotation;
        // Spin runs on played, not on time, so a period restarts the keys without jerking the
        // turn.
        if (layer.Turns is not null || layer.Spin != 0)
            rotation *= Rotations.Euler(Sample(layer.Turns, time, 0) + Vector3.UnitY * (layer.Spin * played % 360));
        if (layer.IsUnturned || layer.Advance != 0)
        {
            // Undoes the parent's rotation, so that world axes can be written as local ones.
            var back = Quaternion.Inverse(Node.Parent!.Rotation);
            if (layer.IsUnturned)
                (place, rotation) = (Vector3.Transform(place, back), back * rotation);
            place += Vector3.Transform(Arena.CameraOffset.Normalized() * layer.Advance, back);
        }

        var size = layer.Size * Sample(layer.Sizes, time, 1);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (place, rotation, size);
        view?.Opacity = played < 0 || size == Vector3.Zero ? 0 : Sample(layer.Opacities, time, 1).X;
    }
}
