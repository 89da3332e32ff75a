using System.Security.Cryptography;
using System.Text;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The one operator whom the server admits to its admin hub. Only a slow hash of the password is kept, salted with the login, so the
/// same settings give the same admin after a restart and the tokens that were issued hold on.
/// </summary>
public sealed class AdminAccount
{
    private const int Iterations = 100_000;
    private const int HashBytes = 32;

    private readonly byte[] _hash;

    private AdminAccount(string login, byte[] hash) => (Login, _hash) = (login, hash);

    public string Login { get; }

    /// <summary>Whom the admin's tokens are issued to. It changes with the login or the password, which cancels the old tokens.</summary>
    public Guid Subject => new(SHA256.HashData([.. _hash, .. "subject"u8])[..16]);

    /// <summary>Null unless both are given.</summary>
    public static AdminAccount? Create(string? login, string? password) =>
        string.IsNullOrEmpty(login) || string.IsNullOrEmpty(password) ? null : new AdminAccount(login, Hash(login, password));

    /// <summary>Takes as long for a wrong login as for a wrong password.</summary>
    public bool Admits(string? login, string? password) =>
        CryptographicOperations.FixedTimeEquals(Hash(Login, password ?? ""), _hash) & login == Login;

    public override string ToString() => Login;

    private static byte[] Hash(string login, string password) => Rfc2898DeriveBytes.Pbkdf2(
        Encoding.UTF8.GetBytes(password),
        SHA256.HashData(Encoding.UTF8.GetBytes($"admin:{login}")),
        Iterations,
        HashAlgorithmName.SHA256,
        HashBytes);
}
