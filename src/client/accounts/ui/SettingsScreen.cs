/*
 * Ties the settings widgets to the stored settings, the linked account and the analytics. OnEnable
 * attaches the handlers and records the starting values, OnStart loads the stored values into the
 * widgets, and OnDisable detaches the handlers and reports. The handlers write straight to the
 * settings, so there is no separate save step. Both the starting and the final values are read
 * from the settings through CurrentValue, not from the widgets.
 */
using System.Globalization;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.SocialConnections.Core;
using Corvane.FieldStrike.UI.Popups;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>
/// The player's settings. Each change is stored and takes effect at once, in battle too; leaving reports the six settings as they
/// were found and as they are left, when anything changed.
/// </summary>
public sealed partial class SettingsScreen : BaseScreen
{
    /// <summary>
    /// These names go into the analytics event and also select the setting in CurrentValue, so
    /// renaming one changes what is reported.
    /// </summary>
    private const string LanguageName = "Language";
    private const string SensitivityName = "Sensativity";
    private const string SoundName = "SoundsVolume";
    private const string MusicName = "MusicVolume";
    private const string AutoFireName = "AutoFireState";
    private const string AutoAimName = "AutoAimState";

    /// <summary>
    /// Stays null when Setup gets other data than SettingsScreenParams, which is why OnFrame checks
    /// it.
    /// </summary>
    private LobbyScreenPresenter? screenPresenter;
    private SocialConnectionController socialConnectionController = null!;
    /// <summary>
    /// Raised by the slider and button handlers. A language change does not set it;
    /// TrySendAnalytics finds that by comparing with currentLanguage.
    /// </summary>
    private bool isChanged;
    private string currentLanguage = "";
    private string scrrenName = "";
    private List<SettingsAnalyticsData> settingsAnalyticsDatas = [];

    [Inject] private IApiProvider ApiProvider { get; set; } = null!;
    [Inject] private Main Main { get; set; } = null!;
    [Inject] private AnalyticsManager AnalyticsManager { get; set; } = null!;
    [Inject] private IAppConfiguration AppConfiguration { get; set; } = null!;
    [Inject] private ISignalBus SignalBus { get; set; } = null!;

    private static ScreensController Screens => ScreensController.Instance;

    public override void Setup(IScreenData data)
    {
        base.Setup(data);
        if (data is not SettingsScreenParams settings)
            return;

        // Keeps the bar's gold and cash current while the screen lives.
        screenPresenter = Own(new LobbyScreenPresenter(_lobbyProfileBar, Main));
        scrrenName = settings.PrevScreenName ?? "";
    }

    protected override void OnEnable()
    {
        // Each handler attached in this method is detached in OnDisable, so that enabling the
        // screen again does not run it twice per click.
        socialButton.Clicked += SocialAccButtonOnClick;
        changeLanguageButton.Clicked += ChangeLanguageOnClick;
        sensitivitySlider.Changed += SensitivitySliderChanged;
        soundSlider.Changed += SoundSliderChanged;
        musicSlider.Changed += MusicSliderChanged;
        autoFireButtonView.Button.Clicked += SetAutoFireState;
        autoAimButtonView.Button.Clicked += SetAutoAimState;
        supportButton.Clicked += SupportButtonOnClick;
        if (Screens is { } screens)
            screens.PopupHidden += PopupHiddenHandler;
        currentLanguage = GameSettings.CurrentLanguage;
        // Has to come before OnStart moves the sliders, because a moving slider already writes to
        // the settings being recorded.
        PopulateStartValue();
    }

    protected override void OnStart()
    {
        // Must exist before UpdateSocialButton, which reads the connection from it.
        socialConnectionController = new SocialConnectionController(Main, ApiProvider, AnalyticsManager, colorsPreset);
        UpdateSocialButton();
        UpdateLanguageField();

        // The handlers are attached already, so a slider that moves here counts as a change and stores its value again.
        sensitivitySlider.Value = Preferences.GetInt(InputController.SensitivityKey, GameSettings.DefaultSensitivity);
        musicSlider.Value = GameSettings.MusicValue;
        soundSlider.Value = GameSettings.SoundValue;
        autoAimButtonView.SetButtonState(GameSettings.AutoAimState);
        autoFireButtonView.SetButtonState(GameSettings.AutoFireState);
        // The account cannot be switched during a battle.
        socialButton.Interactable = Main.AppStateManager.CurrentState != AppState.Battle;

        _lobbyProfileBar.ProfileView.SetActive(false);
        // A screen shown as a tab has no back bar, and then neither the bar's button nor the back
        // event is handled here.
        var showsBack = !Screens.IsTabActive;
        _lobbyProfileBar.BackBar.SetActive(showsBack);
        if (showsBack)
        {
            _lobbyProfileBar.BackButton.Clicked += OnBackButtonClicked;
            // The answer is true only when TrySetPreviousScreen returns something. This
            // subscription ends with OnClose, not in OnDisable like the click handlers.
            OnClose(SignalBus.Subscribe<BackButtonProcessEvent>(_ => Screens.TrySetPreviousScreen() is not null).Dispose);
        }

        SetVersion();
    }

