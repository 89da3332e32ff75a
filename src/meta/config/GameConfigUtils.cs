using Newtonsoft.Json;

namespace Corvane.FieldStrike.Meta.Utils;

public static class GameConfigUtils
{
    /// <summary>The hash of a tree's JSON form. The update check does not use it: that hashes the binary form.</summary>
    public static string GetHashSum(GameConfig? gameConfig) =>
        gameConfig is null ? "" : GetHash(JsonConvert.SerializeObject(gameConfig, new DefaultSerializerSettings()));

    public static string GetHash(string json) => MetaUtils.GetHash(json);
}
