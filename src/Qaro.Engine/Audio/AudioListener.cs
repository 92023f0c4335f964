namespace Qaro.Engine;

/// <summary>The ears of the scene. When several are active, the newest one hears.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current => Runtime.Shared<List<AudioListener>>() is [.., var newest] ? newest : null;

    protected override void OnEnable() => Runtime.Shared<List<AudioListener>>().Add(this);

    protected override void OnDisable() => Runtime.Shared<List<AudioListener>>().Remove(this);
}
