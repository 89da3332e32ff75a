using System.Reflection;

namespace Corvane.FieldStrike.UI.Animation;

/// <summary>What a finished tween calls: a component's method by its name, or else a callback.</summary>
public sealed class InvokeData
{
    public Component? Script { get; set; }
    public string Method { get; set; } = "";
    public Action? ToDo { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>Returns whether there was anything to call.</summary>
    public bool Call(float delay = 0f)
    {
        if (Script.OrNull() is { } script && Method.Length > 0)
        {
            const BindingFlags anyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var method = script.GetType().GetMethod(Method, anyMethod, []) ?? throw new MissingMethodException(script.GetType().Name, Method);
            Routine.After(delay, () => method.Invoke(script, null), script);
            return true;
        }

        if (ToDo is { } toDo)
        {
            toDo();
            return true;
        }

        if (IsTrigger)
            Reset();
        return false;
    }

    public void Reset() => (Script, ToDo, Method) = (null, null, "");
}
