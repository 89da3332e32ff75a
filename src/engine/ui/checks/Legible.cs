namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// Marks a picture that a player reads as a text, such as a row of grade stars: <see cref="UiAudit"/> faults an overlay that hides
/// it, as it faults one that hides a text or a control.
/// </summary>
public sealed class Legible : Component;
