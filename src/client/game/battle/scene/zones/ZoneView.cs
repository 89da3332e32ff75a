/*
 * Sizes and colours the ring of a capture zone from the game's state. Setup stores the zone and
 * the room and starts at neutral; OnFrame then polls the zone's domination state, and assigning
 * CurrentColor writes the material. The last colour serves as memory, so a frame without a change
 * does nothing.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

public abstract class BaseZoneView : Component
{
    public virtual void Setup(IZone zone, Room room) { }
}

public enum ZoneColor
{
    Neutral = 0,
    Friend = 1,
    Enemy = 2,
}

/// <summary>A capture zone's ring, in the colour of the side that holds it.</summary>
public sealed class ZoneView(MeshRenderer meshRenderer) : BaseZoneView
{
    private const float ScaleForOneMeter = 0.2f;
    private const string MaterialColor = "_MainColor";

    private IZone? zone;
    private Room room = null!;

    public static Template<ZoneView> Template { get; } = new("CaptureZone", root => root.Add(new ZoneView(ModeProps.CaptureZone(root))));

    /// <summary>
    /// The setter reads GameVisualSettings, so injection has to be done before Setup assigns the
    /// first colour.
    /// </summary>
    public ZoneColor CurrentColor
    {
        get;
        private set
        {
            field = value;
            meshRenderer.OwnMaterial.SetColor(MaterialColor, value switch
            {
                ZoneColor.Neutral => GameVisualSettings.NeutralColor,
                ZoneColor.Friend => GameVisualSettings.FriendCaptureZoneColor,
                ZoneColor.Enemy => GameVisualSettings.EnemyCaptureZoneColor,
                _ => Color.White,
            });
        }
    }

    [Inject] private GameVisualSettings GameVisualSettings { get; set; } = null!;

    public override void Setup(IZone zone, Room room)
    {
        (this.zone, this.room) = (zone, room);
        // A radius of 5 gives 5 * 0.2 = 1, the unscaled size.
        Object.LocalScale = new Vector3(zone.ZoneInfo.Radius * ScaleForOneMeter);
        CurrentColor = ZoneColor.Neutral;
    }

    protected override void OnFrame()
    {
        if (zone is null || Object.IsDoomed)
        {
            return;
        }

        var state = zone.State.DominationZoneState;
        // Captured is asked first, so OwnerTeam counts for nothing while the zone is free.
        var color = !state.Captured ? ZoneColor.Neutral : state.OwnerTeam == room.Team ? ZoneColor.Friend : ZoneColor.Enemy;
        if (color == CurrentColor)
        {
            return;
        }

        CurrentColor = color;
        // A change back to neutral is not reported; a direct change from friend to enemy is, since
        // Captured stays true.
        if (state.Captured)
        {
            AnalyticsManager.Instance.RegisterZoneCaptured(zone);
        }
    }
}
