using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>
/// Small local settings. Changes reach the disk by the next frame, with or without <see cref="Save"/>. Any thread may call.
/// Each save replaces the file whole and keeps the one before as the last good copy, from which a damaged file is mended at the start.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The last good copy, which is always a file that this class wrote.</summary>
    public const string KeptFileName = FileName + ".last";

    /// <summary>The file read at the start could not be read whole.</summary>
    public static bool WasDamaged => Current.WasDamaged;

    private static Store Current => PerHost<Store>.Instance;

    /// <summary>
    /// Raised after each save that the disk did not take, on the thread that saved, with whether the disk was full; the values stay
    /// in memory, and the next change tries again.
    /// </summary>
    public static event Action<bool>? SaveFailed
    {
        add => Current.SaveFailed += value;
        remove => Current.SaveFailed -= value;
    }

    public static bool HasKey(string key) => Current.Read(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// The text that the last good copy holds for a key whose value is now of another type, as a damaged file can leave it; empty when
    /// there is none, or when the key has been set or deleted since the start.
    /// </summary>
    public static string GetKeptString(string key) =>
        Current.ReadKept(key) is JsonValue kept && kept.TryGetValue<string>(out var value) ? value : "";

    public static void SetInt(string key, int value) => Current.Write(key, value);

    /// <summary>A value that is no finite number removes the key.</summary>
    public static void SetFloat(string key, float value) => Current.Write(key, float.IsFinite(value) ? value : null);

    public static void SetString(string key, string value) => Current.Write(key, value);

    public static void Delete(string key) => Current.Write(key, null);

    public static void DeleteAll() => Current.Clear();

    public static void Save() => Current.Save();

    private static T Get<T>(string key, T fallback) =>
        Current.Read(key) is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private sealed class Store : IDisposable
    {
        private readonly string path = Path.Combine(Host.Current.DataFolder, FileName);
        private readonly string keptPath = Path.Combine(Host.Current.DataFolder, KeptFileName);
        private readonly Lock gate = new();
        private readonly JsonObject values;

        /// <summary>The last good copy as it was at the start, for the keys that nothing has changed since.</summary>
        private readonly JsonObject kept;

        private bool isDirty;
        private bool isPosted;

        /// <summary>The file on the disk is one that this store wrote, and so good enough to keep.</summary>
        private bool isOwnFile;

        public Store() => (values, kept, WasDamaged) = Load(path, keptPath);

        public bool WasDamaged { get; }

        public JsonNode? Read(string key)
        {
            lock (gate)
                return values[key];
        }

        public JsonNode? ReadKept(string key)
        {
            lock (gate)
                return values.TryGetPropertyValue(key, out var current) && kept[key] is { } copy
                    && (current?.GetValueKind() ?? JsonValueKind.Null) != copy.GetValueKind()
                    ? copy
                    : null;
        }

        public void Write(string key, JsonNode? value)
        {
            lock (gate)
            {
                kept.Remove(key);
                if (value is null)
                    values.Remove(key);
                else
                    values[key] = JsonNode.Parse(value.ToJsonString()); // So that it reads now as it will after a restart.
                MarkDirty();
            }
        }

        public void Clear()
        {
            lock (gate)
            {
                kept.Clear();
                values.Clear();
                MarkDirty();
            }
        }

        public event Action<bool>? SaveFailed;

        public void Save()
        {
            Exception failure;
            lock (gate)
            {
                isPosted = false;
                if (!isDirty)
                    return;

                try
                {
                    // A file that this store did not write may be the damaged one, and would push out the good copy.
                    PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values), isOwnFile ? keptPath : null);
                    (isDirty, isOwnFile) = (false, true);
                    return;
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    // Still dirty, so that the next change, or the end, tries again.
                    EngineLog.Error("The preferences could not be saved.", exception);
                    failure = exception;
                }
            }

            SaveFailed?.Invoke(IsDiskFull(failure));
        }

        // The errors of a full disk: ENOSPC on Unix, and ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
        private static bool IsDiskFull(Exception failure) =>
            failure is IOException { HResult: 28 or unchecked((int)0x80070027) or unchecked((int)0x80070070) };

        public void Dispose() => Save();

        /// <summary>A damaged file is set aside, and what it still holds is laid over the last good copy.</summary>
        private static (JsonObject Values, JsonObject Kept, bool WasDamaged) Load(string path, string keptPath)
        {
            var kept = ReadObject(keptPath) ?? [];
            if (!File.Exists(path))
                return ((JsonObject)kept.DeepClone(), kept, false);

            var bytes = File.ReadAllBytes(path);
            if (ReadObject(bytes) is { } read)
                return (read, kept, false);

            // The copy set aside may still hold the device id, which is the key to the account.
            File.Move(path, path + ".damaged", overwrite: true);
            var values = (JsonObject)kept.DeepClone();
            var salvaged = Salvage(bytes);
            foreach (var (key, value) in salvaged)
                values[key] = value?.DeepClone();
            EngineLog.Warning(
                $"The preferences were damaged and have been set aside as {FileName}.damaged; {salvaged.Count} were read back, and {kept.Count} were in the last good copy.");
            return (values, kept, true);
        }

        private static JsonObject? ReadObject(string path)
        {
            try
            {
                return File.Exists(path) ? ReadObject(File.ReadAllBytes(path)) : null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        /// <summary>Null unless the bytes are one whole JSON object.</summary>
        private static JsonObject? ReadObject(byte[] bytes)
        {
            try
            {
                return JsonNode.Parse(bytes) as JsonObject;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>The settings that come before the damage, such as those of a file cut short or garbled half way.</summary>
        private static JsonObject Salvage(byte[] bytes)
        {
            var kept = new JsonObject();
            var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                    return kept;

                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    if (!reader.Read())
                        break;

                    var start = (int)reader.TokenStartIndex;
                    if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && !reader.TrySkip())
                        break;

                    kept[key] = JsonNode.Parse(bytes.AsSpan(start, (int)reader.BytesConsumed - start));
                }
            }
            catch (JsonException)
            {
                // The rest is lost.
            }

            return kept;
        }

        private void MarkDirty()
        {
            isDirty = true;
            if (!isPosted)
                MainThread.Post(Save);
            isPosted = true;
        }
    }
}
