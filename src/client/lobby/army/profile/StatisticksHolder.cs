/*
 * Lays out an icon and three captioned figures in a strip; the owner writes the texts and works
 * out the result itself.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Two totals and what follows from them.</summary>
public sealed class StatisticksHolder : UiComponent
{
    public StatisticksHolder(string icon, string firstKey, string secondKey, string resultKey) => Compose(Strip(
        Icon(icon, 36f).Tint(Theme.Quiet),
        Figure(FirstStat, firstKey),
        Figure(SecondStat, secondKey),
        Figure(ResultStat.Tint(Theme.Gold), resultKey)).Pad(20, 8).GrowY());

    /// <summary>
    /// These initializers run before the constructor body, which already places the three labels in
    /// the layout.
    /// </summary>
    public UiText FirstStat { get; } = Number();
    public UiText SecondStat { get; } = Number();
    public UiText ResultStat { get; } = Number();

    private static UiRect Figure(UiText value, string key) => Column(value.Font(28f).Centered(), Caption(key).Centered()).Gap(0f).Share();
}
