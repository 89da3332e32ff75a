/*
 * Holds the thresholds for the rate-us window: battles won, a rate in hours, and an iOS limit with
 * its period in days.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class RateUsConfig : EntityWithId
{
    [Key(1)] public int NumberOfWonBattles { get; set; }
    [Key(2)] public int WindowRespawnRateInHour { get; set; }
    [Key(3)] public int PeriodInDaysToReachLimitRateUsOnIOS { get; set; }
    [Key(4)] public int LimitDisplayRateUsOnIOS { get; set; }
}
