using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>The medium that peers talk over: real UDP, or its in-memory twin.</summary>
public interface INetwork
{
    /// <summary>The clock of everything measured on this network: round trips, time-outs, server time and ticks.</summary>
    TimeProvider Clock { get; }

    /// <summary>Accepts links that present <paramref name="key"/>. Port 0 takes any free port.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    ILinkHost Listen(IPEndPoint endPoint, string key);

    /// <summary>Starts opening one link, whose outcome the host reports when polled. Null if the attempt cannot even start.</summary>
    ILinkHost? Dial(IPEndPoint server, string key);
}

/// <summary>One socket and its links. Disposing it closes them all.</summary>
public interface ILinkHost : IDisposable
{
    IPEndPoint LocalEndPoint { get; }

    /// <summary>Reports what has arrived, on the calling thread.</summary>
    void Poll(ILinkObserver observer);

    /// <summary>Puts what the links were given on the wire without waiting for a timer.</summary>
    void Flush();
}

/// <summary>One end of a connection, carrying frames of any size.</summary>
public interface ILink
{
    IPEndPoint RemoteEndPoint { get; }

    /// <summary>Reliable frames arrive once and in order; the others may be lost or overtaken. Harmless on a closed link.</summary>
    void Send(ReadOnlySpan<byte> frame, bool reliable);

    /// <summary>From now on only datagrams sealed with these keys are accepted.</summary>
    void Protect(SessionKeys keys);

    /// <summary>Closes at once; frames still under way may be lost.</summary>
    void Close();
}

public interface ILinkObserver
{
    void OnOpened(ILink link);

    /// <summary>The bytes are valid during the call only.</summary>
    void OnFrame(ILink link, ReadOnlySpan<byte> frame);

    /// <summary>Also reports an attempt that never opened.</summary>
    void OnClosed(ILink link, LinkCloseCause cause);
}

public enum LinkCloseCause
{
    ClosedLocally,
    ClosedByRemote,
    TimedOut,
    Refused,
}
