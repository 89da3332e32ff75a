/*
 * Waits for AttackDuration, then plays the hit sound, shows the impact at the point and calls
 * onHit, so that all three fall on the moment of contact.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows a blow at the moment that the swing lands.</summary>
public sealed class MeleeAttackVizualizer(ITemplate<HitImpact> hitImpact) : Component, IAttackVisualizer
{
    public string HitSound { get; set; } = SoundNames.MeleeImpact;

    public float AttackDuration { get; init; } = 0.4f;

    public void Attack(Vector3 point, Action<Vector3>? onHit) => Routine.After(AttackDuration, () =>
    {
        AudioController.Instance.PostEvent(HitSound, Object);
        hitImpact.Take(point, Quaternion.Look(Object.Forward)).Play();
        onHit?.Invoke(point);
    }, this);
}
