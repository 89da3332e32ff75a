using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public sealed record ItemsCreaterData(BaseItemsCreator BaseItemsCreator, MatchType MatchType);

/// <summary>Hands the items that lie on the map to the creator that shows them in this mode.</summary>
public sealed class ItemsManager(NullItemsCreator nullItemsCreator, params ItemsCreaterData[] itemsCreatersContainer) : Component
{
    private BaseItemsCreator? activeBaseItemsCreator;

    public static ItemsManager Build(SceneObject root) =>
        root.Add(new ItemsManager(root.Add<NullItemsCreator>(), new ItemsCreaterData(root.Add<MoneyCreator>(), MatchType.Bank)));

    public void Initialize(MatchType matchType)
    {
        activeBaseItemsCreator =
            Array.Find(itemsCreatersContainer, data => data.MatchType == matchType)?.BaseItemsCreator ?? nullItemsCreator;
        activeBaseItemsCreator.Init();
    }

    /// <summary>The battle is over or left: the items it showed are taken away.</summary>
    public void Clear()
    {
        activeBaseItemsCreator?.Init();
        activeBaseItemsCreator = null;
    }

    public void SpawnObject(byte itemId, ItemType itemType, int itemsCount, Vector3 spawnPoint, Vector3 endPoint) =>
        activeBaseItemsCreator?.SpawnObject(itemId, itemType, itemsCount, spawnPoint, endPoint);

    public void DespawnObject(byte itemId, NetworkCharacter? character, bool isLocalPlayer) =>
        activeBaseItemsCreator?.DespawnObject(itemId, character, isLocalPlayer);

    public void RiseLocalPlayerDead(NetworkCharacter localPlayer) => activeBaseItemsCreator?.RiseLocalPlayerDead(localPlayer);
}
