namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>What the tick systems see of the whole match.</summary>
public interface IGame
{
    Team Team1 { get; }
    Team Team2 { get; }
    ConsumablesMatchState ConsumablesState { get; }

    IPlayer? GetPlayer(EntityId id);

    Team GetTeam(TeamNo number);
}
