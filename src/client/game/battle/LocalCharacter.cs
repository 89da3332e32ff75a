namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the local player's character.
public sealed class LocalCharacter : Component;
