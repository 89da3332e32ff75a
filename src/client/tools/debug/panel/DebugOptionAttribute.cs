namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// Puts a method on the debug panel as a button, or a text property as a field, under the category's title. Lower orders come first.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class DebugOptionAttribute(string category, int order = 0) : Attribute
{
    public string Category => category;

    public int Order => order;

    /// <summary>A text property of the same object whose value labels the button, in place of the member's name.</summary>
    public string? LabelProperty { get; init; }

    /// <summary>The panel hides itself after the button, for what opens over the game.</summary>
    public bool HidesPanel { get; init; }
}
