/*
 * Checks what the command line makes of its arguments and how it words a refusal. The test class
 * is itself the launcher: it records the options it receives and returns a fixed code, so parsing
 * is tested without starting anything. Tests about folders and ports in use pass a real launcher
 * instead. Refusals go through one helper that compares the exit code and the error text.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Desktop.Commands;
using Corvane.FieldStrike.Desktop.Hosting;

namespace Corvane.FieldStrike.Desktop.Tests.Commands;

public sealed class GameCommandLineTests : ILauncher, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Collects the errors of all runs in a test and is not cleared, so a test can check only one
    /// refusal.
    /// </summary>
    private readonly StringWriter error = new();
    private object? launched;
    /// <summary>
    /// Runs inside the launch, which lets a test fail at the point where a real start would.
    /// </summary>
    private Action? whileLaunching;

    /// <summary>
    /// Each call is paired with the complete options expected, including defaults, and they are
    /// compared by equality.
    /// </summary>
    public static TheoryData<string, object> Calls => new()
    {
        { "", new PlayOptions(DataFolder.Default, null, new WindowOptions(), false) },
        {
            "--data d --server http://example.org:81 --size 800x600 --fullscreen --dev",
            new PlayOptions(new DataFolder("d"), new Uri("http://example.org:81"), new WindowOptions(800, 600, true), true)
        },
        { "serve --dev", new ServeOptions(DataFolder.Default, new Uri("http://127.0.0.1:5000"), true) },
        { "serve --data d --urls http://0.0.0.0:7", new ServeOptions(new DataFolder("d"), new Uri("http://0.0.0.0:7"), false) },
        { "serve --registrations 200", new ServeOptions(DataFolder.Default, new Uri("http://127.0.0.1:5000"), false, 200) },
        { "admin", new AdminOptions(new Uri("http://127.0.0.1:5000")) },
        { "flow-test --headless", new FlowTestOptions(true) },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Calls), DisableDiscoveryEnumeration = true)]
    public void ACallReachesTheLauncherAndGivesItsExitCode(string call, object options)
    {
        // Dropping empty entries turns the empty call into no arguments at all. The 42 can only
        // come from the launcher below.
        Assert.Equal(42, Run(call.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(options, launched);
    }

    /// <summary>
    /// Covers unknown options, bad or missing values, and options given to the wrong command. On
    /// Unix, .NET parses /etc/passwd as an absolute file URI, so parsing alone would not refuse it.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size big", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--data", "--data")]
    [InlineData("--server /etc/passwd", "--server")]
    [InlineData("serve --fullscreen", "--fullscreen")]
    [InlineData("serve --registrations 0", "--registrations")]
    [InlineData("serve --registrations many", "--registrations")]
    [InlineData("--registrations 5", "--registrations")]
    public void ABadOptionIsNamedInOneSentence(string call, string culprit)
    {
        AssertRefused(GameCommandLine.BadOption, culprit, Run(call.Split(' ')));
        Assert.Null(launched);
    }

    [Fact]
    public void AnUnwritableFolderIsRefused()
    {
        // A file stands where the folder should be, which fails whatever the permissions of the
        // user.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        AssertRefused(GameCommandLine.CannotStart, "cannot be written to", Run(["--data", file], new Launcher()));
    }

    [Fact]
    public void AFolderIsRefusedOnlyWhileAnotherCopyHasIt()
    {
        var data = new DataFolder(folder);
        using (data.ClaimServer())
            AssertRefused(GameCommandLine.CannotStart, "in use by another copy", Run(["--data", folder], new Launcher()));

        // Both claims succeed only if the refused run and the released claim left nothing locked.
        data.ClaimClient().Dispose();
        data.ClaimServer().Dispose();
    }

    [Fact]
    public void ATakenPortIsExplained()
    {
        // Port 0 lets the system pick a free port. Starting the second listener on it yields a
        // genuine socket error, which is wrapped as the inner exception.
        using var first = new TcpListener(IPAddress.Loopback, 0);
        first.Start();
        using var second = new TcpListener((IPEndPoint)first.LocalEndpoint);
        whileLaunching = () => throw new IOException("Failed to bind.", Record.Exception(second.Start));

        AssertRefused(GameCommandLine.CannotStart, "taken", Run(["serve"]));
    }

    [Fact]
    public void ServersRefuseAPortThatIsTaken()
    {
        // Here the real launcher meets the occupied port, where the test above only imitates the
        // failure.
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        holder.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)holder.LocalEndpoint).Port}";

        AssertRefused(GameCommandLine.CannotStart, "taken by another program", Run(["serve", "--data", folder, "--urls", address], new Launcher()));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Some Graphics 620", false)]
    public void SoftwareDrawingHasNoGraphicsMemoryToScoreWith(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GlWindow.Describe(renderer).GraphicsMemoryMb == 0);

    int ILauncher.Play(PlayOptions options) => Launch(options);

    int ILauncher.Serve(ServeOptions options) => Launch(options);

    int ILauncher.Admin(AdminOptions options) => Launch(options);

    int ILauncher.FlowTest(FlowTestOptions options) => Launch(options);

    private int Launch(object options)
    {
        launched = options;
        whileLaunching?.Invoke();
        return 42;
    }

    /// <summary>
    /// Without a launcher of its own, a run uses this recording one; normal output is discarded.
    /// </summary>
    private int Run(string[] args, ILauncher? launcher = null) => new GameCommandLine(launcher ?? this).Run(args, TextWriter.Null, error);

    private void AssertRefused(int expectedCode, string words, int code)
    {
        Assert.Equal(expectedCode, code);
        // Single demands exactly one non-empty line of error, so a stack trace or usage text would
        // fail.
        Assert.Contains(words, Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
