/*
 * Steps the log level of one provider and category pair and reports each step as a new filter
 * entry. Setup has to come before the first step, because the entry takes the provider's full name
 * from it. A press goes from Lower or Raise through Step to ChangeLogLevel, which rewrites the
 * title and raises LogSettingOnClicked; the listener is the one that applies the entry.
 */
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The level of one category for one provider, with arrows that lower and raise it.</summary>
public sealed class LogControlElementView : UiComponent
{
    private readonly UiButton leftArrowButton;
    private readonly UiButton rightArrowButton;
    private readonly UiText title;
    private readonly Dictionary<LogLevel, string> logLevelNaming = [];
    private LogFilterConfiguration? filter;
    private LogLevel logLevel;
    private Type provider = null!;
    private string category = "";

    public LogControlElementView()
    {
        leftArrowButton = IconButton("ui/back", 26f, Theme.Slate).Named("Lower");
        rightArrowButton = IconButton("ui/forward", 26f, Theme.Slate).Named("Raise");
        title = Label().Verbatim().Font(14f).Centered().Width(96f);
        Compose(Row(leftArrowButton, title, rightArrowButton).Gap(4f));
    }

    /// <summary>With the new entry, after every arrow press.</summary>
    public event Action<LogFilterConfiguration>? LogSettingOnClicked;

    public LogLevel LogLevel => logLevel;

    public string Category => category;

    public Type Provider => provider;

    public string Title => title.Text;

    public UiButton LeftArrowButton => leftArrowButton;

    public UiButton RightArrowButton => rightArrowButton;

    /// <param name="filter">None shows <see cref="LogLevel.Trace"/>.</param>
    public void Setup(Type provider, string category, LogFilterConfiguration? filter)
    {
        (this.provider, this.category, this.filter) = (provider, category, filter);
        logLevel = filter?.Level ?? LogLevel.Trace;
        title.Text = logLevel.ToString();
    }

    /// <summary>Shows <see cref="LogLevel.Error"/> without applying it.</summary>
    public void Reset()
    {
        // The next arrow press steps from here, so Lower after a reset gives Warning.
        logLevel = LogLevel.Error;
        title.Text = logLevel.ToString();
    }

    public void Lower() => ChangeLogLevel(Step(-1));

    public void Raise() => ChangeLogLevel(Step(1));

    protected override void OnEnable()
    {
        // Assigning by index, where Add would throw on a key it already has, lets this run again
        // at each enabling.
        foreach (var level in Enum.GetValues<LogLevel>())
            logLevelNaming[level] = level.ToString();
        leftArrowButton.Clicked += Lower;
        rightArrowButton.Clicked += Raise;
    }

    protected override void OnDisable()
    {
        leftArrowButton.ClearListeners();
        rightArrowButton.ClearListeners();
    }

    /// <summary>
    /// Trace is 0 and None is 6, so Error (4) raised gives Critical (5), while Trace lowered stays
    /// Trace. A press at either end still raises the event, with an unchanged level.
    /// </summary>
    private LogLevel Step(int by) => (LogLevel)Math.Clamp((int)logLevel + by, (int)LogLevel.Trace, (int)LogLevel.None);

    private void ChangeLogLevel(LogLevel level)
    {
        logLevel = level;
        // The fallback gives the same text if a step is taken before OnEnable has filled the
        // names.
        title.Text = logLevelNaming.GetValueOrDefault(level, level.ToString());
        filter = new LogFilterConfiguration(provider.FullName!, category, logLevel);
        LogSettingOnClicked?.Invoke(filter);
    }
}
