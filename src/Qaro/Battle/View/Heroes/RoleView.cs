namespace Qaro.Battle;

internal static class RoleView
{
    /// <summary>A little more than the camera shows.</summary>
    public const float Earshot = 22;

    /// <summary>Models turn about this height: about its feet, a rolling hero would go through the ground.</summary>
    private const float WaistHeight = 1.1f;

    [Template(RoleMediator.ROLE_TEMPLATE_PATH)]
    private static SceneObject Build()
    {
        var root = new SceneObject { Layer = BattleScenes.HeroLayer }.Holding(
            new SceneObject("ModelParent").At(0, WaistHeight, 0).As(out var model),
            PlayerRing.Build().Hidden().As(out var ring));
        return root.With(new RoleItemMediator
        {
            ModelParent = model,
            arrow = ring,
            flash = root.Add(new HitFlash()),
            audioSource = root.Add(new AudioSource(AudioSystem.SoundVolumeStr) { Range = Earshot }),

            // It reaches below the ground, along which skills cast their rays.
            capsuleCollider =
                root.Add(new CapsuleCollider { Center = new(0, 0.75f, 0), Height = 2.5f, Radius = Arena.HeroRadius }),
        });
    }
}
