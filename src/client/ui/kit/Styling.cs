namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The words of a layout that say how a text or an image looks. Each returns the widget, so that they chain.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tint(Color color) => graphic.Do(_ => graphic.Color = color);

        /// <summary>Lets the pointer through.</summary>
        public T Passive() => graphic.Do(_ => graphic.BlocksPointer = false);

        public T Shadowed() =>
            graphic.Do(_ =>
                graphic.Object.Add(new ShadowEffect { EffectColor = Color.Black.WithAlpha(0.45f), EffectDistance = new(0f, -1.5f) }));

        /// <summary>A dark rim, for what must be read over the battlefield.</summary>
        public T Outlined(float width = 1.5f) =>
            graphic.Do(_ => graphic.Object.Add(new OutlineEffect { EffectColor = Theme.Night.WithAlpha(0.7f), EffectDistance = new(width) }));
    }

    extension<T>(T text)
        where T : UiText
    {
        public T Font(float size) => text.Do(_ => text.FontSize = size);

        public T Font(float size, FontWeight weight) => text.Font(size).Do(_ => text.Weight = weight);

        public T Centered() => text.Do(_ => text.Align = Align.Center);

        public T RightAligned() => text.Do(_ => text.Align = Align.End);

        public T TopAligned() => text.Do(_ => text.VerticalAlign = Align.Start);

        public T Wrapped() => text.Do(_ => text.Wraps = true);

        public T Upper(bool isUppercase = true) => text.Do(_ => text.IsUppercase = isUppercase);

        /// <summary>Shows this very text instead of a key's translation.</summary>
        public T Literal(string literal) => text.Do(_ => text.Text = literal);

        /// <summary>For what players write: shown as typed, and cut with "…" when it is too long.</summary>
        public T Verbatim() => text.Do(_ => (text.AllowsMarkup, text.IsUppercase, text.Elides) = (false, false, true));
    }

    extension(UiImage image)
    {
        public UiImage Slanted(float slant = Theme.Slant) => image.Do(_ => image.Slant = slant);

        public UiImage Rounded(float radius = Theme.Radius) =>
            image.Fit == ImageFit.Stretch ? image.Do(_ => image.Sprite = Shapes.Box(radius)) : image.Do(_ => image.CornerRadius = radius);

        /// <summary>Colours the image with a gradient alone, from the bottom or from the left.</summary>
        public UiImage Graded(Gradient gradient, Axis axis = Axis.Vertical) =>
            image.Do(_ => (image.Color, image.Gradient, image.GradientAxis) = (Color.White, gradient, axis));

        public UiImage Filled(FillMethod method, float amount = 1f) => image.Do(_ => (image.FillMethod, image.FillAmount) = (method, amount));

        /// <summary>Fills the rectangle with the picture, cutting off what sticks out.</summary>
        public UiImage Covering() => image.Do(_ => image.Fit = ImageFit.Cover);

        /// <summary>Draws a line round the shape. Slant the shape first.</summary>
        public UiImage Bordered(Color color, float thickness = 1.5f) =>
            image.With(Widgets.Outline(color, thickness, image.Slant == 0f ? Theme.Radius : 0f).Slanted(image.Slant));

        /// <summary>Adds a stripe of colour down the left edge.</summary>
        public UiImage Accented(Color color) => image.With(Widgets.Solid(color).Passive().Width(4f).Dock(Edge.Left, new Insets(0, 8)));
    }
}
