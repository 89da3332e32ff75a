namespace Corvane.FieldStrike.Meta.Communication;

public interface IAccessTokenProvider
{
    /// <summary>The bearer token for the meta server. It is asked for on every connect, and may log in afresh.</summary>
    Task<string?> GetAccessToken();
}
