/*
 * Holds the event names and keys for the bank, boosters and video ads. The booster texts say
 * "buster" where the constants say Booster, and the calendar events use Source too.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

public static partial class AnalyticsKeys
{
    public static partial class EventNames
    {
        public const string BankOpen = "bank_open";
        public const string BoosterActivation = "buster_activation";
        public const string VideoAdsStarted = "video_ads_started";
    }

    public static partial class ParametrsKeys
    {
        public const string Source = "source";
        public const string Duration = "duration";
        public const string BoosterId = "buster_id";
        public const string BoosterType = "buster_type";
        public const string AdType = "ad_type";
        public const string Placement = "placement";
    }
}
