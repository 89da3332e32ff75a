using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Content.Battle;

internal static class BattleBinder
{
    /// <summary>Battle records count time in ticks, which a file may give in seconds, as 1.5s.</summary>
    public static YamlBinder Instance { get; } = YamlBinder.Plain.With(value =>
        value.AsText().EndsWith('s') ? Constants.ToTicks((int)Math.Round(value.AsDuration().TotalMilliseconds)) : value.AsInt());
}
