/*
 * Prepares a set of houses when created and checks each frame whether one should explode.
 * Animation events only set a flag; the explosion itself runs in OnFrame, the same path that the
 * number keys take. Exploding swaps the intact model for the broken one, pushes the pieces, and
 * leaves a timed helper to strip their physics.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <param name="Cracks">The pieces of the broken model that fly.</param>
public sealed record DestructibleHouse(
    SceneObject ExplosionPoint, SceneObject? Model, SceneObject? ModelBroken, IReadOnlyList<SceneObject>? Cracks);

/// <summary>Up to five houses, blown up by the keys from 1 on or by animation events.</summary>
public sealed class DestructionManager(params DestructibleHouse[] houses) : Component
{
    /// <summary>
    /// Indexed by house in OnFrame, so its length is also the limit on the number of houses.
    /// </summary>
    private readonly bool[] isExplosionAsked = new bool[5];

    public float ExpolosionForce { get; init; }

    public float ExplosionRadius { get; init; }

    public float WaitBeforeDestroyRigidbody { get; init; }

    public void ActivateExplosion() => isExplosionAsked[0] = true;

    public void ActivateExplosion2() => isExplosionAsked[1] = true;

    public void ActivateExplosion3() => isExplosionAsked[2] = true;

    public void ActivateExplosion4() => isExplosionAsked[3] = true;

    public void ActivateExplosion5() => isExplosionAsked[4] = true;

    public void ResetLevel() => Stage.Load(0);

    protected override void OnCreate()
    {
        foreach (var house in houses)
        {
            DestructionMethods.AddComponentsOnObjects(house.Cracks);
            DestructionMethods.ActivateUnbrokenGeometry(house.Model, house.ModelBroken);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < houses.Length; i++)
        {
            // Digit keys are taken as consecutive: house index 2 answers to Digit3.
            if (isExplosionAsked[i] || Input.WasPressed((Key)((int)Key.Digit1 + i)))
            {
                Array.Clear(isExplosionAsked);
                Explode(houses[i]);
            }
        }
    }

    private void Explode(DestructibleHouse house)
    {
        DestructionMethods.ActivateBrokenGeometry(house.Model, house.ModelBroken);
        DestructionMethods.AddForceToObjects(house.Cracks, ExpolosionForce, house.ExplosionPoint.Position, ExplosionRadius);
        // The helper destroys its own object when done, so it gets a new one instead of sitting on
        // the manager's.
        new SceneObject("DestructionSystem").Add<DestructionMethods>().DestroyRigidbody(house.Cracks, WaitBeforeDestroyRigidbody);
    }
}
