namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Keeps a bot from walking while a blast throws it.</summary>
public sealed class ExplosionMoveFreezer : IFreezer
{
    public bool FreezeMotion { get; private set; }

    public bool FreezeRotation { get; private set; }

    public void SetFreezing(bool freeze) => FreezeMotion = FreezeRotation = freeze;
}
