/*
 * Lays out one row that has two modes over the same widgets: texts through Setup, or two star
 * ratings through SetupWithPrestiges. ShowStars swaps the widgets of one mode for those of the
 * other, so a row can be reused for either. The bar starts hidden; Setup only colours it, and
 * ShowBar makes it visible.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One row of an item's card: a named value, what it will become, and a bar that compares it with the best of its kind.</summary>
public sealed class LobbyStatsCell : UiComponent
{
    private static readonly (Color Icon, Color Title, Color CurrentValue, Color Arrow) DefaultColors =
        (Theme.Quiet, Theme.Quiet, Theme.Text, Theme.Gain);

    private readonly UiImage statsIcon;
    private readonly UiText titleLabel;
    private readonly UiText currentValueLabel;
    private readonly UiImage arrow;
    private readonly UiText nextValueLabel;
    private readonly StarsControl starsControlCurrent;
    private readonly StarsControl starsControlNext;
    private readonly Meter meter;

    public LobbyStatsCell(float size = 18f) => Compose(Column(
        Row(
            statsIcon = Icon(size: 17f),
            titleLabel = Label().Font(size - 2f, FontWeight.Medium).GrowX(),
            starsControlCurrent = new StarsControl(12f).Hidden(),
            currentValueLabel = Number().Font(size),
            arrow = Icon("ui/forward", 13f),
            nextValueLabel = Number().Font(size),
            starsControlNext = new StarsControl(12f).Hidden()).Gap(5f),
        meter = new Meter(Color.White, 6f).Hidden()).Gap(2f));

    /// <param name="title">A text key; the values are shown as they are.</param>
    /// <param name="overwriteColor">Colours the whole row.</param>
    public void Setup(
        Sprite? statIcon,
        string title,
        string? currentValue,
        bool enableArrow = false,
        string? nextValue = null,
        Color? nextValueColor = null,
        Color? overwriteColor = null)
    {
        // Brings back the title and the current value, which SetupWithPrestiges hides.
        ShowStars(false);
        statsIcon.SetActive(statIcon is not null);
        (statsIcon.Sprite, statsIcon.Color) = (statIcon, overwriteColor ?? DefaultColors.Icon);
        titleLabel.Tint(overwriteColor ?? DefaultColors.Title).SetLocalizedText(title);
        (currentValueLabel.Text, currentValueLabel.Color) = (currentValue ?? "", overwriteColor ?? DefaultColors.CurrentValue);
        arrow.Tint(overwriteColor ?? DefaultColors.Arrow).SetActive(enableArrow);
        // Null hides the label, while an empty string leaves it active without text. For its
        // colour, overwriteColor wins over nextValueColor, which wins over the default.
        nextValueLabel.SetActive(nextValue is not null);
        (nextValueLabel.Text, nextValueLabel.Color) = (nextValue ?? "", overwriteColor ?? nextValueColor ?? DefaultColors.CurrentValue);
        meter.Filling.Color = overwriteColor ?? DefaultColors.CurrentValue;
    }

    /// <summary>
    /// The stars take the place of the title as well as of the values, so the row reads as stars,
    /// arrow, stars.
    /// </summary>
    public void SetupWithPrestiges(Prestige currentPrestige, Prestige nextPrestige)
    {
        ShowStars(true);
        statsIcon.SetActive(false);
        nextValueLabel.SetActive(false);
        arrow.Tint(DefaultColors.Arrow).SetActive(true);
        starsControlCurrent.ShowForLobby(currentPrestige, isPremium: false);
        // The next stars take the arrow's colour, so the arrow has to be tinted before this call.
        starsControlNext.ShowForLobby(nextPrestige, isPremium: false, arrow.Color);
    }

    /// <summary>Shows the bar; both fractions run from 0 to 1.</summary>
    public void ShowBar(float fraction, float nextFraction)
    {
        meter.SetActive(true);
        meter.EaseTo(fraction, 0.2f);
        // Stops a fill still running from an earlier call, so that two tweens don't drive the same
        // bar.
        meter.Gain.KillTweens();
        // The gain is filled to the full next fraction, not to the difference: 0.4 and 0.55 fill
        // it to 0.55. Without an improvement, as with 0.4 and 0.4, it runs back to 0.
        meter.Gain.TweenFill(nextFraction > fraction ? nextFraction : 0f, 0.2f);
    }

    private void ShowStars(bool isShown)
    {
        starsControlCurrent.SetActive(isShown);
        starsControlNext.SetActive(isShown);
        titleLabel.SetActive(!isShown);
        currentValueLabel.SetActive(!isShown);
    }
}
