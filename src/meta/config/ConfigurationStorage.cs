using System.Diagnostics;
using Corvane.FieldStrike.Formatters;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Configuration;

/// <summary>Keeps the configuration in a cache file, so that only its hash travels while it is current.</summary>
public sealed class ConfigurationStorage : IConfigurationStorage
{
    public const string FILE_NAME = "squadfront.data";

    private readonly string dataFolder;
    private readonly string shippedFolder;
    private byte[]? _configData;
    private Task<(byte[]? Data, GameConfig? Tree)>? _cacheReadAhead;

    /// <param name="dataFolder">Where the cache file is written.</param>
    /// <param name="shippedFolder">Where the copy that came with the game lies.</param>
    public ConfigurationStorage(string dataFolder, string shippedFolder)
    {
        this.dataFolder = dataFolder;
        this.shippedFolder = shippedFolder;
    }

    public GameConfig? GameConfig { get; private set; }

    /// <summary>
    /// Begins to read and decode the cache with the given runner, for the next <see cref="InitConfig"/>. The game asks for the tree only
    /// once it is connected, and nothing writes the cache before then, so its start-up need not wait for the decoding.
    /// </summary>
    /// <returns>What ends when the reading has.</returns>
    public Task ReadAhead(Func<Func<(byte[]? Data, GameConfig? Tree)>, Task<(byte[]? Data, GameConfig? Tree)>> run) =>
        _cacheReadAhead = run(ReadCache);

    private static ILogger Log => MLog<GameLog>.Log;

    public async Task InitConfig()
    {
        var stopwatch = Stopwatch.StartNew();
        var reading = Interlocked.Exchange(ref _cacheReadAhead, null);
        (_configData, var tree) = reading is null ? ReadCache() : await reading;
        GameConfig = tree ?? ReadConfigFromAssets();
        Log.LogDebug("InitConfig finished in {0}", stopwatch.ElapsedMilliseconds);
    }

    public void SetGameConfigEntity(GameConfigEntity? gameConfigEntity)
    {
        if (gameConfigEntity is null) return;

        // Encoded first: setting the tree up rewrites the content packs, which it shares with the container.
        var data = ConfigBlob.Encode(gameConfigEntity);
        GameConfig = InitGameConfig(gameConfigEntity.GetGameConfig());
        _configData = data;
        SaveEntity(data);
    }

    public string GetHashSum() => MetaUtils.GetHash(_configData);

    private string GetFilePath() => Path.Join(dataFolder, FILE_NAME);

    private (byte[]? Data, GameConfig? Tree) ReadCache()
    {
        var data = ReadConfigFile(GetFilePath());
        return (data, ParseConfig(data, saveEntity: false));
    }

    private GameConfig? ReadConfigFromAssets()
    {
        _configData = ReadConfigFile(Path.Join(shippedFolder, FILE_NAME));
        return ParseConfig(_configData, saveEntity: true);
    }

    private static byte[]? ReadConfigFile(string filePath)
    {
        try
        {
            return File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
        }
        catch (Exception error)
        {
            Log.LogError("Error reading file '{Path}'\n{Error}", filePath, error.ToString());
            return null;
        }
    }

    /// <param name="saveEntity">Whether the cache file is written from the decoded container: it is always our own encoding,
    /// whatever encoding the bytes read used, so that the hash after a start from the cache is the hash of what we wrote.</param>
    private GameConfig? ParseConfig(byte[]? data, bool saveEntity)
    {
        if (data is null) return null;

        try
        {
            var stopwatch = Stopwatch.StartNew();
            var entity = ConfigBlob.Decode(data);
            Log.LogInformation("Game config decoded in {Milliseconds} ms", stopwatch.ElapsedMilliseconds);
            var tree = entity.GetGameConfig();

            // Encoded before the tree is set up, which rewrites the content packs that it shares with the container.
            byte[]? ownEncoding = saveEntity ? ConfigBlob.Encode(entity) : null;
            InitGameConfig(tree);
            if (ownEncoding is not null) SaveEntity(ownEncoding);
            return tree;
        }
        catch (Exception error)
        {
            Log.LogError("error while deserializing game config entity from cache: {Message}", error.GetBaseException().Message);
            return null;
        }
    }

    private static GameConfig InitGameConfig(GameConfig gameConfig)
    {
        gameConfig.Setup();
        gameConfig.BuildIndexes();
        return gameConfig;
    }

    // Written beside the cache file and then moved over it, so that a crash leaves the old file whole.
    private void SaveEntity(byte[] data)
    {
        var path = GetFilePath();
        var draftPath = path + ".tmp";
        try
        {
            Directory.CreateDirectory(dataFolder);
            using (var draft = File.Create(draftPath))
            {
                draft.Write(data);
                draft.Flush(flushToDisk: true);
            }

            File.Move(draftPath, path, overwrite: true);
        }
        catch (Exception error)
        {
            Log.LogError("Error saving file '{Path}'\n{Error}", path, error.ToString());
            DeleteDraft(draftPath);
        }
    }

    // A draft cut short by a full disk would only take the room that the next start needs.
    private static void DeleteDraft(string draftPath)
    {
        try
        {
            if (File.Exists(draftPath)) File.Delete(draftPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("The unfinished file '{Path}' could not be removed: {Message}", draftPath, error.Message);
        }
    }
}
