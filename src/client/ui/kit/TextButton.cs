namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The game's slanted button: a caption, with an icon before it and a price under it when it has them.</summary>
public sealed class TextButton : UiButton
{
    private readonly UiRect line;

    /// <param name="height">The caption's size follows it.</param>
    public TextButton(string? key, Color color, string? icon = null, float height = Theme.ControlHeight)
    {
        var fontSize = MathF.Round(height * 0.41f);
        Icon = Widgets.Icon(icon, fontSize + 4f);
        Icon.SetActive(icon is not null);
        Label = Widgets.Heading(key).Font(fontSize).Centered();
        line = Widgets.Row(Icon, Label).Justify(Align.Center);
        var lip = Widgets.Solid(Color.Black.WithAlpha(0.24f)).Passive().Slanted()
            .Filled(FillMethod.FromBottom, MathF.Round(height / 15f) / height).Fill();
        Image = Face = Widgets.AsColumn(Widgets.Solid(color).Slanted()).Named("Face").Gap(0f).Pad((int)(height * Theme.Slant) + 12, 0)
            .Justify(Align.Center).With(lip, line, Widgets.Space(2f));
        Face.Gradient = Theme.Sheen;
        Color = color;

        Compose(Widgets.Layers(Face).Height(height));
        Object.Name = key ?? Object.Name;
        Object.Add(new PointerFeedback(this, Face.Rect));
    }

    public UiImage Face { get; }
    public UiText Label { get; }
    public UiImage Icon { get; }

    /// <summary>The colour of the face; the caption takes whichever reads well on it.</summary>
    public Color Color
    {
        get => Face.Color;
        set => (Face.Color, Label.Color, Icon.Color) = (value, Theme.TextOn(value), Theme.TextOn(value));
    }

    /// <summary>Adds a second line under the caption, and makes the button high enough for both.</summary>
    public TextButton Over(ISceneNode secondLine)
    {
        Face.With(Widgets.Row(secondLine).Justify(Align.Center));
        Face.Object.Children[^1].SiblingIndex = line.SiblingIndex + 1;
        Face.Pad((int)(60f * Theme.Slant) + 12, 0);
        return this.Height(MathF.Max(Rect.Height, 60f));
    }

    /// <summary>Adds something after the caption, on its line.</summary>
    public TextButton Beside(ISceneNode widget) => this.Do(_ => line.With(widget));
}
