/*
 * Serves as either a task card or the heading of the task list. Both forms are built at once, and
 * Show turns one on, the other off and sets the width to match. SetupHeader or Setup must be
 * called before the item is of use, since nothing is chosen in the constructor.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A daily task's progress, or the heading of the list.</summary>
public sealed class EndBattleScreenDailyTaskItemView : UiComponent
{
    /// <summary>
    /// The heading keeps this width, and FitDailyTasks takes it off the row before sharing out the
    /// rest.
    /// </summary>
    public const float HeaderWidth = 104f;
    /// <summary>
    /// A card's width after Setup, and the most FitDailyTasks gives it however much room there is.
    /// </summary>
    public const float CommonWidth = 256f;

    /// <summary>The narrowest card whose title still holds, at the smallest text size, the longest word of any language: a German weapon's name.</summary>
    public const float NarrowestWidth = 150f;

    private readonly UiRect headerRoot;
    private readonly UiImage commonRoot;
    private readonly UiText taskLabel;
    private readonly Meter progressBar;
    private readonly UiText progressLabel;

    public EndBattleScreenDailyTaskItemView() => Compose(Box(
        headerRoot = Column(Icon("ui/daily", 28f), Caption("AfterBattle/DailyTasks").Font(13f).Wrapped().Centered().Width(HeaderWidth))
            .Gap(2f).CenterAll().Fill(),
        commonRoot = Tile(
            taskLabel = Body().Font(15f).GrowY(),
            Row(progressBar = Bar(Theme.Gain), progressLabel = Number().Font(15f))).Gap(2f).Pad(10, 5).Fill()));

    /// <summary>
    /// Read from the switch that Show sets, so it tells the two forms apart only after one of the
    /// setup methods has run.
    /// </summary>
    public bool IsHeader => headerRoot.IsActiveSelf;

    public void SetupHeader() => Show(isHeader: true);

    public void Setup(DailyTaskName taskName, WeaponType weaponType, int currentProgress, int totalProgress)
    {
        Show(isHeader: false);
        taskLabel.SetLocalizedText(
            LocKeys.DailyTasks.GetTaskTitleKey(taskName),
            new()
            {
                [LocKeys.DailyTasksPopupTaskItemTitle_TrooperParam] = LocKeys.GetWeaponTypeKey(weaponType).Localized(),
                [LocKeys.DailyTasksPopupTaskItemTitle_CountParam] = totalProgress.ToFormattedString(),
            });
        // The bar and the text show the same pair: progress 3 of 10 reads "3/10".
        progressBar.Value = HudWidgets.Fraction(currentProgress, totalProgress);
        progressLabel.Text = $"{currentProgress.ToFormattedString()}/{totalProgress.ToFormattedString()}";
    }

    private void Show(bool isHeader)
    {
        this.Width(isHeader ? HeaderWidth : CommonWidth);
        headerRoot.SetActive(isHeader);
        commonRoot.SetActive(!isHeader);
    }
}
