/*
 * Accepts or refuses a nickname by its length, by forbidden fragments and by a pattern of words
 * separated by whitespace.
 */
using System.Text.RegularExpressions;

namespace Corvane.FieldStrike.Meta.Entities;

public static partial class NicknameValidator
{
    public const int MaxLength = 15;

    private static readonly string[] ForbiddenFragments = ["fuck", "bitch", "хуй", "хуи", "пизд", "блять"];

    /// <summary>
    /// Null fails the first test, and the empty string or an outer space fails the pattern. A
    /// fragment counts even inside a longer word.
    /// </summary>
    public static bool IsValid(string? nickname) =>
        nickname is { Length: <= MaxLength }
        && !ForbiddenFragments.Any(fragment => nickname.Contains(fragment, StringComparison.OrdinalIgnoreCase))
        && Words().IsMatch(nickname);

    // \z and not $, which would let a final line feed through.
    [GeneratedRegex(@"^[\p{L}\d\._\-\[\]]+(\s+[\p{L}\d\._\-\[\]]+)*\z")]
    private static partial Regex Words();
}
