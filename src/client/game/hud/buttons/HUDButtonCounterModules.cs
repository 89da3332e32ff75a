/*
 * Two badges that show a count against its maximum. The first writes both numbers into one text;
 * the second keeps them in separate labels, so that the maximum can be hidden.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The uses or charges that a skill has left, as "2/3".</summary>
public sealed class HUDButtonCounterModule : UiComponent
{
    private readonly CachedTexts<(int Current, int Max)> texts = new(count => $"{count.Current}/{count.Max}");
    private readonly UiText counterLabel;

    public HUDButtonCounterModule() => Compose(Badge(out counterLabel, Theme.Gold));

    public void SetCounterValues(int current, int max) => counterLabel.Text = texts[(current, max)];
}

/// <summary>The tokens that a skill has gathered.</summary>
public sealed class HUDButtonTokenCounterModule : UiComponent
{
    private readonly StringNumbersCache numberCache = new();
    private readonly CachedTexts<int> maxTexts = new(max => $"/{max}");
    private readonly UiText currentValueLabel;
    private readonly UiText maxValueLabel;

    public HUDButtonTokenCounterModule() =>
        Compose(Badge(out currentValueLabel, Theme.Epic).Gap(0f).With(maxValueLabel = Number().Font(13f).Tint(currentValueLabel.Color)));

    public void SetCounterValues(int current, int max) =>
        (currentValueLabel.Text, maxValueLabel.Text) = (numberCache.GetString(current), maxTexts[max]);

    /// <summary>
    /// SetCounterValues goes on writing to the hidden label, and nothing in this class shows it
    /// again.
    /// </summary>
    public void TransformToSimpleCounter() => maxValueLabel.SetActive(false);
}
