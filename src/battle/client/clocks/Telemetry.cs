/*
 * Smooths a series of samples into a running mean and mean deviation, with the first sample
 * seeding the mean so that it need not climb from zero.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>A smoothed measurement.</summary>
public sealed class Telemetry
{
    private const double MeanSensitivity = 8;
    private const double VarianceSensitivity = 16;

    private bool isInitialized;

    /// <summary>The mean absolute deviation, not a squared one.</summary>
    public double Variance { get; private set; }

    public double Mean { get; private set; }

    public void Update(double value)
    {
        if (!isInitialized)
        {
            Mean = value;
            isInitialized = true;
        }

        Mean += (value - Mean) / MeanSensitivity;
        // The deviation is measured from the mean just moved: after 10, a sample of 18 gives mean
        // 11 and variance 7 / 16 = 0.4375.
        Variance += (Math.Abs(value - Mean) - Variance) / VarianceSensitivity;
    }

    public void Reset()
    {
        isInitialized = false;
        Variance = 0;
        Mean = 0;
    }
}
