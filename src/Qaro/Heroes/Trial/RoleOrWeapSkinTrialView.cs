/*
 * Builds the pop-up of the trial offer and the template for one attribute row in it. The offer's
 * texts and pictures are left to RoleOrWeapSkinTrialMediator, which gets the named parts through
 * With and instantiates AttributePath once for each attribute it lists.
 */
namespace Qaro.Heroes;

internal static class RoleOrWeapSkinTrialView
{
    public const string Path = "RoleOrWeapSkinTrial/Templates/RoleOrWeapSkinTrial";
    public const string AttributePath = "RoleOrWeapSkinTrial/Templates/TrialAttribute";

    /// <summary>
    /// The title is empty because hero and skin offers have different ones, set later through
    /// window.Title. The bar is passed as node, slider and caption, so that switching progress off
    /// hides all of it together with the fragment icon.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("", out var close,
                Ui.Box(
                        Kit.Rays(Tone.Gold, 380),
                        RewardCell.Build(210).WithQuality().Bobbing(5).As(out var cell),
                        Kit.Sparkles(340))
                    .Size(230),
                Ui.Column(
                        Kit.Label(TextRole.Title).MaxWidth(Kit.PopupContentWidth).As(out var name),
                        Kit.Label(TextRole.Body).Width(Kit.PopupContentWidth).As(out var description))
                    .Gap(6),
                EquipDesView.AttributeList().As(out var attributes),
                Kit.Bar(Tone.Teal, 440, 42).As(out var fragments)
                    .Holding(Kit.Icon(KitSprites.From(AssetSystem.REWARD, "fragment"), 64).Left(-28)),
                Kit.VideoButton("trial_use").Width(420).Pulsing().As(out var watch))
            .As(out var window)
            .With(new RoleOrWeapSkinTrialMediator
            {
                BtnUse = watch,
                BtnClose = close,
                ImgAd = watch.Icon,
                title = window.Title,
                Icon = cell.ImgIcon,
                IconBg = cell.QualityBg,
                qualityImg = cell.ImgQuality,
                Name = name,
                descTxt = description,
                progress = fragments,
                progressSlider = fragments,
                progressTxt = fragments.Caption,
                attributeContent = attributes,
            });

    [Template(AttributePath)]
    private static SceneObject Attribute() =>
        EquipDesView.AttributeRow(out var text).With(new TrialAttrItemMeditor { attrTxt = text });
}
