/*
 * Fights with a blow instead of a ray. Each crosshair test refills LastShotInfo with what stands
 * in the hit zone, and Attack, later in the same tick, sends those records if one has a target.
 * Otherwise a held button gives a swing that is only shown.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public sealed class WeaponControllerMelee : WeaponController
{
    /// <summary>
    /// The Clock time from which a swing at the air is allowed again. No command is queued for such
    /// a swing, so this is what spaces them.
    /// </summary>
    private float nextSwingAt;

    protected override bool TestIfEnemyIsInCrosshair()
    {
        var info = (MeleeWeaponInfo)Weapon.Info;
        LastShotInfo.Clear();
        return ((WeaponRaycasterMelee)WeaponRaycaster).MeleeHit(LastShotInfo, info.HitZoneWidth, info.HitZoneHeight, info.MaxRange);
    }

    protected override bool TryGetRemainingDistance(out float distance)
    {
        // There is never a distance to report, so auto-fire queues no out-of-range command for a
        // blow.
        distance = 0f;
        return false;
    }

    protected override void Attack()
    {
        if (LastShotInfo.Exists(static shot => shot.Target is not null))
        {
            SendShots();
        }
        else if (IsShootButtonHeld && Clock.Time >= nextSwingAt)
        {
            // A swing at the air is no attack and is sent to nobody, but a click must be seen and heard.
            Swing();
            LocalCharacter.CharacterView.WeaponView.PlayShotSound();
        }
    }

    protected override void ProcessShot()
    {
        base.ProcessShot();
        // Runs for real hits and air swings alike. After a blow at 20 seconds with an interval of
        // half a second, no air swing starts before 20.5.
        nextSwingAt = Clock.Time + Constants.ToSeconds(Weapon.Info.AttackInterval);
    }

    private void Swing()
    {
        // With no records left, the shared drawing code animates the swing but shows no hit.
        LastShotInfo.Clear();
        ProcessShot();
    }
}
