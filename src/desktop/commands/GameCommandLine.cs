/*
 * Defines the commands and options, checks their values and translates them into option records
 * for the launcher. Run parses first and stops at a bad argument, so the launcher is called only
 * with accepted values. The custom parsers report a bad value by adding an error to the result,
 * which Run then finds in the parsed call. Exceptions from the launcher come back through Run,
 * where Explain decides which of them become a sentence.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net.Sockets;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>Reads the arguments and calls the launcher. A start-up failure ends in one plain sentence and a non-zero exit code.</summary>
public sealed class GameCommandLine(ILauncher launcher)
{
    public const int CannotStart = 1;
    public const int BadOption = 2;

    /// <summary>
    /// The default both for where serve listens and for where admin connects, so the two meet
    /// without options.
    /// </summary>
    private static readonly Uri LocalServers = new("http://127.0.0.1:5000");

    private readonly Option<DataFolder?> data = new("--data")
    {
        Description = "Where preferences, logs and accounts are kept.",
        HelpName = "DIR",
        CustomParser = result =>
            Value(result) is { Length: > 0 } root ? new DataFolder(root) : Refuse<DataFolder>(result, "--data needs a folder."),
    };

    /// <summary>
    /// Shared by play and admin, which treat its absence differently: play passes null on, while
    /// admin falls back to the local address.
    /// </summary>
    private readonly Option<Uri?> server = AddressOption("--server", "The address of servers that are already running.");
    private readonly Option<Uri?> urls = AddressOption("--urls", $"The address to listen on; {LocalServers.OriginalString} by default.");

    private readonly Option<WindowOptions?> size = new("--size")
    {
        Description = "The window's size; 1280x720 by default.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Both ends of the range are allowed: 1 and 1000000 pass, 0 is refused.
    /// </summary>
    private readonly Option<int> registrations = new("--registrations")
    {
        Description = "How many accounts one address may make at once, and again over each hour.",
        HelpName = "N",
        DefaultValueFactory = _ => LocalServerOptions.DefaultRegistrationsPerAddress,
        CustomParser = result => int.TryParse(Value(result), out var count) && count is >= 1 and <= 1_000_000
            ? count
            : RefuseValue(result, "--registrations needs a number from 1 to 1000000."),
    };

    private readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Fill the screen." };
    private readonly Option<bool> dev = new("--dev") { Description = "Allow the non-production version, with its cheats and debug keys." };
    private readonly Option<bool> headless = new("--headless") { Description = "Run without a window, as fast as possible." };

    public int Run(string[] args, TextWriter output, TextWriter error)
    {
        // Only the first parsing error is shown, and nothing has been started by then.
        var call = BuildCommands().Parse(args);
        if (call.Errors is [var first, ..])
        {
            error.WriteLine(first.Message);
            return BadOption;
        }

        try
        {
            // The library's own handler is off because it would catch the launcher's exceptions
            // before the catch below could explain them.
            return call.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (Explain(exception) is { } sentence)
        {
            error.WriteLine(sentence);
            return CannotStart;
        }
    }

    /// <summary>
    /// Walks down the inner exceptions until one is recognised, so an IOException around an
    /// address-in-use SocketException still gives the port sentence. Null means no explanation: the
    /// filter in Run then does not match and the exception passes through.
    /// </summary>
    private static string? Explain(Exception? exception) => exception switch
    {
        null => null,
        StartupException or StorageException => exception.Message,
        SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } => "The port that the servers need is taken by another program.",
        SocketException { SocketErrorCode: SocketError.AddressNotAvailable or SocketError.AccessDenied } =>
            "The servers may not listen on that address.",
        _ => Explain(exception.InnerException),
    };

    /// <summary>
    /// The scheme is checked as well because "localhost:5000" parses as an absolute address whose
    /// scheme is "localhost"; it is refused here.
    /// </summary>
    private static Option<Uri?> AddressOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result => Uri.TryCreate(Value(result), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(result, $"{name} needs an address such as {LocalServers.OriginalString}."),
    };

    /// <summary>
    /// Needs exactly two whole numbers around a lower-case x, so 1280x720 passes while 1280X720 and
    /// 1280x720x2 do not. The limits themselves are allowed.
    /// </summary>
    private static WindowOptions? ParseSize(ArgumentResult result) =>
        Value(result).Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width is >= 640 and <= 7680 && height is >= 360 and <= 4320
            ? new WindowOptions(width, height)
            : Refuse<WindowOptions>(result, "--size needs a size from 640x360 to 7680x4320.");

    /// <summary>
    /// Gives an empty text unless there is exactly one token; each parser here refuses that, so a
    /// missing value ends in the option's own sentence.
    /// </summary>
    private static string Value(ArgumentResult result) => result.Tokens is [var token] ? token.Value : "";

    /// <summary>
    /// The null only satisfies the parser's signature; the added error makes Run return before it
    /// could be taken for an option left out.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string sentence)
        where T : class
    {
        result.AddError(sentence);
        return null;
    }

    /// <summary>
    /// An int cannot be null, hence this twin of Refuse; its 0 does not reach the launcher either.
    /// </summary>
    private static int RefuseValue(ArgumentResult result, string sentence)
    {
        result.AddError(sentence);
        return 0;
    }

    /// <summary>
    /// The same option objects are added to several commands, and each action reads its values by
    /// those objects, not by name.
    /// </summary>
    private RootCommand BuildCommands()
    {
        var serve = new Command("serve", "Run the local servers alone, for several clients.") { data, urls, dev, registrations };
        serve.SetAction(call => launcher.Serve(new(
            call.GetValue(data) ?? DataFolder.Default, call.GetValue(urls) ?? LocalServers, call.GetValue(dev), call.GetValue(registrations))));

        var admin = new Command("admin", "Open the admin panel.") { server };
        admin.SetAction(call => launcher.Admin(new(call.GetValue(server) ?? LocalServers)));

        var flowTest = new Command("flow-test", "Play through lobby and battle on throw-away data; exits with 0 or 1.") { headless };
        flowTest.SetAction(call => launcher.FlowTest(new(call.GetValue(headless))));

        // Play is the root command, so it runs when no subcommand is named.
        var play = new RootCommand("FieldStrike, a third-person team shooter.") { data, server, size, fullScreen, dev, serve, admin, flowTest };
        play.SetAction(call =>
        {
            // Full screen is laid over the size, so both options can be given together.
            var window = (call.GetValue(size) ?? new WindowOptions()) with { IsFullScreen = call.GetValue(fullScreen) };
            return launcher.Play(new(call.GetValue(data) ?? DataFolder.Default, call.GetValue(server), window, call.GetValue(dev)));
        });
        return play;
    }
}
