using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A loaded set of root objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place in the order of registering; -1 for the scenes that the engine makes itself.</summary>
    public int Index { get; }

    /// <summary>Used while the scene is the active one.</summary>
    public Lighting Lighting { get; set; } = new();

    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyAll()
    {
        IsLoaded = false;

        // Newest first, so that what was built on top of the managers can still reach them.
        while (RootList.Count > 0)
        {
            var root = RootList[^1];
            root.DestroyNow();
            RootList.Remove(root);
        }
    }
}

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource completion = new();

    /// <summary>0..1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => completion.Task.IsCompleted;
    public Task Completion => completion.Task;

    internal void Finish()
    {
        Progress = 1f;
        completion.SetResult();
    }
}
