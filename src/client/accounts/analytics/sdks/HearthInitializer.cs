/*
 * Checks the platform's dependencies and starts it only if they are available; otherwise it logs
 * an error and goes on.
 */
namespace Corvane.FieldStrike.Client.Modules.Analytics;

/// <summary>Starts the app platform, once: a second copy removes itself.</summary>
public sealed class HearthInitializer(IAppPlatformSdk sdk) : Component
{
    public async Task Setup()
    {
        var status = await sdk.CheckAndFixDependencies();
        EngineLog.Info($"Hearth dependencies status:{status}");
        if (status == DependencyStatus.Available)
            sdk.Start();
        else
            EngineLog.Error($"Could not resolve all Hearth dependencies: {status}");
    }

    protected override void OnStart()
    {
        var state = PerHost<State>.Instance;
        if (state.IsInitialized)
        {
            Object.Destroy();
            return;
        }

        // Set before the asynchronous check, so a copy that starts meanwhile removes itself. It
        // stays set even if the check fails.
        state.IsInitialized = true;
        Object.KeepAcrossLoads();
        Setup().Forget();
    }

    private sealed class State
    {
        public bool IsInitialized { get; set; }
    }
}
