/*
 * Turns attacks into pictures by passing hit points to the CharacterView. For the local trooper
 * the WeaponController calls the Vizualize methods itself. For a remote player, Setup subscribes
 * to the model's attacks, and ProcessShoot works out a point for each victim, since the event
 * names who was hit but the point is computed here. Subclasses refine that point through
 * HitPointOn. Setup has to run before any of this, because it supplies the view and the raycaster.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows what a weapon does. The local trooper's is told by its controller; a remote one's follows the server's events.</summary>
public class WeaponFireVisualiser : Component
{
    public ICharacterContainer CharacterContainer { get; private set; } = null!;

    /// <summary>None for the local player.</summary>
    public IRemotePlayer? Model { get; private set; }

    public IPlayerEvents PlayerEvents { get; private set; } = null!;

    public CharacterView CharacterView { get; private set; } = null!;

    public OrbitFollowTransform? OrbitFollowTransform { get; private set; }

    public WeaponRaycaster WeaponRaycaster { get; private set; } = null!;

    public IWeapon Weapon { get; private set; } = null!;

    /// <summary>
    /// Read afresh on each use, because the muzzle moves with the trooper.
    /// </summary>
    protected Vector3 ShotOrigin => WeaponRaycaster.ShotOriginTransfrom.Position;

    public virtual void Setup(
        ICharacterContainer characterContainer,
        WeaponRaycaster weaponRaycaster,
        CharacterView characterView,
        IPlayerEvents playerEvents,
        IRemotePlayer? model,
        OrbitFollowTransform? orbitFollowTransform)
    {
        (CharacterContainer, WeaponRaycaster, CharacterView) = (characterContainer, weaponRaycaster, characterView);
        (PlayerEvents, Model, OrbitFollowTransform) = (playerEvents, model, orbitFollowTransform);
        // With no model there is no subscription, which keeps the local trooper's shots from being
        // drawn here as well as by its controller.
        model?.Events.Attack.Subscribe(ProcessShoot).DisposeWith(this);
    }

    public virtual void SetupWeapon(IWeapon weapon) => Weapon = weapon;

    public virtual void VizualizeReload() => CharacterView.VizualizeReload();

    public virtual void VizualizeAiming(bool isAiming) { }

    public void VizualizeAttack(ReadOnlySpan<Vector3> hitPoints) => CharacterView.VizualizeAttack(hitPoints);

    /// <summary>Draws a remote player's hits. Its misses carry no direction, and draw nothing.</summary>
    protected virtual void ProcessShoot(AttackServerEvent attack)
    {
        for (var i = 0; i < attack.Shots.Count; i++)
        {
            var shot = attack.Shots[i];
            // The pattern fails for null as well as for a destroyed character, so a miss, or a
            // victim that is already gone, is skipped and the other shots are still drawn.
            if (CharacterContainer.GetCharacter(shot.AttackedId) is { IsDestroyed: false } victim)
            {
                VizualizeAttack([HitPointOn(victim.AimAssistantTarget, shot)]);
            }
        }
    }

    /// <summary>
    /// Takes the spot on the body nearest to the muzzle, so the hit shows on the side that faces
    /// the shooter.
    /// </summary>
    protected virtual Vector3 HitPointOn(AimAssistantTarget victim, ShotInfo shot) => victim.BodyCollider.ClosestPoint(ShotOrigin);
}

public sealed class WeaponFireVisualiserMelee : WeaponFireVisualiser;