    protected override void OnFrame() => screenPresenter?.Update();

    protected override void OnDisable()
    {
        socialButton.Clicked -= SocialAccButtonOnClick;
        changeLanguageButton.Clicked -= ChangeLanguageOnClick;
        sensitivitySlider.Changed -= SensitivitySliderChanged;
        soundSlider.Changed -= SoundSliderChanged;
        musicSlider.Changed -= MusicSliderChanged;
        autoFireButtonView.Button.Clicked -= SetAutoFireState;
        autoAimButtonView.Button.Clicked -= SetAutoAimState;
        supportButton.Clicked -= SupportButtonOnClick;
        _lobbyProfileBar.BackButton.Clicked -= OnBackButtonClicked;
        if (Screens is { } screens)
            screens.PopupHidden -= PopupHiddenHandler;
        TrySendAnalytics();
    }

    private void SetVersion() => versionText.Text = $"{AppConfiguration.Version}({AppConfiguration.VersionCode})";

    private static string Text(bool value) => value ? "True" : "False";

    /// <summary>
    /// Gives a setting as text that does not depend on the device's culture: a sound volume of 70
    /// becomes "70", a switched-on auto-fire "True". An unknown name throws, so a new setting needs
    /// a constant, an arm here and an entry in PopulateStartValue.
    /// </summary>
    private static string CurrentValue(string name) => name switch
    {
        LanguageName => GameSettings.CurrentLanguage,
        SensitivityName => GameSettings.CashedSensativity.ToString(CultureInfo.InvariantCulture),
        SoundName => GameSettings.SoundValue.ToString(CultureInfo.InvariantCulture),
        MusicName => GameSettings.MusicValue.ToString(CultureInfo.InvariantCulture),
        AutoFireName => Text(GameSettings.AutoFireState),
        AutoAimName => Text(GameSettings.AutoAimState),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    /// <summary>
    /// Builds a fresh list at each enabling. Every entry starts with its current value equal to the
    /// previous one.
    /// </summary>
    private void PopulateStartValue() => settingsAnalyticsDatas =
        [.. new[] { LanguageName, SensitivityName, SoundName, MusicName, AutoFireName, AutoAimName }.Select(name => new SettingsAnalyticsData(name, CurrentValue(name)))];

    private void PopulateEndValue()
    {
        foreach (var data in settingsAnalyticsDatas)
            data.CurrentValue = CurrentValue(data.SettingsName);
    }

    private void TrySendAnalytics()
    {
        // Switching from one language to another and back counts as no change, whereas a slider
        // moved and put back still does, because its handler has set isChanged.
        if (!isChanged && currentLanguage == GameSettings.CurrentLanguage)
            return;

        // Fills in all the entries, so the event also carries settings that stayed the same.
        PopulateEndValue();
        AnalyticsManager.SendSettingsChangeEvent(settingsAnalyticsDatas, scrrenName);
    }

    private void SensitivitySliderChanged(float value)
    {
        isChanged = true;
        var whole = (int)value;
        // Stored twice: OnStart loads the slider from the preference, while CurrentValue reads the
        // cached number for the report.
        Preferences.SetInt(InputController.SensitivityKey, whole);
        GameSettings.CashedSensativity = whole;
        sensitivityValue.Text = $"{whole}";
    }

    private void MusicSliderChanged(float value)
    {
        isChanged = true;
        // The engine gets the value at once, so the change is heard while the slider is being
        // dragged.
        SoundEngine.Current.SetParameter("music_volume_control", value);
        GameSettings.MusicValue = (int)value;
        musicValue.Text = $"{(int)value}";
    }

    private void SoundSliderChanged(float value)
    {
        isChanged = true;
        SoundEngine.Current.SetParameter("sfx_volume_control", value);
        GameSettings.SoundValue = (int)value;
        soundValue.Text = $"{(int)value}";
    }

    private void SetAutoFireState()
    {
        isChanged = true;
        // The new state comes from the setting, since the button view holds none: a stored true
        // becomes false in both the view and the setting.
        var state = !GameSettings.AutoFireState;
        autoFireButtonView.SetButtonState(state);
        GameSettings.AutoFireState = state;
    }

    private void SetAutoAimState()
    {
        isChanged = true;
        var state = !GameSettings.AutoAimState;
        autoAimButtonView.SetButtonState(state);
        GameSettings.AutoAimState = state;
    }

    private void ChangeLanguageOnClick() => Screens.ShowPopup<LanguageSettingsPopup>();

    private void SupportButtonOnClick() => Screens.ShowPopup<SupportPopup>();

    private void OnBackButtonClicked() => Screens.TrySetPreviousScreen();

    private void PopupHiddenHandler(BaseScreen popup)
    {
        // The popup has already stored the language by now, so only the name on this screen needs
        // refreshing. Other popups change nothing shown here.
        if (popup is LanguageSettingsPopup)
            UpdateLanguageField();
    }

    /// <summary>
    /// Turns the stored global name back into a translation key, the reverse of what LanguageButton
    /// does when its Language is set.
    /// </summary>
    private void UpdateLanguageField() =>
        languageNameText.SetLocalizedText(LocKeys.Languages.GetSupportedLanguageKey(GameSettings.CurrentLanguage));

    /// <summary>
    /// Without a link it offers to log in and names the network, or leaves the name blank for a
    /// network not listed below. With a link it offers to log out and shows the player's name, or
    /// nothing if no user is known.
    /// </summary>
    private void UpdateSocialButton()
    {
        var isConnected = socialConnectionController.IsConnected;
        socialButtonText.SetLocalizedText(isConnected ? "PopUPs/Log_Out" : "PopUPs/Log_In");
        if (!isConnected)
        {
            var key = socialConnectionController.SocialNetworkName switch
            {
                SocialNetworkName.SignInWithApple => "PopUPs/Social_Apple",
                SocialNetworkName.GooglePlay => "PopUPs/Social_Google",
                _ => null,
            };
            if (key is null)
                (socialAccontName.Term, socialAccontName.Text) = (null, "");
            else
                socialAccontName.SetLocalizedText(key);
            socialAccountImage.SetActive(false);
            return;
        }

        // A linked account shows the player's own name, which no translation may replace.
        (socialAccontName.Term, socialAccontName.Text) = (null, socialConnectionController.SocialNetworkUser?.FirstName ?? "");
        if (socialConnectionController.SocialNetworkUser?.AvatarURL is { Length: > 0 } address)
            SetAvatar(address);
    }

    // The stand-in sign-in has no pictures, and this build fetches nothing from outside the machine.
    private void SetAvatar(string address)
    {
        AuthLog.Debug("Avatar {address}", address);
        socialAccountImage.SetActive(false);
    }

    /// <summary>
    /// A click handler cannot await, so the task is started and left to run by itself.
    /// </summary>
    private void SocialAccButtonOnClick() => SwitchSocialAccount().Forget();

    private async Task SwitchSocialAccount()
    {
        // Logging out is awaited here, so the refresh below shows its result. Logging in only
        // opens the popup: the refresh then runs at once, and ConnectAccountToSocialNetwork does
        // another when the player has gone ahead.
        if (socialConnectionController.IsConnected)
        {
            AnalyticsManager.SendLoginActionLogout();
            socialConnectionController.Disconnect();
            await socialConnectionController.Reconnect();
        }
        else
        {
            Screens.ShowPopup<BindAccountToSocialNetworkPopup>().Setup(
                socialConnectionController.SocialNetworkName, () => ConnectAccountToSocialNetwork(false, null).Forget(), () => { });
        }

        // The screen may have been destroyed during the await, and its widgets must not be touched
        // then.
        if (!Object.IsDestroyed)
            UpdateSocialButton();
    }

    /// <summary>
    /// The controller gets UpdateSocialButton as a callback, and the button is refreshed once more
    /// when the call ends. The popup passes false and null, so that attempt overwrites no profile
    /// and brings no credential.
    /// </summary>
    private async Task ConnectAccountToSocialNetwork(bool overwriteProfile, SocialNetworkAccessData? accessData)
    {
        await socialConnectionController.ConnectAccountToSocialNetwork(UpdateSocialButton, overwriteProfile, accessData);
        if (!Object.IsDestroyed)
            UpdateSocialButton();
    }
}
