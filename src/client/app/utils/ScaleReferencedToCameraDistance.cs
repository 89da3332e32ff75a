namespace Corvane.FieldStrike.Client.App;

/// <summary>Grows an object with its distance from the camera and shrinks it under a scope, so that it keeps its size on the screen.</summary>
/// <param name="defaultFieldOfView">The field of view at which the distance counts in full.</param>
public sealed class ScaleReferencedToCameraDistance(SceneObject target, float defaultFieldOfView) : Component
{
    private Vector3 initialScale;

    public float MinScale { get; init; } = 1f;
    public float MaxScale { get; init; } = 10f;

    /// <summary>The scale gained with each metre.</summary>
    public float DistanceInfluence { get; init; } = 0.1f;

    protected override void OnStart() => initialScale = target.LocalScale;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = MathF.Max(Vector3.Distance(camera.Object.Position, target.Position), 1f);
        target.LocalScale = initialScale * Math.Clamp(distance * camera.FieldOfView / defaultFieldOfView * DistanceInfluence, MinScale, MaxScale);
    }
}
