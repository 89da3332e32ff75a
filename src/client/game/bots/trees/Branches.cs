using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>The shapes that the bots' trees are made of.</summary>
internal static class Branches
{
    public static BehaviourTask Loop(BehaviourTask task) => new RepeaterTask(task);

    public static BehaviourTask Steps(params BehaviourTask[] steps) => new SequenceTask(steps);

    /// <summary>The first of the choices that does not fail.</summary>
    public static BehaviourTask First(params BehaviourTask[] choices) => new SelectorTask(choices);

    /// <summary>Runs for as long as the condition holds, and takes over from any later choice as soon as it does.</summary>
    public static BehaviourTask While(BehaviourTask condition, params BehaviourTask[] steps) =>
        new SequenceTask([condition, .. steps]) { Aborts = Aborts.Both };

    /// <summary>Takes over from any later choice when the condition comes to hold, and then runs to its end.</summary>
    public static BehaviourTask When(BehaviourTask condition, params BehaviourTask[] steps) =>
        new SequenceTask([condition, .. steps]) { Aborts = Aborts.LowerPriority };

    /// <summary>Cuts the task short, as a success, after so many seconds.</summary>
    public static BehaviourTask AtMost(float seconds, BehaviourTask task) => new ParallelTask(task, Pause(seconds)) { EndsWithFirst = true };

    /// <summary>One update of the task, whatever comes of it.</summary>
    public static BehaviourTask Once(BehaviourTask task) => new AlwaysTask(BehaviourStatus.Success, AtMost(0f, task));

    public static BehaviourTask Pause(float seconds = float.PositiveInfinity) => new PauseTask(seconds);

    public static BehaviourTask Not(BehaviourTask condition) => new InverterTask(condition);

    public static BehaviourTask Is(Func<bool> holds) => ConditionTask.That(holds);
}
