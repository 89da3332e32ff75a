namespace Corvane.FieldStrike.Client.App;

/// <summary>What a phone knows of the app's package and of the storage that holds its expansion files.</summary>
public interface IExternalStorage
{
    string PackageName { get; }
    int VersionCode { get; }
    string State { get; }
    string Directory { get; }

    void RequestPermission(string permission);
}

/// <summary>A desktop's answer: all assets lie beside the program.</summary>
public sealed class NoExternalStorage : IExternalStorage
{
    public string PackageName => "";
    public int VersionCode => 0;
    public string State => "removed";
    public string Directory => "";

    public void RequestPermission(string permission) { }
}

/// <summary>Finds the expansion files. Each path is null when the storage is not mounted or the file is missing.</summary>
public sealed class AndroidObbHelper(IExternalStorage environment)
{
    private const string ENVIRONMENT_MEDIA_MOUNTED = "mounted";
    private const string OBB_PATH = "/Android/obb/";

    public string? GetExpansionFilePath() =>
        environment.State == ENVIRONMENT_MEDIA_MOUNTED ? environment.Directory + OBB_PATH + environment.PackageName : null;

    public string? GetMainOBBPath() => Find("main");

    public string? GetPatchOBBPath() => Find("patch");

    private string? Find(string kind) =>
        GetExpansionFilePath() is { } folder && $"{folder}/{kind}.{environment.VersionCode}.{environment.PackageName}.obb" is var path
        && File.Exists(path)
            ? path
            : null;
}
