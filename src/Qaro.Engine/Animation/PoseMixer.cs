namespace Qaro.Engine;

/// <summary>Makes an animator's pose: its state's clip, faded in over the pose before, under its overlays.</summary>
internal sealed class PoseMixer
{
    private const float WeightChangePerFrame = 1 / 6f;

    private readonly Rig rig;
    private readonly Layer[] layers;
    private readonly Vector3[] fadingOut;
    private readonly Vector3[] statePose;
    private readonly Vector3[] layerPose;
    private readonly Vector3[] pose;

    public PoseMixer(SceneObject root, IEnumerable<Clip> clips, IReadOnlyList<AnimatorOverlay> overlays)
    {
        rig = new Rig(root, clips.Concat(overlays.Select(overlay => overlay.Clip)));
        layers = [.. overlays.Select(overlay =>
            new Layer(overlay.Clip, rig.ChannelsOf([.. overlay.Joints.Select(root.FindChild)])))];
        (fadingOut, statePose, layerPose, pose) = ([.. rig.RestPose], [.. rig.RestPose], [.. rig.RestPose], [.. rig.RestPose]);
    }

    public void SetWeight(int overlay, float weight)
    {
        if (overlay >= 0 && overlay < layers.Length)
            layers[overlay].WantedWeight = Math.Clamp(weight, 0, 1);
    }

    /// <summary>Fading from a frozen pose costs no second clip, and stays smooth when a fade is itself interrupted.</summary>
    public void BeginFade() => statePose.AsSpan().CopyTo(fadingOut);

    public void Show(AnimatorState state, float played, float fadedIn, float seconds)
    {
        rig.Sample(state.Clip, state.Clip.TimeAfter(played, state.Clip.Loops), statePose);
        for (var i = 0; fadedIn < 1 && i < statePose.Length; i++)
            statePose[i] = rig.Blend(i, fadingOut[i], statePose[i], fadedIn);

        statePose.AsSpan().CopyTo(pose);
        foreach (var layer in layers)
        {
            var wanted = state.WholeBody ? 0 : layer.WantedWeight;
            layer.Weight += Math.Clamp(wanted - layer.Weight, -WeightChangePerFrame, WeightChangePerFrame);

            // A layer keeps in step with a state that plays the same clip, and has nothing to add to it.
            var inStep = layer.Clip == state.Clip;
            layer.Played = inStep ? played : layer.Played + seconds;
            if (layer.Weight <= 0 || (inStep && fadedIn >= 1))
                continue;
            rig.Sample(layer.Clip, layer.Clip.TimeAfter(layer.Played, loop: true), layerPose);
            foreach (var channel in layer.Channels)
                pose[channel] = rig.Blend(channel, pose[channel], layerPose[channel], layer.Weight);
        }
        rig.Show(pose);
    }

    private sealed record Layer(Clip Clip, int[] Channels)
    {
        public float WantedWeight { get; set; }

        public float Weight { get; set; }

        public float Played { get; set; }
    }
}
