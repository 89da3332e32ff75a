namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// The in-game debug panel of non-production builds, opened and closed with F1: a page of the current <see cref="PanelOptions"/>, and a
/// page for each category of the option containers that are added to it while the game runs.
/// </summary>
public sealed partial class DebugPanel : UiComponent
{
    public const Key ToggleKey = Key.F1;
    public const string OptionsPage = "Options";

    private readonly List<object> containers = [];
    private string page = OptionsPage;
    private bool isDirty = true;

    /// <summary>With the new visibility.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>The panel of the running game, while there is one.</summary>
    public static DebugPanel? Instance => PerHost<Holder>.Instance.Panel is { } panel && panel.IsAlive() ? panel : null;

    public bool IsVisible => window.Object.IsActive;

    public string CurrentPage => page;

    /// <summary>The options page first, then the containers' categories in the order they came.</summary>
    public IReadOnlyList<string> Pages =>
        [OptionsPage, .. containers.SelectMany(DebugEntry.Of).Select(entry => entry.Category).Distinct()];

    /// <summary>What the current page shows, in order.</summary>
    public IEnumerable<DebugEntry> Entries => page == OptionsPage
        ? DebugEntry.Of(PanelOptions.Current)
        : containers.SelectMany(DebugEntry.Of).Where(entry => entry.Category == page).OrderBy(entry => entry.Option.Order);

    public void AddOptionContainer(object container)
    {
        containers.Add(container);
        isDirty = true;
    }

    public void RemoveOptionContainer(object container)
    {
        containers.Remove(container);
        isDirty = true;
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void ShowPage(string name)
    {
        (page, isDirty) = (name, true);
        Refresh();
    }

    /// <summary>Presses a button of the current page as a click would.</summary>
    public void Press(string label) => Run(Entries.First(entry => !entry.IsField && entry.Label == label));

    protected override void OnCreate()
    {
        PerHost<Holder>.Instance.Panel = this;
        closeButton.Clicked += Hide;
        window.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(ToggleKey) && Input.TextInputArea is null)
            SetVisible(!IsVisible);
        if (IsVisible)
            Refresh();
    }

    private void SetVisible(bool isVisible)
    {
        if (isVisible == IsVisible)
            return;

        window.SetActive(isVisible);
        if (isVisible)
        {
            // Labels may have changed while it was shut.
            isDirty = true;
            Object.MakeLastSibling();
            Refresh();
        }

        VisibilityChanged?.Invoke(isVisible);
    }

    private void Run(DebugEntry entry)
    {
        if (entry.Option.HidesPanel)
            Hide();
        entry.Invoke();
        isDirty = true;
    }

    private sealed class Holder
    {
        public DebugPanel? Panel { get; set; }
    }
}
