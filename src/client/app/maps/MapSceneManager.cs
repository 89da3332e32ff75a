namespace Corvane.FieldStrike.Core;

public sealed record MapSceneInfo(MapName MapName, string MapSceneName);

public enum MapSceneLoadingState
{
    None,
    NotRequested,
    Loading,
    Loaded,
}

/// <summary>Loads a battle's map beside the main scene, and drops the loads that are no longer wanted when they finish.</summary>
public sealed class MapSceneManager(string mainSceneName, IReadOnlyList<MapSceneInfo> mapSceneNames) : Component
{
    private readonly HashSet<string> currentLoadingScenes = [];
    private readonly HashSet<string> unloadingScenes = [];
    private string? requestedMapName;
    private MapSceneLoadingState mapSceneLoadingState;

    /// <summary>The requested map has become the active scene.</summary>
    public event Action? MapSceneLoaded;

    /// <summary>A map that was given up stays current for the few frames that its unloading takes.</summary>
    public MapSceneInfo? CurrentMapSceneInfo { get; private set; }

    public bool IsMapLoaded => CurrentMapSceneInfo is not null;

    public void LoadMapScene(MapName mapName)
    {
        var map = mapSceneNames.FirstOrDefault(entry => entry.MapName == mapName) ?? throw Except.Argument($"There is no scene for the map {mapName}.");
        mapSceneLoadingState = MapSceneLoadingState.Loading;
        requestedMapName = map.MapSceneName;
        if (!currentLoadingScenes.Add(map.MapSceneName))
            return;

        UnloadCurrent();
        StartRoutine(Load(map));
    }

    public void UnloadCurrentMapScene()
    {
        mapSceneLoadingState = MapSceneLoadingState.NotRequested;
        UnloadCurrent();
    }

    public void TransferObjectToActiveScene(SceneObject? sceneObject) => sceneObject.OrNull()?.MoveTo(Stage.Active);

    private void UnloadCurrent()
    {
        if (CurrentMapSceneInfo is { } current)
            StartRoutine(Unload(current));
    }

    private IEnumerable<Wait> Load(MapSceneInfo map)
    {
        // Scenes are found by name, so two copies of one map must never be loaded together.
        while (unloadingScenes.Contains(map.MapSceneName))
            yield return Wait.Frame;

        var load = Stage.LoadAdditive(map.MapSceneName);
        yield return Wait.Until(() => load.IsDone);
        currentLoadingScenes.Remove(map.MapSceneName);
        if (mapSceneLoadingState != MapSceneLoadingState.Loading || requestedMapName != map.MapSceneName)
        {
            StartRoutine(Unload(map));
            yield break;
        }

        mapSceneLoadingState = MapSceneLoadingState.Loaded;
        CurrentMapSceneInfo = map;
        Stage.Active = Stage.Find(map.MapSceneName)!;
        MapSceneLoaded?.Invoke();
    }

    private IEnumerable<Wait> Unload(MapSceneInfo map)
    {
        if (unloadingScenes.Contains(map.MapSceneName) || Stage.Unload(map.MapSceneName) is not { } unload)
            yield break;

        unloadingScenes.Add(map.MapSceneName);
        yield return Wait.Until(() => unload.IsDone);
        unloadingScenes.Remove(map.MapSceneName);
        if (mapSceneLoadingState != MapSceneLoadingState.Loaded)
        {
            Stage.Active = Stage.Find(mainSceneName)!;
            CurrentMapSceneInfo = null;
        }

        // Now, between battles, so that the next one needs no full collection. The memory that the map's load and the battle took is
        // handed back too: kept, it would be the most that any map has ever needed, long after that map was left.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
