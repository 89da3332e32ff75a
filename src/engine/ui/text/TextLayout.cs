using System.Globalization;
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A text cut into shaped pieces and flowed into lines. All lengths are in ems, so one layout serves every font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line; puts the middle of a capital letter in the middle of the line.</summary>
    public const float Baseline = 0.955f;

    private const float Slack = 0.01f;

    private readonly Stack<SpanStyle> styles = new();
    private string source = "";

    public List<Piece> Pieces { get; } = [];

    public List<Line> Lines { get; } = [];

    public void SetText(string text, FontWeight weight, float fontSize, bool markup, bool uppercase)
    {
        Pieces.Clear();
        styles.Clear();
        styles.Push(new SpanStyle(weight, 1, null));
        source = uppercase ? text.ToUpper(Translations.Culture) : text;

        var start = 0;
        var startsWord = true;
        var previous = '\n';
        for (var i = 0; i < text.Length; i++)
        {
            var style = styles.Peek();
            var c = text[i];
            if (markup && TextMarkup.ReadTag(text.AsSpan(i), fontSize, styles) is > 0 and var tagLength)
            {
                startsWord &= !Add(start, i, style, startsWord);
                i += tagLength - 1;
                start = i + 1;
                continue;
            }

            var mayBreak = previous == '\n' || LineBreaks.Allowed(previous, c);
            if (mayBreak || c == '\n' || LineBreaks.IsBlank(c))
            {
                var added = Add(start, i, style, startsWord);
                startsWord = mayBreak || (startsWord && !added);
                start = i;
            }

            previous = c;
        }

        Add(start, text.Length, styles.Peek(), startsWord);
    }

    /// <summary>Fills <see cref="Lines"/> and returns their extent. A word wider than a line sticks out.</summary>
    public Vector2 Flow(float maxWidth)
    {
        Lines.Clear();
        var extent = Vector2.Zero;
        var first = 0;
        do
        {
            var line = NextLine(first, maxWidth);
            Lines.Add(line);
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + (line.Scale * LineHeight));
            first = line.End;
        }
        while (first < Pieces.Count);

        return extent;
    }

    /// <summary>Flows the text again as narrowly as its number of lines allows, so that no word is left alone on the last.</summary>
    public Vector2 Balance(Vector2 extent)
    {
        var (count, tooNarrow, wideEnough) = (Lines.Count, extent.X / 2f, extent.X);
        while (wideEnough - tooNarrow > 0.5f)
        {
            var middle = (tooNarrow + wideEnough) / 2f;
            Flow(middle);
            (tooNarrow, wideEnough) = Lines.Count > count ? (middle, wideEnough) : (tooNarrow, middle);
        }

        return Flow(wideEnough);
    }

    /// <summary>Cuts the words that no line can hold into single characters. Returns whether there were any.</summary>
    public bool SplitWordsWiderThan(float maxWidth)
    {
        var count = Pieces.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            var piece = Pieces[i];
            if (piece.Width <= maxWidth + Slack)
                continue;

            Pieces.RemoveAt(i);
            var end = piece.Start + piece.Length;
            for (int at = piece.Start, slot = i; at < end; slot++)
            {
                var length = StringInfo.GetNextTextElementLength(source.AsSpan(at, end - at));
                Pieces.Insert(slot, Shape(at, length, piece.Style, startsWord: true));
                at += length;
            }
        }

        return Pieces.Count != count;
    }

    /// <summary>The distance to the character at <paramref name="index"/> in a text of one line.</summary>
    public float OffsetOf(int index)
    {
        var x = 0f;
        foreach (var piece in Pieces)
        {
            if (index < piece.Start + piece.Length)
                return x + (piece.Word.OffsetOf(index - piece.Start) * piece.Style.Scale);

            x += piece.Width;
        }

        return x;
    }

    private Line NextLine(int first, float maxWidth)
    {
        var line = new Line(first, first, 0, 0);
        var lastBreak = line;
        var pen = 0f;
        for (var i = first; i < Pieces.Count; i++)
        {
            var piece = Pieces[i];
            if (piece.Kind == PieceKind.Word && piece.StartsWord)
                lastBreak = line;

            pen += piece.Width;
            if (piece.Kind == PieceKind.Word && pen > maxWidth + Slack && lastBreak.Width > 0)
                return lastBreak;

            line = new Line(first, i + 1, piece.Kind == PieceKind.Word ? pen : line.Width, Math.Max(line.Scale, piece.Style.Scale));
            if (piece.Kind == PieceKind.NewLine)
                break;
        }

        return line.Scale > 0 ? line : line with { Scale = 1 };
    }

    private bool Add(int start, int end, SpanStyle style, bool startsWord)
    {
        if (end > start)
            Pieces.Add(Shape(start, end - start, style, startsWord));

        return end > start;
    }

    private Piece Shape(int start, int length, SpanStyle style, bool startsWord)
    {
        var first = source[start];
        var kind = first == '\n' ? PieceKind.NewLine : LineBreaks.IsBlank(first) ? PieceKind.Blank : PieceKind.Word;
        var text = first is '\n' or '\u200B' ? "" : first == '\t' ? "    " : source.AsSpan(start, length).TrimEnd('\r');
        return new Piece(ShapedWord.Of(text, style.Weight), style, start, length, kind, startsWord);
    }

    internal enum PieceKind
    {
        Word,
        Blank,
        NewLine,
    }

    internal readonly record struct Piece(ShapedWord Word, SpanStyle Style, int Start, int Length, PieceKind Kind, bool StartsWord)
    {
        public float Width => Word.Width * Style.Scale;
    }

    /// <summary>The pieces from <c>First</c> up to <c>End</c>; <c>Width</c> leaves out trailing blanks.</summary>
    internal readonly record struct Line(int First, int End, float Width, float Scale);
}
