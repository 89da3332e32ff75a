/*
 * Carries the choice of a trooper into the simulation as a spawn command. Of records the trooper
 * class and the booster flags, ToCommand turns them into command data, and a handler adds that to
 * the simulation. The two handlers differ only in whether they mark the spawn as the initial one.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The trooper to enter the battle with, and the boosters that run at that moment.</summary>
/// <param name="TrooperSceneObject">A model to show with the choice.</param>
public sealed record TrooperSelectionParameters(
    TrooperClass TrooperClass, SceneObject? TrooperSceneObject, bool IsBoosterCashActive, bool IsBoosterExpActive, bool IsBoosterGoldActive)
{
    /// <summary>
    /// The flags are read once, here, so a booster that starts or ends later does not change a
    /// choice already made.
    /// </summary>
    public static TrooperSelectionParameters Of(TrooperClass trooperClass, BoostersData boosters) =>
        new(trooperClass, null, boosters.IsActive(BoosterType.Cash), boosters.IsActive(BoosterType.Exp), boosters.IsActive(BoosterType.Gold));

    /// <summary>
    /// The scene object is left out, as it serves display only.
    /// </summary>
    public SpawnTrooperCommandData ToCommand(bool isInitialSpawn) =>
        new(TrooperClass, isInitialSpawn, IsBoosterCashActive, IsBoosterExpActive, IsBoosterGoldActive);
}

public interface ITrooperSelectionHandler
{
    void OnSelected(TrooperSelectionParameters parameters);
}

public sealed class TrooperSelectionSpawnHandler(IClientSimulation simulation) : ITrooperSelectionHandler
{
    public void OnSelected(TrooperSelectionParameters parameters) => simulation.AddCommand(parameters.ToCommand(isInitialSpawn: true));
}

public sealed class TrooperSelectionRespawnHandler(IClientSimulation simulation) : ITrooperSelectionHandler
{
    public void OnSelected(TrooperSelectionParameters parameters) => simulation.AddCommand(parameters.ToCommand(isInitialSpawn: false));
}
