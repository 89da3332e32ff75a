using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>Facts about the machine. Drawing in software counts as having no graphics memory, which scores the lowest quality.</summary>
public sealed record DeviceInfo
{
    public string GraphicsName { get; init; } = "None";

    /// <summary>Ten times the shader model.</summary>
    public int ShaderLevel { get; init; }

    public int GraphicsMemoryMb { get; init; }
    public int Processors { get; init; } = Environment.ProcessorCount;

    /// <summary>Nominal: no portable call reports it.</summary>
    public int ProcessorMhz { get; init; } = 2500;

    public int MemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The user's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>How long an answer is kept: reading the adapters takes milliseconds, and it is asked when a battle is joined.</summary>
    private static readonly TimeSpan ReachabilityLife = TimeSpan.FromSeconds(10);

    private static (bool Reachable, long Timestamp)? reachability;

    /// <summary>Loopback counts, since the servers may be local.</summary>
    public static bool IsNetworkReachable
    {
        get
        {
            if (reachability is { } known && Stopwatch.GetElapsedTime(known.Timestamp) < ReachabilityLife)
                return known.Reachable;

            var reachable = NetworkInterface.GetAllNetworkInterfaces().Any(
                adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
            reachability = (reachable, Stopwatch.GetTimestamp());
            return reachable;
        }
    }
}
