using System.Globalization;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>One line of text with a caret and a selection. The caret never lands inside a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every index at which the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Selects the run of letters, or of spaces, that the index touches; the one after it, but at the end.</summary>
    public void SelectWord(int index)
    {
        if (Text.Length == 0)
            return;

        var at = Math.Clamp(index < Text.Length ? index : index - 1, 0, Text.Length - 1);
        var isSpace = char.IsWhiteSpace(Text[at]);
        var (start, end) = (at, at + 1);
        while (start > 0 && char.IsWhiteSpace(Text[start - 1]) == isSpace)
            start--;
        while (end < Text.Length && char.IsWhiteSpace(Text[end]) == isSpace)
            end++;
        (Anchor, Caret) = (start, end);
    }

    public void MoveTo(int index, bool select) => (Caret, Anchor) = (index, select ? Anchor : index);

    public void Step(int direction, bool byWord, bool select)
    {
        var leavesSelection = !select && Caret != Anchor;
        MoveTo(leavesSelection ? direction < 0 ? SelectionStart : SelectionEnd : Neighbour(direction, byWord), select);
    }

    public void Erase(int direction, bool byWord)
    {
        if (Caret == Anchor)
            Caret = Neighbour(direction, byWord);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of the text as a limit above 0 allows.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit > 0 ? Math.Max(limit - (Text.Length - Selection.Length), 0) : int.MaxValue;
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];

        var start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length, select: false);
    }

    private int Neighbour(int direction, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || stop == 0 || stop == Text.Length || (Text[stop - 1] == ' ' && Text[stop] != ' '));
        return direction < 0 ? stops.LastOrDefault(stop => stop < Caret) : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
    }
}
