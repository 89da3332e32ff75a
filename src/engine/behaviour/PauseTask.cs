namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>Runs for so many seconds of game time; without a number, until it is aborted.</summary>
public sealed class PauseTask(float seconds = float.PositiveInfinity) : BehaviourTask
{
    private float endTime;

    public override void OnStart() => endTime = Clock.Time + seconds;

    public override BehaviourStatus OnUpdate() => Clock.Time >= endTime ? BehaviourStatus.Success : BehaviourStatus.Running;
}
