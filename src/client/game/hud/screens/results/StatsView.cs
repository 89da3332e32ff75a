using System.Globalization;
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A player's kills and deaths.</summary>
public sealed class StatsView : UiComponent
{
    public StatsView() => Compose(Column(
        Line("ui/crosshair", "Battle/Kills", KillsValueLabel = Number()), Line("ui/skull", "Battle/Deaths", DeathsValueLabel = Number())).Gap(0f));

    public UiText KillsValueLabel { get; }
    public UiText DeathsValueLabel { get; }

    /// <summary>One named figure of the results.</summary>
    public static UiRect Line(string icon, string key, UiText value) =>
        Row(Icon(icon, 20f).Tint(Theme.Quiet), Caption(key).GrowX(), value.Font(22f)).Height(ResultTrooperCell.HeightIncreaseByNewElements);

    /// <summary>As plain integers, as a row of the results shows them; the player's own page groups the thousands.</summary>
    public void Setup(int kills, int deaths, bool isFormatted = false) => (KillsValueLabel.Text, DeathsValueLabel.Text) = isFormatted
        ? (kills.ToFormattedString(), deaths.ToFormattedString())
        : (kills.ToString(CultureInfo.InvariantCulture), deaths.ToString(CultureInfo.InvariantCulture));
}
