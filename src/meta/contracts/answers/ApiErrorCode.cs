namespace Corvane.FieldStrike.Meta.Contracts;

public enum ApiErrorCode
{
    CanNotCheat = 10,
    UserNotFound = 50,
    MatchResultsNotFound = 51,
    InvalidRegisterRequest = 70,
    InvalidLoginRequest = 71,
    InvalidSocialCredentials = 72,
    InvalidSocialConnectRequest = 73,
    UserAlreadyConnected = 74,
    SocialAccountConnectedToAnotherUser = 75,
    InvalidClientVersion = 105,
    DeviceAlreadyExist = 110,

    /// <summary>The address has made as many accounts as it may for now; the message says when it may make the next.</summary>
    TooManyRegistrations = 111,
    /// <summary>None of the modes asked for is open to the player at its level.</summary>
    NoModeOpenToPlayer = 120,

    /// <summary>None of the modes asked for is open to every member of the squad that would go.</summary>
    NoModeOpenToSquad = 121,
    InvalidNickname = 150,
    SocialNetworkAccessTokenReceiveFailed = 200,
    SocialNetworkLoginFailed = 201,
    InternalServerError = 500,

    /// <summary>The server could not keep the change, for its disk is full. Nothing of the command was kept.</summary>
    DiskFull = 507,

    /// <summary>The server could not keep the change, for its data folder cannot be written to. Nothing of the command was kept.</summary>
    StorageNotWritable = 508,
}
