/*
 * Adds the width and height of a hit zone to a weapon, with the WeaponInfo constructor copying the
 * shared values.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class MeleeWeaponInfo : WeaponInfo
{
    public MeleeWeaponInfo()
    {
    }

    public MeleeWeaponInfo(WeaponInfo copyFrom, float hitZoneWidth, float hitZoneHeight) : base(copyFrom)
    {
        HitZoneWidth = hitZoneWidth;
        HitZoneHeight = hitZoneHeight;
    }

    public float HitZoneWidth { get; set; }
    public float HitZoneHeight { get; set; }
}
