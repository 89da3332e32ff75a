using System.Net;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Registration and login by device id, which is the only secret that an unlinked account has.</summary>
public sealed class DeviceLogins(
    AccountStore store, AccountService accounts, Tokens tokens, ClientVersions versions, ServedConfig config, RegistrationLimit limit)
{
    private const int MaxDeviceIdLength = 128;
    private const int MaxCountryLength = 3;

    /// <param name="address">Where the request came from; null when it is not known.</param>
    public RegisterResponseData Register(RegisterRequest request, IPAddress? address)
    {
        versions.Require(request.ClientVersion);
        Refusal.Unless(
            request is { DeviceId.Length: > 0 and <= MaxDeviceIdLength, Country: null or { Length: <= MaxCountryLength } },
            "The device id or the country is not valid.",
            ApiErrorCode.InvalidRegisterRequest);

        // A client that did not hear the answer to its registration asks again, and must learn that it has its account.
        Refusal.Unless(store.FindByDevice(request.DeviceId) is null, "The device is registered already.", ApiErrorCode.DeviceAlreadyExist);
        if (limit.Take(address) is { } wait)
        {
            var minutes = (int)Math.Ceiling(wait.TotalMinutes);
            throw new Refusal(
                $"This address has made as many accounts as it may for now; the next can be made in {minutes} {(minutes == 1 ? "minute" : "minutes")}.",
                ApiErrorCode.TooManyRegistrations);
        }

        try
        {
            accounts.Create(request.DeviceId, request.Country);
        }
        catch
        {
            // Only an account that was made counts.
            limit.GiveBack(address);
            throw;
        }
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
