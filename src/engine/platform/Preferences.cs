using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>Small local settings. Changes reach the disk by the next frame, with or without <see cref="Save"/>. Any thread may call.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => PerHost<Store>.Instance;

    public static bool HasKey(string key) => Current.Read(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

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
        private readonly Lock gate = new();
        private readonly JsonObject values;
        private bool isDirty;

        public Store() => values = Load(path);

        public JsonNode? Read(string key)
        {
            lock (gate)
                return values[key];
        }

        public void Write(string key, JsonNode? value)
        {
            lock (gate)
            {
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
                values.Clear();
                MarkDirty();
            }
        }

        public void Save()
        {
            lock (gate)
            {
                if (!isDirty)
                    return;

                isDirty = false;
                try
                {
                    PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values));
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    EngineLog.Error("The preferences could not be saved.", exception);
                }
            }
        }

        public void Dispose() => Save();

        private static JsonObject Load(string path)
        {
            if (!File.Exists(path))
                return [];

            var bytes = File.ReadAllBytes(path);
            try
            {
                return JsonSerializer.Deserialize<JsonObject>(bytes) ?? [];
            }
            catch (JsonException)
            {
                // The copy set aside may still hold the device id, which is the key to the account.
                File.Move(path, path + ".damaged", overwrite: true);
                var kept = Salvage(bytes);
                EngineLog.Warning($"The preferences were damaged and have been set aside as {FileName}.damaged; {kept.Count} were read back.");
                return kept;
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
            if (!isDirty)
                MainThread.Post(Save);
            isDirty = true;
        }
    }
}
