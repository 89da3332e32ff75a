using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An amount of gold or cash in a list of rewards.</summary>
public sealed class ShopRewardCurrencyCell : UiComponent
{
    public ShopRewardCurrencyCell() => Compose(Row(
        CoinIcon = Icon("currency/gold", 22f).Tint(Theme.Gold),
        BucksIcon = Icon("currency/cash", 22f),
        AmountLabel = Number().Font(20f)).Gap(6f));

    public UiImage CoinIcon { get; }
    public UiImage BucksIcon { get; }
    public UiText AmountLabel { get; }
}

/// <summary>An item's power and prestige in a list of rewards.</summary>
public sealed class ShopRewardItemCell : UiComponent
{
    private readonly UiText powerLabel;
    private readonly StarsControl stars;

    public ShopRewardItemCell() => Compose(Column(
        Row(Icon("stats/Power", 18f), powerLabel = Number().Font(18f)).Gap(4f).Justify(Align.Center),
        stars = new StarsControl(16f)).Gap(2f));

    public void Show(int power, int grade)
    {
        powerLabel.Text = power.ToFormattedString();
        stars.Show((Prestige)grade);
    }
}
