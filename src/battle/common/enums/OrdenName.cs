/*
 * Repeats the numbers of MedalName, so OrdenAssist and Assist are both 10; a cast between the two
 * holds only while both lists change together.
 */
namespace Corvane.FieldStrike;

public enum OrdenName
{
    OrdenKill = 1,
    OrdenKillWithHeadShot = 2,
    OrdenMVP = 3,
    OrdenFirstPlace = 4,
    OrdenSecondPlace = 5,
    OrdenThirdPlace = 6,
    OrdenRevanger = 7,
    OrdenDoubleKill = 8,
    OrdenTripleKill = 9,
    OrdenAssist = 10,
    OrdenACE = 11,
    OrdenHealer = 12,
    OrdenZoneCupture = 13,
    OrdenMultiKill = 14,
    OrdenUltraKill = 15,
    OrdenUnstoppable = 16,
    OrdenGodLike = 17,
    OrdenKingSlayer = 18,
    OrdenMoneyGrab = 101,
    OrdenMoneyDeliver = 102,
    OrdenMoneySteal = 103,
}
