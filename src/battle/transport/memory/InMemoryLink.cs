/*
 * Simulates one end of a connection: sending draws a delay, and perhaps a loss or a duplicate,
 * from the network and posts a copy of the frame to the far end's host. Open joins two ends; Close
 * or Cut clears this end's reference to the other, after which its Send does nothing.
 */
using System.Net;
using Arrival = Corvane.FieldStrike.Battle.Transport.InMemoryHost.Arrival;

namespace Corvane.FieldStrike.Battle.Transport;

internal sealed class InMemoryLink(InMemoryNetwork network, InMemoryHost host, IPEndPoint remoteEndPoint) : ILink
{
    // What fits in one sealed UDP datagram. A larger frame is resent when lost, as it is there.
    private const int MaxUnreliableSize = 998;

    private InMemoryLink? farEnd;
    private double lastOrderedArrivalMs;

    public IPEndPoint RemoteEndPoint => remoteEndPoint;

    public void Open(InMemoryLink serverEnd)
    {
        farEnd = serverEnd;
        serverEnd.farEnd = this;
        // With a 100 ms round trip and no jitter, reordering or loss, the server's end opens after
        // 50 ms and the client's after 100.
        var requestDelayMs = network.DrawDelayWithResendsMs();
        serverEnd.ArriveInOrder(frame: null, requestDelayMs);
        ArriveInOrder(frame: null, requestDelayMs + network.DrawDelayWithResendsMs());
    }

    public void Send(ReadOnlySpan<byte> frame, bool reliable)
    {
        lock (network.Gate)
        {
            if (farEnd is null)
            {
                return;
            }

            if (reliable)
            {
                farEnd.ArriveInOrder(frame.ToArray(), network.DrawDelayWithResendsMs());
            }
            else if (frame.Length > MaxUnreliableSize)
            {
                farEnd.Arrive(frame.ToArray(), network.DrawDelayWithResendsMs());
            }
            else if (!network.Happens(network.Conditions.Loss))
            {
                farEnd.Arrive(frame.ToArray(), network.DrawDelayMs());
                if (network.Happens(network.Conditions.Duplication))
                {
                    // Draws its own delay, so the duplicate may come before the first copy.
                    farEnd.Arrive(frame.ToArray(), network.DrawDelayMs());
                }
            }
        }
    }

    public void Protect(SessionKeys keys)
    {
        // These frames never leave the process, so there is nobody to seal them against.
    }

    public void Close()
    {
        lock (network.Gate)
        {
            farEnd?.End(LinkCloseCause.ClosedByRemote, network.DrawDelayMs());
            // Cleared after the far end is told, so a second Close does not tell it again.
            farEnd = null;
            End(LinkCloseCause.ClosedLocally, delayMs: 0);
        }
    }

    public void Cut()
    {
        farEnd = null;
        End(LinkCloseCause.TimedOut, InMemoryNetwork.TimeoutMs);
    }

    private void Arrive(byte[] frame, double delayMs) => host.Post(new Arrival(this, frame), network.NowMs + delayMs);

    private void ArriveInOrder(byte[]? frame, double delayMs)
    {
        // Never earlier than the previous ordered arrival: after one due at 70 ms, a frame drawn
        // for 60 is moved to 70, and the host's running number keeps it second.
        lastOrderedArrivalMs = Math.Max(lastOrderedArrivalMs, network.NowMs + delayMs);
        host.Post(new Arrival(this, frame), lastOrderedArrivalMs);
    }

    /// <summary>
    /// Not ordered behind frames, so a close may overtake reliable ones, which the host then drops.
    /// </summary>
    private void End(LinkCloseCause cause, double delayMs) => host.Post(new Arrival(this, CloseCause: cause), network.NowMs + delayMs);
}
