/*
 * Finds the template for each kind of zone object through a path made from its enum name, such as
 * "Zones/Money", under which BattleResources registers it.
 */
namespace Corvane.FieldStrike.Client.Battle;

public enum ZoneObjectType
{
    CaptureZone = 1,
    Money = 2,
    Wagon = 3,
}

public sealed record ZoneObjectView(ZoneObjectType ZoneObjectType, string ZoneObjectPath);

public sealed record ZonesObjectsConfig(params ZoneObjectView[] ZoneObjectViews)
{
    public static ZonesObjectsConfig Default { get; } =
        new([.. Enum.GetValues<ZoneObjectType>().Select(type => new ZoneObjectView(type, $"Zones/{type}"))]);

    public ITemplate<T>? GetZoneObjectOfType<T>(ZoneObjectType zoneObjectType, IResourceManager resourceManager)
        where T : Component
    {
        // Null has two causes: a type with no view, which is logged below, or a path that Load
        // can't resolve, which is not logged here.
        if (Array.Find(ZoneObjectViews, view => view.ZoneObjectType == zoneObjectType) is { } found)
        {
            return resourceManager.Load<ITemplate<T>>(found.ZoneObjectPath);
        }

        EngineLog.Error($"Object View of type {zoneObjectType} does not exist!!");
        return null;
    }
}
