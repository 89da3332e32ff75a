using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>
/// The social service's actions. The caller is known only by the session token that the meta server issued, and every change
/// is checked against who the caller is: only a leader runs a squad, only the invitee answers an invitation.
/// </summary>
public sealed partial class SocialService : ISquadDirectory
{
    // The status is sent every second while the game runs and never on quit, so silence is how a player goes offline.
    private static readonly TimeSpan SilenceMeansOffline = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private readonly SocialStore _store;
    private readonly Tokens _tokens;
    private readonly IDateTimeProvider _clock;
    private readonly IGameContent _content;
    private readonly Squads _squads;
    private readonly Dictionary<string, (PlayerStatus Status, DateTime At)> _statuses = [];
    private readonly Dictionary<string, Func<string, string?>> _actions = [];

    public SocialService(SocialStore store, Tokens tokens, IDateTimeProvider clock, IGameContent content)
    {
        _store = store;
        _tokens = tokens;
        _clock = clock;
        _content = content;
        _squads = new Squads(clock);
        MapActions();
    }

    // Read at the first use, so that the web host can take requests while the content is still being read.
    private SocialConfig Config => _content.Config.SocialConfig;

    /// <summary>The player behind a session or chat token.</summary>
    public readonly record struct Caller(Guid AccountId, string ProfileId, string Nickname);

    /// <summary>
    /// Runs one action on its JSON body; null for an action that does not exist, a body that cannot be read, or one whose lists are
    /// null or hold nulls.
    /// </summary>
    /// <remarks>A refusal is an answer like any other, with success false.</remarks>
    public string? Run(string action, string body) => _actions.TryGetValue(action, out var run) ? run(body) : null;

    public Caller? Authenticate(TokenPurpose purpose, string? token) =>
        _tokens.Verify(purpose, token) is { } account && _store.FindAccount(account) is var (profileId, nickname)
            ? new Caller(account, profileId, nickname)
            : null;

    public Squad? FindSquad(Guid accountId)
    {
        if (_store.FindAccount(accountId) is not var (profileId, _)) return null;
        lock (_lock)
        {
            if (_squads.Of(profileId) is not { } squad) return null;
            var members = squad.Members.Select(_store.FindAccountId).OfType<Guid>().ToList();
            return _store.FindAccountId(squad.LeaderId) is { } leader ? new Squad(squad.Id, leader, members) : null;
        }
    }

    /// <summary>
    /// Runs the chat service's work on the lines of a squad that the player is in, under the lock that ends squads, so that no line
    /// outlives its squad.
    /// </summary>
    /// <exception cref="SocialRefusal">The player is not in that squad.</exception>
    public T InRoom<T>(string profileId, string? squadId, Func<List<ChatMessage>, T> work)
    {
        lock (_lock)
        {
            var squad = _squads.Find(squadId);
            SocialRefusal.Unless(squad?.Members.Contains(profileId) == true, "The player is not in that squad.");
            return work(squad!.Chat);
        }
    }

    private void On<TRequest, TResponse>(Func<TRequest, Caller, TResponse> handle)
        where TRequest : SocialRequestBase, new()
        where TResponse : SocialResponseBase, new() => _actions[new TRequest().MvcActionName] = body =>
    {
        TRequest request;
        try
        {
            request = SocialJson.Deserialize<TRequest>(body);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }

        if (MissingValues.In(request)) return null;

        TResponse response;
        try
        {
            var caller = Authenticate(TokenPurpose.SocialSession, request.SessionToken)
                ?? throw new SocialRefusal("The session is not valid.");
            lock (_lock) response = handle(request, caller);
        }
        catch (SocialRefusal refusal)
        {
            response = new TResponse { Success = false, Error = refusal.Message };
        }
        catch (StorageException fault)
        {
            response = new TResponse { Success = false, Error = fault.Message };
        }
        return SocialJson.Serialize(response);
    };
}
