namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// Marks a widget laid over a screen that it does not belong to, such as a hint. It may cover its target, but no other text or
/// control of the screen: <see cref="UiAudit"/> faults it for anything else it hides.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>What the widget points at; null for one that points at nothing.</summary>
    public UiRect? Target { get; set; }
}
