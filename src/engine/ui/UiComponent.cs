namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A component on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Object;

    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>
    /// Ends the constructor of a view that builds its own look: puts the component on the root of that tree, which takes the class's name.
    /// </summary>
    protected void Compose(ISceneNode root)
    {
        root.Object.Name = GetType().Name;
        root.Object.Add(this);
    }
}
