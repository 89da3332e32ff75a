/*
 * Connects the named events in an avatar's animation clips to C# events, so that skill code can
 * act at the right moment of a movement. All the links are made in the constructor and last as
 * long as the animator keeps them; listeners can come and go at any time after that.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Relays the events of an avatar's animations to the skills that wait for them.</summary>
public sealed class CharacterAnimationEventsHandler : Component
{
    /// <summary>
    /// Each lambda looks up its event when the clip fires, so listeners added after construction
    /// are heard, and with none nothing happens. Passing the event's delegate directly would fix it
    /// at null. The strings must equal the names used in the clips.
    /// </summary>
    public CharacterAnimationEventsHandler(AnimationMachine animator) => animator
        .On("ShockWave", () => OnShockWave?.Invoke())
        .On("ShockWaveFinished", () => OnShockWaveFinished?.Invoke())
        .On("DiveButtonPress", () => OnDiveButtonPressed?.Invoke())
        .On("DiveButtonFinish", () => OnDiveButtonFinished?.Invoke())
        .On("ThrowGrenade", () => OnThrowGrenade?.Invoke())
        .On("EndThrowGrenade", () => OnEndThrowGrenade?.Invoke())
        .On("DroneThrow", () => OnDroneThrow?.Invoke())
        .On("HealAoEAction", () => OnHealAoEAction?.Invoke())
        .On("HealAoEShow", () => OnHealAoEShow?.Invoke())
        .On("HealAoEHide", () => OnHealAoEHide?.Invoke())
        .On("HealAoEFinished", () => OnHealAoEFinished?.Invoke())
        .On("HealAuraStarted", () => OnHealAuraStarted?.Invoke())
        .On("HealAuraFinished", () => OnHealAuraFinished?.Invoke())
        .On("BerserkerLifestealStarted", () => OnBerserkerLifestealStarted?.Invoke())
        .On("BerserkerLifestealFinished", () => OnBerserkerLifestealFinished?.Invoke());

    /// <summary>
    /// The events carry no data: a listener knows whose animation fired only from the handler it
    /// subscribed to.
    /// </summary>
    public event Action? OnShockWave;
    public event Action? OnShockWaveFinished;
    public event Action? OnDiveButtonPressed;
    public event Action? OnDiveButtonFinished;
    public event Action? OnThrowGrenade;
    public event Action? OnEndThrowGrenade;
    public event Action? OnDroneThrow;
    public event Action? OnHealAoEAction;
    public event Action? OnHealAoEShow;
    public event Action? OnHealAoEHide;
    public event Action? OnHealAoEFinished;
    public event Action? OnHealAuraStarted;
    public event Action? OnHealAuraFinished;
    public event Action? OnBerserkerLifestealStarted;
    public event Action? OnBerserkerLifestealFinished;
}
