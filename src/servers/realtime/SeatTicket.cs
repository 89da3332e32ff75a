using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.FieldStrike.Servers.Realtime;

/// <summary>
/// The secret that takes one player's seat in one room. Every player of a room learns the others' ids, so an id alone proves
/// nothing; the ticket goes to its player alone, and the battle connection shows it before the join.
/// </summary>
public static class SeatTicket
{
    private const int Size = 32;

    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(Size));

    public static bool Fits(string ticket, ReadOnlySpan<byte> shown) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(ticket), shown);
}
