namespace Qaro.Battle;

internal static class FxViews
{
    /// <summary>Any effect can follow a hero, so the tables may use each in any role.</summary>
    [TemplateFamily]
    private static IEnumerable<Template> All() =>
        BattleLooks.Effects.Select(look => look with { Build = () => look.Build().With(new FollowFxItemMediator()) });
}
