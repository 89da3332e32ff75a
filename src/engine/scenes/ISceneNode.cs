using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A scene object, or a component on one.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}

public static class SceneNodeExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    public static T? OrNull<T>(this T? node)
        where T : class, ISceneNode => node.IsAlive() ? node : null;

    /// <summary>Disposes the subscription when its owner is destroyed.</summary>
    public static T DisposeWith<T>(this T subscription, ISceneNode owner)
        where T : IDisposable
    {
        var token = owner is Component component ? component.DestroyToken : owner.Object.DestroyToken;
        token.Register(() => Guard.Run(subscription.Dispose));
        return subscription;
    }
}
