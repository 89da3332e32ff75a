using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Client.Tools;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.App;

/// <param name="Router">Where the client asks for its meta server.</param>
public sealed record LaunchOptions(Uri Router)
{
    /// <summary>Runs as the non-production version, with its cheats and debug keys.</summary>
    public bool IsDev { get; init; }

    /// <summary>What battles are played over.</summary>
    public INetwork Network { get; init; } = UdpNetwork.Default;

    /// <summary>Plays through lobby and battle by itself, from a scene that is loaded before the loader.</summary>
    public bool IsFlowTest { get; init; }

    /// <summary>Runs after every installer, so it can replace any service.</summary>
    public Action<Bindings>? Override { get; init; }
}

/// <summary>The client's way in.</summary>
public static class GameApp
{
    public const string LoaderScene = "Loader";
    public const string MainScene = "Main";
    public const string FlowTestScene = "FlowTest";
    public const string DevVersion = "dev";

    /// <summary>False for the development, staging and test versions, which get the developer's tools.</summary>
    public static bool IsProductionVersion(string version) =>
        version != DevVersion && !version.Contains("stage") && !version.Contains("test");

    /// <summary>Starts the game on the running host. It unfolds as the host runs its frames.</summary>
    public static void Start(LaunchOptions launch)
    {
        var configuration = ConfigurationProvider.LoadConfiguration();
        configuration.RouterServiceUri = launch.Router;
        configuration.Version = launch.IsDev ? DevVersion : configuration.Version;
        Catalog.Add(ConfigurationProvider.AppConfigurationFile, () => JsonConvert.SerializeObject(configuration));

        if (launch.IsFlowTest)
            Stage.Register(FlowTestScene, _ => new SceneObject(nameof(BasicFlowTest)).Add<BasicFlowTest>());
        Stage.Register(LoaderScene, _ => BuildLoader());
        Stage.Register(MainScene, _ => new SceneObject("Installer").Add<BinderyInstaller>().InstallBindings(launch));
        Stage.Load(launch.IsFlowTest ? FlowTestScene : LoaderScene);
    }

    private static void BuildLoader()
    {
        var screen = new LoadingScreen();
        UiCanvas.Create().With(screen);
        new SceneObject(nameof(Loading)).Add(new Loading(screen, new NoExternalStorage()));
    }
}
