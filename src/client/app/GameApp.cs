using Autofac;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Engine.Localisation;
using Microsoft.Extensions.Logging;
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

    /// <summary>
    /// Makes, on the pool, the first uses that would otherwise hold up the main thread before the loading screen is up and
    /// the client asks for its servers, in the order in which the start needs them: the reading of the app's configuration, the
    /// texts, the picture library, the client's types and the object graph's and logging's own set-up. It needs no host, keeps
    /// nothing that the start would make otherwise, and may run beside the start.
    /// </summary>
    /// <returns>Done when all is made.</returns>
    public static Task Prepare() => Task.WhenAll(
        Task.Run(() =>
        {
            JsonConvert.SerializeObject(JsonConvert.DeserializeObject<AppConfiguration>("{}"));
            _ = Translations.Languages;
        }),
        Task.Run(() => Icons.Get(LoadingScreen.EmblemIcon)),
        Task.Run(() =>
        {
            typeof(FeatureInstaller).Assembly.GetTypes();
            new ContainerBuilder().Build().Dispose();
            new LoggerFactory().Dispose();
        }));

    private static void BuildLoader()
    {
        var screen = new LoadingScreen();
        UiCanvas.Create().With(screen);
        new SceneObject(nameof(Loading)).Add(new Loading(screen, new NoExternalStorage()));
    }
}
