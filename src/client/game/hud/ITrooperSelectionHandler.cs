namespace Corvane.FieldStrike.Client.Hud;

// PENDING: what the trooper selection asks of the room.
public interface ITrooperSelectionHandler;
