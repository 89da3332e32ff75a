namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Behaviour on a scene object. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component : ISceneNode
{
    private int overrides;
    private int listedFor;
    private bool isCreated;
    private bool isBeingDestroyed;
    private CancellationTokenSource? destroySource;

    /// <summary>Set by <see cref="SceneObject.Add{T}(T)"/>, so not yet in a constructor or an initialiser.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (destroySource ??= new()).Token;

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the calls of <see cref="StopRoutines"/>; a routine ends when it changes.</summary>
    internal int RoutineSpell { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait at once. They end when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => RoutineSpell++;

    /// <summary>Destroys this component alone, when the frame ends.</summary>
    public void Remove() => PerHost<Lifecycle>.Instance.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        Object = owner;
        overrides = CallbackOverrides.Of(GetType());
    }

    internal void Create()
    {
        if (isBeingDestroyed)
            return;

        isCreated = true;
        Notify(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var running = isCreated && Enabled && Object.IsActive && !isBeingDestroyed;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            PerHost<Lifecycle>.Instance.Schedule(this);
        Notify(running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Notify(Callback.Start);
        PerHost<Lifecycle>.Instance.Schedule(this);
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshRunning();
        Notify(Callback.Destroy);
        IsDestroyed = true;
        Object.Detach(this);
        if (destroySource is not null)
            Guard.Run(destroySource.Cancel);
    }

    internal bool Overrides(Callback callback) => (overrides >> (int)callback & 1) != 0;

    /// <summary>True when the component was not yet on the callback's list.</summary>
    internal bool MarkListed(Callback callback)
    {
        var before = listedFor;
        listedFor |= 1 << (int)callback;
        return listedFor != before;
    }

    internal void MarkUnlisted(Callback callback) => listedFor &= ~(1 << (int)callback);

    internal void Notify(Callback callback)
    {
        if (!isCreated || !Overrides(callback))
            return;

        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"On{callback} of {this} failed.", exception);
        }
    }

    /// <summary>
    /// Once, after injection, even when disabled or inactive. All components of a template are created before any is enabled.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame callback, and so after the creator's own set-up calls.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The program is about to end; focus has been lost already and everything is destroyed next.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLayerChanged() { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Focus: OnFocus(Input.HasFocus); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.LayerChanged: OnLayerChanged(); break;
        }
    }
}
