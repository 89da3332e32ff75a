using Corvane.FieldStrike.Communication;

namespace Corvane.FieldStrike.Meta.Communication;

public interface IMatchMakingService
{
    ServerAddress GetServer();
}

/// <summary>Names a battle server on a known machine without asking the meta server.</summary>
public sealed class LocalMatchMakingService : IMatchMakingService
{
    private const int Port = 5055;

    public string Ip { get; set; } = "127.0.0.1";

    public ServerAddress GetServer() => new(Ip, Port);
}
