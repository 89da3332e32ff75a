namespace Corvane.FieldStrike.Client.App;

public static class KilnExtensions
{
    /// <summary>The root first, then depth first, inactive objects included.</summary>
    public static void RunOnChildrenRecursive(this SceneObject? root, Action<SceneObject> action)
    {
        if (!root.IsAlive())
            return;

        action(root);
        foreach (var child in root.Children.ToArray())
            child.RunOnChildrenRecursive(action);
    }

    /// <summary>Moves the object to its parent's origin at scale one, or to the world's at the scale that it has.</summary>
    public static void Reset(this SceneObject sceneObject, bool local = true)
    {
        if (local)
            (sceneObject.LocalPosition, sceneObject.LocalRotation, sceneObject.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        else
            sceneObject.SetPlacement(Vector3.Zero, Quaternion.Identity);
    }
}
