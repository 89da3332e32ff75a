using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Rig;

/// <summary>The results of a match that was never played.</summary>
public static class SampleResults
{
    /// <summary>A win by the best of five, whose allies made 3, 0, 5 and 1 kills.</summary>
    public static MatchResultsData Win(string? teamId = null, bool isPremium = false) => new()
    {
        IsWinner = true,
        MatchType = MatchType.Domination,
        LearningMeter = -1,
        Stats = Row("Player 4821", TrooperClass.Brakka, WeaponName.AR_NP5, 9, teamId, isPremium, isMvp: true),
        OtherPlayerStats =
        [
            Row("Birch", TrooperClass.Scout, WeaponName.Shotgun_Moss500, 3, teamId, isPremium: true),
            Row("A name of twenty-four ch", TrooperClass.Zenko, WeaponName.Melee_Knife, 0),
            Row("Lindo", TrooperClass.Nameless, WeaponName.AR_M16A4, 5, "others"),
            Row("Okoro", TrooperClass.Rock, WeaponName.Shotgun_A13, 1),
        ],
        Reward = new MatchRewardData(
            new MatchReward(12345, 3, 240),
            new MatchReward(18517, 6, 360),
            new MatchTeamReward(120, 24),
            new MatchTeamReward(180, 36),
            new MatchBoostersReward(cash: 600, experience: 120, gold: 0)),
        PlayerMedals =
        [
            new(MedalName.Kill) { MedalsAmount = 9 }, new(MedalName.MVP), new(MedalName.DoubleKill) { MedalsAmount = 2 },
            new(MedalName.ZoneCupture) { MedalsAmount = 3 }, new(MedalName.Assist), new(MedalName.FirstPlace),
        ],
    };

    private static DominationPlayerMatchStatsData Row(
        string nickname, TrooperClass trooper, WeaponName weapon, int kills, string? teamId = null, bool isPremium = false, bool isMvp = false) =>
        new()
        {
            Nickname = nickname,
            TrooperClass = trooper,
            CurrentWeapon = weapon,
            Kills = kills,
            Deaths = 2 + kills % 3,
            ZoneCapture = kills / 3,
            PlayerPositionInLeaderboard = isMvp ? 1 : 4,
            TeamId = teamId,
            IsPremium = isPremium,
            IsMVP = isMvp,
        };
}
