using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Keeps the socket library's remarks off the console. What matters among them also reaches us as a status.</summary>
internal sealed class SocketLog : INetLogger
{
    public static void Install() => NetDebug.Logger ??= new SocketLog();

    public void WriteNet(NetLogLevel level, string str, params object[] args) =>
        MLog<NetLog>.Log.LogDebug("Socket {level}: {text} {arguments}", level, str, args);
}
