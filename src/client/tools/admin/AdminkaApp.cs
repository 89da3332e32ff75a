namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The admin panel's way in: a scene of its own, with none of the game's services.</summary>
public static class AdminkaApp
{
    public const string AdminkaScene = "Adminka";

    /// <summary>The routers that the connection screen offers; set by <see cref="Start"/>.</summary>
    public static AdminkaAddresses Addresses =>
        PerHost<State>.Instance.Addresses ?? throw Except.InvalidOperation("The admin panel has not been started.");

    /// <summary>Opens the panel on the running host.</summary>
    /// <param name="devRouter">The router behind the choice of this machine.</param>
    public static void Start(Uri devRouter)
    {
        PerHost<State>.Instance.Addresses = AdminkaAddresses.Load(devRouter);
        Stage.Register(AdminkaScene, _ => Build());
        Stage.Load(AdminkaScene);
    }

    private static void Build()
    {
        SoundBank.Install(SoundEngine.Current);
        var canvas = UiCanvas.Create("AdminkaCanvas");
        var root = new SceneObject(nameof(AdminkaMain));
        var apiProvider = root.Add(new AdminkaApiProvider());
        root.Add(new AdminkaMain(
            apiProvider,
            canvas.Rect,
            new UiTemplate<AdminkaActionsManager>(() => new AdminkaActionsManager()),
            new UiTemplate<AdminkaConnectionView>(() => new AdminkaConnectionView())));
    }

    private sealed class State
    {
        public AdminkaAddresses? Addresses { get; set; }
    }
}
