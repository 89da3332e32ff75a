/*
 * Adds bank mode lookups to a bot and to a wagon's data, worked out from the game's current state
 * on each use. The bot's team leads to its own wagon or, through OpponentOf, to the enemy's wagon
 * and score. Those lookups throw for a team other than First and Second.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>What a bot knows in the bank mode.</summary>
internal static class BankExtensions
{
    /// <summary>
    /// Must be exceeded: 3 of 4 is exactly 0.75 and does not count as loaded.
    /// </summary>
    private const float FullShare = 0.75f;
    private const float ItemReach = 10f;

    extension(BankWagonInfo wagon)
    {
        public Vector3 Centre => new(wagon.X, wagon.Y, wagon.Z);
    }

    extension(BotCharacter bot)
    {
        public BankWagonInfo OwnWagon => WagonOf(bot.Game, bot.Model.Team);

        public BankWagonInfo EnemyWagon => WagonOf(bot.Game, OpponentOf(bot.Model.Team));

        /// <summary>The wagon that a walk sets out for. Only the two sides have one: for any other the walk fails, naming no parameter.</summary>
        public BankWagonInfo WagonToWalkTo(bool isOwn) => bot.Model.Team is TeamNo.First or TeamNo.Second
            ? isOwn ? bot.OwnWagon : bot.EnemyWagon
            : throw new ArgumentOutOfRangeException();

        public int EnemyScore => bot.Game.GetTeam(OpponentOf(bot.Model.Team)).State.Score;

        /// <summary>Whether it carries enough to go home.</summary>
        public bool IsLoaded => (float)bot.Model.Item.CurrentAmount / bot.Model.Item.MaxAmount > FullShare;

        // Null when no zone is active; if several are, the last one enumerated is taken.
        public IZone? OpenMoneyZone => bot.Game.Zones.Values.LastOrDefault(zone => zone.State.BankZoneState.IsActive);

        // Evaluated lazily, so each enumeration measures again from where the bot then stands. An
        // item at exactly 10 is included.
        public IEnumerable<GameItemState> MoneyNearby =>
            bot.Game.Items.Where(item => Vector3.Distance(item.EndPosition, bot.Model.Transform.Position) <= ItemReach);
    }

    private static TeamNo OpponentOf(TeamNo teamNo) => teamNo switch
    {
        TeamNo.First => TeamNo.Second,
        TeamNo.Second => TeamNo.First,
        _ => throw new ArgumentOutOfRangeException(nameof(teamNo), teamNo, null),
    };

    /// <summary>
    /// The cast requires the game to be in bank mode; with another mode's info it throws.
    /// </summary>
    private static BankWagonInfo WagonOf(Game game, TeamNo teamNo) => teamNo switch
    {
        TeamNo.First => ((BankModeInfo)game.ModeInfo).FirstTeamWagonInfo,
        TeamNo.Second => ((BankModeInfo)game.ModeInfo).SecondTeamWagonInfo,
        _ => throw new ArgumentOutOfRangeException(nameof(teamNo), teamNo, null),
    };
}
