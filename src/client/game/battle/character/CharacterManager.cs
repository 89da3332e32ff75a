namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the battle's characters.
public sealed class CharacterManager;
