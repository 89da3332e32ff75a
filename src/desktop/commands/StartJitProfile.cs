using System.Runtime;
using Corvane.FieldStrike.Core;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>
/// Has the runtime note which methods a start compiles until the lobby is up, and compile them at the next start on a core of their
/// own, ahead of the threads that will call them. The runtime checks each assembly that the file names against the one that it loads
/// and passes over one that differs, so a file from another build costs only its reading, and one that cannot be read or written
/// only the gain.
/// </summary>
internal sealed class StartJitProfile
{
    public const string FileName = "start.jitprofile";

    private readonly Func<bool> isStarted;

    private StartJitProfile(Func<bool> isStarted) => this.isStarted = isStarted;

    /// <summary>Done once the file is written; null until the start is over.</summary>
    public Task? Writing { get; private set; }

    /// <summary>Plays back the file in <paramref name="folder"/>, if there is one, and records the start anew.</summary>
    /// <param name="isStarted">Asked after each frame whether the start is over.</param>
    public static StartJitProfile Begin(string folder, Func<bool> isStarted)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return new StartJitProfile(isStarted);
    }

    /// <summary>The game's start is over once its main controller has shown the lobby.</summary>
    public static Func<bool> UntilLobby()
    {
        Main? main = null;
        return () => (main ??= Stage.FindFirst<Main>()) is { IsInitialized: true };
    }

    /// <summary>After each frame. Once the start is over, the recording ends and is written, off the main thread.</summary>
    public void Watch()
    {
        if (Writing is null && isStarted())
            Writing = Task.Run(() => ProfileOptimization.StartProfile(null));
    }
}
