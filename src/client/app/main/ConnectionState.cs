namespace Corvane.FieldStrike.Core;

/// <summary>The link to the meta server and the way towards a battle. During the battle itself it is <see cref="Connected"/>.</summary>
public enum ConnectionState
{
    Disconnected,
    Connecting,
    Connected,
    MatchMaking,
    JoiningRoom,
}
