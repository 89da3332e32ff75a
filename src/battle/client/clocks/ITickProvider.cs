namespace Corvane.FieldStrike.Realtime.Simulation;

public interface ITickProvider
{
    /// <summary>The tick that the client predicts, ahead of the server.</summary>
    int Tick { get; }

    /// <summary>The server tick that the client shows, just behind the newest received.</summary>
    int WorldTick { get; }

    float WorldTickFraction { get; }

    /// <summary>Whether the world clock moved in this frame.</summary>
    bool WorldTicked { get; }

    /// <summary>The world tick last applied.</summary>
    int LastUsedWorldTick { get; }

    /// <summary>The world ticks since <paramref name="tick"/>, the running fraction included.</summary>
    float ElapsedWorldTicks(float tick);
}
