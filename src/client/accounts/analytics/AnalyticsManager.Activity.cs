/*
 * Turns logins, squad actions, tutorials, calendar rewards, quests, ratings, support messages,
 * profile views, orders and settings changes into analytics events. Each public method fills a
 * dictionary keyed from ParametrsKeys and hands it with an event name to Report or ReportEvent;
 * the login actions go through SendLoginAction first. Outside the calendar, the class, weapon,
 * squad, rating and order values are turned into text with ToString, so renaming one of their
 * members changes what is reported.
 */
using Corvane.FieldStrike.UI.Popups;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

/// <summary>What the player does outside battles and the shop.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Carries only the outcome. The login actions below use the same event name with an action in
    /// place of the success key, so a count of login events mixes the two unless it looks at the
    /// keys.
    /// </summary>
    public void SendLogin(bool isSuccess) => Report(EventNames.Login, new() { [ParametrsKeys.Success] = isSuccess });

    public void SendLoginActionClick() => SendLoginAction("click");

    public void SendLoginActionLinkRequest() => SendLoginAction("link_request");

    public void SendLoginActionLinkSuccess() => SendLoginAction("link_success");

    public void SendLoginActionLogin() => SendLoginAction("login");

    public void SendLoginActionLogout() => SendLoginAction("logout");

    public void SendLoginActionUsedServerSave() => SendLoginAction("used_server_save");

    public void SendLoginActionUsedClientSave() => SendLoginAction("used_client_save");

    /// <summary>
    /// Starts from the player's own parameters and adds the squad's. A null team id becomes an
    /// empty text, so the squad_id key is present either way.
    /// </summary>
    public void SendSquadAction(string? teamId, SquadAction action, bool isBot = false)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.SquadId, teamId ?? "");
        parameters.Add(ParametrsKeys.Screen, ScreenName);
        parameters.Add(ParametrsKeys.Action, action.ToString());
        // For any other action the isBot argument is dropped, so a missing is_bot does not mean
        // false. The action itself is sent as "Button_info", underscore included.
        if (action == SquadAction.Button_info)
            parameters.Add(ParametrsKeys.IsBot, isBot);
        ReportEvent(EventNames.Squad, parameters);
    }

    /// <param name="parameterName">The key that names the step, by default "tutorial_sequence".</param>
    public void SendTutorialSequenceCompleted(string sequenceName, string parameterName = ParametrsKeys.TutorialSequence) =>
        Report(EventNames.TutorialSequenceComplete, new() { [parameterName] = sequenceName });

    /// <summary>
    /// Differs from SendTutorialSequenceCompleted in its event name and in its fixed key; the
    /// sequence name is passed on in the same way.
    /// </summary>
    public void SendTutorialSequenceCompletedOld(string sequenceName) =>
        Report(EventNames.TutorialSequenceCompleteOld, new() { [ParametrsKeys.TutorialSequence] = sequenceName });

    /// <summary>
    /// A null sequence name is sent as an empty text. A skip from battle gives "from_battle", any
    /// other gives "full".
    /// </summary>
    public void SendTutorialSkip(string? sequenceName, bool isFromBattle) => Report(EventNames.TutorialSequenceSkip, new()
    {
        [ParametrsKeys.TutorialSequence] = sequenceName ?? "",
        [ParametrsKeys.SkipType] = isFromBattle ? "from_battle" : "full",
    });

    /// <summary>The calendar's values go to the service as they are, not as texts.</summary>
    public void SendOpenCloseDailyRewardsWindow(CalendarName name, CalendarOpenSource source, ActionTypeCalendar actionType, int lastActivityDays) =>
        Report(EventNames.CalendarName, new()
        {
            [ParametrsKeys.CalendarName] = name,
            [ParametrsKeys.Source] = source,
            [ParametrsKeys.ActionType] = actionType,
            [ParametrsKeys.LastActivity] = lastActivityDays,
        });

    /// <summary>
    /// Reports under the same event name as opening or closing the window, and with the same four
    /// keys. The day, value, gift id and gift type are what mark it as a reward.
    /// </summary>
    public void SendGetDailyReward(
        CalendarName name, int day, CalendarOpenSource source, int value, string giftId, string giftType, ActionTypeCalendar actionType,
        int lastActivityDays) => Report(EventNames.CalendarName, new()
        {
            [ParametrsKeys.CalendarName] = name,
            [ParametrsKeys.Day] = day,
            [ParametrsKeys.Source] = source,
            [ParametrsKeys.Value] = value,
            [ParametrsKeys.ActionType] = actionType,
            [ParametrsKeys.GiftId] = giftId,
            [ParametrsKeys.GiftType] = giftType,
            [ParametrsKeys.LastActivity] = lastActivityDays,
        });

    /// <summary>
    /// The flag chooses only the action text: true sends "finish", false sends "get". The completed
    /// count goes out unchanged in both cases.
    /// </summary>
    public void SendDailyTasksEvent(string id, int completedCount, bool isFinished) => Report(EventNames.DailyQuests, new()
    {
        [ParametrsKeys.DailyQuestCompleted] = completedCount,
        [ParametrsKeys.Action] = isFinished ? "finish" : "get",
        [ParametrsKeys.QuestId] = id,
    });

    /// <param name="result">Stars, or 0 when the prompt was closed.</param>
    public void RateUs(RateUsMode mode, RateUsShowReason reason, int result) => Report(EventNames.RateUs, new()
    {
        [ParametrsKeys.ShowReason] = reason.ToString(),
        [ParametrsKeys.RateResult] = result,
        [ParametrsKeys.RateMode] = mode.ToString(),
    });

    /// <summary>
    /// The reason is passed on word for word, without a check for null or empty text.
    /// </summary>
    public void SendMessageToSupport(string reason) => Report(EventNames.SupportMessage, new() { [ParametrsKeys.Reason] = reason });

    /// <summary>
    /// Both ratios come ready from the caller and are not checked against the counts beside them.
    /// With 10 kills and 0 deaths, the caller decides what killDeathRatio says.
    /// </summary>
    public void SendOpenProfileScreen(
        TrooperClass trooperClass, int trooperBattles, WeaponName weaponName, int weaponKills, int kills, int deaths, int battles, int wins,
        float killDeathRatio, float winRate, int inGameTime) => ReportEvent(EventNames.ProfileScreenOpen, new()
        {
            [ParametrsKeys.TrooperName] = trooperClass.ToString(),
            [ParametrsKeys.TrooperBattles] = trooperBattles,
            [ParametrsKeys.WeaponName] = weaponName.ToString(),
            [ParametrsKeys.WeaponKills] = weaponKills,
            [ParametrsKeys.Kills] = kills,
            [ParametrsKeys.Deaths] = deaths,
            [ParametrsKeys.Battles] = battles,
            [ParametrsKeys.Wins] = wins,
            [ParametrsKeys.ProfileKd] = killDeathRatio,
            [ParametrsKeys.ProfileWinrate] = winRate,
            [ParametrsKeys.IngameTime] = inGameTime,
        });

    /// <param name="timeSpent">Seconds on the screen.</param>
    public void SendCloseProfileScreen(int timeSpent) => ReportEvent(EventNames.ProfileScreenClose, new() { [ParametrsKeys.Time] = timeSpent });

    /// <summary>
    /// The order's name goes under the general Name key, as it does in SendOrdenWatched, so the two
    /// events can be joined on it.
    /// </summary>
    public void SendOrdenRecieved(OrdenName ordenName) => ReportEvent(EventNames.OrderReceived, new() { [ParametrsKeys.Name] = ordenName.ToString() });

    /// <summary>
    /// The progression is sent as given, neither clamped nor rounded, and also when the order is
    /// already in stock.
    /// </summary>
    public void SendOrdenWatched(OrdenName ordenName, bool isInStock, float progression) => ReportEvent(EventNames.OrderWatched, new()
    {
        [ParametrsKeys.Name] = ordenName.ToString(),
        [ParametrsKeys.IsInStock] = isInStock,
        [ParametrsKeys.OrdenProgression] = progression,
    });

    /// <param name="screenName">Where the settings were opened from.</param>
    public void SendSettingsChangeEvent(IReadOnlyList<SettingsAnalyticsData> changes, string screenName) =>
        ReportEvent(EventNames.SettingsChange, new()
        {
            [ParametrsKeys.SettingsParameter] = string.Join('/', changes.Select(change => change.SettingsName)),
            [ParametrsKeys.StartMode] = string.Join('/', changes.Select(change => change.PrevValue)),
            [ParametrsKeys.FinishMode] = string.Join('/', changes.Select(change => change.CurrentValue)),
            [ParametrsKeys.SettingsPlacement] = screenName,
        });

    /// <summary>
    /// Keeps the six login actions under one event and one key. SendLoginActionClick, for example,
    /// sends "login" with action set to "click" and no success key.
    /// </summary>
    private void SendLoginAction(string action) => Report(EventNames.Login, new() { [ParametrsKeys.Action] = action });
}
