namespace Corvane.FieldStrike.Client.App;

/// <summary>Managers are created, and later called each frame, in this order.</summary>
public enum InstallOrder
{
    Services,
    Battle,
    Frame,
    Social,
    Interface,
    Features,
    Tutorial,
    Main,
}

/// <summary>One feature's share of the object graph. Every subclass in the client is found and run when the main scene is built.</summary>
public abstract class FeatureInstaller
{
    public virtual InstallOrder Order => InstallOrder.Features;

    /// <summary>Components that are added here are injected and created once every installer has run, so they may refer to each other.</summary>
    public abstract void Install(Bindings bindings);
}
