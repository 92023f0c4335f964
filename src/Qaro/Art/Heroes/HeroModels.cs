/*
 * Lists every playable hero and boss and offers each as a template. The models, meshes included,
 * are built when the lists are initialised, while figures are assembled only when a template calls
 * its model's Build.
 */
using static Qaro.Art.ArcherDesigns;
using static Qaro.Art.WarriorDesigns;
using static Qaro.Art.WizardDesigns;

namespace Qaro.Art;

/// <summary>Every hero and boss.</summary>
internal static class HeroModels
{
    /// <summary>Finer than that of the scenery, which would swallow fingers and feathers.</summary>
    public const float OutlineWidth = .03f;

    public static IReadOnlyList<HeroModel> Heroes { get; } =
        Models(Bram, Wren, Orrin, Brakka, Fennick, Morel, Marlo, Bizzy, Cinder, Rivet, Sable, Tinsel, Solara, Zephra);

    public static IReadOnlyList<HeroModel> Bosses { get; } = Models(BossDesigns.Magmaw, BossDesigns.Gloomwing);

    /// <summary>
    /// Passes Build as a delegate, so listing the templates assembles no figures.
    /// </summary>
    [TemplateFamily]
    public static IEnumerable<Template> All() =>
        Heroes.Concat(Bosses).Select(model => new Template(model.Design.TemplatePath, model.Build));

    private static HeroModel[] Models(params HeroDesign[] designs) => [.. designs.Select(design => new HeroModel(design))];
}
