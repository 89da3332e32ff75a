/*
 * Builds the common parameters that other events start from, and handles each reset of the game
 * state. A reset stores the player, sends the profile, sends a level-up event if the level has
 * passed the last one noted in Preferences, and ends with the launch event. The A/B group and
 * booster texts are held in fields between events, because CreatePlayerParameters builds a new map
 * at each call.
 */
using Corvane.FieldStrike.Meta.Data;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

public sealed partial class AnalyticsManager
{
    private const string AnalyticaLastLevelSendedKey = "AnalyticaLastLevelSendedKey";
    private const string AppLaunchCountKey = "AppLaunchCountKey";

    private string? group;
    private bool areActivatedBoostersFreezed;
    private string activatedBoostersData = "";

    /// <summary>What most events start from; empty before the first game state.</summary>
    public Dictionary<string, object> CreatePlayerParameters() => player is null ? [] : new()
    {
        [ParametrsKeys.ProfileId] = player.Id.ToString(),
        [ParametrsKeys.RegistrationDate] = player.RegisteredAt.ToShortDateString(),
        [ParametrsKeys.TestAccount] = player.IsAnalyticsDisabled,
        [ParametrsKeys.AccountLevel] = player.Level,
        [ParametrsKeys.Battles] = player.MatchStats.Count,
        [ParametrsKeys.Payer] = player.IAPStats.Count > 0,
        [ParametrsKeys.PaidCount] = player.IAPStats.Count,
        [ParametrsKeys.PaidTotal] = player.IAPStats.TotalEUR,
        [ParametrsKeys.SoftBalance] = player.Cash,
        [ParametrsKeys.HardBalance] = player.Gold,
        [ParametrsKeys.MedkitBalance] = Main.MetaGame.Army.GetSelectedSupportsCount(),
        [ParametrsKeys.ExplosivesBalance] = Main.MetaGame.Army.GetSelectedOffensivesCount(),
        [ParametrsKeys.Premium] = player.PremiumData.LastActivatedPremiumId ?? "",
        [ParametrsKeys.ActivatedBoosters] = GetActivatedBoosters(player),
        [ParametrsKeys.AbGroup] = GetGroups(player),
    };

    /// <summary>While frozen, a battle's events keep naming the boosters that it began with, even after they run out.</summary>
    public void FreezeActivatedBoosters(bool isFrozen) => areActivatedBoostersFreezed = isFrozen;

    /// <summary>
    /// The argument goes only into Preferences, as the mark that UpdateProfile compares with; the
    /// event itself names the level through the common parameters, read from the current player.
    /// </summary>
    public void SendLevelUp(int level)
    {
        Preferences.SetInt(AnalyticaLastLevelSendedKey, level);
        Report(EventNames.UserLevelUp, []);
    }

    // "app_launch" counts these resets, pushes included, and not the launches.
    private void MainGameStateReset(MetaGame game)
    {
        // The group text belongs to one player, so the first reset or a change of id makes
        // GetGroups build it again.
        if (player?.Id != game.Player.Id)
            group = null;

        // Set before UpdateProfile, because a level-up event sent from there reads this field for
        // its common parameters.
        player = game.Player;
        UpdateProfile(player);
        var count = Preferences.GetInt(AppLaunchCountKey) + 1;
        Preferences.SetInt(AppLaunchCountKey, count);
        Report(EventNames.AppLaunch, new() { [ParametrsKeys.Success] = count });
    }

    private void UpdateProfile(Player current)
    {
        Sdk.ReportUserProfile(new Dictionary<string, object>
        {
            [ParametrsKeys.ProfileId] = current.Id.ToString(),
            [ParametrsKeys.Payer] = current.IAPStats.Count > 0,
            [ParametrsKeys.PaidTotal] = current.IAPStats.TotalEUR,
            [ParametrsKeys.HardCurrencyBalance] = current.Gold,
            [ParametrsKeys.SoftCurrencyBalance] = current.Cash,
            [ParametrsKeys.RegistrationDate] = current.RegisteredAt.ToShortDateString(),
            [ParametrsKeys.Battles] = current.MatchStats.Count,
            [ParametrsKeys.TestAccount] = current.IsAnalyticsDisabled,
            [ParametrsKeys.TrooperPointsBalance] = current.UpgradePoints.Trooper,
            [ParametrsKeys.WeaponPointsBalance] = current.UpgradePoints.Weapon,
            [ParametrsKeys.ArmorPointsBalance] = current.UpgradePoints.Armor,
            [ParametrsKeys.Nickname] = current.Nickname,
            [ParametrsKeys.AbGroup] = GetGroups(current),
        });
        // With nothing stored the mark is 1, so a player at level 1 sends nothing. A jump from 3
        // to 6 sends one event, and the next reset finds 6 < 6 false.
        if (Preferences.GetInt(AnalyticaLastLevelSendedKey, 1) < current.Level)
            SendLevelUp(current.Level);
    }

    private string GetGroups(Player current)
    {
        // An empty text counts as not yet built, so a player without groups is looked up at each
        // call. Tests A and B in groups 1 and 2, with realtime test C in group 3, give
        // "A:1/B:2/C:3".
        if (string.IsNullOrEmpty(group))
        {
            var realtime = current.ABTests?.RealtimeGroup is { } test ? $"/{Describe(test)}" : "";
            group = string.Join('/', current.ABTests?.Groups?.Select(Describe) ?? []) + realtime;
        }

        return group;

        static string Describe(TestGroup test) => $"{test.TestName}:{test.Group}";
    }

    private string GetActivatedBoosters(Player current)
    {
        // Freezing takes no snapshot: the text stays as the last unfrozen call built it. If that
        // text is empty, the boosters are read again even while frozen.
        if (!areActivatedBoostersFreezed || activatedBoostersData.Length == 0)
            activatedBoostersData = string.Join('/', current.BoostersData.ActivatedBoosters.Select(booster => booster.Id));
        return activatedBoostersData;
    }
}
