/*
 * Holds the event names and parameter keys for a battle, from its start through spawns, kills and
 * deaths to its finish and rewards. The constants merge with those of the other AnalyticsKeys
 * declarations into the same two nested classes, so a C# name can be declared once among them all,
 * though two names may carry equal text. Callers compile the values in, so an assembly that uses
 * them must be rebuilt after a text changes.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

public static partial class AnalyticsKeys
{
    public static partial class EventNames
    {
        public const string PlayerBattleStart = "player_battle_start";
        public const string TrooperCreated = "trooper_created";
        public const string TrooperSpawn = "trooper_spawn";
        public const string PlayerBattlePosition = "player_battle_position";
        public const string PlayerBattleKill = "player_battle_kill";
        public const string PlayerBattleDeath = "player_battle_death";
        public const string BattlePerformance = "battle_performance";
        public const string PlayerBattleFinish = "player_battle_finish";
    }

    public static partial class ParametrsKeys
    {
        public const string BattleId = "battle_id";
        public const string Map = "map";
        public const string ItemId = "item_id";
        /// <summary>
        /// Also sent by SendOpenProfileScreen, filled there with the text of a TrooperClass.
        /// </summary>
        public const string TrooperName = "trooper_name";
        /// <summary>
        /// Shared with the profile screen's event, where it holds the text of a WeaponName.
        /// </summary>
        public const string WeaponName = "weapon_name";
        public const string ArmorName = "armor_name";
        public const string X = "x";
        public const string Y = "y";
        public const string TargetX = "target_x";
        public const string TargetY = "target_y";
        public const string Score = "score";
        public const string AvgFps = "avg_fps";
        public const string AvgPing = "avg_ping";
        public const string PlayerResult = "player_result";
        public const string ResultCond = "result_cond";
        public const string FinishReason = "finish_reason";
        public const string TroopersList = "troopers_list";
        public const string TroopersLevels = "troopers_levels";
        public const string TroopersRanks = "troopers_ranks";
        public const string AiUnits = "ai_units";
        public const string SoftReward = "soft_reward";
        public const string HardReward = "hard_reward";
        /// <summary>
        /// SendOpenProfileScreen sends this key and Deaths too, next to battles and wins, so a
        /// changed text alters the profile reports as well as the battle ones.
        /// </summary>
        public const string Kills = "kills";
        public const string Deaths = "deaths";
        public const string IsMvp = "is_mvp";
        public const string SandboxPoints = "sandbox_points";
        public const string MoneyCollected = "money_collected";
        public const string MoneyBrought = "money_brought";
        public const string PointsCaptured = "points_captured";
        public const string MedalsList = "medals_list";
        public const string MedalsCount = "medals_count";
        public const string Damage = "damage";
        public const string HealRestored = "heal_restored";
        public const string MedkitUsed = "medkit_used";
        public const string GrenadesUsed = "grenades_used";
        public const string EndType = "end_type";
    }
}
