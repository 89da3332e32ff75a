namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Tells how a remote character runs from how far its object has come in the last few frames.</summary>
public sealed class RemotePlayerSpeedProvider(CharacterControllerSettings settings) : Component, IAnimationSpeedProvider
{
    private const int BufferLength = 10;

    private readonly (Vector3 Position, float Time)[] buffer = new (Vector3, float)[BufferLength];
    private int oldest;

    public float CurrentForwardSpeed { get; private set; }

    public float CurrentRightSpeed { get; private set; }

    /// <summary>Forgets the way so far, so that a respawn is not taken for a run.</summary>
    public void Restart() => Array.Fill(buffer, (Object.Position, Clock.Time));

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        var (from, since) = buffer[oldest];
        var delta = Object.DirectionToLocal(Object.Position - from);
        var fullRun = settings.GetSpeedScaleCoefficient(delta) * settings.MaxStableMoveSpeed * (Clock.Time - since);
        (CurrentRightSpeed, CurrentForwardSpeed) = fullRun > 0f ? (delta.X / fullRun, delta.Z / fullRun) : (0f, 0f);

        buffer[oldest] = (Object.Position, Clock.Time);
        oldest = (oldest + 1) % BufferLength;
    }
}
