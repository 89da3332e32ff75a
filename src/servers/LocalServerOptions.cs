using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers;

/// <param name="DataFolder">Where the database is kept; null keeps it in memory.</param>
public sealed record LocalServerOptions(IGameContent Content, string? DataFolder)
{
    /// <summary>Null for loopback, on the port of last time while that is free.</summary>
    public IPEndPoint? Address { get; init; }

    /// <summary>Admits non-production clients and their cheats.</summary>
    public bool IsDev { get; init; }

    public Version OldestClientVersion { get; init; } = new(1, 0);

    /// <summary>
    /// How many accounts one address may make at once; as many again come back over each hour. Enough for a room of players behind
    /// one router.
    /// </summary>
    public int RegistrationsPerAddress { get; init; } = DefaultRegistrationsPerAddress;

    public const int DefaultRegistrationsPerAddress = 20;

    /// <summary>Who may log in to the admin hub; null admits no one.</summary>
    public AdminAccount? Admin { get; init; }

    /// <summary>The battles' network. Its clock is every server's clock.</summary>
    public INetwork Network { get; init; } = UdpNetwork.Default;

    /// <summary>False for a host with a virtual clock, which pumps <see cref="LocalServers.Realtime"/> itself.</summary>
    public bool PumpsBattles { get; init; } = true;

    /// <summary>Fixes the servers' draws. Ids, keys and tokens never come from it.</summary>
    public int? Seed { get; init; }

    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }

    /// <summary>
    /// Told the address as soon as it takes connections, which is before the servers are started: what arrives meanwhile waits in
    /// the socket's queue. Only for servers on the usual address.
    /// </summary>
    public Action<Uri>? Listening { get; init; }

    /// <summary>
    /// Names the content and the code that made it, as a <see cref="Content.ContentFingerprint"/> does; asked when the configuration
    /// is first served. Given, with a data folder, the served configuration is kept there under it, and a later start with the same
    /// name serves it without the content.
    /// </summary>
    public Func<string>? ContentKey { get; init; }

    /// <summary>Changes every account as it is registered, before it is first saved; for throw-away data.</summary>
    public Action<AccountGame>? PrepareNewAccount { get; init; }

    public TimeProvider Clock => Network.Clock;

    public Random CreateRandom() => Seed is { } seed ? new Random(seed) : new Random();
}
