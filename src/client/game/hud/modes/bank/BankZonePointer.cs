/*
 * Shows how much money a bank zone still holds, as a number and as a ring that empties. Setup
 * stores the zone and its starting amount and places the pointer; from then on OnFrame reads the
 * zone's state every frame, so there are no events to subscribe to or release.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The money that is left in a zone, for as long as the zone is active.</summary>
public sealed class BankZonePointer : WorldPointer
{
    private readonly StringNumbersCache amounts = new();
    private readonly UiRect root;
    private readonly UiImage zoneProgressBar;
    private readonly UiText zoneLabel;
    private IZone? zone;
    /// <summary>
    /// The full mark for the ring, taken once from the zone's static info.
    /// </summary>
    private int startMoneyAmount;

    public BankZonePointer()
    {
        const float size = FaceSize + 4f;
        root = Box(ArrowTransform, Disc(Theme.Raised.WithAlpha(0.92f), size).At(Anchor.Center).With(
            zoneProgressBar = Ring(GameVisualSettings.Default.EnemyColor, size, 3.5f).Fill(),
            Icon("currency/cash", 17f).Tint(Theme.Gain).At(Anchor.Center, 0f, 8f),
            zoneLabel = Number().Font(14f).Centered().Size(size, 16f).At(Anchor.Center, 0f, -7f))).Fill().Hidden();
        // OnFrame toggles only the inner root; the outer box is left alone, so the pointer can be
        // shown again when the zone becomes active.
        ComposePointer(Box(root));
    }

    /// <summary>
    /// The zone must carry a BankZoneInfo; any other kind fails at the cast.
    /// </summary>
    public void Setup(int index, IZone zone, BankModeInfo config, TeamNo team)
    {
        (this.zone, startMoneyAmount) = (zone, ((BankZoneInfo)zone.ZoneInfo).MoneyOnPoint);
        PointAt(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z);
    }

    protected override void OnFrame()
    {
        // Before Setup there is no zone, and a default state stands in for it.
        var state = zone?.State.BankZoneState ?? default;
        root.SetActive(state.IsActive);
        zoneLabel.Text = amounts.GetString(state.MoneyRemain);
        zoneProgressBar.FillAmount = HudWidgets.Fraction(state.MoneyRemain, startMoneyAmount);
    }
}
