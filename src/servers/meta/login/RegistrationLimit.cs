using System.Net;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// Bounds the accounts that one address makes. A room of players behind one router can make theirs at once; after that burst, one
/// more comes back every hour divided by its size, until the whole burst is there again.
/// </summary>
public sealed class RegistrationLimit(IDateTimeProvider clock, LocalServerOptions options)
{
    /// <summary>Enough for every network at once; beyond it the address that is closest to a full burst again is forgotten.</summary>
    public const int MaxAddresses = 10_000;

    public static readonly TimeSpan Refill = TimeSpan.FromHours(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, Spent> _spent = [];

    private sealed class Spent
    {
        public double Count;
        public DateTime At;
    }

    private int Burst => options.RegistrationsPerAddress;

    /// <summary>Takes one registration for the address, or says how long it must wait for one.</summary>
    /// <returns>Null when the registration may go ahead; if it then fails, <see cref="GiveBack"/> returns it.</returns>
    public TimeSpan? Take(IPAddress? address)
    {
        var now = clock.UtcNow;
        lock (_lock)
        {
            var key = LoginThrottle.KeyOf(address);
            if (!_spent.TryGetValue(key, out var spent))
            {
                Forget(now);
                _spent[key] = spent = new Spent { At = now };
            }

            Settle(spent, now);
            if (spent.Count + 1 > Burst) return (spent.Count + 1 - Burst) * Refill / Burst;
            spent.Count++;
            return null;
        }
    }

    public void GiveBack(IPAddress? address)
    {
        lock (_lock)
        {
            if (_spent.TryGetValue(LoginThrottle.KeyOf(address), out var spent)) spent.Count = Math.Max(0, spent.Count - 1);
        }
    }

    private void Settle(Spent spent, DateTime now)
    {
        spent.Count = Math.Max(0, spent.Count - (now - spent.At) / Refill * Burst);
        spent.At = now;
    }

    private void Forget(DateTime now)
    {
        if (_spent.Count < MaxAddresses) return;
        foreach (var (address, spent) in _spent)
        {
            Settle(spent, now);
            if (spent.Count == 0) _spent.Remove(address);
        }
        if (_spent.Count >= MaxAddresses && _spent.MinBy(pair => pair.Value.Count) is { Key: { } nearest }) _spent.Remove(nearest);
    }
}
