/*
 * Keeps a working list of filter entries, one for each category and provider, and writes it whole
 * into the logger configuration. OnEnable reads the categories and then builds the rows, taking
 * the levels from the configuration. An arrow press comes back through
 * LogControl_LogSettingChanged, which replaces the matching entry and calls Apply.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// The log-level editor: a row for each category and a control for each provider. Every change rewrites the configuration's filter list,
/// one entry for each pair, and the loggers take it up at once. It lives while the debug panel is shown.
/// </summary>
public sealed partial class LogSettingsPopup : UiComponent
{
    private readonly List<LogFilterConfiguration> filters = [];
    private readonly List<LogControlElementView> logSettingsControls = [];
    private List<string> allCategories = [];
    private ILoggerConfiguration? loggerConfiguration;
    private DebugPanel? panel;

    public IReadOnlyList<LogControlElementView> Controls => logSettingsControls;

    public IReadOnlyList<LogFilterConfiguration> Filters => filters;

    /// <summary>
    /// Each control raises its own event, so the configuration is applied once per control: five
    /// categories with two providers make ten times.
    /// </summary>
    public void ChangeAllLeftClicked()
    {
        foreach (var control in logSettingsControls)
            control.Lower();
    }

    public void ChangeAllRightClicked()
    {
        foreach (var control in logSettingsControls)
            control.Raise();
    }

    /// <summary>Sets every pair to <see cref="LogLevel.Error"/> and applies it, so that what is shown is in force.</summary>
    public void ResetAllClicked()
    {
        // Reset raises no event, so the entries are changed separately below and Apply runs once
        // for all of them.
        foreach (var control in logSettingsControls)
            control.Reset();
        for (var i = 0; i < filters.Count; i++)
            filters[i] = filters[i] with { Level = LogLevel.Error };
        Apply();
    }

    public void CloseLogSettings() => Object.Destroy();

    protected override void OnEnable()
    {
        allCategories = MLog.GetCategories();
        // Kept in a field so that OnDisable unsubscribes from this same panel, even if Instance
        // has become null by then.
        panel = DebugPanel.Instance;
        if (panel is not null)
            panel.VisibilityChanged += OnPanelVisibilityChanged;
        changeAllLeftButton.Clicked += ChangeAllLeftClicked;
        changeAllRightButton.Clicked += ChangeAllRightClicked;
        resetAllButton.Clicked += ResetAllClicked;
        closeButton.Clicked += CloseLogSettings;
        BuildSettingsWindow();
    }

    protected override void OnDisable()
    {
        if (panel is not null)
            panel.VisibilityChanged -= OnPanelVisibilityChanged;
        changeAllLeftButton.ClearListeners();
        changeAllRightButton.ClearListeners();
        resetAllButton.ClearListeners();
        closeButton.ClearListeners();
    }

    private void OnPanelVisibilityChanged(bool isVisible)
    {
        if (!isVisible)
            Object.Destroy();
    }

    private void BuildSettingsWindow()
    {
        loggerConfiguration = MLog.LoggerConfig;
        // Clearing the lists and the rows first keeps a second enabling from doubling them.
        // Without a configuration the window stays empty.
        filters.Clear();
        logSettingsControls.Clear();
        providerTitleGroupRoot.DestroyChildren();
        loggingSettingsRoot.DestroyChildren();
        if (loggerConfiguration is null)
            return;

        foreach (var provider in LogProviders.Types)
            providerTitleGroupRoot.With(TitleCell(provider.Name).Centered().Width(ControlWidth));

        foreach (var category in allCategories)
        {
            var row = SettingsRow();
            loggingSettingsRoot.With(row, VerticalSpace());
            row.With(TitleCell(category).Width(CategoryWidth));
            foreach (var provider in LogProviders.Types)
            {
                var name = provider.FullName!;
                // Both the category and the provider have to match; a pair without an entry counts
                // as Trace. Building does not apply anything, so these Trace entries reach the
                // configuration only with the first change, which writes every pair.
                var level = loggerConfiguration.Filters.Find(entry => entry.Category == category && entry.ProviderName == name)?.Level
                    ?? LogLevel.Trace;
                var entry = new LogFilterConfiguration(name, category, level);
                filters.Add(entry);
                var control = ControlElement();
                row.With(control);
                control.Setup(provider, category, entry);
                control.LogSettingOnClicked += LogControl_LogSettingChanged;
                logSettingsControls.Add(control);
            }
        }
    }

    private void LogControl_LogSettingChanged(LogFilterConfiguration entry)
    {
        var copy = entry with { };
        // The pair of category and provider is the key, and the level is left out of the
        // comparison because it is what has changed.
        var index = filters.FindIndex(filter => filter.Category == copy.Category && filter.ProviderName == copy.ProviderName);
        if (index >= 0)
            filters[index] = copy;
        Apply();
    }

    private void Apply()
    {
        if (loggerConfiguration is null)
            return;

        // Replaces the whole list, so an entry for a pair that has no control here does not stay.
        // OnChanged comes last, when the new list is complete.
        loggerConfiguration.Filters.Clear();
        loggerConfiguration.Filters.AddRange(filters);
        loggerConfiguration.OnChanged?.Invoke(loggerConfiguration);
    }
}
