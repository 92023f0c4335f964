namespace Qaro.Battle;

/// <summary>Washes a model white for a moment whenever its entity loses hit points.</summary>
public sealed class HitFlash : Component, IOnFrame
{
    private const float Brightest = 0.8f;
    private const float FadePerSecond = 7;

    /// <summary>A boss is hit all the time: it must neither stay white nor strobe.</summary>
    private const float SecondsBetween = 0.4f, ShareOfBulky = 0.25f;

    private MeshView[] meshes = [];
    private float lastHp;
    private float strength;
    private float readyAt;

    public void Watch(SceneObject model, float hp) => (meshes, lastHp) = ([.. model.AllBelow<MeshView>()], hp);

    public void OnHpChange(float hp)
    {
        if (hp < lastHp && Frame.Time >= readyAt)
            (strength, readyAt) = (Brightest, Frame.Time + SecondsBetween);
        lastHp = hp;
    }

    public void OnFrame()
    {
        if (strength <= 0)
            return;
        strength = MathF.Max(0, strength - FadePerSecond * Frame.Delta);
        foreach (var mesh in meshes)
            mesh.Flash = mesh.IsBulky ? strength * ShareOfBulky : strength;
    }
}
