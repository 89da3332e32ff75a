namespace Corvane.FieldStrike.Realtime;

/// <summary>Values that client and server must agree on.</summary>
public static class Constants
{
    public const int BufferSize = 128;
    public const int TickIntervalMs = 50;
    public const int ReassingBotsTicksTreshold = 50;
    public const int PlayerKickByNoneRespondeTicksTreshold = 600;
    public const int PlayerJoinedTimeout = 600;
    public const int AcceptedClientTickOffset = (int)(MaximumClientOffsetMs / TickIntervalMs) + 1;
    public const byte CommandsResendCountMax = 4;
    public const byte MaxZonesCount = 10;

    /// <summary>The expiry tick of a state that does not end by time.</summary>
    public const int Never = int.MaxValue;

    private const float MaximumClientOffsetMs = 2000f;

    public static readonly string DateTimeFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.fffffffK";

    public static int ToTicks(int intervalMs) => (int)Math.Ceiling(intervalMs / (double)TickIntervalMs);

    public static int ToMilliseconds(int ticks) => ticks * TickIntervalMs;

    public static float ToSeconds(int ticks) => MilisecondsToSeconds(ToMilliseconds(ticks));

    public static float MilisecondsToSeconds(int milliseconds) => milliseconds / 1000f;

    /// <summary>The playable volume in metres, which is also the wire range of a position.</summary>
    public static class Limits
    {
        public const float XMin = -100f;
        public const float XMax = 100f;
        public const float XPrecision = 0.01f;
        public const float YMin = -3f;
        public const float YMax = 15f;
        public const float YPrecision = 0.01f;
        public const float ZMin = -100f;
        public const float ZMax = 100f;
        public const float ZPrecision = 0.01f;
    }
}
