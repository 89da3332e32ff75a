/*
 * Runs the given action on each Dispose, so repeated calls repeat it.
 */
namespace Corvane.FieldStrike.Client.App;

public sealed class ActionDisposable(Action action) : IDisposable
{
    public void Dispose() => action();
}
