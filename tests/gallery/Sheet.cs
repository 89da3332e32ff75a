using Corvane.FieldStrike.Client.App;

namespace Corvane.FieldStrike.Gallery;

/// <summary>
/// The pictures of one feature. Every public method without parameters is one: it sets the stage on a fresh host,
/// and what is on the screen a moment later is saved and checked.
/// </summary>
public abstract class Sheet : IDisposable
{
    private GameRig? game;

    /// <summary>Pictures that come from a table instead of from methods. Listing them must not need a host.</summary>
    public virtual IEnumerable<(string Name, Action Stage)> Generated => [];

    /// <summary>False for sheets of models and maps, which the interface check passes over.</summary>
    public virtual bool IsInterface => true;

    /// <summary>How long the stage runs before the picture is taken, so that entrances are over.</summary>
    public virtual float SettlingSeconds => 0.5f;

    public HeadlessHost Host { get; internal set; } = null!;

    protected UiCanvas Canvas => field ??= UiCanvas.Create("Gallery");

    /// <summary>The running client's controller, or else one of its own without any account behind it.</summary>
    protected static ScreensController Screens =>
        ScreensController.Instance ?? ScreensController.Create(new SceneObject("Signals").Add<SignalBus>());

    public virtual void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs the whole game on this sheet's host, as far as the lobby.</summary>
    protected GameRig StartGame(GameSetup? setup = null) => LaunchGame(setup).RunToLobby();

    /// <summary>Runs the whole game on this sheet's host, into a battle.</summary>
    protected BattleRig StartBattle(BattleSetup setup) => new BattleRig(StartGame(setup.Game)).Enter(setup);

    /// <summary>As <see cref="StartGame"/>, but no frame has run yet.</summary>
    protected GameRig LaunchGame(GameSetup? setup = null) => game = GameRig.Launch(setup, Host);

    /// <summary>Puts a widget on the gallery's canvas.</summary>
    protected T Show<T>(T widget)
        where T : ISceneNode
    {
        widget.Object.SetParent(Canvas.Object);
        return widget;
    }
}
