using System.Security.Cryptography;
using System.Text;

namespace Corvane.FieldStrike.Meta.Common.Meta.Utils;

/// <summary>Other namespaces hide this class's name: reach it through the alias <c>MetaUtils</c>.</summary>
public static class Utils
{
    /// <summary>The MD5 digest in upper-case hexadecimal. It tells configurations apart and protects nothing.</summary>
    public static string GetHash(byte[]? bytes) => bytes is null ? "" : Convert.ToHexString(MD5.HashData(bytes));

    public static string GetHash(string? text) => string.IsNullOrEmpty(text) ? "" : GetHash(Encoding.UTF8.GetBytes(text));

    /// <summary>Picks by weight with exactly one draw; null for an empty list.</summary>
    public static T? GetItem<T>(IEnumerable<T> items, Random random, Func<T, bool>? filter = null) where T : class, IWeighted
    {
        var candidates = (filter is null ? items : items.Where(filter)).ToList();

        // The server repeats a chest's draws from the client's seed, so the inclusive upper bound is protocol.
        var roll = random.Next(0, candidates.Sum(item => item.Weight) + 1);
        var sum = 0;
        return candidates.Find(item => (sum += item.Weight) >= roll);
    }
}
