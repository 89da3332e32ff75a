using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A daily task's progress, or the heading of the list.</summary>
public sealed class EndBattleScreenDailyTaskItemView : UiComponent
{
    private const float HeaderWidth = 104f;
    private const float CommonWidth = 256f;

    private readonly UiRect headerRoot;
    private readonly UiImage commonRoot;
    private readonly UiText taskLabel;
    private readonly Meter progressBar;
    private readonly UiText progressLabel;

    public EndBattleScreenDailyTaskItemView() => Compose(Box(
        headerRoot = Column(Icon("ui/daily", 28f), Caption("AfterBattle/DailyTasks").Font(13f).Wrapped().Centered().Width(HeaderWidth))
            .Gap(2f).CenterAll().Fill(),
        commonRoot = Tile(
            taskLabel = Body().Font(15f).Height(38f),
            Row(progressBar = Bar(Theme.Gain), progressLabel = Number().Font(15f))).Gap(2f).Pad(12, 8).Fill()));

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
