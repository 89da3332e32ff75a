using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Marks a property or field, of any visibility, that is filled from the container before the component is created.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>
/// Marks a component class that runs without the graph of its base class: the <see cref="InjectAttribute"/> members that it inherits
/// are left as they are.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OwnInjectionOnlyAttribute : Attribute;

/// <summary>Fills the <see cref="InjectAttribute"/> members of components.</summary>
public static class Injector
{
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Members = new();

    /// <summary>Where services come from. Each host starts without one.</summary>
    public static IComponentContext? Container
    {
        get => PerHost<State>.Instance.Container;
        set => PerHost<State>.Instance.Container = value;
    }

    /// <summary>Fills the members that are still null; one that a builder or a test has set is kept.</summary>
    public static T Inject<T>(T target)
        where T : class
    {
        foreach (var member in Members.GetOrAdd(target.GetType(), FindMembers))
        {
            if (member is PropertyInfo property && property.GetValue(target) is null)
                property.SetValue(target, Resolve(property.PropertyType));
            else if (member is FieldInfo field && field.GetValue(target) is null)
                field.SetValue(target, Resolve(field.FieldType));
        }

        return target;
    }

    internal static void TryInject(Component component)
    {
        try
        {
            Inject(component);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Injection into {component} failed.", exception);
        }
    }

    private static object Resolve(Type service) =>
        Container?.Resolve(service) ?? throw new InvalidOperationException($"There is no container to give {service.Name}.");

    private static MemberInfo[] FindMembers(Type type) =>
    [
        .. type.BaseType is { } parent && !type.IsDefined(typeof(OwnInjectionOnlyAttribute), inherit: false) ? FindMembers(parent) : [],
        .. type.GetMembers(OwnMembers).Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false)),
    ];

    private sealed class State
    {
        public IComponentContext? Container { get; set; }
    }
}
