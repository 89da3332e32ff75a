namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Keeps a showroom trooper showing off its weapon. Hiding a model takes its animation back to the first stance, the battle's ready
/// one with the gun levelled at whoever looks, so each time it is shown again it is put back at ease.
/// </summary>
public sealed class ShowcaseWhenShown(AnimationController animation) : Component
{
    protected override void OnEnable() => animation.Idle();
}
