/*
 * TryCreate returns false with a default projection, DepthOf returns 0 and ToScreen an all-zero
 * matrix, whatever the arguments.
 */
namespace Corvane.FieldStrike.Engine.Ui;

// PENDING: projection through the main camera.
internal readonly struct WorldProjection
{
    public static bool TryCreate(out WorldProjection projection)
    {
        projection = default;
        return false;
    }

    public float DepthOf(Vector3 point) => 0f;

    public Matrix3x2 ToScreen(UiRect rect) => default;
}
