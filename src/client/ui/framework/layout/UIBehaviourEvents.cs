/*
 * Passes its rectangle's size changes on as an event for other objects.
 */
namespace Corvane.FieldStrike.UI;

public sealed class UIBehaviourEvents : UiComponent
{
    public event Action? OnRectTransformDimensionsChanged;

    protected override void OnCreate() => Rect.SizeChanged += () => OnRectTransformDimensionsChanged?.Invoke();
}
