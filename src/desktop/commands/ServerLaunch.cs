using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>Starts the local servers for a command, and says in one sentence why they cannot start.</summary>
internal static class ServerLaunch
{
    /// <summary>The operator whom the admin hub admits; without both, it admits no one.</summary>
    public const string AdminLoginVariable = "FIELDSTRIKE_ADMIN_LOGIN";

    public const string AdminPasswordVariable = "FIELDSTRIKE_ADMIN_PASSWORD";

    /// <summary>Beside the client, on loopback. The content is read while the servers are put together.</summary>
    /// <param name="listening">Told the address once it takes connections, which is before the servers answer them.</param>
    public static LocalServers StartEmbedded(string folder, bool isDev, Action<Uri>? listening = null)
    {
        var content = new ContentInBackground();
        var servers = StartEmbedded(new LocalServerOptions(content, folder)
        {
            IsDev = isDev,
            Listening = listening,
            ContentKey = () => ContentFingerprint.Shipped,
        });
        try
        {
            content.WaitUntilRead();
            return servers;
        }
        catch (ContentException error)
        {
            servers.Dispose();
            throw new StartupException(error.Message, error);
        }
    }

    public static LocalServers StartEmbedded(LocalServerOptions options)
    {
        var servers = Start(options, LogLevel.Warning);

        // The client is about to ask for the configuration's hash: it is made, or taken from the last start, while the window opens.
        var config = servers.Services.GetRequiredService<ServedConfig>();
        Task.Run(() => config.BlobFor(servers.BaseUri)).Forget();
        servers.MakeFirstCallsAsync().Forget();
        return servers;
    }

    /// <summary>Alone, until the process is interrupted or told to end.</summary>
    public static void Serve(string folder, Uri address, bool isDev, int registrationsPerAddress)
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var servers = Start(
            new LocalServerOptions(GameContent.Shipped, folder)
            {
                Address = Resolve(address),
                IsDev = isDev,
                RegistrationsPerAddress = registrationsPerAddress,
            },
            LogLevel.Information);
        Console.WriteLine($"FieldStrike is serving on {servers.BaseUri}; press Ctrl+C to stop.");
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
    }

    private static LocalServers Start(LocalServerOptions options, LogLevel logLevel)
    {
        try
        {
            return LocalServers.Start(options with
            {
                Admin = options.Admin ?? AdminAccount.Create(
                    Environment.GetEnvironmentVariable(AdminLoginVariable), Environment.GetEnvironmentVariable(AdminPasswordVariable)),
                ConfigureLogging = logging => logging.SetMinimumLevel(logLevel).AddSimpleConsole(console => console.SingleLine = true),
            });
        }
        catch (DbException error)
        {
            throw new StartupException(
                $"The database {Path.Combine(options.DataFolder ?? "", LocalServers.DatabaseFileName)} cannot be opened.", error);
        }
        catch (ContentException error)
        {
            throw new StartupException(error.Message, error);
        }
    }

    private static IPEndPoint Resolve(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttp) throw new StartupException("The local servers speak http only.");
        if (IPAddress.TryParse(address.DnsSafeHost, out var literal)) return new IPEndPoint(literal, address.Port);

        try
        {
            return new IPEndPoint(Dns.GetHostAddresses(address.DnsSafeHost, AddressFamily.InterNetwork)[0], address.Port);
        }
        catch (Exception error) when (error is SocketException or IndexOutOfRangeException)
        {
            throw new StartupException($"The name {address.Host} has no address to listen on.", error);
        }
    }
}
