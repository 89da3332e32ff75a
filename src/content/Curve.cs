namespace Corvane.FieldStrike.Content;

/// <summary>A rising series of prices, times or amounts.</summary>
internal sealed record Curve(double First, double Step, double Exponent)
{
    /// <param name="index">From 0; anything lower counts as 0.</param>
    public int At(int index, double factor = 1) => Tidy((First + Step * Math.Pow(Math.Max(0, index), Exponent)) * factor);

    /// <summary>Rounds to a number that looks chosen: to fives from 100, to fifties from 1,000.</summary>
    public static int Tidy(double amount)
    {
        var unit = amount switch { < 100 => 1, < 1000 => 5, _ => 50 };
        return (int)Math.Round(amount / unit) * unit;
    }
}
