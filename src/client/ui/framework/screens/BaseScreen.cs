namespace Corvane.FieldStrike.UI.Core;

/// <summary>A presenter that lives as long as its screen.</summary>
public interface IDisposablePresenter : IDisposable;

/// <summary>
/// The root of every screen and popup. Its parameterless constructor is its template: it builds the layout and composes it.
/// </summary>
public abstract class BaseScreen : UiComponent
{
    private readonly List<IDisposable> disposables = [];

    /// <summary>What <see cref="Setup"/> was given; null for a popup.</summary>
    public IScreenData? ScreenParams { get; private set; }

    /// <summary>False for a popup that the player must answer.</summary>
    public virtual bool ClosesOnBackKey => true;

    /// <summary>False for a popup that looks after its own visibility and outlives screen changes.</summary>
    public virtual bool IsListedAsPopup => true;

    public virtual string GetAnalyticKey() => GetType().Name;

    public virtual void Setup(IScreenData screenParams) => ScreenParams = screenParams;

    public void Hide() => ScreensController.Instance?.HideScreen(this, fromBackButton: false);

    /// <summary>A popup has been hidden, by itself or by the back key. One that a change of screen sweeps away is not told.</summary>
    protected internal virtual void OnDismissed() { }

    protected void AddDisposablePresenter(IDisposablePresenter presenter) => disposables.Add(presenter);

    /// <summary>Registers a presenter and hands it back.</summary>
    protected T Own<T>(T presenter)
        where T : IDisposablePresenter
    {
        AddDisposablePresenter(presenter);
        return presenter;
    }

    /// <summary>Runs when the presenters are disposed.</summary>
    protected void OnClose(Action cleanUp) => disposables.Add(new ActionDisposable(cleanUp));

    protected void DisposePresenters()
    {
        foreach (var presenter in disposables)
            presenter.Dispose();
        disposables.Clear();
    }

    protected override void OnDestroy() => DisposePresenters();

    /// <summary>Builds a screen of a class, with its services injected and its creation callbacks run.</summary>
    public sealed class Factory
    {
        public BaseScreen Create(Type screenClass, SceneObject parent) =>
            new UiTemplate<BaseScreen>(() => (BaseScreen)Activator.CreateInstance(screenClass)!, screenClass.Name).Create(parent);
    }
}
