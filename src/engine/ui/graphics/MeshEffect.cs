namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Edits the triangles of the image on its object. Effects run in the order in which they were added.</summary>
public abstract class MeshEffect : UiComponent
{
    public abstract void Modify(UiMesh mesh);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rect?.Graphic?.MarkDirty();
    }

    protected override void OnEnable() => Rect.Graphic?.MarkDirty();

    protected override void OnDisable() => Rect.Graphic?.MarkDirty();
}
