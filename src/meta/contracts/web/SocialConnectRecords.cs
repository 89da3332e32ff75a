/*
 * Carries the request to link a Google or Apple account and its two possible answers, one for
 * success and one for a refusal. After a conflict the caller can show both profiles from the error
 * and, once the player has chosen, repeat the request with OverwriteProfile set to true.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public class SocialConnectRequest
{
    public string? SocialId { get; set; }

    /// <summary>Take the link even if another account holds it.</summary>
    public bool OverwriteProfile { get; set; }
}

public sealed class GoogleConnectRequest : SocialConnectRequest
{
    public string? ClientAccessToken { get; set; }
}

public sealed class AppleConnectRequest : SocialConnectRequest
{
    public string? ClientAccessToken { get; set; }
    public string? UserName { get; set; }
}

public sealed class SocialConnectResponseData
{
    public SocialConnectionState SocialConnection { get; set; } = null!;
}

/// <summary>A refused link; after a conflict it carries the two accounts that the player must choose between.</summary>
public sealed class SocialConnectResponseError(ApiErrorCode code, string? message = "") : ResponseError(code, message)
{
    /// <summary>
    /// Gives a deserializer a constructor without arguments. It passes code 0, which converts to
    /// the enumeration without a cast, and a null message rather than the empty default.
    /// </summary>
    public SocialConnectResponseError() : this(0, null) { }

    public string? DeviceUserNickname { get; set; }
    public string? SocialUserNickname { get; set; }
    /// <summary>
    /// Null unless there is a profile to compare, so check both before use.
    /// </summary>
    public PlayerProfileStatsData? DeviceData { get; set; }
    public PlayerProfileStatsData? SocialData { get; set; }
}

public sealed class PlayerProfileStatsData
{
    public int Level { get; set; }
    public DateTime Created { get; set; }
    public TimeSpan TimeSpent { get; set; }
    public DateTime LastLogin { get; set; }
    /// <summary>
    /// A float, unlike the whole-number gold and cash, so sums can carry rounding error.
    /// </summary>
    public float ResourcesSpentReal { get; set; }
    public int ResourcesSpentGold { get; set; }
    public int ResourcesSpentCash { get; set; }
}
