/*
 * Shows a discount as a tag whose padding grows with its font, and hides it for zero or less.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The red tag of a sale.</summary>
public sealed class DiscountBadge : UiComponent
{
    private readonly UiText discountLabel;

    public DiscountBadge(float fontSize = 22f) => Compose(
        Plate(discountLabel = Number().Font(fontSize)).Tint(Theme.Enemy).Passive().Pad((int)(fontSize * 0.6f), (int)(fontSize * 0.15f)));

    /// <summary>Hides without a discount.</summary>
    public void Show(double percent)
    {
        SetActive(percent > 0);
        // Gives at most two decimals, with a point in any culture: 12.5 reads "-12.5%" and 30
        // reads "-30%".
        discountLabel.Text = string.Format(CultureInfo.InvariantCulture, "-{0:0.##}%", percent);
    }
}
