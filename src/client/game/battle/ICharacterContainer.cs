namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the battle's characters by id and area.
public interface ICharacterContainer;
