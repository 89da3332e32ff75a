namespace Corvane.FieldStrike.Meta.Data;

/// <summary>The player's identity on the social and chat services.</summary>
public sealed class SocialDataState
{
    public string? ProfileId { get; set; }
    public string? SessionToken { get; set; }
    public string? ChatToken { get; set; }
    public int TeamRewardPercents { get; set; }
}

/// <summary>The account's link to a sign-in network.</summary>
public class SocialConnectionState
{
    public string? InternalId { get; set; }
    public string? LoginToken { get; set; }
    public DateTime LoginTokenExpirationDate { get; set; }
}

public sealed class AppleSocialConnectionState : SocialConnectionState
{
    public string? UserName { get; set; }
}
