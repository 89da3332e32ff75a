/*
 * Keeps the current sources of speed change and of freezing, and asks them anew at each query, so
 * a source may change its value while it is registered. The motor controller uses the speed half
 * and the input controller the freezing half, each on its own instance.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Whatever hastens, slows or holds a trooper now.</summary>
public sealed class MovementModifiers
{
    /// <summary>
    /// As a set, it counts a source added twice once, and a single removal ends it.
    /// </summary>
    private readonly HashSet<IMoveSpeedMultiplier> speedMultipliers = [];
    private readonly HashSet<IFreezer> freezers = [];

    /// <summary>Multipliers add their excess over 1, so the result can be negative.</summary>
    public float SpeedMultiplier
    {
        get
        {
            // Multipliers of 1.2 and 0.7 give 1 + 0.2 - 0.3 = 0.9, not their product 0.84.
            var total = 1f;
            foreach (var multiplier in speedMultipliers)
            {
                total += multiplier.SpeedMultiplier - 1f;
            }

            return total;
        }
    }

    public bool FreezeMotion => AnyFreezer(static freezer => freezer.FreezeMotion);

    public bool FreezeRotation => AnyFreezer(static freezer => freezer.FreezeRotation);

    public void AddMoveSpeedMultiplier(IMoveSpeedMultiplier multiplier) => speedMultipliers.Add(multiplier);

    public void RemoveMoveSpeedMultiplier(IMoveSpeedMultiplier multiplier) => speedMultipliers.Remove(multiplier);

    public void AddFreezer(IFreezer freezer) => freezers.Add(freezer);

    public void RemoveFreezer(IFreezer freezer) => freezers.Remove(freezer);

    public void Clear()
    {
        speedMultipliers.Clear();
        freezers.Clear();
    }

    private bool AnyFreezer(Predicate<IFreezer> holds)
    {
        foreach (var freezer in freezers)
        {
            if (holds(freezer))
            {
                return true;
            }
        }

        return false;
    }
}
