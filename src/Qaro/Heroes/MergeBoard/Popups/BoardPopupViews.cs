/*
 * Builds three board pop-ups, for a new weapon, a weapon box and a video box, and a stage on which
 * a camera films weapon models. Each template lays out its parts, catches those that change in out
 * variables and passes them to its mediator. In the three pop-ups ImgAd is only the icon of the
 * video button, so it can be hidden while the button stays.
 */
namespace Qaro.Heroes;

internal static class BoardPopupViews
{
    public const string NewWeaponPath = "WeapCompound/Templates/NewWeaponReward";
    public const string WeaponBoxPath = "WeapCompound/Templates/CompoundUpGrade";
    public const string VideoBoxPath = "WeapCompound/Templates/VideoBoxReward";
    public const string WeaponStagePath = "UIWeapon/Templates/UIWeaponView";

    /// <summary>
    /// Shared by the stage camera's square picture and the weapon icon of the new-weapon pop-up, so
    /// that the two keep the same size.
    /// </summary>
    private const int PictureSize = 620;

    [Template(NewWeaponPath)]
    private static SceneObject NewWeapon()
    {
        // The light, the flash and the weapon share this height, which keeps them centred on one
        // another when it changes.
        const float WeaponY = 110;
        // The first clip grows the light from 0 to full size at 0.5 and then raises "complete".
        // The second loops, swelling to 1.08 at 1.2 and returning to 1 at 2.4. It begins and ends
        // at the scale where the first one stops, so neither the change of clip nor the loop makes
        // the light jump.
        var light = new ClipPlayer(
            new Clip(NewWeaponRewardMediator.LightStart, 0.5f).Scale("", (0, 0), (0.5f, 1, Ease.OutBack)).Event(0.5f, "complete"),
            new Clip(NewWeaponRewardMediator.LightWait, 2.4f) { Loops = true }.Scale("", (0, 1), (1.2f, 1.08f), (2.4f, 1)));
        // The light and the weapon start hidden, and nothing in this template shows them; the
        // mediator holds the weapon as ImgWeapon and the light's clips as lightArmature. The icon
        // has no sprite yet, and the video button has no caption until one is written through
        // rateTxt.
        return Ui.Layer(
                Kit.Backdrop(Tone.Boss).FadingIn(),
                Ui.Box(Kit.Rays(Tone.Gold, 1100), Kit.Glow(Tone.Light, 520), Kit.Sparkles(620)).AtY(WeaponY).With(light).Hidden(),
                MergeFlash.Build().AtY(WeaponY).Scaled(2.4f).As(out var flash),
                Kit.Icon(null, PictureSize).AtY(WeaponY).Turned(-24).SpringingIn(0.1f).Hidden().As(out var model),
                Kit.Ribbon(Kit.Text("comp_newWeapon", TextRole.Title)).AtY(520).SpringingIn(),
                Ui.Column(
                        Kit.Label(TextRole.PanelHeading).OnOneLine().Width(Kit.PopupContentWidth).As(out var name),
                        Kit.Amount(KitSprites.Diamond, TextRole.Title, out var reward),
                        Ui.Row(
                            Kit.Button("btn_getReward", Tone.Secondary).As(out var claim),
                            Kit.VideoButton("").Width(284).Pulsing().As(out var multiply)),
                        Kit.Tag(Tone.Purple, Kit.Label(TextRole.Heading).As(out var level)).Top(-36).Floating())
                    .Padded(38, 50, 38, 48).Backed(KitSprites.Panel).AtY(-410).SpringingIn(0.2f))
            .With(new NewWeaponRewardMediator
            {
                PropName = name,
                LevelTxt = level,
                RewardNum = reward,
                rateTxt = multiply.Caption,
                btnDouble = multiply,
                btnContinue = claim,
                ImgAd = multiply.Icon,
                ImgWeapon = model,
                Flash = flash,
                lightArmature = light,
            });
    }

    [Template(WeaponStagePath)]
    private static SceneObject WeaponStage()
    {
        // The models' parent starts empty. It sits under the stage, which is the camera's subject,
        // so a model has to be placed under it to come into the picture.
        var (stage, models) = (new SceneObject(), new SceneObject("ModelParent"));
        var camera = new Camera(PictureSize, PictureSize) { Subject = stage, FieldOfView = 22 };
        return stage.Holding(models, new SceneObject("Camera").With(camera))
            .With(new UIWeaponMediator { ModelParent = models, Camera = camera });
    }

    /// <summary>
    /// Has no close button, so the mediator receives just the plain claim and the video upgrade.
    /// One card stands before the arrow and two after it; BetterCards keeps those two in the order
    /// in which they are laid out.
    /// </summary>
    [Template(WeaponBoxPath)]
    private static SceneObject WeaponBox() => Kit.PopupWithoutClose(
            "item_weaponBox",
            Ui.Row(
                    Card().As(out var plain),
                    Ui.Box(Kit.Icon(KitSprites.Arrow, 64).AtY(30).Drifting(new Vector2(6, 0), 0.8f)).Size(64),
                    Ui.Row(Kit.Rays(Tone.Gold, 380).AtY(30), Card().As(out var first), Card().As(out var second)))
                .Gap(8).Padded(0, 36, 0, 0),
            Kit.Label(TextRole.Body).As(out var desc),
            Ui.Row(
                Kit.Button("btn_getReward", Tone.Secondary).As(out var claim),
                Kit.VideoButton("comp_upgrade").Width(284).Pulsing().As(out var upgrade)))
        .With(new CompoundUpMediator
        {
            PlainCard = plain,
            BetterCards = [first, second],
            DescTxt = desc,
            btnContinue = claim,
            btnUp = upgrade,
            ImgAd = upgrade.Icon,
        });

    /// <summary>
    /// The claim button is itself the video button, so there is no plain claim as in the weapon
    /// box, and the other control is the close button.
    /// </summary>
    [Template(VideoBoxPath)]
    private static SceneObject VideoBox() => Kit.Popup(
            "item_videoBox",
            out var close,
            Ui.Box(
                    Kit.Rays(Tone.Gold, 420).AtY(20),
                    WeaponCard.Build(200, Kit.PopupContentWidth).Bottom().As(out var card),
                    Kit.Sparkles(360).AtY(20))
                .Size(Kit.PopupContentWidth, 300),
            Kit.Label(TextRole.Body).As(out var desc),
            Kit.VideoButton("btn_getReward").Width(320).Pulsing().As(out var claim))
        .With(new VideoBoxRewardMediator
        {
            Card = card,
            DescTxt = desc,
            btnGetReward = claim,
            btnClose = close,
            ImgAd = claim.Icon,
        });

    /// <summary>
    /// Gives the three cards of the weapon box one size. They share a row with the arrow, so making
    /// the card 10 wider takes 30 more of the pop-up's width.
    /// </summary>
    private static WeaponCard Card() => WeaponCard.Build(140, width: 150);
}
