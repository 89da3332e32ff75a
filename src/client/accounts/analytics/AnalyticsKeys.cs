/*
 * Gives analytics its event names and parameter keys as constants, divided by subject over partial
 * declarations that compile into one EventNames class and one ParametrsKeys class. A sender pairs
 * one event name with a dictionary keyed by parameter names. The compiler checks only that a
 * constant exists, not that a key belongs to an event, so that match rests on the sender.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

/// <summary>Reports are matched by these very texts, misspellings and stray blanks included.</summary>
public static partial class AnalyticsKeys
{
    public static partial class EventNames
    {
        public const string AppLaunch = "app_launch";
        public const string Debug = "debug";
        public const string GameInitialization = "game_initialization";
        /// <summary>
        /// Comes in two shapes: SendLogin adds the Success key, the login actions add Action
        /// instead.
        /// </summary>
        public const string Login = "login";
        public const string Matchmaking = "matchmaking";
        public const string UserLevelUp = "user_lvlup";
    }

    public static partial class ParametrsKeys
    {
        public const string ProfileId = "profileID";
        public const string RegistrationDate = "reg_date";
        public const string TestAccount = "test_account";
        public const string AccountLevel = "account_level";
        /// <summary>
        /// Also sent with the profile screen's event.
        /// </summary>
        public const string Battles = "battles";
        public const string Payer = "payer";
        public const string PaidCount = "paid_count";
        public const string PaidTotal = "paid_total";
        public const string SoftBalance = "soft_balance";
        public const string HardBalance = "hard_balance";
        public const string MedkitBalance = "medkit_balance";
        /// <summary>
        /// The blank at the end is part of the key; trimming it would make a different key.
        /// </summary>
        public const string ExplosivesBalance = "explosives_balance ";
        public const string Premium = "premium";
        public const string ActivatedBoosters = "activated_busters";
        public const string AbGroup = "ab_group";
        /// <summary>
        /// A different key from hard_balance above. Swapping the two still compiles but files the
        /// value elsewhere.
        /// </summary>
        public const string HardCurrencyBalance = "hard_currency_balance";
        public const string SoftCurrencyBalance = "soft_currency_balance";
        public const string TrooperPointsBalance = "upgrade_points_trooper_balance";
        public const string WeaponPointsBalance = "upgrade_points_weapon_balance";
        public const string ArmorPointsBalance = "upgrade_points_armor_balance";
        public const string Nickname = "nickname";
        public const string Success = "success";
        public const string InitializationStep = "initialization_step";
        public const string WaitTime = "wait_time";
        public const string GameMode = "game_mode";
        public const string Result = "result";
        public const string Region = "region";
        public const string MatchmakingGroup = "matchmaking_group";
        public const string Power = "power";
        /// <summary>
        /// SendSquadAction sends an empty text here when there is no team.
        /// </summary>
        public const string SquadId = "squad_id";
        public const string SquadMembers = "squad_members";
        public const string SquadLeader = "squad_leader";
        public const string MinSquadPower = "min_squad_power";
        public const string MaxSquadPower = "max_squad_power";
    }
}
