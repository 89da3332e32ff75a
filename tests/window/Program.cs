/*
 * Picks a mode by the arguments and returns its exit code: the host's own after a walk, 1 when a
 * picture check fails, and 2 with a usage line for anything unknown.
 */
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.WindowCheck;

// Exercises the window and the renderer without the game; .ci/window-check drives it.
switch (args)
{
    case ["walk", var dataFolder]:
        using (var host = new DesktopHost(new WindowOptions(), dataFolder))
        {
            Console.WriteLine($"quality: {Graphics.Quality}");
            Plaza.Build();
            return host.Run();
        }

    case ["pictures", var folder]:
        return Pictures.SaveAndCheck(folder) ? 0 : 1;

    case ["time"]:
        Pictures.PrintDrawTimes();
        return 0;

    default:
        Console.Error.WriteLine("Usage: walk DATA | pictures OUT | time");
        return 2;
}
