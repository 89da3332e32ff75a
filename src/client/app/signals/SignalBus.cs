namespace Corvane.FieldStrike.Client.App;

/// <summary>Carries signals between objects that do not know each other. A signal's class is its address.</summary>
public interface ISignalBus
{
    /// <param name="handler">Returns true to keep the signal from all that subscribed before it.</param>
    IDisposable Subscribe<T>(Func<T, bool> handler);

    /// <summary>Asks the newest subscriber first. Returns whether one has handled the signal.</summary>
    bool RaiseEvent<T>(T signal);
}

public sealed class SignalBus : Component, ISignalBus
{
    private readonly Dictionary<Type, object> handlers = [];

    public IDisposable Subscribe<T>(Func<T, bool> handler)
    {
        var list = HandlersOf<T>();
        list.Add(handler);
        return new ActionDisposable(() => list.Remove(handler));
    }

    public bool RaiseEvent<T>(T signal)
    {
        // A handler may open or close a screen, and with that change the list.
        var list = HandlersOf<T>();
        return Enumerable.Reverse(list.ToArray()).Any(handler => list.Contains(handler) && handler(signal));
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            RaiseEvent(new KeyPressedEvent(Key.Escape));
    }

    private List<Func<T, bool>> HandlersOf<T>()
    {
        lock (handlers)
            return (List<Func<T, bool>>)(handlers.GetValueOrDefault(typeof(T)) ?? (handlers[typeof(T)] = new List<Func<T, bool>>()));
    }
}
