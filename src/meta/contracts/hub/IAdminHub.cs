namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>
/// The operators' hub, under its names on the wire. Ids and names travel as text, so that a form can send what was typed; the server
/// checks each of them. Every call is answered.
/// </summary>
public interface IAdminHub
{
    /// <summary>The last segment of the hub's address.</summary>
    const string Name = nameof(IAdminHub);

    /// <summary>Grants the configured content pack of that id.</summary>
    Task<ResponseOption> Adminka_ApplyContent(string playerId, string contentId);

    /// <summary>Ok with an empty id when no player has that nickname.</summary>
    Task<ResponseOption<string>> Adminka_FindPlayerIdByNickname(string nickname);

    /// <summary>The account as readable text, without its secrets.</summary>
    Task<ResponseOption<string>> Adminka_GetPlayerData(string playerId);

    /// <summary>Swaps the device and the sign-ins of two accounts, so that each player reaches the other's profile.</summary>
    Task<ResponseOption> Adminka_ChangeBindedAccount(string oldPlayerId, string newPlayerId);

    /// <param name="contentType">The name of a content record, such as "GoldContent".</param>
    /// <param name="additional">What the content names: a trooper class, an item or a kind of points; ignored by the currencies.</param>
    Task<ResponseOption> Adminka_AddContent(string playerId, string contentType, int count, string additional);

    /// <summary>Moves the player to the next test group.</summary>
    Task<ResponseOption> Adminka_ChangeConfigGroup(string playerId);

    /// <summary>Fills the learning meter, which ends the player's learning matches.</summary>
    Task<ResponseOption> Adminka_UpdateLearningMeter(string playerId);

    /// <param name="trooper">The trooper class by name.</param>
    Task<ResponseOption> Adminka_RemoveTrooper(string playerId, string trooper);

    Task<ResponseOption> Adminka_ChangePlayerLevel(string playerId, int level);

    /// <summary>
    /// Answered by an empty push of <see cref="IGameHubObserver.ReceiveGameState"/>, for which a client waits after a reconnect.
    /// </summary>
    Task GetGameState();
}
