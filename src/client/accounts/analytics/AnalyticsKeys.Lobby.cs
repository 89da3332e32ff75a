/*
 * Holds the event names and parameter keys for what happens between battles: currencies, offers,
 * upgrades, squads, tutorials, the calendar, quests, ratings, profile and settings.
 * AnalyticsManager pairs a name from EventNames with a dictionary keyed from ParametrsKeys.
 * Several keys serve more than one event, so check each sender before changing a text.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

public static partial class AnalyticsKeys
{
    public static partial class EventNames
    {
        public const string SoftCurrency = "soft_currency";
        public const string HardCurrency = "hard_currency";
        public const string UpgradePoints = "upgrade_points";
        public const string ItemFlow = "item_flow";
        public const string PaymentSucceed = "payment_succeed";
        public const string TrooperOpen = "trooper_open";
        public const string PremiumActivation = "premium_activation";
        public const string Offer = "offer";
        public const string ItemLevelUp = "item_level_up";
        public const string ItemUpgrade = "item_upgrade";
        public const string ButtonClickBattle = "button_click_battle";
        public const string VideoAdsAvailable = "video_ads_available";
        public const string VideoAdsWatch = "video_ads_watch";
        /// <summary>
        /// One name covers all squad actions; the Action key tells them apart.
        /// </summary>
        public const string Squad = "squad";
        public const string TutorialSequenceComplete = "tutorial_sequence_complete";
        /// <summary>
        /// A separate event that carries the same tutorial_sequence key as
        /// TutorialSequenceComplete, so only the event name distinguishes the two.
        /// </summary>
        public const string TutorialSequenceCompleteOld = "tutorial_sequence_complete_old";
        public const string TutorialSequenceSkip = "tutorial_sequence_skip";
        /// <summary>
        /// Sent both when the calendar window opens or closes and when a reward is taken. Only the
        /// latter adds the day, value and gift keys.
        /// </summary>
        public const string CalendarName = "calendar_name";
        /// <summary>
        /// Taking a quest and finishing it share this name; Action holds "get" or "finish".
        /// </summary>
        public const string DailyQuests = "daily_quests";
        public const string RateUs = "rate_us";
        public const string SupportMessage = "support_message";
        public const string ProfileScreenOpen = "profile_screen_open";
        public const string ProfileScreenClose = "profile_screen_close";
        public const string OrderReceived = "order_received";
        public const string OrderWatched = "order_watched";
        public const string SettingsChange = "settings_change";
    }

    public static partial class ParametrsKeys
    {
        public const string Value = "value";
        public const string TrType = "tr_type";
        public const string Category = "category";
        public const string Screen = "screen";
        /// <summary>
        /// Its values depend on the event: "click" or "logout" for a login, "get" or "finish" for a
        /// quest, the text of a SquadAction for a squad.
        /// </summary>
        public const string Action = "action";
        public const string InappId = "inapp_id";
        public const string TransactionId = "transaction_id";
        public const string DollarPrice = "dollar_price";
        public const string Currency = "currency";
        public const string Price = "price";
        public const string TrooperLevel = "trooper_level";
        public const string TrooperRank = "trooper_rank";
        public const string CurrencyName = "currency_name";
        public const string PurchaseSource = "purchase_source";
        public const string Minutes = "minutes";
        public const string IsFree = "is_free";
        public const string OfferName = "offer_name";
        public const string OfferPrice = "offer_price";
        public const string OfferContent = "offer_content";
        public const string OfferDuration = "offer_duration";
        public const string OfferAction = "offer_action";
        public const string OfferPurchaseTime = "offer_purchase_time";
        public const string ItemCategory = "item_category";
        public const string ItemLevel = "item_level";
        public const string ItemRank = "item_rank";
        public const string LevelUpTime = "level_up_time";
        public const string LevelUpVideoAds = "level_up_video_ads";
        public const string Name = "name";
        public const string Connection = "connection";
        public const string Network = "network";
        /// <summary>
        /// Sent with the squad event, and there only for the Button_info action.
        /// </summary>
        public const string IsBot = "is_bot";
        /// <summary>
        /// Also the default key of SendTutorialSequenceCompleted, which needs a compile-time
        /// constant here.
        /// </summary>
        public const string TutorialSequence = "tutorial_sequence";
        /// <summary>
        /// Holds "from_battle" or "full".
        /// </summary>
        public const string SkipType = "skip_type";
        public const string DailyQuestCompleted = "daily_quest_completed";
        public const string QuestId = "quest_id";
        public const string ShowReason = "show_reason";
        public const string RateResult = "rate_result";
        public const string RateMode = "rate_mode";
        public const string Reason = "reason";
        public const string TrooperBattles = "trooper_battles";
        public const string WeaponKills = "weapon_kills";
        public const string Wins = "wins";
        /// <summary>
        /// The ratio as the caller passes it; it is not worked out from the kills and deaths sent
        /// beside it.
        /// </summary>
        public const string ProfileKd = "profile_kd";
        public const string ProfileWinrate = "profile_winrate";
        public const string IngameTime = "ingame_time";
        public const string Time = "time";
        public const string IsInStock = "is_in_stock";
        public const string OrdenProgression = "orden_progression";
        /// <summary>
        /// This key, StartMode and FinishMode hold parallel lists joined by slashes. Sound going
        /// from 1 to 0 and music from 2 to 3 give "sound/music", "1/2" and "0/3".
        /// </summary>
        public const string SettingsParameter = "settings_parameter";
        public const string StartMode = "start_mode";
        public const string FinishMode = "finish_mode";
        public const string SettingsPlacement = "settings_placement";

        // The calendar events share their first key with their name.
        public const string CalendarName = "calendar_name";
        public const string Day = "day";
        public const string ActionType = "action_type";
        public const string GiftId = "gift_id";
        public const string GiftType = "gift_type";
        /// <summary>
        /// A number of days, sent with both kinds of calendar event.
        /// </summary>
        public const string LastActivity = "last_activity";
    }
}
