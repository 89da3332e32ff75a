/*
 * Places a zone's badge in the world. Setup passes the zone on to the badge, which updates itself,
 * and aims the pointer at the zone's position.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class DominationZonePointer : WorldPointer
{
    /// <summary>
    /// With a rim given, the progress shows as a ring 5 thick and not as a filled disc.
    /// </summary>
    private readonly DominationZoneProgressBar badge = new(FaceSize, rim: 5f);

    public DominationZonePointer() => ComposePointer(Box(ArrowTransform, badge.At(Anchor.Center)));

    public void Setup(int index, IZone zone, DominationModeInfo config, TeamNo team)
    {
        badge.Setup(index, zone, config, team);
        PointAt(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z);
    }
}
