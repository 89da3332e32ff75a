/*
 * Identifies daily tasks by numbers in separate blocks, 0 to 1, 100 to 109, 200 to 201, 300 to 304
 * and 350, so an integer between them names no task.
 */
namespace Corvane.FieldStrike;

public enum DailyTaskName
{
    Login = 0,
    AdsChest = 1,
    KillOnAllClasses = 100,
    KillOnClass = 101,
    AssistOnAllClasses = 102,
    AssistOnClass = 103,
    KillStreak = 104,
    Battles = 105,
    WinBattles = 106,
    KillWithGrenade = 107,
    GetFirstToThirdPlace = 108,
    FinishWithKills = 109,
    StartUpgrade = 200,
    OpenChest = 201,
    DeliverCash = 300,
    TheifCash = 301,
    GroundCash = 302,
    PlayBank = 303,
    WinBank = 304,
    DominationModeCaptureZone = 350,
}
