/*
 * Binds a weapon object to the trooper record that holds its data. Components returns a reference
 * into that record, so the setters change the record itself and not a copy. ApplyState swaps the
 * record, after which each property reads from the new one.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Weapon;

/// <summary>A view of the weapon in a trooper's record. It has its trooper's id.</summary>
public abstract class WeaponBase(IRef<PlayerState> playerStateRef) : IWeapon
{
    public EntityId Id => PlayerStateRef.Value.Id;
    public WeaponState State { get => Components.Base.State; set => Components.Base.State = value; }
    /// <summary>
    /// Name and ReloadTime can be set only inside this assembly; State and IsNextReloadInstant are
    /// open to other callers.
    /// </summary>
    public WeaponName Name { get => Components.Base.Name; internal set => Components.Base.Name = value; }
    public int ReloadTime { get => Components.Base.ReloadTime; internal set => Components.Base.ReloadTime = value; }
    public bool IsNextReloadInstant { get => Components.Base.IsNextReloadInstant; set => Components.Base.IsNextReloadInstant = value; }

    protected IRef<PlayerState> PlayerStateRef { get; private set; } = playerStateRef;
    protected ref WeaponComponents Components => ref PlayerStateRef.Value.Weapon;

    public void ApplyState(IRef<PlayerState> playerStateRef) => PlayerStateRef = playerStateRef;
}
