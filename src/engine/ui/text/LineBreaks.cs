using System.Globalization;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Where a line may end, for scripts with and without blanks between their words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；！？）」』】〉》ー…ゃゅょっァィゥェォャュョッ.,:;!?)%";
    private const string NeverLast = "（「『【〈《(";
    private const string ThaiLeadingVowels = "เแโใไ";

    public static bool IsBlank(char c) => c is ' ' or '\t' or '\u200B' or '\u3000';

    public static bool Allowed(char before, char after)
    {
        if (IsBlank(before))
            return true;

        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before) || ContinuesCharacter(after))
            return false;

        // Thai would need a dictionary; a leading vowel at least always starts a syllable.
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after))
            || (ThaiLeadingVowels.Contains(after) && !ThaiLeadingVowels.Contains(before));
    }

    private static bool ContinuesCharacter(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
