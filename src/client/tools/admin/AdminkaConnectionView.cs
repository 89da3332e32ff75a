/*
 * Lays out the sign-in form and turns its button clicks into plain events, so that the controller
 * needs no knowledge of the widgets. The constructor builds the whole page once, while the button
 * handlers are attached on enable and cleared on disable. ShowState and ShowError carry results
 * the other way, into the status row and the error line. The view decides nothing about
 * connecting: it raises events and gives out the typed login and password.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The screen on which the operator picks a server, signs in and sees the state of the link.</summary>
public sealed class AdminkaConnectionView : UiComponent
{
    private const float Width = 580f;

    private readonly ToggleGroup environments = new();
    private readonly InputField routerAdressInput = Field("Admin/RouterHint").Named("RouterAddressInput");
    private readonly UiToggle testAdressButton;
    private readonly UiToggle stageAdressButton;
    private readonly UiToggle prodAdressButton;
    private readonly UiToggle devAdressButton;
    private readonly InputField loginInput = Field("Admin/LoginHint", 256).Named("LoginInput");
    private readonly InputField passwordInput = Field("Admin/PasswordHint", 256).Named("PasswordInput");
    private readonly TextButton connectionButton = MainButton("Admin/Connect", 54f).Named("ConnectButton");
    /// <summary>
    /// This text and the quiet light below match what ShowState gives for Disconnected. They are
    /// set here because main's state starts out as Disconnected without raising its change event.
    /// </summary>
    private readonly UiText connectionStateText = Label().Literal(nameof(ConnectionState.Disconnected)).Named("ConnectionState");
    private readonly UiImage stateLight = Disc(Theme.Quiet, 12f);
    private readonly UiText errorText = Note().Tint(Theme.Enemy).Verbatim().Wrapped().Named("ErrorText");
    private readonly UiImage errorLine;

    public AdminkaConnectionView()
    {
        testAdressButton = Environment("Admin/Test", "TestAddressButton");
        stageAdressButton = Environment("Admin/Stage", "StageAddressButton");
        prodAdressButton = Environment("Admin/Prod", "ProdAddressButton");
        devAdressButton = Environment("Admin/Dev", "DevAddressButton");
        passwordInput.IsMasked = true;
        // Submitting the password goes through the connect button, so it ends in the same
        // OnConnectionClick as a press. This handler is attached once and is not among those that
        // OnDisable clears.
        passwordInput.Submitted += _ => connectionButton.Click();
        // Built here and not in a field initializer, because it wraps errorText, another instance
        // field.
        errorLine = Strip(Icon("ui/warning", 22f).Tint(Theme.Enemy), errorText.GrowX())
            .Tint(Theme.Enemy.WithAlpha(0.14f)).Named("ErrorLine");
        errorLine.SetActive(false);

        Compose(Page(
            Backdrop(Theme.Gold),
            Panel(
                Row(
                    Icon("ui/shield", 40f).Tint(Theme.Gold),
                    Column(Title("Admin/Title").Font(28f), Note("Admin/Subtitle")).Gap(2f).GrowX()).Gap(14f),
                Divider(),
                Section("Admin/Server"),
                Row(testAdressButton, stageAdressButton, prodAdressButton, devAdressButton).Gap(6f),
                routerAdressInput,
                Space(4f),
                Section("Admin/SignIn"),
                Labelled("Admin/Login", loginInput),
                Labelled("Admin/Password", passwordInput),
                errorLine,
                Space(4f),
                Row(stateLight, connectionStateText.GrowX(), connectionButton.MinWidth(200f)).Gap(10f))
            .Pad(28, 24).Gap(12f).Width(Width).At(Anchor.Center).PoppingIn()));
    }

    public event Action? OnTestAdressClick;
    public event Action? OnStageAdressClick;
    public event Action? OnProdAdressClick;
    public event Action? OnDevAdressClick;
    public event Action? OnConnectionClick;

    public string LoginInput => loginInput.Text;
    public string PasswordInput => passwordInput.Text;

    /// <summary>Only shown: what is typed into it is never read.</summary>
    public string RouterAddress
    {
        get => routerAdressInput.Text;
        set => routerAdressInput.Text = value;
    }

    public string ConnectionStateText => connectionStateText.Text;
    /// <summary>
    /// Judged by the line's own active flag, so a hidden line reads as empty whatever text it
    /// holds.
    /// </summary>
    public string ErrorText => errorLine.Object.IsActiveSelf ? errorText.Text : "";

    public void ShowError(string error)
    {
        errorText.Text = error;
        errorLine.SetActive(!string.IsNullOrEmpty(error));
    }

    /// <summary>
    /// Connect can be pressed only while disconnected, so a second login cannot be started from the
    /// button during Connecting or Connected. A failed attempt sets Disconnected again, which frees
    /// the button for another try.
    /// </summary>
    public void ShowState(ConnectionState state)
    {
        connectionStateText.Text = state.ToString();
        stateLight.Color = LightOf(state);
        connectionButton.Interactable = state == ConnectionState.Disconnected;
    }

    /// <summary>
    /// States other than Connected and Connecting share the quiet colour, Disconnected among them.
    /// </summary>
    public static Color LightOf(ConnectionState state) => state switch
    {
        ConnectionState.Connected => Theme.Gain,
        ConnectionState.Connecting => Theme.Gold,
        _ => Theme.Quiet,
    };

    /// <summary>
    /// Pairs with OnDisable: the handlers are added anew on each enable, so without the clearing
    /// there a second enable would make one click raise its event twice. An error left from an
    /// earlier showing is hidden as well.
    /// </summary>
    protected override void OnEnable()
    {
        testAdressButton.Clicked += RaiseTest;
        stageAdressButton.Clicked += RaiseStage;
        prodAdressButton.Clicked += RaiseProd;
        devAdressButton.Clicked += RaiseDev;
        connectionButton.Clicked += RaiseConnection;
        ShowError("");
    }

    /// <summary>
    /// Clears the buttons' listeners outright instead of removing the Raise methods one by one. A
    /// handler that other code puts on these buttons is therefore not restored by the next enable;
    /// subscribe to the view's own events, which are left alone here.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var button in new UiButton[] { testAdressButton, stageAdressButton, prodAdressButton, devAdressButton, connectionButton })
            button.ClearListeners();
    }

    private static UiRect Labelled(string key, ISceneNode input) => Column(Caption(key), input).Gap(6f);

    /// <summary>
    /// Passing the same group for all four toggles makes them one choice. It reads an instance
    /// field, so the toggles are made in the constructor.
    /// </summary>
    private UiToggle Environment(string key, string name) => Choice(environments, key).Named(name).Share();

    private void RaiseTest() => OnTestAdressClick?.Invoke();
    private void RaiseStage() => OnStageAdressClick?.Invoke();
    private void RaiseProd() => OnProdAdressClick?.Invoke();
    private void RaiseDev() => OnDevAdressClick?.Invoke();
    private void RaiseConnection() => OnConnectionClick?.Invoke();
}
