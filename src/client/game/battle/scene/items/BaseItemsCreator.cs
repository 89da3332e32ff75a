using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public abstract class BaseItemsCreator : Component
{
    /// <summary>A match starts: forgets all items.</summary>
    public virtual void Init() { }

    public virtual void SpawnObject(byte itemId, ItemType itemType, int itemsCount, Vector3 spawnPoint, Vector3 endPoint) { }

    /// <param name="character">Who picked the item up, if anyone is known to have.</param>
    public virtual void DespawnObject(byte itemId, NetworkCharacter? character, bool isLocalPlayer) { }

    public virtual void RiseLocalPlayerDead(NetworkCharacter localPlayer) { }
}

public sealed class NullItemsCreator : BaseItemsCreator;
