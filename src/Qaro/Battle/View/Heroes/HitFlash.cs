namespace Qaro.Battle;

/// <summary>Washes a model white for a moment whenever its entity loses hit points.</summary>
public sealed class HitFlash : Component, IOnFrame
{
    private const float Brightest = 0.85f;
    private const float FadePerSecond = 5;

    private MeshView[] meshes = [];
    private float lastHp;
    private float strength;

    public void Watch(SceneObject model, float hp) => (meshes, lastHp) = ([.. model.AllBelow<MeshView>()], hp);

    public void OnHpChange(float hp)
    {
        if (hp < lastHp)
            strength = Brightest;
        lastHp = hp;
    }

    public void OnFrame()
    {
        if (strength <= 0)
            return;
        strength = MathF.Max(0, strength - FadePerSecond * Frame.Delta);
        foreach (var mesh in meshes)
            mesh.Flash = strength;
    }
}
