namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A named node of the scene tree that has a place in the world and carries components.</summary>
public partial class SceneObject : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private Scene? rootScene;
    private CancellationTokenSource? destroySource;
    private bool isBeingDestroyed;

    /// <summary>A child takes its parent's layer; an object without a parent joins the active scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? LayerMask.DefaultLayer;
        IsActive = parent?.IsActive ?? true;
        Attach(parent, Stage.SceneForNewObjects);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (var i = 0; i < components.Count; i++)
                components[i].Notify(Callback.LayerChanged);
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root.rootScene!;

    /// <summary>In sibling order, inactive ones included. The list is live: copy it before changing the hierarchy in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="Destroy()"/> on; the object stays usable until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (destroySource ??= new()).Token;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            var index = Math.Clamp(value, 0, Math.Max(siblings.Count - 1, 0));
            if (IsDestroyed || siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.NotifyChildrenChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.Object => this;

    /// <summary>Counts deactivations; a routine ends when it changes.</summary>
    internal int ActivitySpell { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? rootScene!.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || isBeingDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Becomes the parent's last child, keeping the local placement unless told to keep the place in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || isBeingDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var (oldParent, scene) = (Parent, Scene);
        Siblings.Remove(this);
        Attach(parent, scene);
        InvalidatePlacement();
        OnReparented();
        if (keepWorldPlacement)
        {
            SetPlacement(position, rotation);
            LocalScale = parent is null ? scale : SafeDivide(scale, parent.WorldScale);
        }

        NotifyParentChanged();
        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes the object a root of the scene, where it stands.</summary>
    public void MoveTo(Scene scene)
    {
        if (isBeingDestroyed)
            return;

        SetParent(null, keepWorldPlacement: true);
        Siblings.Remove(this);
        Attach(null, scene);
    }

    public void KeepAcrossLoads() => MoveTo(Stage.Persistent);

    /// <summary>Destroys the object and its descendants when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        PerHost<Lifecycle>.Instance.Doom(this);
    }

    /// <summary>Destroys the object after so many seconds of game time.</summary>
    public void Destroy(float delay) => Routine.After(delay, Destroy);

    /// <summary>The children leave the hierarchy at once, so it can be refilled in the same call.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = IsDoomed = true;
        IsActiveSelf = false;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        IsDestroyed = true;
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        if (destroySource is not null)
            Guard.Run(destroySource.Cancel);
    }

    public override string ToString() => Path;

    /// <summary>The object has its new parent, and no component knows yet.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnChildrenChanged() { }

    private void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        rootScene = parent is null ? scene : null;
        Siblings.Add(this);
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    // Flags first, callbacks second: a callback must see the whole subtree in its new state.
    private void RefreshActivity()
    {
        if (IsActive == (IsActiveSelf && Parent?.IsActive != false))
            return;

        var affected = PerHost<Lifecycle>.Instance.Scratch;
        var first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].RefreshRunning();
        affected.RemoveRange(first, affected.Count - first);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = IsActiveSelf && Parent?.IsActive != false;
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            ActivitySpell++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(Callback.ParentChanged);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyParentChanged();
    }

    private void NotifyChildrenChanged()
    {
        OnChildrenChanged();
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(Callback.ChildrenChanged);
    }
}
