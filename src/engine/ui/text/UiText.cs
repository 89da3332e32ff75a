using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// A shaped text that shrinks until it fits its rectangle. It shows either a fixed <see cref="Text"/> or the translation of a
/// <see cref="Term"/>, whichever was set last.
/// </summary>
public class UiText : Graphic, ILayoutSource
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 13f;

    private readonly TextLayout layout = new();
    private readonly TextBlobs blobs = new();
    private Dictionary<string, string>? parameters;
    private string shown = "";
    private string? term;
    private int translatedAt;
    private bool isShaped;

    public virtual string Text
    {
        get
        {
            if (term is not null && translatedAt != Translations.Revision)
                Retranslate();
            return shown;
        }
        set
        {
            term = null;
            Show(value ?? "");
        }
    }

    /// <summary>A text key. Its translation follows the language; a key without one shows as "--key--".</summary>
    public string? Term
    {
        get => term;
        set
        {
            if (term == value)
                return;

            term = value;
            Retranslate();
        }
    }

    public float FontSize { get; set => Restyle(ref field, value); } = 16f;
    public FontWeight Weight { get; set => Restyle(ref field, value); } = FontWeight.Medium;
    public Align Align { get; set => Change(ref field, value); }
    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;
    public bool Wraps { get; set => Restyle(ref field, value); }
    public bool Shrinks { get; set => Restyle(ref field, value); } = true;
    public bool IsUppercase { get; set => Restyle(ref field, value); }

    /// <summary>Reads <c>color</c>, <c>size</c> and <c>b</c> tags. Switch it off for what players write.</summary>
    public bool AllowsMarkup { get; set => Restyle(ref field, value); } = true;

    /// <summary>Ends a text that is still too long with "…". For names, whose length nobody controls.</summary>
    public bool Elides { get; set => Restyle(ref field, value); }

    public float PreferredWidth => MathF.Ceiling(Shaped().Flow(float.MaxValue).X * FontSize);

    /// <summary>At the rectangle's present width.</summary>
    public float PreferredHeight => MathF.Ceiling(FitInto(new Vector2(Wraps ? Rect.Width : float.MaxValue, float.MaxValue)).Extent.Y);

    /// <summary>The size and the extent with which the text is drawn now.</summary>
    public TextFit Fit => FitInto(Rect.Area.Size);

    /// <summary>Where the glyphs lie, in local space.</summary>
    public Rect InkArea
    {
        get
        {
            var extent = Elides ? Vector2.Min(Fit.Extent, Rect.Area.Size) : Fit.Extent;
            var spare = Rect.Area.Size - extent;
            return new Rect(Rect.Area.Min + spare * new Vector2(TextBlobs.Fraction(Align), 1f - TextBlobs.Fraction(VerticalAlign)), extent);
        }
    }

    /// <summary>A text too long for its rectangle is drawn beyond it, as a field's scrolled line is.</summary>
    protected internal override Rect DrawnArea
    {
        get
        {
            var (area, ink) = (Rect.Area, InkArea);
            return Maths.Rect.Between(Vector2.Min(area.Min, ink.Min), Vector2.Max(area.Max, ink.Max));
        }
    }

    private float MinSize => Shrinks ? MathF.Min(FontSize, MathF.Max(SmallestSize, MathF.Ceiling(FontSize * 0.55f))) : FontSize;

    /// <summary>Sets the value that stands for "{[name]}" in the term's translation.</summary>
    public void SetParameter(string name, string value)
    {
        parameters ??= [];
        if (parameters.TryGetValue(name, out var old) && old == value)
            return;

        parameters[name] = value;
        Retranslate();
    }

    public LayoutSize Measure(Axis axis)
    {
        if (axis == Axis.Vertical)
            return new LayoutSize(MathF.Ceiling(MinSize * TextLayout.LineHeight), PreferredHeight);

        var width = PreferredWidth;
        return new LayoutSize(Wraps || Elides ? 0f : MathF.Ceiling(width * MinSize / FontSize), width);
    }

    /// <summary>Whether a letter has no glyph in any font at hand, so that it would be drawn as an empty box.</summary>
    internal bool LacksGlyphs =>
        Shaped().Pieces.Exists(piece => piece.Kind == TextLayout.PieceKind.Word && Array.Exists(piece.Word.Glyphs, glyph => glyph.Id == 0));

    /// <summary>The distance from the start of an unshrunk line to the character at that index.</summary>
    public float OffsetOf(int index) => Shaped().OffsetOf(index) * FontSize;

    internal void Retranslate()
    {
        translatedAt = Translations.Revision;
        if (term is null)
            return;

        var text = term.Length == 0 ? "" : Translations.GetOrMark(term);
        Show(parameters is null ? text : Translations.Fill(text, parameters));
    }

    protected internal override Rect Prepare(UiPainter painter)
    {
        if (IsDirty)
        {
            blobs.Build(this, Fit, layout);
            IsDirty = false;
        }

        // The glyphs' bounds, with y pointing down, and the copies that effects draw behind them.
        var ink = blobs.Bounds;
        if (ink.IsEmpty)
            return default;

        var (min, max) = (new Vector2(ink.Left, -ink.Bottom), new Vector2(ink.Right, -ink.Top));
        var (low, high) = (min, max);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is not ShadowEffect { IsRunning: true } effect)
                continue;

            var reach = effect is OutlineEffect ? new Vector2(MathF.Abs(effect.EffectDistance.X)) : Vector2.Zero;
            var shift = effect is OutlineEffect ? Vector2.Zero : effect.EffectDistance;
            (low, high) = (Vector2.Min(low, min + shift - reach), Vector2.Max(high, max + shift + reach));
        }

        return Maths.Rect.Between(low, high);
    }

    protected internal override void Draw(UiPainter painter)
    {
        Prepare(painter);
        blobs.Follow(painter.Surface);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is ShadowEffect { IsRunning: true } effect)
                blobs.DrawBehind(painter, effect, Alpha);
        }

        blobs.Draw(painter, Color);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        blobs.Clear();
    }

    private void Show(string text) => Restyle(ref shown, text);

    private void Restyle<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;

        isShaped = false;
        Rect?.MarkLayoutDirty();
    }

    private TextLayout Shaped()
    {
        var text = Text;
        if (!isShaped)
            layout.SetText(text, Weight, FontSize, AllowsMarkup, IsUppercase);
        isShaped = true;
        return layout;
    }

    private TextFit FitInto(Vector2 room)
    {
        Shaped();
        for (var size = FontSize; ; size = MathF.Max(MinSize, size - 1f))
        {
            var lineWidth = Wraps ? room.X / size : float.MaxValue;
            if (size <= MinSize && Wraps && room.X > size && layout.SplitWordsWiderThan(lineWidth))
                isShaped = false;

            // A line is a fifth taller than its letters, and that margin may stick out.
            var extent = layout.Flow(lineWidth) * size;
            var fits = extent.X <= room.X + 0.75f && extent.Y - size * 0.3f <= room.Y;
            if (fits && Wraps && Align == Align.Center && layout.Lines.Count > 1)
                extent = layout.Balance(extent / size) * size;
            if (fits || size <= MinSize)
                return new TextFit(size, extent, !fits && shown.Length > 0);
        }
    }
}

/// <param name="Overflows">The text does not fit even at its smallest size.</param>
public readonly record struct TextFit(float Size, Vector2 Extent, bool Overflows);
