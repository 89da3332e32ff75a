/*
 * Gives AdminkaActionsManager one form for each admin action, all built on AdminkaActionView,
 * which lays out the fields and holds the result line. A form's constructor hands its button and
 * inputs to ComposeForm; a press of that button, or Enter in a field, reaches Raise, which fires
 * the form's own event. The manager listens to that event, reads the raw texts and choices through
 * the public properties, calls the hub and writes the outcome back with ShowResult. The forms
 * themselves send nothing and parse nothing.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools.Admin;

public sealed class AdminkaApplyContentView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly InputField contentIdInputField = Input("Admin/ContentIdHint", "ContentIdInputField");
    private readonly TextButton applyContentButton = ActionButton("Admin/Apply", "ui/gift");

    /// <summary>
    /// Field initialisers run before a constructor's body, so the inputs and the button already
    /// exist when ComposeForm takes them. The other forms rely on the same order.
    /// </summary>
    public AdminkaApplyContentView() => ComposeForm("ui/gift", "Admin/ApplyContent_Title", "Admin/ApplyContent_Note", applyContentButton,
        Labelled("Admin/PlayerId", playerIdInputField),
        Labelled("Admin/ContentId", contentIdInputField));

    /// <summary>
    /// Carries no data: the listener reads the input properties when it is raised, so the form
    /// needs to know nothing about the hub call.
    /// </summary>
    public event Action? ApplyContentButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;
    public InputField ContentIdInputField => contentIdInputField;

    /// <summary>
    /// The base hooks this to the button in OnEnable and clears it in OnDisable, so a disabled form
    /// does not react to its button.
    /// </summary>
    protected override void Raise() => ApplyContentButtonClicked?.Invoke();
}

/// <summary>
/// Asks for a nickname where the other forms ask for player ids; the id that is found lands in the
/// result line.
/// </summary>
public sealed class AdminkaFindPlayerIdByNicknameView : AdminkaActionView
{
    private readonly InputField nicknameInputField = Input("Admin/NicknameHint", "NicknameInputField");
    private readonly TextButton findButton = ActionButton("Admin/Find", "ui/search");

    public AdminkaFindPlayerIdByNicknameView() => ComposeForm("ui/search", "Admin/Find_Title", "Admin/Find_Note", findButton,
        Labelled("Admin/Nickname", nicknameInputField));

    public event Action? FindButtonClicked;

    public InputField NicknameInputField => nicknameInputField;

    protected override void Raise() => FindButtonClicked?.Invoke();
}

public sealed class AdminkaDisplayPlayerDataView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly TextButton getPlayerDataButton = ActionButton("Admin/Show", "ui/list");

    public AdminkaDisplayPlayerDataView() => ComposeForm("ui/list", "Admin/Display_Title", "Admin/Display_Note", getPlayerDataButton,
        Labelled("Admin/PlayerId", playerIdInputField));

    public event Action? GetPlayerDataButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;

    protected override void Raise() => GetPlayerDataButtonClicked?.Invoke();

    /// <summary>The whole account is long: it scrolls, in a smaller type.</summary>
    protected override UiRect ResultArea(UiText label)
    {
        // ComposeForm calls this while the constructor is still running, so an override may use
        // the label it is given and initialised fields, but nothing that is set after ComposeForm.
        var list = ScrollColumn(label.Font(14f)).Named("ResultScroll");
        list.Content.Pad(12, 10, 22, 10);
        // Both the tile and the column around it grow, so the scrolling list takes the height that
        // the form has left; the base version only sets a minimum height.
        return Column(Solid(Theme.Raised).Rounded().With(list.Fill()).Named("ResultTile").Grow()).Grow();
    }
}

public sealed class AdminkaChangeBindedAccountProfileView : AdminkaActionView
{
    private readonly InputField oldPlayerIdInputField = Input("Admin/PlayerIdHint", "OldPlayerIdInputField");
    private readonly InputField newPlayerIdInputField = Input("Admin/PlayerIdHint", "NewPlayerIdInputField");
    private readonly TextButton bindButton = ActionButton("Admin/Bind", "ui/swap");

    public AdminkaChangeBindedAccountProfileView() => ComposeForm("ui/swap", "Admin/Bind_Title", "Admin/Bind_Note", bindButton,
        Labelled("Admin/OldPlayerId", oldPlayerIdInputField),
        Labelled("Admin/NewPlayerId", newPlayerIdInputField));

    public event Action? BindButtonClicked;

    /// <summary>
    /// The manager passes the old id first and the new id second. Both are plain strings, so
    /// swapping them would still compile and would reverse the request.
    /// </summary>
    public InputField OldPlayerIdInputField => oldPlayerIdInputField;
    public InputField NewPlayerIdInputField => newPlayerIdInputField;

    protected override void Raise() => BindButtonClicked?.Invoke();
}

/// <summary>
/// The chosen content type decides whether a second list is shown and which enum's names it offers;
/// the player id and the count are asked for with every type.
/// </summary>
public sealed class AdminkaAddContentView : AdminkaActionView
{
    /// <summary>The content records that an operator can grant, in the order the list shows them.</summary>
    public static readonly IReadOnlyList<string> ContentTypes =
    [
        "CashContent", "GoldContent", "ExperienceContent", "AdTokenContent", "UpgradePointsContent", "BattleRewardMultiplierContent",
        "TrooperContent", "WeaponContent", "HelmetContent", "ArmorContent", "OffensiveContent", "SupportContent",
    ];

    /// <summary>
    /// The content types that need a further choice, each with the enum that supplies it. Keys must
    /// match the texts in ContentTypes exactly. The five types without an entry, such as
    /// "CashContent" and "AdTokenContent", hide the second list.
    /// </summary>
    private static readonly Dictionary<string, Type> Additional = new()
    {
        ["TrooperContent"] = typeof(TrooperClass),
        ["WeaponContent"] = typeof(WeaponName),
        ["HelmetContent"] = typeof(HelmetName),
        ["ArmorContent"] = typeof(ArmorName),
        ["OffensiveContent"] = typeof(OffensiveName),
        ["SupportContent"] = typeof(SupportName),
        ["UpgradePointsContent"] = typeof(UpgradePointsType),
    };

    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly Dropdown contentTypeDropdown = Dropdown().Named("ContentTypeDropdown");
    private readonly InputField countInputField = Input("Admin/CountHint", "CountInputField");

    // Holds an option from the start, since its choice is sent even while it is hidden.
    private readonly Dropdown additionalDropdown = Dropdown(nameof(TrooperClass.Brakka)).Named("AdditionalDropdown");
    /// <summary>
    /// The caption and its dropdown as one element, so that ApplyContentType hides or shows both
    /// together.
    /// </summary>
    private readonly UiRect additionalLine;
    private readonly TextButton addContentButton = ActionButton("Admin/Add", "ui/plus");

    public AdminkaAddContentView()
    {
        // Built before ComposeForm because the row below takes it in.
        additionalLine = Labelled("Admin/Additional", additionalDropdown).Share();
        ComposeForm("ui/plus", "Admin/AddContent_Title", "Admin/AddContent_Note", addContentButton,
            Labelled("Admin/PlayerId", playerIdInputField),
            Row(Labelled("Admin/ContentType", contentTypeDropdown).Share(), additionalLine).Gap(16f).Across(Align.Start),
            Row(Labelled("Admin/Count", countInputField).Width(240f), Spacer()));
    }

    public event Action? AddContentButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;
    public Dropdown ContentTypeDropdown => contentTypeDropdown;
    public InputField CountInputField => countInputField;
    public Dropdown AdditionalDropdown => additionalDropdown;

    protected override void OnCreate()
    {
        // The options must be set first, since ApplyContentType reads entry 0 from them. That
        // entry is "CashContent", which has no enum, so the form starts with the second list
        // hidden.
        contentTypeDropdown.Options = ContentTypes;
        ApplyContentType(0);
    }

    /// <summary>
    /// The base hooks up the two buttons, so leaving out its call would make the form deaf to
    /// presses. The dropdown's handler is this form's own and is added here.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        contentTypeDropdown.Changed += ApplyContentType;
    }

    /// <summary>
    /// Takes off the handler that OnEnable added, so a form that is shown again still applies each
    /// choice once.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        contentTypeDropdown.Changed -= ApplyContentType;
    }

    protected override void Raise() => AddContentButtonClicked?.Invoke();

    /// <summary>
    /// Fits the second list to the content type at the index. "WeaponContent" fills it with the
    /// names of WeaponName in the order of their values; "GoldContent" only hides it, and the
    /// options and choice from before stay and are still sent.
    /// </summary>
    private void ApplyContentType(int index)
    {
        // A type without an entry gives null, which both hides the line and ends the method before
        // the options are touched.
        var names = Additional.GetValueOrDefault(contentTypeDropdown.Options[index]);
        additionalLine.SetActive(names is not null);
        if (names is null)
            return;

        // A new list starts at its first name, so that a name of another kind is never left chosen.
        additionalDropdown.Options = [.. Enum.GetValues(names).Cast<Enum>().OrderBy(Convert.ToInt64).Select(value => value.ToString())];
        additionalDropdown.SetQuietly(0);
    }
}

/// <summary>
/// Asks for a player id only; the hub call has no parameter for the group to change to.
/// </summary>
public sealed class AdminkaChangeConfigGroupView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly TextButton changeGroupButton = ActionButton("Admin/Change", "ui/team");

    public AdminkaChangeConfigGroupView() => ComposeForm("ui/team", "Admin/Group_Title", "Admin/Group_Note", changeGroupButton,
        Labelled("Admin/PlayerId", playerIdInputField));

    public event Action? ChangeGroupButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;

    protected override void Raise() => ChangeGroupButtonClicked?.Invoke();
}

/// <summary>
/// Sends a player id alone, with no value for the meter.
/// </summary>
public sealed class AdminkaUpdateLearningMeterView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly TextButton updateLearningMeterButton = ActionButton("Admin/Update", "ui/upgrade");

    public AdminkaUpdateLearningMeterView() => ComposeForm("ui/upgrade", "Admin/Learning_Title", "Admin/Learning_Note",
        updateLearningMeterButton, Labelled("Admin/PlayerId", playerIdInputField));

    public event Action? UpdateLearningMeterButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;

    protected override void Raise() => UpdateLearningMeterButtonClicked?.Invoke();
}

/// <summary>
/// Serves the RemoveContent action, but a trooper is the only kind of content it can name.
/// </summary>
public sealed class AdminkaRemoveTrooperView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly Dropdown trooperDropdown = Dropdown().Named("TrooperDropdown");
    private readonly TextButton removeTrooperButton = ActionButton("Admin/Remove", "ui/trash");

    public AdminkaRemoveTrooperView() => ComposeForm("ui/trash", "Admin/Remove_Title", "Admin/Remove_Note", removeTrooperButton,
        Labelled("Admin/PlayerId", playerIdInputField),
        Row(Labelled("Admin/Trooper", trooperDropdown).Width(320f), Spacer()));

    public event Action? RemoveTrooperButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;
    public Dropdown TrooperDropdown => trooperDropdown;

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, which would put a negative member last; the cast to
    /// int sorts by signed value. The texts stay the enum's own names, because the manager parses
    /// the choice back into TrooperClass.
    /// </summary>
    protected override void OnCreate() =>
        trooperDropdown.Options = [.. Enum.GetValues<TrooperClass>().OrderBy(value => (int)value).Select(value => value.ToString())];

    protected override void Raise() => RemoveTrooperButtonClicked?.Invoke();
}

public sealed class AdminkaChangePlayerLevelView : AdminkaActionView
{
    private readonly InputField playerIdInputField = Input("Admin/PlayerIdHint", "PlayerIdInputField");
    private readonly InputField levelInputField = Input("Admin/LevelHint", "LevelInputField");
    private readonly TextButton changeLevelButton = ActionButton("Admin/Change", "ui/up");

    public AdminkaChangePlayerLevelView() => ComposeForm("ui/up", "Admin/Level_Title", "Admin/Level_Note", changeLevelButton,
        Labelled("Admin/PlayerId", playerIdInputField),
        Row(Labelled("Admin/Level", levelInputField).Width(240f), Spacer()));

    public event Action? ChangeLevelButtonClicked;

    public InputField PlayerIdInputField => playerIdInputField;
    /// <summary>
    /// Handed over as typed text; the manager turns it into a number, and text that is not a whole
    /// number becomes 0.
    /// </summary>
    public InputField LevelInputField => levelInputField;

    protected override void Raise() => ChangeLevelButtonClicked?.Invoke();
}
