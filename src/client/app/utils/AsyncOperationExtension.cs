namespace Corvane.FieldStrike.Client.App;

/// <summary>Routines for code that is no component. They outlive every scene load.</summary>
public static class AsyncOperationExtension
{
    public static Routine StartRoutine(IEnumerable<Wait> routine) => Routine.Start(routine);

    public static void StopRoutine(Routine? handle) => handle?.Stop();
}
