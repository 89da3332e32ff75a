/*
 * Runs once at start: caps the frame rate, then chooses a quality level and logs what it was based
 * on. On iOS the level comes from the model identifier, elsewhere from a hardware score.
 */
using System.Text.RegularExpressions;

namespace Corvane.FieldStrike.Core;

/// <summary>Sets the frame rate, and picks the quality level from a score of the hardware.</summary>
public sealed class QualityManager : Component
{
    private const int TargetFrameRate = 60;
    private const int LevelOfUnknownModels = 2;

    /// <summary>
    /// A score must be above a threshold to pass it: 5 gives level 0, 5.1 gives 1 and 15.1 gives 2.
    /// </summary>
    private static readonly float[] ScoreThresholds = [5f, 15f];

    /// <summary>The model identifiers that are below the top level, as one pattern for each level from 0.</summary>
    private static readonly string[] iOSDevicesQLevels =
    [
        "iPhone([167],[12]|[24],1|3,[1-3]|5,[1-4])|iPod[1-5],1|iPad(1,[12]|2,[1-7]|3,[1-6]|4,[1-9]|5,[1-4])",
        "iPhone(8,[124]|9,[1-4])|iPod7,1|iPad(6,([3478]|1[12])|7,([1-6]|1[12]))",
    ];

    /// <summary>
    /// More pixels lower the score. With 1000 MB of graphics memory, shader level 45, 4 processors
    /// at 2000 MHz, 4000 MB of memory and 1920 x 1080, it is 1440 / 124.416, about 11.6, which is
    /// level 1.
    /// </summary>
    public static float Score(DeviceInfo device, int width, int height) =>
        device.GraphicsMemoryMb / 1000f * device.ShaderLevel * device.Processors * (device.ProcessorMhz / 1000f) * (device.MemoryMb / 1000f)
        / (width * height * 0.00006f);

    public static int LevelOfScore(float score, int levelCount) => Math.Min(ScoreThresholds.Count(threshold => score > threshold), levelCount - 1);

    /// <summary>
    /// The pattern's index is the level, and the whole identifier must match: "iPhone8,1" gives 1,
    /// while "iPhone10,1" matches neither pattern and gets 2.
    /// </summary>
    public static int LevelOfModel(string model) =>
        Array.FindIndex(iOSDevicesQLevels, pattern => Regex.IsMatch(model, $"^({pattern})$")) is >= 0 and var level ? level : LevelOfUnknownModels;

    protected override void OnStart()
    {
        Graphics.FrameRateCap = TargetFrameRate;
        var device = Host.Current.Device;
        var score = Score(device, Display.Width, Display.Height);
        var level = OperatingSystem.IsIOS() ? LevelOfModel(device.Model) : LevelOfScore(score, Enum.GetValues<Quality>().Length);
        Graphics.Quality = (Quality)level;
        EngineLog.Info(OperatingSystem.IsIOS()
            ? $"Setting quality level to: {level} on device: {device.Model}."
            : $"Setting quality level to: {level} on device with specs: {device.ShaderLevel}, {device.GraphicsMemoryMb / 1000f}, "
                + $"{device.Processors}, {device.ProcessorMhz / 1000f}, {device.MemoryMb / 1000f} {Display.Width} {Display.Height} [{score}].");
    }
}
