namespace Corvane.FieldStrike.UI;

/// <summary>A text whose <see cref="Text"/> is written as a key and read as its translation.</summary>
public sealed class AdvancedText : UiText
{
    public override string Text
    {
        get => base.Text;
        set => Term = value;
    }
}
