using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Client.Tools.Admin;
using Corvane.FieldStrike.Desktop.Hosting;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>Puts host, client and local servers together for each command.</summary>
public sealed class Launcher : ILauncher
{
    public int Play(PlayOptions options)
    {
        MLog.Mute();

        // What the loading screen and the start use first is made on other cores while the window opens.
        GameApp.Prepare().Forget();
        using var clientData = options.Data.ClaimClient();
        using var serverData = options.Server is null ? options.Data.ClaimServer() : null;

        // What the start compiles until the lobby is compiled ahead, on a core of its own, at the next start.
        var profile = StartJitProfile.Begin(clientData.Path, StartJitProfile.UntilLobby());

        // The servers take connections before they answer them, so the client starts while they do; the window is opened meanwhile.
        var address = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        var starting = Task.Run(() => serverData is null ? null : ServerLaunch.StartEmbedded(serverData.Path, options.IsDev, address.SetResult));
        try
        {
            using var host = new DesktopHost(options.Window, clientData.Path);
            ArtWarmUp.Start();

            // The window is open, so it keeps answering, and can be closed, while the servers start.
            while (!address.Task.IsCompleted && !starting.IsCompleted && host.ExitCode is null)
                host.Step();
            if (host.ExitCode is { } closed)
                return closed;
            if (starting.IsFaulted)
                starting.GetAwaiter().GetResult();

            GameApp.Start(new LaunchOptions(options.Server ?? address.Task.GetAwaiter().GetResult()) { IsDev = options.IsDev });
            while (!starting.IsCompleted && host.ExitCode is null)
            {
                host.Step();
                profile.Watch();
            }

            if (host.ExitCode is { } ended)
                return ended;

            // Servers that cannot start end the game with their reason, like servers that fail before it starts.
            starting.GetAwaiter().GetResult();
            return host.Run(profile.Watch);
        }
        finally
        {
            // After the client, whose last commands they still take. Servers that are still starting have answered nothing.
            if (starting.IsCompletedSuccessfully)
                starting.GetAwaiter().GetResult()?.Dispose();
        }
    }

    public int Serve(ServeOptions options)
    {
        using var serverData = options.Data.ClaimServer();
        ServerLaunch.Serve(serverData.Path, options.Address, options.IsDev, options.RegistrationsPerAddress);
        return 0;
    }

    /// <summary>The panel keeps nothing: its window's data lives in a folder of its own that goes with it.</summary>
    public int Admin(AdminOptions options)
    {
        MLog.Mute();
        var scratch = Directory.CreateTempSubdirectory("fieldstrike-admin-");
        try
        {
            using var host = new DesktopHost(new WindowOptions(), scratch.FullName);
            AdminkaApp.Start(options.Server);
            return host.Run();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public int FlowTest(FlowTestOptions options)
    {
        MLog.Mute();
        using var run = new FlowTestRun();
        return options.IsHeadless ? run.Headless() : run.InWindow();
    }
}
