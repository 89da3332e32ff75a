/*
 * Holds the fixed vocabularies that callers pass to the analytics methods. Where a value is
 * reported, the sending method calls ToString on it, so the member's identifier itself becomes the
 * text in the event. Renaming a member therefore changes the reported data, while reordering
 * members leaves those texts as they are.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

// These are reported by name, so they are spelt as the reports are.
public sealed partial class AnalyticsManager
{
    public enum CalendarName { Calendar7Day, CalendarEndless }

    public enum CalendarOpenSource { game_open, daily_quests }

    public enum ActionTypeCalendar { take_reward, open, close }

    public enum OfferAction { Show, Purchase }

    public enum OfferPlace { Shop, Popup }

    /// <summary>
    /// EndMatchmaking sends this as the result, and does so for each outcome, not only for a match
    /// that was found.
    /// </summary>
    public enum MatchmakingResult { Matched, Disconnected, Left }

    public enum ShopProductCategory
    {
        Offers,
        Hard_bundle,
        Soft_bundle,
        Buy_character,
        Buy_weapon,
        Buy_helmet,
        Buy_armor,
        Offensive,
        Support,
        Others,
        UpgradePoints,
        Premium,
        Boosters,
    }

    public enum ShopUpgradeCategory
    {
        Lvl_character,
        Evo_character,
        Lvl_weapon,
        Evo_weapon,
        Lvl_armor,
        Evo_armor,
        Lvl_helmet,
        Evo_helmet,
        Other,
    }

    public enum CurrencyIncomingCategory { Battle, Level_up, Other }

    public enum MatchResult { Draw, Winner, Loser }

    public enum FinishBattleReason { FoldToBackground, Leave, Disconnect, Normal }

    public enum ResultMatchCondition { Points, Timer }

    public enum AdvertisementType { Interstitial, Rewarded }

    /// <summary>
    /// SendAdStarted sends the name together with that of the AdvertisementType, as two separate
    /// parameters.
    /// </summary>
    public enum AdvertisementPlacement
    {
        Free_shop_card,
        Fight_button,
        Back_button_after_match,
        Match_result_multiplier,
        Item_speedUp,
        Free_chest,
        ForcedAd,
        UnforcedAd,
        DailyTaskRefresh,
    }

    public enum AdWatchedResult { Watched, Clicked, Canceled, Failed }

    /// <summary>
    /// SendInitializationStep can run before there is a player; the event then carries the step
    /// alone, as the common parameters are empty.
    /// </summary>
    public enum InitializationStep
    {
        ShowLoadingScreen,
        ApplyGameSettings,
        InitializeApiProvider,
        InitializeSocialNetworks,
        ConnectingToGameHub,
        InitializeGame,
        CheckGameConfig,
        InitializeMetaGame,
        InitializeNotifications,
        InitializeVideoAds,
        InitializeTracefly,
        ShowLobbyScreen,
        GameLoadingCompleted,
    }

    public enum SquadAction { Create, Leave, Invite, Accepted, Change_leader, Got_leader, Rejected, Kicked, Button_info }

    public enum RateUsShowReason { new_version, new_player, common_version }

    public enum RateUsMode { simple, stars }
}
