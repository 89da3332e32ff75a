using Corvane.FieldStrike.Realtime.Systems;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>A trooper being predicted, with the queue that its predicted changes go to.</summary>
internal readonly record struct PredictedTrooper(ClientPlayer Player, SimulationEvents Events)
{
    public WeaponState WeaponState => Player.CurrentWeapon.State;

    public void Raise<T>(T record) where T : IClientEvent => Events.EnqueueClient(Player.Events, record);

    /// <summary>False for a weapon that uses no ammunition.</summary>
    public bool RaiseAmmo()
    {
        if (Player.CurrentWeapon is not IConsumableWeapon weapon)
        {
            return false;
        }

        Raise(new AmmoChangeEvent(weapon.AmmoInClip));
        return true;
    }

    /// <summary>Runs a weapon system and, if it changed anything, reports the weapon's state before and after.</summary>
    public bool ChangeWeapon(OwnerSystem system, EntityId actorId)
    {
        var previous = WeaponState;
        if (!system.Execute(Player))
        {
            return false;
        }

        Raise(new WeaponStateChangedEvent(actorId, previous, WeaponState));
        return true;
    }
}
