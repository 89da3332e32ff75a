using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Servers;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <param name="Server">Null to start the local servers in this process.</param>
public sealed record PlayOptions(DataFolder Data, Uri? Server, WindowOptions Window, bool IsDev);

/// <param name="RegistrationsPerAddress">How many accounts one address may make at once, and again over each hour.</param>
public sealed record ServeOptions(DataFolder Data, Uri Address, bool IsDev, int RegistrationsPerAddress = LocalServerOptions.DefaultRegistrationsPerAddress);

public sealed record AdminOptions(Uri Server);

public sealed record FlowTestOptions(bool IsHeadless);

/// <summary>What the command line can start. Each call gives the exit code, or throws <see cref="StartupException"/>.</summary>
public interface ILauncher
{
    int Play(PlayOptions options);

    int Serve(ServeOptions options);

    int Admin(AdminOptions options);

    int FlowTest(FlowTestOptions options);
}
