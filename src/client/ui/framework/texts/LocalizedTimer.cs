namespace Corvane.FieldStrike.UI;

/// <summary>Describes time spans for one label, without allocating: every conversion fills and returns the same object.</summary>
public sealed class LocalizedTimer
{
    private const int MaxParamsCount = 3;

    private readonly TimeSpanStringFormat format;
    private readonly KeyWithParameters component = new("", new Dictionary<string, string>(MaxParamsCount));
    private readonly LocalizedTimerFormatter formatter;

    public LocalizedTimer(TimeSpanStringFormat format)
    {
        this.format = format;
        formatter = new LocalizedTimerFormatter(component);
    }

    public KeyWithParameters Convert(TimeSpan span)
    {
        if (TimeUnits.Of(span, format) is { } units)
            formatter.SetParameters(units.Key, units.First, units.Second);
        return component;
    }
}

/// <summary>Writes a unit's key, and its numbers as the parameters "0" and "1". A parameter of an earlier call stays.</summary>
public sealed class LocalizedTimerFormatter(KeyWithParameters component)
{
    private static readonly StringNumbersCache Numbers = new(0, 100, fillWithZeros: false, numberOfDigits: -1);

    public void SetParameters(string key, params ReadOnlySpan<int?> numbers)
    {
        component.Key = key;
        for (var i = 0; i < numbers.Length && numbers[i] is { } number; i++)
            component.Parameters[Numbers.GetString(i)] = Numbers.GetString(number);
    }
}
