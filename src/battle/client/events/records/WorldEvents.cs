namespace Corvane.FieldStrike.Realtime.Entities;

public readonly record struct RemotePlayerJoinedEvent(IRemotePlayer RemotePlayer, TrooperClass TrooperClass, WeaponName WeaponName);

public readonly record struct RemotePlayerLeavedEvent(IRemotePlayer RemotePlayer);

/// <param name="RemotePlayer">The entity that was replaced; the game's players hold the new one under the same id.</param>
public readonly record struct RemotePlayerRespawnedEvent(IRemotePlayer RemotePlayer, TrooperClass TrooperClass, WeaponName WeaponName);

public readonly record struct LocalPlayerSpawnedEvent(IClientPlayer ClientPlayer)
{
    public override string ToString() => Describe(nameof(LocalPlayerSpawnedEvent), ClientPlayer);

    internal static string Describe(string name, IClientPlayer player) =>
        $"{name}{(player.Id, player.TrooperClass, player.CurrentWeapon.Name, player.Transform.Position)}";
}

public readonly record struct LocalPlayerRespawnedEvent(IClientPlayer ClientPlayer)
{
    public IClientPlayer ClientPlayer { get; } = ClientPlayer.NotNull(nameof(ClientPlayer));

    public override string ToString() => LocalPlayerSpawnedEvent.Describe(nameof(LocalPlayerRespawnedEvent), ClientPlayer);
}

public readonly record struct NewItemAppear(byte ItemId);

/// <param name="PlayerId">Who picked the item up; none if nobody did.</param>
public readonly record struct ItemDisappear(byte ItemId, EntityId PlayerId);

public readonly record struct ResetWorldEvent;
