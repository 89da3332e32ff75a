/*
 * A badge for one zone: a letter on a disc whose filling follows the capture progress. Setup
 * stores the zone, the mode's settings and the player's team; OnFrame then reads the zone's state
 * each frame, eases the filling towards it and colours it by owner.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A zone's letter on a disc that fills with the colour of whoever is taking it.</summary>
public sealed class DominationZoneProgressBar : UiComponent
{
    private const float FillSharpness = 10f;

    private static readonly string[] Letters = [LocKeys.PointA, LocKeys.PointB, LocKeys.PointC];

    private readonly UiImage zoneProgressBar;
    private readonly UiImage zoneProgressBarBack;
    private readonly UiText zoneLabel;
    private IZone? zone;
    /// <summary>
    /// Null only until Setup, which assigns it together with the zone; OnFrame returns early while
    /// the zone is null.
    /// </summary>
    private DominationModeInfo config = null!;
    private TeamNo team;

    /// <param name="rim">How thick the filling is; the whole disc when left out.</param>
    public DominationZoneProgressBar(float size = 32f, float? rim = null)
    {
        zoneProgressBarBack = Disc(Theme.Raised.WithAlpha(0.92f), size).With(
            Ring(Theme.Quiet.WithAlpha(0.6f), size, 2f).Fill(),
            zoneProgressBar = (rim is { } thickness ? Ring(Color.White, size, thickness) : Disc(Color.White, size))
                .Filled(FillMethod.Clockwise, 0f).Fill(),
            zoneLabel = Number("?").Font(MathF.Round(size * 0.56f)).Centered().Shadowed().Fill());
        Compose(zoneProgressBarBack);
    }

    public void Setup(int index, IZone zone, DominationModeInfo config, TeamNo team)
    {
        (this.zone, this.config, this.team) = (zone, config, team);
        // There are three letters; a zone with an index of 3 or more keeps the "?" from the
        // constructor.
        if (index < Letters.Length)
            zoneLabel.SetLocalizedText(Letters[index]);
    }

    protected override void OnFrame()
    {
        if (zone is null)
            return;

        var state = zone.State.DominationZoneState;
        var target = HudWidgets.Fraction(state.Progress, config.TimeplayersToCapture);
        // Closes part of the gap each frame. With a delta of 1/60 the share is 10/60, so a filling
        // at 0 with a target of 0.6 moves to 0.1, then on by a sixth of what is left.
        var fill = Scalar.Lerp(zoneProgressBar.FillAmount, target, FillSharpness * Clock.Delta);
        // Easing alone would only creep closer, so the last thousandth is skipped.
        zoneProgressBar.FillAmount = MathF.Abs(target - fill) < 0.001f ? target : fill;
        // Without an owner the last colour stays, which is white at first; the filling can thus
        // drain in the colour it had.
        if (state.OwnerTeam != TeamNo.None)
            zoneProgressBar.Color = GameVisualSettings.Default.ColorOfSide(state.OwnerTeam == team).WithAlpha(zoneProgressBarBack.Alpha);
    }
}
