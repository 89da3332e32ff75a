using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A component callback; the method of each is named "On" and the member's name.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Focus,
    Quit,
    ParentChanged,
    ChildrenChanged,
    LayerChanged,
}

/// <summary>Knows which callbacks a component class overrides, so that the others cost nothing.</summary>
internal static class CallbackOverrides
{
    private static readonly ConcurrentDictionary<Type, int> Masks = new();

    public static int Of(Type type) => Masks.GetOrAdd(type, Inspect);

    private static int Inspect(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return Enum.GetValues<Callback>().Where(callback => overridden.Contains($"On{callback}")).Sum(callback => 1 << (int)callback);
    }
}
