/*
 * Throws a bot when its model starts simulating an explosion, and gives control back afterwards.
 * WatchExplosion compares the model's state with IsExploded, so Explode and ContinueAfterExplosion
 * each run once a throw. Meanwhile physics moves the body, and navigation and the AI are off.
 */
namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class BotCharacter
{
    private const float BasePunchForce = 700f;
    private const float PunchPerForce = 20f;
    private const float ShortestFlightS = 1f;

    private readonly ExplosionMoveFreezer explosionFreezer = new();
    private float disableTime;

    /// <summary>Kinematic, except while the bot is thrown.</summary>
    public required PhysicsBody Body { get; init; }

    public required Collider Capsule { get; init; }

    public bool IsExploded { get; private set; }

    private void WatchExplosion()
    {
        var isThrown = Model.Effects.ExplosionSimulation.IsSimulating;
        if (!IsExploded && isThrown)
        {
            // The bot lands only when the simulation has ended and disableTime has passed, so even
            // a very brief one keeps it thrown for a second.
            Explode();
        }
        else if (IsExploded && !isThrown && Clock.Time >= disableTime)
        {
            ContinueAfterExplosion();
        }
    }

    private void Explode()
    {
        var explosion = Model.Effects.ExplosionSimulation;
        IsExploded = true;
        explosionFreezer.SetFreezing(true);
        StopAISimulation();
        (Body.IsKinematic, Body.UsesGravity, Capsule.Enabled, NavMesh.Enabled) = (false, true, true, false);

        // A force of 50 gives a punch of 1000; without a force it is 700.
        var punch = explosion.Force > 0f ? explosion.Force * PunchPerForce : BasePunchForce;
        var centre = (Vector3)explosion.ExplosionPosition;
        // Half the punch goes upwards, 350 for the base one, and the backward part has a length of
        // only 1. A centre at zero counts as not given, and the push then acts at the bot's own
        // position.
        Body.AddForce(Object.Up * 0.5f * punch - Object.Forward, centre == Vector3.Zero ? Object.Position : centre);
        disableTime = Clock.Time + ShortestFlightS;
    }

    private void ContinueAfterExplosion()
    {
        // The body turns kinematic before the navigation agent is enabled, so that physics and
        // navigation don't both move the bot.
        Land();
        NavMesh.Enabled = true;
        StartAISimulation(ignoreBehaviorTree: false);
    }

    private void Land()
    {
        IsExploded = false;
        explosionFreezer.SetFreezing(false);
        (Body.IsKinematic, Body.UsesGravity) = (true, false);
    }
}
