namespace Qaro.Engine;

/// <summary>The joints of one model that a set of clips moves. A pose is one value for each channel of the rig.</summary>
internal sealed class Rig
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<Clip, (int Channel, Keyframe[] Keys)[]> tracks = [];

    public Rig(SceneObject root, IEnumerable<Clip> clips)
    {
        var joints = new Dictionary<string, SceneObject?> { [""] = root };
        foreach (var clip in clips.Distinct())
        {
            var bound = new List<(int, Keyframe[])>();
            foreach (var (path, kind, keys) in clip.JointTracks)
            {
                if (!joints.TryGetValue(path, out var joint))
                    joints[path] = joint = root.FindChild(path);
                if (joint is not null)
                    bound.Add((ChannelOf(joint, kind), keys));
            }
            tracks[clip] = [.. bound];
        }
        RestPose = [.. channels.Select(channel => channel.Kind == JointChannel.Scale ? Vector3.One : Vector3.Zero)];
    }

    public Vector3[] RestPose { get; }

    public int[] ChannelsOf(IEnumerable<SceneObject?> joints) =>
        [.. Enumerable.Range(0, channels.Count).Where(index => joints.Contains(channels[index].Joint))];

    /// <summary>Fills the whole pose; what the clip does not move is at rest. Its numbers are set straight away.</summary>
    public void Sample(Clip clip, float time, Vector3[] pose)
    {
        RestPose.AsSpan().CopyTo(pose);
        foreach (var (channel, keys) in tracks[clip])
            pose[channel] = Keyframe.Sample(keys, time);
        SetNumbers(clip, time);
    }

    /// <summary>Poses only what the clip moves.</summary>
    public void Show(Clip clip, float time)
    {
        foreach (var (channel, keys) in tracks[clip])
            channels[channel].Apply(Keyframe.Sample(keys, time));
        SetNumbers(clip, time);
    }

    public void Show(Vector3[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            if (channels[i].Shown != pose[i])
                channels[i].Apply(pose[i]);
        }
    }

    /// <summary>Angles blend the short way round, so that a finished spin does not unwind.</summary>
    public Vector3 Blend(int channel, Vector3 from, Vector3 to, float share)
    {
        var change = to - from;
        if (channels[channel].Kind == JointChannel.Turn)
            change -= 360 * Vector3.Round(change / 360);
        return to - change * (1 - share);
    }

    private static void SetNumbers(Clip clip, float time)
    {
        foreach (var (set, keys) in clip.NumberTracks)
            set(Keyframe.Sample(keys, time).X);
    }

    private int ChannelOf(SceneObject joint, JointChannel kind)
    {
        for (var i = 0; i < channels.Count; i++)
        {
            if (channels[i].Joint == joint && channels[i].Kind == kind)
                return i;
        }
        channels.Add(new Channel(joint, kind));
        return channels.Count - 1;
    }

    private sealed class Channel(SceneObject joint, JointChannel kind)
    {
        private const float Rounding = 0.002f;

        private readonly Quaternion restRotation = joint.LocalRotation;
        private readonly Vector3 restScale = joint.LocalScale;

        public SceneObject Joint => joint;

        public JointChannel Kind => kind;

        public Vector3 Shown { get; private set; } = kind == JointChannel.Scale ? Vector3.One : Vector3.Zero;

        private Vector3 RestPosition { get; set; } = joint.LocalPosition - AnchorOf(joint);

        public void Apply(Vector3 value)
        {
            if (kind == JointChannel.Turn)
                joint.LocalRotation = restRotation * Rotations.Euler(value);
            else if (kind == JointChannel.Scale)
                joint.LocalScale = restScale * value;
            else
                Shift(value);
            Shown = value;
        }

        // A widget rests relative to its anchors, which move when its parent is laid out.
        private static Vector3 AnchorOf(SceneObject node) => new(node.FindRect()?.Origin ?? Vector2.Zero, 0);

        // A joint that a layout or a script has put elsewhere since the last pose rests there from now on.
        private void Shift(Vector3 offset)
        {
            var anchor = AnchorOf(joint);
            if (Vector3.Distance(joint.LocalPosition, anchor + RestPosition + Shown) > Rounding)
                RestPosition = joint.LocalPosition - anchor;
            joint.LocalPosition = anchor + RestPosition + offset;
        }
    }
}
