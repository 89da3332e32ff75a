/*
 * Reads a server error's code from the first element of its data, tells the subscribers of Error,
 * then logs it.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Networking;

public sealed class ServerErrorDataHandler : IDataHandler
{
    public event Action<ClientErrorCode>? Error;

    public void Handle(NetworkData data)
    {
        // Null or empty data falls to the general code.
        var code = data.Data is [var first, ..] ? (ClientErrorCode)first : ClientErrorCode.SomethingWrongHappenedAndWeDoNotKnowWhat;
        Error?.Invoke(code);
        GameLog.Log.LogCritical("Unhandled exception on server with {code}.", code);
    }
}
