/*
 * Connects the admin forms to the hub and keeps the panel in step with the connection. Setup
 * supplies the connection and the hub and must come before any action; from then on
 * ConnectionStateChanged shows or hides the action list, and a choice in that list swaps the
 * visible form. A form's event leads to its handler, which reads the fields and passes the hub
 * call to Run, and Run writes the answer into the same form. The field currentActionView links
 * these paths: it holds the form on show, or null when the placeholder or nothing is shown.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>
/// The action screens: the list of actions, the chosen action's form and the button that disconnects. Each form's button calls one
/// admin hub method and writes the outcome into the form's result line.
/// </summary>
public sealed class AdminkaActionsManager : UiComponent
{
    /// <summary>
    /// ShowResult compares the text with this constant to choose its colour, so a plain action
    /// turns green while a found id keeps the ordinary text colour.
    /// </summary>
    public const string SuccessResultText = "Success";
    /// <summary>
    /// Stands for an accepted search whose answer is null or empty; it is not a refusal and so is
    /// not shown in red.
    /// </summary>
    public const string NothingFoundText = "Nothing found";

    private readonly TextButton closeButton = Button("Admin/Disconnect", ButtonColors.Plain, "ui/exit").Named("CloseButton");
    private readonly AdminkaActionSelectionView actionSelectionView = new();
    private readonly List<ActionViewByType> actionViewsByType;
    private readonly AdminkaApplyContentView applyContentView = new();
    private readonly AdminkaFindPlayerIdByNicknameView findPlayerIdByNicknameView = new();
    private readonly AdminkaDisplayPlayerDataView displayPlayerDataView = new();
    private readonly AdminkaChangeBindedAccountProfileView changeBindedAccountProfileView = new();
    private readonly AdminkaAddContentView addContentView = new();
    private readonly AdminkaChangeConfigGroupView changeConfigGroupView = new();
    private readonly AdminkaUpdateLearningMeterView updateLearningMeterView = new();
    private readonly AdminkaRemoveTrooperView removeTrooperView = new();
    private readonly AdminkaChangePlayerLevelView changePlayerLevelView = new();
    private readonly UiText stateText = Label().Named("ConnectionState");
    private readonly UiImage stateLight = Disc(Theme.Gain, 10f);
    private readonly UiText serverText = Caption().Upper(false).Verbatim().RightAligned();
    private readonly UiImage placeholder;
    private AdminkaMain? main;
    private AdminkaApiProvider? apiProvider;
    /// <summary>
    /// Null while no form is chosen, which CurrentAction reports as None.
    /// </summary>
    private ActionViewByType? currentActionView;
    private ConnectionState panelState = ConnectionState.Disconnected;
    /// <summary>
    /// The link state that the lamp last showed; null means it must be drawn again whatever the
    /// link is.
    /// </summary>
    private bool? shownLink;

    public AdminkaActionsManager()
    {
        // Every action but None has an entry. A new action needs one here, and also a handler that
        // is added in OnEnable and removed in OnDisable.
        actionViewsByType =
        [
            new(AdminkaActionType.ApplyContentPackage, applyContentView),
            new(AdminkaActionType.FindPlayerByNickname, findPlayerIdByNicknameView),
            new(AdminkaActionType.DisplayPlayerData, displayPlayerDataView),
            new(AdminkaActionType.ChangeBindedAccountProfile, changeBindedAccountProfileView),
            new(AdminkaActionType.AddContent, addContentView),
            new(AdminkaActionType.ChangeConfigGroup, changeConfigGroupView),
            new(AdminkaActionType.UpdateLearningMeter, updateLearningMeterView),
            new(AdminkaActionType.RemoveContent, removeTrooperView),
            new(AdminkaActionType.ChangePlayerLevel, changePlayerLevelView),
        ];
        // The forms share one place on the page, so all start hidden and
        // ActionSelectionChangedHandler shows one at a time.
        foreach (var entry in actionViewsByType)
            entry.View.SetActive(false);
        placeholder = Panel(Icon("ui/back", 44f).Tint(Theme.Quiet), Note("Admin/NoAction").Centered())
            .CenterAll().Gap(14f).Fill().Named("NoAction");

        Compose(Page(
            Backdrop(Theme.Gold),
            TopBar(
                Row(Icon("ui/shield", 30f).Tint(Theme.Gold), Title("Admin/Title").Font(24f)).Gap(12f),
                Spacer(),
                serverText,
                Plate(stateLight, stateText).Tint(Theme.Raised).Gap(8f).Height(36f),
                Space(8f),
                closeButton.MinWidth(190f)).Justify(Align.Start).Gap(10f),
            Row(
                actionSelectionView.Rect.Across(Align.Start),
                Layers([placeholder, .. actionViewsByType.Select(entry => entry.View)]).Grow())
            .Gap(16f).Across(Align.Stretch).Fill(new Insets(Theme.Margin, Theme.TopBarHeight + Theme.Margin, Theme.Margin, Theme.Margin))));
    }

    public AdminkaActionType CurrentAction => currentActionView?.ActionType ?? AdminkaActionType.None;
    public AdminkaActionSelectionView ActionSelectionView => actionSelectionView;
    public IReadOnlyList<ActionViewByType> ActionViewsByType => actionViewsByType;
    public string ConnectionStateText => stateText.Text;

    /// <summary>
    /// Looked up through the provider at each use, and usable only after Setup.
    /// </summary>
    private IAdminHubClient Hub => apiProvider!.GameHub;

    /// <summary>
    /// Subscribes first and then applies the current state by hand, because the event tells only of
    /// later changes. Call it once: a second call would add a second subscription, and Close
    /// removes just one.
    /// </summary>
    public void Setup(AdminkaMain main, AdminkaApiProvider apiProvider)
    {
        (this.main, this.apiProvider) = (main, apiProvider);
        main.AdminkaMainConnectionStateChanged += ConnectionStateChanged;
        ConnectionStateChanged(main.AdminkaConnectionState);
    }

    /// <summary>
    /// Unsubscribes before disconnecting, so that a state change raised by Disconnect does not
    /// reach a panel about to be destroyed. Setup must have run, since main is used without a
    /// check.
    /// </summary>
    public void Close()
    {
        main!.AdminkaMainConnectionStateChanged -= ConnectionStateChanged;
        main.Disconnect();
        Object.Destroy();
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable; one missing there would make a
    /// single press run its action twice after the panel is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        actionSelectionView.ActionChanged += ActionSelectionChangedHandler;
        applyContentView.ApplyContentButtonClicked += ApplyContentHandler;
        findPlayerIdByNicknameView.FindButtonClicked += FindPlayerIdByNicknameHandler;
        displayPlayerDataView.GetPlayerDataButtonClicked += GetPlayerDataHandler;
        changeBindedAccountProfileView.BindButtonClicked += ChangeBindedAccountProfileHandler;
        addContentView.AddContentButtonClicked += AddContentHandler;
        changeConfigGroupView.ChangeGroupButtonClicked += ChangeConfigGroupHandler;
        updateLearningMeterView.UpdateLearningMeterButtonClicked += UpdateLearningMeterHandler;
        removeTrooperView.RemoveTrooperButtonClicked += RemoveTrooperHandler;
        changePlayerLevelView.ChangeLevelButtonClicked += ChangeLevelHandler;
        closeButton.Clicked += Close;
    }

    /// <summary>
    /// The link is polled on each frame, because it can drop while panelState stays Connected and
    /// no event handled here tells of that.
    /// </summary>
    protected override void OnFrame() => ShowLamp();

    protected override void OnDisable()
    {
        actionSelectionView.ActionChanged -= ActionSelectionChangedHandler;
        applyContentView.ApplyContentButtonClicked -= ApplyContentHandler;
        findPlayerIdByNicknameView.FindButtonClicked -= FindPlayerIdByNicknameHandler;
        displayPlayerDataView.GetPlayerDataButtonClicked -= GetPlayerDataHandler;
        changeBindedAccountProfileView.BindButtonClicked -= ChangeBindedAccountProfileHandler;
        addContentView.AddContentButtonClicked -= AddContentHandler;
        changeConfigGroupView.ChangeGroupButtonClicked -= ChangeConfigGroupHandler;
        updateLearningMeterView.UpdateLearningMeterButtonClicked -= UpdateLearningMeterHandler;
        removeTrooperView.RemoveTrooperButtonClicked -= RemoveTrooperHandler;
        changePlayerLevelView.ChangeLevelButtonClicked -= ChangeLevelHandler;
        closeButton.Clicked -= Close;
    }

    /// <summary>
    /// Reads a whole number the same way in every locale, with an optional sign and surrounding
    /// spaces. "12" gives 12 and "-5" gives -5; "", "abc", "1,000" and "3000000000", which is too
    /// large for an int, all give 0.
    /// </summary>
    private static int ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Needs a dropdown with at least one option, since an index outside the list throws.
    /// </summary>
    private static string Chosen(Dropdown dropdown) => dropdown.Options[dropdown.Value];

    private void ConnectionStateChanged(ConnectionState state)
    {
        EngineLog.Write(LogLevel.Information, string.Format(CultureInfo.InvariantCulture, " adminka connection state changed: {0}", state));
        panelState = state;
        // Forces ShowLamp to redraw. Two states can both count as unlinked, and without this reset
        // the lamp would keep the text and colour of the earlier one.
        shownLink = null;
        ShowLamp();
        serverText.Text = state == ConnectionState.Connected ? main?.ConnectionController.View.RouterAddress ?? "" : "";
        if (state == ConnectionState.Connected)
        {
            actionSelectionView.SetActive(true);
        }
        else
        {
            // Leaving the connected state hides the form and forgets it, then puts the list back
            // on entry 0, None. Without that last step the list would name an action with no form
            // beside it after a reconnect.
            currentActionView?.View.SetActive(false);
            currentActionView = null;
            actionSelectionView.ActionDropdown.SetQuietly(0);
            actionSelectionView.SetActive(false);
        }

        // Comes after the branch above, which may have cleared currentActionView. A repeated
        // Connected state with a form open leaves the placeholder hidden.
        placeholder.SetActive(currentActionView is null && state == ConnectionState.Connected);
    }

    /// <summary>
    /// A connected panel whose link has dropped shows the link as it is: the hub client keeps reconnecting, and the panel's forms stay
    /// as they are for when it is back.
    /// </summary>
    private void ShowLamp()
    {
        // The order of the checks matters: Hub reads apiProvider, which is null until Setup, and a
        // frame may come before that.
        var isLinked = panelState == ConnectionState.Connected && apiProvider is not null && Hub.IsLinked;
        // A null shownLink equals neither true nor false, so the first call after a reset goes on
        // to draw; later calls stop here until the link changes.
        if (shownLink == isLinked)
            return;

        shownLink = isLinked;
        // A Connected panel with IsLinked false is shown as Disconnected; any other panel state is
        // shown unchanged.
        var shown = panelState == ConnectionState.Connected && !isLinked ? ConnectionState.Disconnected : panelState;
        stateText.Text = shown.ToString();
        stateLight.Color = AdminkaConnectionView.LightOf(shown);
    }

    private void ActionSelectionChangedHandler(AdminkaActionType type)
    {
        // Choosing the action already on show leaves its form as it is.
        if (currentActionView is not null && currentActionView.ActionType == type)
            return;

        currentActionView?.View.SetActive(false);
        // None has no entry, so the search gives null: the old form is hidden and the placeholder
        // returns.
        currentActionView = actionViewsByType.FirstOrDefault(entry => entry.ActionType == type);
        currentActionView?.View.SetActive(true);
        placeholder.SetActive(currentActionView is null);
    }

    private void ApplyContentHandler() => Run(applyContentView, () =>
        Hub.Adminka_ApplyContent(applyContentView.PlayerIdInputField.Text, applyContentView.ContentIdInputField.Text));

    /// <summary>
    /// Ends in one of three texts: the id found, NothingFoundText for an accepted but empty answer,
    /// or the server's refusal.
    /// </summary>
    private void FindPlayerIdByNicknameHandler() => Run(findPlayerIdByNicknameView, async () =>
    {
        var found = await Hub.Adminka_FindPlayerIdByNickname(findPlayerIdByNicknameView.NicknameInputField.Text);
        return found.IsOk ? (string.IsNullOrEmpty(found.Ok.Data) ? NothingFoundText : found.Ok.Data, false) : Refusal(found);
    });

    private void GetPlayerDataHandler() => Run(displayPlayerDataView, async () =>
    {
        var data = await Hub.Adminka_GetPlayerData(displayPlayerDataView.PlayerIdInputField.Text);
        // An accepted answer without data becomes empty text, so the label is never given null.
        return data.IsOk ? (data.Ok.Data ?? "", false) : Refusal(data);
    });

    private void ChangeBindedAccountProfileHandler() => Run(changeBindedAccountProfileView, () => Hub.Adminka_ChangeBindedAccount(
        changeBindedAccountProfileView.OldPlayerIdInputField.Text, changeBindedAccountProfileView.NewPlayerIdInputField.Text));

    /// <summary>
    /// The additional choice is sent even while its list is hidden. On an untouched form with a
    /// count of "500", the call carries "CashContent", 500 and "Brakka", the option that the list
    /// starts with.
    /// </summary>
    private void AddContentHandler() => Run(addContentView, () => Hub.Adminka_AddContent(
        addContentView.PlayerIdInputField.Text,
        Chosen(addContentView.ContentTypeDropdown),
        ParseNumber(addContentView.CountInputField.Text),
        Chosen(addContentView.AdditionalDropdown)));

    private void ChangeConfigGroupHandler() =>
        Run(changeConfigGroupView, () => Hub.Adminka_ChangeConfigGroup(changeConfigGroupView.PlayerIdInputField.Text));

    private void UpdateLearningMeterHandler() =>
        Run(updateLearningMeterView, () => Hub.Adminka_UpdateLearningMeter(updateLearningMeterView.PlayerIdInputField.Text));

    /// <summary>
    /// The chosen text is parsed into TrooperClass and sent as that member's name, so what reaches
    /// the hub follows the enum and not the dropdown's text.
    /// </summary>
    private void RemoveTrooperHandler()
    {
        var trooper = Enum.TryParse<TrooperClass>(Chosen(removeTrooperView.TrooperDropdown), out var chosen) ? chosen : (TrooperClass)1;
        Run(removeTrooperView, () => Hub.Adminka_RemoveTrooper(removeTrooperView.PlayerIdInputField.Text, trooper.ToString()));
    }

    /// <summary>
    /// A level that ParseNumber cannot read goes out as 0, and the answer is left to the server.
    /// </summary>
    private void ChangeLevelHandler() => Run(changePlayerLevelView, () => Hub.Adminka_ChangePlayerLevel(
        changePlayerLevelView.PlayerIdInputField.Text, ParseNumber(changePlayerLevelView.LevelInputField.Text)));

    /// <summary>
    /// Turns a refused answer into the pair that Run expects; a missing error or message becomes
    /// empty text.
    /// </summary>
    private static (string, bool) Refusal<T>(ResponseOption<T> answer) => (answer.Error?.Message ?? "", true);

    /// <summary>
    /// For hub calls that return no data: success becomes SuccessResultText, and the other overload
    /// does the clearing and writing. The compiler picks between the two by what the lambda
    /// returns.
    /// </summary>
    private static void Run(AdminkaActionView form, Func<Task<ResponseOption>> call) => Run(form, async () =>
    {
        var answer = await call();
        return answer.IsOk ? (SuccessResultText, false) : (answer.Error?.Message ?? "", true);
    });

    /// <summary>Clears the result line, and writes the outcome there when it comes; a second press starts a second call.</summary>
    private static void Run(AdminkaActionView form, Func<Task<(string Text, bool IsRefusal)>> call)
    {
        // Flow runs straight on until the hub call first waits, so the fields are read at the
        // moment of the press and later typing does not change the request. When two calls
        // overlap, the answer that arrives last stays on show.
        Flow().Forget();

        async Task Flow()
        {
            form.ShowResult("", isRefusal: false);
            var (text, isRefusal) = await call();
            // Close can destroy the panel while the answer is on its way, and the outcome must not
            // be written to a form that is gone.
            if (form.IsAlive())
                form.ShowResult(text, isRefusal);
        }
    }
}
