/*
 * Lays out one statistic as a row of icon, label, value and bonus above a bar; the constructor
 * builds the parts, and Show refills the figures and the bar and returns the line for chaining.
 */
namespace Corvane.FieldStrike.Client.Ui;

/// <summary>A named value over a bar: "Health 2 400 +120".</summary>
public sealed class StatLine : UiComponent
{
    public StatLine(string? key = null, string? icon = null) => Compose(
        Widgets.Column(
            Widgets.Row(
                Icon = Widgets.Icon(icon, 18f).Tint(Theme.Quiet).Do(image => image.SetActive(icon is not null)),
                Label = Widgets.Label(key).Font(16f, FontWeight.Medium).Tint(Theme.Quiet).GrowX(),
                Value = Widgets.Number(),
                Bonus = Widgets.Number().Font(16f).Tint(Theme.Gain).Hidden()).Gap(6f),
            Meter = new Meter(Color.White, 7f)).Gap(3f));

    public UiImage Icon { get; }
    public UiText Label { get; }
    public UiText Value { get; }
    public UiText Bonus { get; }
    public Meter Meter { get; }

    /// <summary>The fractions are those of the bar, without and with the bonus.</summary>
    public StatLine Show(string value, float fraction, string? bonus = null, float fractionWithBonus = 0f)
    {
        (Value.Text, Bonus.Text) = (value, bonus ?? "");
        // Without a bonus the figure is hidden and the gain fill drops to its default of 0, so a
        // reused line keeps nothing of an earlier bonus.
        Bonus.SetActive(bonus is not null);
        (Meter.Value, Meter.Gain.FillAmount) = (fraction, fractionWithBonus);
        return this;
    }
}
