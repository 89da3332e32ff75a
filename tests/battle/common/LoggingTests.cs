/*
 * Follows log entries from the logger call to a console callback and a log file, through filters,
 * file trouble and process-wide categories. Tests build their factories with Factory, and these
 * write to one console list and one temporary folder. The clock is fixed, so file lines can be
 * compared exactly. The factories are disposed when their test method ends, before Dispose removes
 * the folder.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.FieldStrike.Battle.Tests.Common;

public sealed class LoggingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<(LogLevel, string)> console = [];

    private string LogFile => Path.Combine(folder, "logs", "FieldStrike.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_entry_reaches_the_console_and_the_file_in_their_formats()
    {
        using var factory = Factory(new LoggerConfiguration(_ => null));

        factory.CreateLogger("Net").LogCritical(NetLog.Connected, "to {host}", "here");

        // A critical entry reaches the console callback as Error, while the file keeps the level's
        // own name.
        Assert.Equal([(LogLevel.Error, "[Net] (Connected) to here" + Environment.NewLine)], console);
        Assert.Equal(["2030-01-02 03:04:05.000 [Critical] to here [Connected]"], File.ReadAllLines(LogFile));
    }

    [Fact]
    public void A_filter_holds_for_its_provider_alone_until_it_is_edited()
    {
        var configuration = new LoggerConfiguration(_ =>
            """{"filters":[{"providerName":"Microsoft.Extensions.Logging.FileLoggerProvider","category":"Net","level":4}]}""");
        using var factory = Factory(configuration);
        var log = factory.CreateLogger("Net");

        log.LogWarning("filtered");
        // Clearing the list is followed by an explicit OnChanged, which carries the edit to the
        // logger created earlier. Reload reads the JSON again and so brings the filter back.
        configuration.Filters.Clear();
        configuration.OnChanged!(configuration);
        log.LogWarning("written");
        configuration.Reload();
        log.LogWarning("filtered again");

        // The filter names the file provider alone, so the console gets all three warnings and the
        // file only the middle one.
        Assert.Equal(3, console.Count);
        Assert.Contains("written", Assert.Single(File.ReadAllLines(LogFile)));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_costs_only_its_entry()
    {
        // A plain file takes the name that the log folder needs, so the write cannot succeed. The
        // logger call must still return, and the console must still get the entry.
        File.WriteAllText(Path.Combine(folder, "logs"), "a file where the folder belongs");
        using var factory = Factory(new LoggerConfiguration(_ => null));

        factory.CreateLogger("Game").LogError("lost");

        Assert.Single(console);
    }

    [Fact]
    public void Providers_of_one_file_append_in_turn_and_a_file_deleted_or_cut_meanwhile_goes_on()
    {
        using var first = Factory(new LoggerConfiguration(_ => null));
        using var second = Factory(new LoggerConfiguration(_ => null));

        first.CreateLogger("Net").LogWarning("one");
        second.CreateLogger("Game").LogWarning("two");
        first.CreateLogger("Game").LogWarning("three");
        Assert.Equal(["one", "two", "three"], Texts());

        // Once the file is emptied, writing must go on from its new end. A provider that kept its
        // old offset would leave a gap before "four".
        File.WriteAllText(LogFile, "");
        second.CreateLogger("Net").LogWarning("four");
        Assert.Equal(["four"], Texts());

        File.Delete(LogFile);
        first.CreateLogger("Net").LogWarning("five");
        Assert.Equal(["five"], Texts());

        // A line splits into date, time, level and message, so index 3 is the whole message only
        // while it is a single word.
        string[] Texts() => [.. File.ReadAllLines(LogFile).Select(line => line.Split(' ')[3])];
    }

    [Fact]
    public void A_category_first_used_before_any_setup_writes_through_the_next_one()
    {
        // This first use comes before Setup, so the category already exists when the factory is
        // set and has to pick it up afterwards.
        ProbeLog.Information("unheard");
        using var factory = Factory(new LoggerConfiguration(_ => null));

        MLog.Setup(factory, new LoggerFilterOptions(), new LoggerConfiguration(_ => null));
        try
        {
            ProbeLog.Information("heard");
        }
        finally
        {
            // The categories outlive this test, so they are muted before its factory is disposed,
            // even if logging throws.
            MLog.Mute();
        }

        // Other tests log through the process-wide categories, from their own threads, while this setup is in force.
        string[] heard;
        lock (console)
            heard = [.. console.Select(line => line.Item2).Where(text => text.StartsWith("[Probe]"))];
        Assert.Equal(["[Probe] (0) heard" + Environment.NewLine], heard);
    }

    private LoggerFactory Factory(LoggerConfiguration configuration) => new(
        [
            new ConsoleLoggerProvider((severity, text) =>
            {
                // Entries may come from several threads at once, and List is not made for that. A
                // test that reads while others may write takes the same lock.
                lock (console)
                    console.Add((severity, text));
            }),
            new FileLoggerProvider(new("FieldStrike.log", folder), new FakeTimeProvider(new(2030, 1, 2, 3, 4, 5, TimeSpan.Zero))),
        ],
        new LoggerFilterOptionsMonitor(new LoggerFilterOptions(), configuration));

    private sealed class ProbeLog : MLog<ProbeLog>, ICategoryLog;
}
