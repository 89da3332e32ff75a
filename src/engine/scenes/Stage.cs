namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The registered and the loaded scenes.</summary>
public static class Stage
{
    /// <summary>Takes new parentless objects and lights the world.</summary>
    public static Scene Active
    {
        get => Current.Active;
        set => Current.Active = Current.Loaded.Contains(value) ? value : throw new InvalidOperationException($"{value.Name} is not loaded.");
    }

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Persistent => Current.Persistent;

    public static IReadOnlyList<Scene> Loaded => Current.Loaded;

    internal static Scene SceneForNewObjects => Current.Building ?? Current.Active;

    private static State Current => PerHost<State>.Instance;

    /// <summary>Registers a scene under the next index. Parentless objects that the builder makes belong to it.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        Register(name, Steps);

        IEnumerable<float> Steps(Scene scene)
        {
            build(scene);
            yield break;
        }
    }

    /// <summary>
    /// Registers a scene that is built one step a frame; each step yields the progress so far. A name that is registered again keeps
    /// its index and takes the new recipe, as when a client that starts over in the same process builds its object graph again.
    /// </summary>
    public static void Register(string name, Func<Scene, IEnumerable<float>> steps) => Current.Recipes[name] = steps;

    public static Scene? Find(string name) => Current.Loaded.Find(scene => scene.Name == name);

    public static SceneOperation Load(int index) => Load(Current.Recipes.GetAt(index).Key);

    /// <summary>From the next frame on, replaces every loaded scene with this one.</summary>
    public static SceneOperation Load(string name) => BeginLoad(name, additive: false);

    /// <summary>From the next frame on, builds the scene beside the loaded ones. It does not become active.</summary>
    public static SceneOperation LoadAdditive(string name) => BeginLoad(name, additive: true);

    /// <summary>Destroys the scene in the next frame; null when it is not loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name)
    {
        if (Find(name) is not { IsLoaded: true } scene || Current.Loaded.Count == 1)
            return null;

        var operation = new SceneOperation();
        Routine.After(Wait.Frame, () =>
        {
            Drop(scene);
            operation.Finish();
        });
        return operation;
    }

    /// <summary>Walks every object, so it is no call for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Current.Loaded.Append(Persistent).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The active objects with this tag. It walks every object too.</summary>
    public static IEnumerable<SceneObject> FindTagged(string tag)
    {
        return Current.Loaded.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(Family).Where(found => found.Tag == tag);

        static IEnumerable<SceneObject> Family(SceneObject head) => head.IsActive ? head.Children.SelectMany(Family).Prepend(head) : [];
    }

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Notify(callback);
        }
    }

    internal static void DestroyEverything()
    {
        foreach (var scene in Enumerable.Reverse(Current.Loaded).Append(Persistent).ToArray())
            scene.DestroyAll();
    }

    private static SceneOperation BeginLoad(string name, bool additive)
    {
        var index = Current.Recipes.IndexOf(name);
        if (index < 0)
            throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));

        var operation = new SceneOperation();
        Routine.Start(Build(new Scene(name, index), additive, operation));
        return operation;
    }

    private static IEnumerable<Wait> Build(Scene scene, bool additive, SceneOperation operation)
    {
        yield return Wait.Frame;
        var replaced = additive ? [] : Enumerable.Reverse(Current.Loaded).ToArray();
        Current.Loaded.Add(scene);
        foreach (var old in replaced)
            Drop(old);

        using var steps = Current.Recipes[scene.Name](scene).GetEnumerator();
        while (Current.Loaded.Contains(scene) && BuildStep(scene, steps))
        {
            operation.Progress = steps.Current;
            yield return Wait.Frame;
        }

        scene.IsLoaded = Current.Loaded.Contains(scene);
        operation.Finish();
    }

    private static bool BuildStep(Scene scene, IEnumerator<float> steps)
    {
        Current.Building = scene;
        try
        {
            using var scope = BuildScope.Open();
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Building the scene {scene.Name} failed.", exception);
            return false;
        }
        finally
        {
            Current.Building = null;
        }
    }

    private static void Drop(Scene scene)
    {
        scene.DestroyAll();
        Pools.Clear();
        Current.Loaded.Remove(scene);
        if (Current.Active == scene)
            Current.Active = Current.Loaded.FirstOrDefault() ?? Persistent;
    }

    private sealed class State
    {
        public State() => Loaded = [Active];

        public OrderedDictionary<string, Func<Scene, IEnumerable<float>>> Recipes { get; } = [];
        public List<Scene> Loaded { get; }
        public Scene Persistent { get; } = new("Persistent", -1) { IsLoaded = true };
        public Scene Active { get; set; } = new("Empty", -1) { IsLoaded = true };
        public Scene? Building { get; set; }
    }
}
