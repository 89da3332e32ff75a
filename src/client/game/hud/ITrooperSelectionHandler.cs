/*
 * Turns the player's choice of trooper into a spawn command for the simulation. The handler copies
 * the class and the three booster flags into the command and adds whether this is the first spawn;
 * the chosen scene object is not sent.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Hud;

// PENDING: what the trooper selection asks of the room.
public interface ITrooperSelectionHandler
{
    void OnSelected(TrooperSelectionParameters parameters);
}

public sealed record TrooperSelectionParameters(
    TrooperClass TrooperClass, SceneObject? TrooperObject, bool IsBoosterCashActive, bool IsBoosterExpActive, bool IsBoosterGoldActive);

public class TrooperSelectionSpawnHandler(IClientSimulation simulation, bool isInitialSpawn = true) : ITrooperSelectionHandler
{
    public void OnSelected(TrooperSelectionParameters parameters) => simulation.AddCommand(new SpawnTrooperCommandData(
        parameters.TrooperClass, isInitialSpawn, parameters.IsBoosterCashActive, parameters.IsBoosterExpActive, parameters.IsBoosterGoldActive));
}

/// <summary>
/// Differs from its base only in the false, which marks the command as a later spawn.
/// </summary>
public sealed class TrooperSelectionRespawnHandler(IClientSimulation simulation) : TrooperSelectionSpawnHandler(simulation, false);
