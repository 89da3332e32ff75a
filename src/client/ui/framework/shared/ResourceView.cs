/*
 * One row of two icons and two labels serves both uses. The overload with two amounts shows or
 * hides each pair by its amount, while the other two put a single text into the gold label without
 * an icon.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>Amounts of gold and cash, or one plain amount or text.</summary>
public sealed class ResourceView : UiComponent
{
    private readonly UiImage goldIcon;
    private readonly UiImage cashIcon;

    public ResourceView(float size = 20f) => Compose(
        Row(
            goldIcon = Icon("currency/gold", size + 2f).Tint(Theme.Gold),
            GoldAmountLabel = Number().Font(size),
            cashIcon = Icon("currency/cash", size + 2f).Tint(Theme.Gain),
            CashAmountLabel = Number().Font(size)).Gap(6f).CenterAll());

    public UiText GoldAmountLabel { get; }
    public UiText CashAmountLabel { get; }

    /// <summary>An amount of 0 is left out, icon and all.</summary>
    public void Setup(int gold, int cash)
    {
        Show(goldIcon, GoldAmountLabel, gold);
        Show(cashIcon, CashAmountLabel, cash);
    }

    /// <summary>
    /// Goes through the text overload, so an amount of 0 stays visible here, unlike in the overload
    /// for gold and cash.
    /// </summary>
    public void Setup(int amount) => Setup(amount.ToFormattedString());

    public void Setup(string text)
    {
        // Hides both pairs first, and must precede the next two lines because it also hides and
        // overwrites the gold label.
        Setup(0, 0);
        GoldAmountLabel.SetActive(true);
        GoldAmountLabel.Text = text;
    }

    private static void Show(UiImage icon, UiText label, int amount)
    {
        // Negative amounts are hidden as well as 0.
        icon.SetActive(amount > 0);
        label.SetActive(amount > 0);
        label.Text = amount.ToFormattedString();
    }
}
