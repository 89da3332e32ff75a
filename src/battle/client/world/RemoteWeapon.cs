/*
 * Gives other players' weapons a common type, and adds live warm-up state for those that show it.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>Another player's weapon: its state without its settings.</summary>
public class RemoteWeapon(IRef<PlayerState> playerStateRef) : WeaponBase(playerStateRef);

public sealed class WarmingUpRemoteWeapon(IRef<PlayerState> playerStateRef) : RemoteWeapon(playerStateRef), IWarmingUpWeapon
{
    /// <summary>
    /// Returned by reference, so State and Progress below read the component itself and not a copy.
    /// </summary>
    public ref WeaponWarmupComponent Warmup => ref Components.Warmup;

    public WarmupWeaponState WarmupWeaponState => Warmup.State;

    public float WarmupProgress => Warmup.Progress;
}
