namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Turns a piece of scenery steadily: a rotor, a radar dish, a ring of birds.</summary>
internal sealed class Spinner(Vector3 degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalRotation =
        Quaternion.Normalize(Object.LocalRotation * Quaternion.Euler(degreesPerSecond * Clock.Delta));
}
