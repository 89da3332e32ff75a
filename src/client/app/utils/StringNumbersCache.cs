using System.Globalization;

namespace Corvane.FieldStrike.Client.App;

/// <summary>The texts of numbers, each made once, for labels that change often.</summary>
public sealed class StringNumbersCache
{
    private readonly Dictionary<int, string> numbers = [];
    private readonly int numberOfDigits;

    public StringNumbersCache() { }

    /// <param name="numberOfDigits">-1 takes the length of <paramref name="end"/>.</param>
    public StringNumbersCache(int start, int end, bool fillWithZeros = false, int numberOfDigits = -1)
    {
        if (fillWithZeros)
            this.numberOfDigits = numberOfDigits == -1 ? end.ToString(CultureInfo.InvariantCulture).Length : numberOfDigits;
        GenerateCache(start, end);
    }

    public string GetString(int number) =>
        numbers.TryGetValue(number, out var text)
            ? text
            : numbers[number] = number.ToString(CultureInfo.InvariantCulture).PadLeft(numberOfDigits, '0');

    public void GenerateCache(int start, int end)
    {
        for (var number = start; number <= end; number++)
            GetString(number);
    }
}
