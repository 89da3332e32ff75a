using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Registration and login by device id, which is the only secret that an unlinked account has.</summary>
public sealed class DeviceLogins(AccountStore store, AccountService accounts, Tokens tokens, ClientVersions versions, ServedConfig config)
{
    private const int MaxDeviceIdLength = 128;
    private const int MaxCountryLength = 3;

    public RegisterResponseData Register(RegisterRequest request)
    {
        versions.Require(request.ClientVersion);
        Refusal.Unless(
            request is { DeviceId.Length: > 0 and <= MaxDeviceIdLength, Country: null or { Length: <= MaxCountryLength } },
            "The device id or the country is not valid.",
            ApiErrorCode.InvalidRegisterRequest);

        accounts.Create(request.DeviceId, request.Country);
        return new RegisterResponseData { GameConfigVersion = config.Version };
    }

    public LoginResponseData Login(LoginRequest request)
    {
        versions.Require(request.ClientVersion);
        Refusal.Unless(!string.IsNullOrEmpty(request.DeviceId), "The device id is missing.", ApiErrorCode.InvalidLoginRequest);

        var accountId = store.FindByDevice(request.DeviceId)
            ?? throw new Refusal("The device is not registered.", ApiErrorCode.UserNotFound);
        return new LoginResponseData { AuthToken = OpenSession(accountId) };
    }

    /// <returns>The bearer token.</returns>
    public string OpenSession(Guid accountId)
    {
        try
        {
            return accounts.Change(accountId, game =>
            {
                game.Player.CommonStats.LastLogin = game.Now;
                return Issue(game);
            });
        }
        catch (StorageException)
        {
            // The time is only a statistic, and a disk that takes nothing keeps no one out of a game that they can still look at.
            return accounts.Read(accountId, Issue);
        }

        string Issue(AccountGame game) => tokens.Issue(TokenPurpose.Player, accountId, game.Now + Tokens.PlayerLifetime);
    }
}
