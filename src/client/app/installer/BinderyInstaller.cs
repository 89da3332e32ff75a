using Autofac;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Core;

/// <summary>Builds the object graph of the main scene: logging first, then every <see cref="FeatureInstaller"/>.</summary>
public sealed class BinderyInstaller : Component
{
    public const string LogFileName = "FieldStrike.log";

    public void InstallBindings(LaunchOptions launch)
    {
        using var scope = BuildScope.Open();
        var bindings = new Bindings(launch);
        bindings.Instance(CreateLogging());
        foreach (var installer in FindInstallers())
            installer.Install(bindings);

        launch.Override?.Invoke(bindings);
        Injector.Container = PerHost<Graph>.Instance.Container = bindings.Builder.Build();
    }

    [ThreadStatic]
    private static bool isForwarding;

    private static ILoggerFactory CreateLogging()
    {
        var file = new FileLoggerProvider(new FileLoggerSettings(LogFileName, Host.Current.DataFolder), Host.Current.Time);
        ILoggerProvider[] providers =
        [
            new ConsoleLoggerProvider((severity, text) =>
            {
                isForwarding = true;
                try
                {
                    EngineLog.Write(severity, text.TrimEnd());
                }
                finally
                {
                    isForwarding = false;
                }
            }),
            file,
        ];

        // What the engine reports itself, such as a failure in a frame's callback, goes to the file as well.
        PerHost<Graph>.Instance.EngineFile = file.CreateLogger("Engine");
        var (options, configuration) = (new LoggerFilterOptions(), new LoggerConfiguration(TextResources.Load));
        var factory = new LoggerFactory(providers, new LoggerFilterOptionsMonitor(options, configuration));
        MLog.Setup(factory, options, configuration);

        // A factory leaves alone the providers that it was handed, and the file one holds its file open.
        PerHost<Graph>.Instance.Providers.AddRange(providers);
        return factory;
    }

    private static IEnumerable<FeatureInstaller> FindInstallers() => typeof(FeatureInstaller).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(FeatureInstaller)) && !type.IsAbstract)
        .Select(type => (FeatureInstaller)Activator.CreateInstance(type)!)
        .OrderBy(installer => installer.Order)
        .ThenBy(installer => installer.GetType().Name, StringComparer.Ordinal);

    /// <summary>Ends the services with the host, and so after every object that uses them.</summary>
    private sealed class Graph : IDisposable
    {
        private ILogger? engineFile;

        public IContainer? Container { get; set; }

        /// <summary>Of every graph that this host has built.</summary>
        public List<ILoggerProvider> Providers { get; } = [];

        public ILogger? EngineFile
        {
            get => engineFile;
            set
            {
                EngineLog.Written -= Keep;
                engineFile = value;
                EngineLog.Written += Keep;
            }
        }

        public void Dispose()
        {
            EngineLog.Written -= Keep;
            Container?.Dispose();
            MLog.Mute();
            foreach (var provider in Providers)
                provider.Dispose();
        }

        private void Keep(LogEntry entry)
        {
            if (!isForwarding)
                engineFile?.Log(entry.Level, entry.Exception, "{Message}", entry.Message);
        }
    }
}
