namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Fades, greys out or switches off a whole subtree.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>Multiplies down the tree.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    public bool IsGrey { get; set; }

    /// <summary>False disables every control below.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Object?.GetAllInChildren<Control>().ForEach(control => control.RefreshState());
        }
    } = true;

    /// <summary>False lets the pointer through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;
}
