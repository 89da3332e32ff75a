/*
 * Refines where a remote firearm's hits are drawn, and feeds warm-up progress and aiming to views
 * that spin up. The hit point starts on the head or body collider and is then checked with a ray
 * from the muzzle.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

public class WeaponFireVisualizerFirearm : WeaponFireVisualiser
{
    protected override Vector3 HitPointOn(AimAssistantTarget victim, ShotInfo shot)
    {
        var point = (shot.IsHeadshot ? victim.HeadCollider : victim.BodyCollider).ClosestPoint(ShotOrigin);
        var line = point - ShotOrigin;

        // A shield, or someone else, may be in the way.
        var check = ((WeaponRaycasterFirearm)WeaponRaycaster).CalculateShotInfo(new Ray(ShotOrigin, line), line.Length());
        // If the ray meets a target first, the drawing ends there. A wall or an empty ray gives no
        // target, and the collider's point stands.
        return check.Target is null ? point : check.Point;
    }
}

public sealed class WeaponFireVisualizerWarmingUpFirearm : WeaponFireVisualizerFirearm
{
    public IWarmingUpWeaponView WarmingUpWeaponView => (IWarmingUpWeaponView)CharacterView.WeaponView;

    public override void Setup(
        ICharacterContainer characterContainer,
        WeaponRaycaster weaponRaycaster,
        CharacterView characterView,
        IPlayerEvents playerEvents,
        IRemotePlayer? model,
        OrbitFollowTransform? orbitFollowTransform)
    {
        // The base assigns CharacterView, from which the next line takes the view. The handler
        // stays bound to that view, so the warming-up one must be in place by now.
        base.Setup(characterContainer, weaponRaycaster, characterView, playerEvents, model, orbitFollowTransform);
        playerEvents.WarmingUpProgressChanged.Subscribe(WarmingUpWeaponView.UpdateWarmupProgress).DisposeWith(this);
    }

    public override void VizualizeAiming(bool isAiming) => WarmingUpWeaponView.UpdateAiming(isAiming);
}
