using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// Slows down, and then shuts out for a while, an address that keeps getting the admin's password wrong. Each check of a password
/// costs a slow hash, so an address may also have only one check running at a time.
/// </summary>
public sealed class LoginThrottle(IDateTimeProvider clock)
{
    /// <summary>Wrong logins that cost nothing; each one after them doubles the wait, from a second on.</summary>
    public const int FreeFailures = 3;

    /// <summary>Wrong logins after which the address is shut out for <see cref="LockTime"/>.</summary>
    public const int LockAfter = 10;

    /// <summary>Also how long an address's failures are remembered after the last one.</summary>
    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Enough for every operator; beyond it the address that failed longest ago and is not shut out is forgotten first.
    /// </summary>
    public const int MaxAddresses = 10_000;

    private static readonly TimeSpan WhileChecking = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, Failures> _failures = [];

    private sealed class Failures
    {
        public int Count;
        public DateTime Last;
        public bool Checking;
    }

    /// <summary>The wait before the address may try, or null when it may try now; then it must report the outcome.</summary>
    public TimeSpan? Admit(IPAddress? address)
    {
        var now = clock.UtcNow;
        lock (_lock)
        {
            if (!_failures.TryGetValue(KeyOf(address), out var failures))
            {
                Forget(now);
                _failures[KeyOf(address)] = failures = new Failures();
            }

            if (!failures.Checking && now - failures.Last > LockTime) failures.Count = 0;
            var wait = failures.Checking ? WhileChecking : failures.Last + WaitAfter(failures.Count) - now;
            if (wait > TimeSpan.Zero) return wait;
            failures.Checking = true;
            return null;
        }
    }

    /// <returns>Whether this failure shut the address out.</returns>
    public bool Failed(IPAddress? address)
    {
        lock (_lock)
        {
            var failures = _failures[KeyOf(address)];
            (failures.Count, failures.Last, failures.Checking) = (failures.Count + 1, clock.UtcNow, false);
            return failures.Count == LockAfter;
        }
    }

    public void Succeeded(IPAddress? address)
    {
        lock (_lock) _failures.Remove(KeyOf(address));
    }

    private static TimeSpan WaitAfter(int failures) => failures switch
    {
        < FreeFailures => TimeSpan.Zero,
        < LockAfter => TimeSpan.FromSeconds(1 << (failures - FreeFailures)),
        _ => LockTime,
    };

    /// <summary>One machine holds a whole /64 of IPv6, so that is what counts as one address there.</summary>
    internal static IPAddress KeyOf(IPAddress? address)
    {
        if (address is null) return IPAddress.None;
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    private void Forget(DateTime now)
    {
        if (_failures.Count < MaxAddresses) return;
        foreach (var (address, failures) in _failures)
            if (!failures.Checking && now - failures.Last > LockTime) _failures.Remove(address);
        if (_failures.Count < MaxAddresses) return;

        // Forgetting an address that is shut out would open it again, so such an address goes only when no other is left.
        if (_failures.Where(pair => !pair.Value.Checking).MinBy(pair => (pair.Value.Count >= LockAfter, pair.Value.Last)) is { Key: { } oldest })
            _failures.Remove(oldest);
    }
}
