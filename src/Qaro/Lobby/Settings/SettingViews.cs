/*
 * Builds the settings window and the service panel that can lie over it, and ties them to
 * SettingMediator and ServiceMediator. The small helpers below keep rows and links alike in both.
 * The out variables are filled while the layout is being evaluated, so they are ready when With
 * reads them to set up the mediator.
 */
namespace Qaro.Lobby;

internal static class SettingViews
{
    public const string SettingPath = "Platform/Setting";
    public const string ServicePath = "Platform/Service";

    /// <summary>
    /// Both links must stay direct children of the one row, because SettingMediator reaches that
    /// row as the parent of the service button and hides it when neither link is shown.
    /// </summary>
    [Template(SettingPath)]
    private static SceneObject BuildSetting() => Kit.Popup("setting_title", out var close,
            Ui.Column(SwitchRow("setting_music", "music", out var music), SwitchRow("setting_sound", "sound", out var sound))
                .Gap(12),
            Kit.Inset(
                    Kit.Icon(KitSprites.From(AssetSystem.ITEM_ICON, "gift"), 84).Left(20).Top(12).Swaying(),
                    Kit.Text("setting_giftCode", TextRole.PanelHeading).Aligned(Align.Left).Size(400, 56).Left(122).Top(28),
                    Kit.Input("redem_inputTip").Width(336).Left(20).Bottom(24).As(out var code),
                    Kit.Button("setting_redeem", Tone.Confirm, ButtonSize.Small)
                        .Size(172, 76).Right(20).Bottom(20).As(out var redeem))
                .Size(Kit.PopupContentWidth, 204),
            Ui.Row(Link("setting_service", "headset", Tone.Secondary).As(out var service), PrivacyLink().As(out var privacy)))
        .With(new SettingMediator
        {
            btnClose = close,
            btnService = service,
            btnPrivacy = privacy,
            btnExchange = redeem,
            Music = music,
            Sound = sound,
            code = code,
        });

    /// <summary>
    /// The contact label is built without text; ServiceMediator.DoInit fills it in. It is kept on
    /// one line inside the inset with margins of 16 and 8.
    /// </summary>
    [Template(ServicePath)]
    private static SceneObject BuildService() => Kit.Popup("setting_service", out var close,
            Ui.Box(Kit.Rays(Tone.Diamond, 320), Kit.Icon(Art("headset"), 190).Bobbing()).Size(190),
            Kit.Body("service_desc"),
            Kit.Inset(Kit.Label(TextRole.PanelHeading).OnOneLine().Fill(16, 8, 16, 8).As(out var contact))
                .Size(Kit.PopupContentWidth, 84),
            Ui.Row(Kit.Button("service_copy", Tone.Confirm).Size(272, 92).As(out var copy), PrivacyLink().As(out var privacy)))
        .With(new ServiceMediator { btnClose = close, btnCopy = copy, btnPrivacy = privacy, contact = contact });

    private static Sprite Art(string name) => KitSprites.From("Platform/Setting", name);

    /// <summary>
    /// The icon starts at 20 and is 84 wide, so it ends at 104 and leaves 18 before the caption at
    /// 122. The toggle goes out to the caller, since the returned card does not expose it.
    /// </summary>
    private static Image SwitchRow(string name, string icon, out Toggle toggle) => Kit.Card(
            Kit.Icon(Art(icon), 84).Left(20).AtY(3),
            Kit.Text(name, TextRole.PanelHeading).Aligned(Align.Left).Size(260, 56).Left(122).AtY(3),
            Kit.Switch().Right(30).AtY(3).As(out toggle))
        .Size(Kit.PopupContentWidth, 120);

    private static KitButton PrivacyLink() => Link("setting_privacy", "privacy", Tone.Teal);

    private static KitButton Link(string name, string icon, Tone tone) => Kit.Button(name, tone, icon: Art(icon)).Size(272, 92);
}
