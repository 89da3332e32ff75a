using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// The level rises whose rewards this client granted and the level-up popup has not shown yet. They are kept in the preferences, so that
/// a level reached at the end of a battle still shows what it gave when the game is started again before the popup could open. A level
/// that arrived from the server alone, such as an operator's change, brought nothing and is never added.
/// </summary>
public static class LevelRewardsToShow
{
    public const string Key = "LevelRewardsToShow";

    /// <summary>The levels above <paramref name="levelBefore"/> up to <paramref name="level"/>.</summary>
    public static void Add(int levelBefore, int level) => Save([.. Load(), new Rise(levelBefore, level)]);

    /// <summary>
    /// The rewards of the rises that end above <paramref name="shownLevel"/> and at most at <paramref name="level"/>; every rise up to
    /// that level is forgotten, shown or not.
    /// </summary>
    public static List<IContent> Take(IPlayerConfigurationBase configuration, int shownLevel, int level)
    {
        var rises = Load();
        Save([.. rises.Where(rise => rise.Level > level)]);
        return [.. rises.Where(rise => rise.Level > shownLevel && rise.Level <= level)
            .SelectMany(rise => configuration.GetLevelUpReward(rise.LevelBefore, rise.Level))];
    }

    private static List<Rise> Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<Rise>>(Preferences.GetString(Key) ?? "") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static void Save(List<Rise> rises)
    {
        if (rises.Count == 0)
            Preferences.Delete(Key);
        else
            Preferences.SetString(Key, JsonConvert.SerializeObject(rises));
    }

    private sealed record Rise(int LevelBefore, int Level);
}
