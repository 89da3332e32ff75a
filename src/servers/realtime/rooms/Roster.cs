using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>The list of players that clients are shown. It keeps those who left, whose names may still be on screen.</summary>
internal static class Roster
{
    public static PlayerAddedToGameData Of(Match match) => new([.. match.Everyone.Select(Describe)]);

    private static PlayerMetaInfo Describe(Participant participant)
    {
        var info = participant.Info;
        return new PlayerMetaInfo(
            participant.Id, info.Id, info.Nickname, info.TeamId, info.SocialProfileId, info.Power, info.Level, info.IsPremium,
            [.. info.Troopers.Select(Describe)]);
    }

    private static TrooperBuildMetaInfo Describe(TrooperInfo trooper)
    {
        var items = trooper.MetaInfo.ItemsInfo;
        return new TrooperBuildMetaInfo(
            trooper.Class, trooper.MetaInfo.Level, items.WeaponName, items.WeaponLevel, items.ArmorName, items.ArmorLevel);
    }
}
