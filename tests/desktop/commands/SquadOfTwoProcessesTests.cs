using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Desktop.Tests.Commands;

/// <summary>
/// Two players, each the whole client in a process and data folder of its own, against the servers in a third: they become
/// friends, form a squad, chat, queue together into one match, see each other move and fire, and are paid the squad's share.
/// </summary>
public sealed class SquadOfTwoProcessesTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string folder = Directory.CreateTempSubdirectory("fieldstrike-squad-").FullName;
    private readonly List<Process> processes = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public void Dispose()
    {
        foreach (var process in processes)
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task TwoClientsFormASquadFightInOneMatchSeeEachOtherAndAreBothPaidTheSquadShare()
    {
        var server = Start("FieldStrike", "serve", "--urls", "http://127.0.0.1:0", "--data", Path.Combine(folder, "server"), "--dev");
        var address = (await Said(server, "FieldStrike is serving on ")).Split(';')[0];
        var leader = Player(address, "leader");
        var mate = Player(address, "mate");

        var mateProfile = (await Said(mate, "@profile ")).Split(' ')[0];
        var leaderProfile = (await Said(leader, "@profile ")).Split(' ')[0];
        await leader.StandardInput.WriteLineAsync($"friend {mateProfile}");
        Assert.NotEqual("none", await Said(leader, "@invited "));
        Assert.Equal("+10%", await Said(mate, "@invitation "));
        var squad = await Said(mate, "@joined ");
        Assert.Equal(squad, await Said(leader, "@ready "));
        Assert.Equal("Ready?", await Said(mate, "@heard "));
        Assert.Equal("Ready!", await Said(leader, "@heard "));

        // Each sees both in the match, under the one squad.
        string[] both = [.. new[] { leaderProfile, mateProfile }.Order()];
        foreach (var player in (Process[])[leader, mate])
            Assert.Equal(both, (await Said(player, "@battle ")).Split(' ').Order());

        // Both walk and fire at once, until each has seen the other do it.
        await leader.StandardInput.WriteLineAsync($"watch {mateProfile}");
        await mate.StandardInput.WriteLineAsync($"watch {leaderProfile}");
        // Both reports are read before either is judged, so that a failure tells what each of them saw.
        var sights = new List<string[]>();
        foreach (var player in (Process[])[leader, mate])
            sights.Add((await Said(player, "@saw ")).Split(' '));
        foreach (var seen in sights)
            Assert.True(
                float.Parse(seen[0], CultureInfo.InvariantCulture) > 1f && int.Parse(seen[1], CultureInfo.InvariantCulture) > 0,
                string.Join(" / ", sights.Select(sight => string.Join(' ', sight))));

        foreach (var player in (Process[])[leader, mate])
            await player.StandardInput.WriteLineAsync("halt");
        await leader.StandardInput.WriteLineAsync("end");
        foreach (var player in (Process[])[leader, mate])
        {
            var reward = (await Said(player, "@reward ")).Split(' ').Select(int.Parse).ToArray();
            Assert.True(reward is [> 0, > 0], $"The squad's share was {string.Join(" cash, ", reward)} experience.");
            await player.StandardInput.WriteLineAsync("quit");
        }

        foreach (var player in (Process[])[leader, mate])
        {
            await player.WaitForExitAsync(new CancellationTokenSource(Patience).Token);
            Assert.Equal(0, player.ExitCode);
        }
    }

    private Process Player(string server, string role)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, role)).FullName;
        return Start("Corvane.FieldStrike.SquadMate", "play", server, data, role);
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        processes.Add(process);
        return process;
    }

    /// <summary>What follows the first line of the process's output that starts so.</summary>
    private async Task<string> Said(Process process, string prefix)
    {
        using var patience = new CancellationTokenSource(Patience);
        var said = new List<string>();
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            output.WriteLine($"{watch.Elapsed.TotalSeconds,6:0.0} s  {line}");
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return line[prefix.Length..];
            said.Add(line);
        }

        throw new InvalidOperationException($"No \"{prefix}\" came:\n{string.Join('\n', said)}\n{await process.StandardError.ReadToEndAsync(patience.Token)}");
    }
}
