namespace Corvane.FieldStrike.Servers.Meta;

/// <param name="Id">The team's id on the social service.</param>
/// <param name="Members">Account ids, the leader's among them.</param>
public sealed record Squad(string Id, Guid Leader, IReadOnlyList<Guid> Members);

/// <summary>What matchmaking asks of the social service.</summary>
public interface ISquadDirectory
{
    Squad? FindSquad(Guid accountId);
}
