using System.Net.WebSockets;
using System.Text;
using Corvane.FieldStrike.Meta.Contracts;

namespace Corvane.FieldStrike.Servers.Tests.Attack;

/// <summary>
/// A hub connection that writes its frames itself, so that they can be anything. It reads and drops what the server answers, and
/// connects again whenever the server has closed it.
/// </summary>
internal sealed class RawHub(Uri baseUri, string hub, string token, string version) : IAsyncDisposable
{
    private const char Separator = '\u001e';

    private ClientWebSocket? _socket;
    private Task _reading = Task.CompletedTask;

    public async Task Send(string frame)
    {
        // The server closes a connection whose frame it cannot read.
        if (_socket is not { State: WebSocketState.Open }) await Open();

        try
        {
            await _socket!.SendAsync(Encoding.UTF8.GetBytes(frame + Separator), WebSocketMessageType.Text, true, default);
        }
        catch (WebSocketException)
        {
            // Closed under the send: the next one opens a new connection.
        }
    }

    public async ValueTask DisposeAsync()
    {
        _socket?.Abort();
        await _reading;
        _socket?.Dispose();
    }

    private async Task Open()
    {
        _socket?.Abort();
        await _reading;
        _socket?.Dispose();
        _socket = new ClientWebSocket();
        _socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        _socket.Options.SetRequestHeader(RequestHeaders.ClientVersion, version);
        var address = new UriBuilder(new Uri(baseUri, hub)) { Scheme = baseUri.Scheme == "https" ? "wss" : "ws" }.Uri;
        await _socket.ConnectAsync(address, default);
        var handshake = Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}" + Separator);
        await _socket.SendAsync(handshake, WebSocketMessageType.Text, true, default);
        _reading = Drain(_socket);
    }

    private static async Task Drain(ClientWebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
        }
        catch (OperationCanceledException)
        {
        }
    }
}
