namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>One step of a lesson: it waits for its condition, then runs its action once.</summary>
/// <param name="IsReady">Asked every frame while the step waits; it must not change anything.</param>
public sealed record TutorialSequencePart(Func<bool> IsReady, Action Action);
