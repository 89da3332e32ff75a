namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class BotCharacter
{
    private const float BotSimulationUpdateIntervalS = 0.05f;

    // The random delay spreads the bots' thinking over the frames.
    private const float StartAISimulationDelayMinS = 0f;
    private const float StartAISimulationDelayMaxS = 1f;

    private Routine? thinking;

    /// <summary>Game time; the first tick after each start reports all the time since the engine started.</summary>
    public float DeltaTimeSinceLastAITick { get; private set; }

    private void StartAISimulation(bool ignoreBehaviorTree)
    {
        Tree.Enabled = true;
        thinking = StartRoutine(Think(Chance.Shared.Range(StartAISimulationDelayMinS, StartAISimulationDelayMaxS), ignoreBehaviorTree));
    }

    private void StopAISimulation()
    {
        Tree.Enabled = false;
        thinking?.Stop();
    }

    private IEnumerable<Wait> Think(float startDelay, bool ignoreBehaviorTree)
    {
        yield return Wait.Seconds(startDelay);
        if (!Observer.UpdateState(botsBehaviourSettings))
        {
            yield break;
        }

        var counter = new DeltaTimeCounter();
        var dueAt = Clock.RealTime;
        var isDue = Wait.Until(() => Clock.RealTime >= dueAt);
        while (Tree.Enabled || ignoreBehaviorTree)
        {
            counter.Update();
            DeltaTimeSinceLastAITick = counter.DeltaTimeSinceLastUpdate;
            Observer.Observe();
            if (!ignoreBehaviorTree)
            {
                Tree.Tick();
            }

            // Waits are not rounded up to whole frames: a weapon warms up only while it is asked to on every simulation tick.
            dueAt = MathF.Max(dueAt + BotSimulationUpdateIntervalS, Clock.RealTime + 0.001f);
            yield return isDue;
        }
    }
}
