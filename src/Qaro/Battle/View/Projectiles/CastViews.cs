namespace Qaro.Battle;

/// <summary>The templates of projectiles and warnings: a look, a mediator and, for what flies, a body to hit with.</summary>
internal static class CastViews
{
    [TemplateFamily]
    private static IEnumerable<Template> Bullets() =>
        BattleLooks.Projectiles.Select(look => look with { Build = () => Bullet(look) });

    [TemplateFamily]
    private static IEnumerable<Template> Warnings() =>
        BattleLooks.Warnings.Select(look => look with { Build = () => look.Build().With(new WarnItemMediator()) });

    private static SceneObject Bullet(Template look)
    {
        var view = look.Build().With(new BulletItemMediator());
        view.Tag = SceneObjectTag.Bullet;
        return BodyOf(Path.GetFileName(look.Path)) is { } body ? view.With(body) : view;
    }

    // What lies on the ground has none: it works through its buffs.
    private static Collider? BodyOf(string name) => name switch
    {
        "arrow" or "arrow_heavy" or "arrow_bomb" => Ball(0.35f),
        "bolt" => Ball(0.4f),
        "fireball" => Ball(0.5f),
        "arrow_pierce" or "gloom_orb" => Ball(0.7f),
        "charge" => Ball(1.3f, height: 1),
        "beam" => new BoxCollider { IsTrigger = true, Size = new(1.2f, 1.6f, 1), Center = new(0, 0, 0.5f) },
        _ => null,
    };

    private static SphereCollider Ball(float radius, float height = 0) =>
        new() { IsTrigger = true, Radius = radius, Center = new(0, height, 0) };
}
