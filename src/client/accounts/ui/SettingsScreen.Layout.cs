/*
 * Creates the widgets of the settings screen and arranges them in three cards: controls, sound
 * with language, and account. Widgets that the screen's handlers read or change later are fields,
 * while fixed parts such as titles and notes are created in place. The constructor only builds;
 * values and click handlers are added when the screen is enabled and started.
 */
using Corvane.FieldStrike.Client.Lobby;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class SettingsScreen
{
    private readonly LobbyProfileBar _lobbyProfileBar = new(ProfileBarParts.Back | ProfileBarParts.Currencies);
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private readonly UiButton changeLanguageButton;
    private readonly UiText languageNameText = Label().Tint(Theme.Gold);
    /// <summary>
    /// Has no caption key, because its text depends on whether an account is linked;
    /// UpdateSocialButton sets it.
    /// </summary>
    private readonly TextButton socialButton = Button(null, ButtonColors.Info, "ui/link").Named("SocialButton");
    private readonly UiText socialButtonText;
    private readonly UiText socialAccontName = Heading().Font(18f);
    private readonly UiImage socialAccountImage = Picture().Size(48f);
    private readonly UiSlider sensitivitySlider = Volume("SensitivitySlider");
    private readonly UiSlider soundSlider = Volume("SoundSlider");
    private readonly UiSlider musicSlider = Volume("MusicSlider");
    private readonly UiText sensitivityValue = Number();
    private readonly UiText soundValue = Number();
    private readonly UiText musicValue = Number();
    private readonly TextButton supportButton = Button("PopUPs/Settings_Support", ButtonColors.Plain, "ui/support").Named("SupportButton");
    private readonly GameControllButtonView autoFireButtonView = new("AutoFireButton", "PopUPs/Settings_AutoFire", "ui/fire");
    private readonly GameControllButtonView autoAimButtonView = new("AutoAimButton", "PopUPs/Settings_AutoAim", "ui/crosshair");
    private readonly UiText versionText = Caption().Upper(false);

    public SettingsScreen()
    {
        // This and the language button are built from other fields, which a field initializer may
        // not read, so they are assigned here. Both must be ready before Compose uses them.
        socialButtonText = socialButton.Label;
        changeLanguageButton = Clickable(Strip(Icon("ui/language", 26f).Tint(Theme.Quiet), languageNameText.GrowX(), Icon("ui/forward", 18f))
            .Gap(12f)).Height(Theme.ControlHeight + 6f).Named("ChangeLanguageButton");

        // The filler in the account card takes up the spare height, which pushes the support
        // button and the version to the bottom. The insets include the top bar's height, so that
        // the cards stay clear of the lobby bar.
        Compose(Page(
            Backdrop(),
            Column(
                Title("PopUPs/Settings_Title"),
                Row(
                    Card("ui/crosshair", "PopUPs/Settings_Controls",
                        SliderLine("PopUPs/Settings_Sensitivity", sensitivitySlider, sensitivityValue),
                        autoFireButtonView,
                        Note("PopUPs/Settings_AutoFireNote"),
                        autoAimButtonView),
                    Card("ui/sound", "PopUPs/Settings_Sound",
                        SliderLine("PopUPs/Settings_Sounds", soundSlider, soundValue),
                        SliderLine("PopUPs/Settings_Music", musicSlider, musicValue),
                        Section("PopUPs/Settings_Language"),
                        changeLanguageButton),
                    Card("ui/profile", "PopUPs/Settings_Account",
                        Row(socialAccountImage, socialAccontName.GrowX()).Gap(12f).Height(48f),
                        Note("PopUPs/Settings_StandIn"),
                        socialButton,
                        Filler(),
                        supportButton,
                        Row(Caption("PopUPs/Settings_Version"), versionText).Gap(8f))).Gap(16f).GrowY()).Gap(14f)
                .Fill(new Insets(Theme.Margin + 104, Theme.TopBarHeight + 10, Theme.Margin + 24, Theme.Margin + 10)),
            _lobbyProfileBar));
    }

    /// <summary>
    /// Serves the sensitivity as well as the two volumes. Whole steps from 0 to 100 mean that the
    /// change handlers lose nothing when they cast the value to int.
    /// </summary>
    private static UiSlider Volume(string name)
    {
        var slider = Slider(0f, 100f).Named(name);
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>
    /// The caller passes in the value text and keeps it, so that the slider's handler can write the
    /// number later.
    /// </summary>
    private static UiRect SliderLine(string key, UiSlider slider, UiText value) =>
        Column(Row(Caption(key).GrowX(), value.Font(18f).Tint(Theme.Gold)), slider).Gap(4f);

    /// <summary>
    /// The children follow the heading and the divider in the order given.
    /// </summary>
    private static UiImage Card(string icon, string titleKey, params IEnumerable<ISceneNode?> children) =>
        Panel([Row(Icon(icon, 26f).Tint(Theme.Friend), Heading(titleKey)).Gap(10f), Divider(), .. children]).Pad(20).Gap(14f).Share().GrowY();
}
