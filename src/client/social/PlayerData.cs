namespace Corvane.FieldStrike.Client.Social;

// PENDING: a player's card.
public sealed record PlayerData(string ProfileId, int Level, string Nickname, bool IsPremium);
