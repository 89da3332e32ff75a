/*
 * Turns player accounts into what a room needs to seat them and to size its bots. From reads the
 * army, boosters and profile once, as the room is being opened or joined, so later account changes
 * do not reach the Info held here. Member and the pushed invitation both carry the one Ticket.
 * MeanStrength then averages the entrants for the bots.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A player's account as a room needs it.</summary>
internal sealed record Entrant(Seat Seat, PlayerInfo Info, int ItemLevel)
{
    /// <summary>Pushed to this player alone, with the room's address.</summary>
    public string Ticket { get; } = SeatTicket.Create();

    public RoomMember Member(TeamNo team) => new(Info, team) { Ticket = Ticket };

    public static Entrant From(AccountGame game, Seat seat)
    {
        // Troopers lacking a weapon or armor are left out; if none remains, MaxBy yields null and
        // entry is refused.
        var troopers = game.Army.Troopers.Where(trooper => trooper is { CurrentWeapon: not null, CurrentArmor: not null })
            .Select(game.Content.CreateTrooper).ToArray();
        var best = troopers.MaxBy(trooper => trooper.CalcPower()) ?? throw new Refusal("The player has no trooper who is ready to fight.");

        var player = game.Player;
        var info = new PlayerInfo(
            player.Id,
            player.Nickname,
            troopers,
            new ConsumablesInfo(game.Army.GetSelectedOffensivesCount(), game.Army.GetSelectedSupportsCount()),
            game.Account.LearningMeter,
            player.SocialData.ProfileId,
            seat.SquadId,
            best.CalcPower(),
            player.Level,
            player.PremiumData.IsActive);
        var boosters = player.BoostersData;
        info.SetBoostersInfo(boosters.IsActive(BoosterType.Cash), boosters.IsActive(BoosterType.Exp), boosters.IsActive(BoosterType.Gold));

        var items = best.MetaInfo.ItemsInfo;
        // The strongest trooper alone sets the item level: level 7 with weapon 8 and armor 8 gives
        // 23 / 3, rounded to 8.
        return new Entrant(seat, info, (int)Math.Round((best.MetaInfo.Level + items.WeaponLevel + items.ArmorLevel) / 3.0));
    }

    public static BotStrength MeanStrength(List<Entrant> entrants)
    {
        // Needs at least one entrant, since Average throws on an empty list. Halves round to the
        // even number, so 10 and 11 give 10.
        return new BotStrength(
            Mean(entrant => entrant.Info.Power), Mean(entrant => entrant.ItemLevel), Mean(entrant => entrant.Info.Level), IsLearnersEnemy: false);

        int Mean(Func<Entrant, int> figure) => (int)Math.Round(entrants.Average(figure));
    }
}
