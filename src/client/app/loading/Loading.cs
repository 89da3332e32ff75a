/*
 * Takes the game from the loading screen to the main scene. OnStart looks for the main expansion
 * file and loads at once if there is none or it can be read. Otherwise it asks for permission and
 * polls until a read succeeds. Both ways end in LoadLevel, whose routine reports the load's
 * progress frame by frame.
 */
namespace Corvane.FieldStrike.Core;

/// <summary>The first scene: waits until the expansion file, if there is one, can be read, and then loads the main scene.</summary>
public sealed class Loading(ILoadingProgressShower progressShower, IExternalStorage storage) : Component
{
    private const string ReadPermission = "android.permission.READ_EXTERNAL_STORAGE";
    private const float PollInterval = 0.5f;
    private const int OwnPart = 1;

    public void LoadLevel() => StartRoutine(LoadMainScene());

    protected override void OnStart()
    {
        EngineLog.Info("Starting FieldStrike game.");
        EngineLog.Info("Fetching obb.");
        var path = new AndroidObbHelper(storage).GetMainOBBPath();
        EngineLog.Info($"Does app have obb file: {path is not null}.");
        if (path is null || CanRead(path))
        {
            LoadLevel();
            return;
        }

        EngineLog.Info("Can't read obb file. Requesting READ permission.");
        storage.RequestPermission(ReadPermission);
        StartRoutine(WaitForPermission(path));
    }

    private static bool CanRead(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            // Reading a byte tests real access, not just opening. An empty file passes too, since
            // ReadByte then returns -1 without throwing.
            file.ReadByte();
            EngineLog.Info("Obb fetched successfully.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"Failed fetching obb. Exception: {exception.Message}");
            return false;
        }
    }

    private IEnumerable<Wait> WaitForPermission(string path)
    {
        // Waits before testing, because OnStart has just seen the read fail.
        do
        {
            EngineLog.Info("Waiting for permission and obb fetch.");
            yield return Wait.Seconds(PollInterval);
        }
        while (!CanRead(path));

        LoadLevel();
    }

    private IEnumerable<Wait> LoadMainScene()
    {
        progressShower.Init(LoadingScreen.PARTS_NUMBER);
        progressShower.SetCurrentPartNumber(OwnPart, 0);
        yield return Wait.Frame;

        // Loads the scene that follows the active one, so the main scene must stay registered
        // directly after the loader, as GameApp.Start does.
        for (var load = Stage.Load(Stage.Active.Index + 1); !load.IsDone;)
        {
            // Once the display has moved on to another part, this load must no longer overwrite
            // its progress.
            if (progressShower.CurrentPart == OwnPart)
                progressShower.SetProgress(load.Progress);
            yield return Wait.Frame;
        }
    }
}
