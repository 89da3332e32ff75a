namespace Corvane.FieldStrike.Client.Social.Service;

public interface ISocialApiFacade
{
    IProfileApi ProfileApi { get; set; }
    IFriendApi FriendApi { get; set; }
    ITeamApi TeamApi { get; set; }
    IChatApi ChatApi { get; set; }
}

public sealed class SocialApiFacade(IProfileApi profileApi, IFriendApi friendApi, ITeamApi teamApi, IChatApi chatApi) : ISocialApiFacade
{
    public IProfileApi ProfileApi { get; set; } = profileApi;
    public IFriendApi FriendApi { get; set; } = friendApi;
    public ITeamApi TeamApi { get; set; } = teamApi;
    public IChatApi ChatApi { get; set; } = chatApi;
}

public interface ISocialApiFacadeFactory : IDisposable
{
    /// <summary>The providers are read at every request, so that a token set on them later is used from then on.</summary>
    ISocialApiFacade Create(ISessionTokenProvider session, IChatTokenProvider chatToken, string chatServiceUrl, string socialServiceUrl);
}

/// <summary>Builds one facade, whose social and chat clients share one requester and one pool of HTTP clients.</summary>
public sealed class SocialApiFacadeFactory : ISocialApiFacadeFactory
{
    private ObjectPoolHttpClient? _pool;

    public ISocialApiFacade Create(ISessionTokenProvider session, IChatTokenProvider chatToken, string chatServiceUrl, string socialServiceUrl)
    {
        _pool = new ObjectPoolHttpClient();
        var requester = new WebRequesterHttpClient(new WebRequesterConfigProviderHardcoded(), new LoggerMLog(), _pool);
        var socialUrl = new SocialServiceUrlProviderAssigned { Url = socialServiceUrl };
        var social = new SocialApiRequester(socialUrl, requester);
        var chat = new ChatApi(chatToken, new ChatServiceUrlProviderAssigned { Url = chatServiceUrl }, requester);
        return new SocialApiFacade(new ProfileApi(social, session), new FriendApi(social, session), new TeamApi(social, session), chat);
    }

    public void Dispose() => _pool?.Dispose();
}
