/*
 * Holds what is on its way to one simulated socket and hands it out as the network's clock passes
 * each due time. Links post frames, openings and closings to the host of the receiving end, and
 * Poll passes those that are due to the observer. Connect, Post, CutLinks and AddLink take no lock
 * themselves, so their callers must hold the network's Gate.
 */
using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>A socket of the in-memory network. All its state is guarded by the network's lock.</summary>
internal sealed class InMemoryHost(InMemoryNetwork network, IPEndPoint localEndPoint, string? acceptedKey) : ILinkHost
{
    /// <summary>
    /// The queue promises no order among equal due times, so a running number keeps reliable frames
    /// due at the same moment in sending order.
    /// </summary>
    private readonly PriorityQueue<Arrival, (double DueMs, long Order)> arrivals = new();
    private readonly List<InMemoryLink> links = [];
    private long arrivalCount;
    private bool isDisposed;

    public IPEndPoint LocalEndPoint => localEndPoint;

    private string? AcceptedKey => acceptedKey;

    public void Connect(IPEndPoint server, InMemoryHost? target, string key)
    {
        var link = AddLink(server);
        if (target is null)
        {
            Post(new Arrival(link, CloseCause: LinkCloseCause.TimedOut), network.NowMs + InMemoryNetwork.TimeoutMs);
        }
        else if (target.AcceptedKey != key)
        {
            Post(new Arrival(link, CloseCause: LinkCloseCause.Refused), network.NowMs + network.Conditions.RoundTripMs);
        }
        else
        {
            link.Open(target.AddLink(localEndPoint));
        }
    }

    public void Post(Arrival arrival, double dueMs)
    {
        if (!isDisposed)
        {
            arrivals.Enqueue(arrival, (dueMs, arrivalCount++));
        }
    }

    public void CutLinks() => links.ForEach(link => link.Cut());

    public void Poll(ILinkObserver observer)
    {
        // The lock is held only while an arrival is taken, not while the observer runs. A link
        // that the observer closes is due to be reported at once, so this same loop can report it.
        while (TryTakeDue(out var arrival))
        {
            if (arrival.CloseCause is { } cause)
            {
                observer.OnClosed(arrival.Link, cause);
            }
            else if (arrival.Frame is { } frame)
            {
                observer.OnFrame(arrival.Link, frame);
            }
            else
            {
                observer.OnOpened(arrival.Link);
            }
        }
    }

    public void Flush()
    {
        // Frames set out as soon as a link is given them.
    }

    public void Dispose()
    {
        lock (network.Gate)
        {
            if (isDisposed)
            {
                return;
            }

            // Set before the links close, so that Post drops their local closing notices while the
            // far ends still get theirs.
            isDisposed = true;
            links.ForEach(link => link.Close());
            arrivals.Clear();
            network.Remove(this);
        }
    }

    private InMemoryLink AddLink(IPEndPoint remote)
    {
        var link = new InMemoryLink(network, this, remote);
        links.Add(link);
        return link;
    }

    private bool TryTakeDue(out Arrival arrival)
    {
        lock (network.Gate)
        {
            while (arrivals.TryPeek(out arrival, out var due) && due.DueMs <= network.NowMs)
            {
                arrivals.Dequeue();
                // Removing succeeds once per link, so when both ends close, only the first notice
                // is reported, and frames due after it are skipped.
                if (arrival.CloseCause is null ? links.Contains(arrival.Link) : links.Remove(arrival.Link))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>A frame, the end of a link or, with neither, its opening.</summary>
    public readonly record struct Arrival(InMemoryLink Link, byte[]? Frame = null, LinkCloseCause? CloseCause = null);
}
