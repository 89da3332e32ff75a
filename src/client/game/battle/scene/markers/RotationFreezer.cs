namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Keeps its object unturned in the world, whatever its parents do.</summary>
public sealed class RotationFreezer : Component
{
    protected override void OnLateFrame() => Object.Rotation = Quaternion.Identity;
}
