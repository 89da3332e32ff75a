namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Reuses the objects of templates. A pooled object keeps its fields; it is disabled when returned and enabled when taken.</summary>
public static class Pools
{
    private static State Current => PerHost<State>.Instance;

    /// <summary>Takes an object with the local placement that its template gave it.</summary>
    public static T Take<T>(this ITemplate<T> template, SceneObject? parent = null)
        where T : class, ISceneNode
    {
        if (Reuse(template, parent) is not { } entry)
            return Enrol(template, template.Create(parent));

        entry.Node.Object.SetActive(true);
        return (T)entry.Node;
    }

    public static T Take<T>(this ITemplate<T> template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : class, ISceneNode
    {
        if (Reuse(template, parent) is { } entry)
        {
            entry.Node.Object.SetPlacement(position, rotation);
            entry.Node.Object.SetActive(true);
            return (T)entry.Node;
        }

        using var scope = BuildScope.Open();
        var made = Enrol(template, template.Create(parent));
        made.Object.SetPlacement(position, rotation);
        return made;
    }

    /// <summary>Builds spare objects ahead of need.</summary>
    public static void Prewarm<T>(this ITemplate<T> template, int count)
        where T : class, ISceneNode
    {
        while (SparesOf(template).Count < count)
            Return(Enrol(template, template.Create(Current.Shelf)));
    }

    /// <summary>Shelves the object. Returning it twice is harmless; an object that came from no pool is destroyed.</summary>
    public static void Return(ISceneNode? node)
    {
        if (!node.IsAlive())
            return;

        var owner = node.Object;
        if (owner.Get<Entry>() is not { } entry)
        {
            owner.Destroy();
        }
        else if (!entry.IsSpare)
        {
            entry.IsSpare = true;
            entry.Lease++;
            owner.SetActive(false);
            owner.SetParent(Current.Shelf);
            entry.Spares.Push(entry);
        }
    }

    /// <summary>Returns the object after so many seconds of game time, unless it was returned meanwhile.</summary>
    public static void Return(ISceneNode node, float delay)
    {
        var entry = node.Object.Get<Entry>();
        var lease = entry?.Lease;
        Routine.After(delay, () =>
        {
            if (entry?.Lease == lease)
                Return(node);
        });
    }

    /// <summary>Destroys every spare object. Happens whenever a scene is unloaded, since spares may refer to what lived in it.</summary>
    public static void Clear()
    {
        foreach (var spare in Current.Shelf.Children.ToArray())
            spare.DestroyNow();
        foreach (var spares in Current.Spares.Values)
            spares.Clear();
    }

    private static Stack<Entry> SparesOf(object template) =>
        Current.Spares.TryGetValue(template, out var spares) ? spares : Current.Spares[template] = new Stack<Entry>();

    private static T Enrol<T>(object template, T node)
        where T : class, ISceneNode
    {
        var owner = node.Object;
        owner.Add(new Entry(node, SparesOf(template), (owner.LocalPosition, owner.LocalRotation, owner.LocalScale)));
        return node;
    }

    private static Entry? Reuse(object template, SceneObject? parent)
    {
        var spares = SparesOf(template);
        while (spares.TryPop(out var entry))
        {
            var owner = entry.Object;
            if (owner.IsDoomed)
                continue;

            entry.IsSpare = false;
            if (parent is null)
                owner.MoveTo(Stage.SceneForNewObjects);
            else
                owner.SetParent(parent);
            (owner.LocalPosition, owner.LocalRotation, owner.LocalScale) = entry.Rest;
            return entry;
        }

        return null;
    }

    private sealed class Entry(ISceneNode node, Stack<Entry> spares, (Vector3, Quaternion, Vector3) rest) : Component
    {
        public ISceneNode Node => node;
        public Stack<Entry> Spares => spares;
        public (Vector3 Position, Quaternion Rotation, Vector3 Scale) Rest => rest;
        public bool IsSpare { get; set; }
        public int Lease { get; set; }
    }

    private sealed class State
    {
        public State()
        {
            Shelf.SetActive(false);
            Shelf.KeepAcrossLoads();
        }

        public SceneObject Shelf { get; } = new("Pools");
        public Dictionary<object, Stack<Entry>> Spares { get; } = [];
    }
}
