/*
 * Ends jumps, stuns, roots, dashes, explosion simulations and slow-downs at their expiry ticks.
 * The systems with a flag return true only on the run that clears it, so later runs do nothing
 * until the effect is started again.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class JumpSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Jump.IsJumping, player.JumpExpire.ExpireAt);
}

public sealed class StunSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    /// <summary>
    /// An expiry equal to the current tick already counts as due, which is what lets a purge end a
    /// stun early by writing Now.
    /// </summary>
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Stun.IsStunned, player.StunExpire.ExpireAt);
}

public sealed class RootSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Root.IsRooted, player.RootExpire.ExpireAt);
}

public sealed class DashSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Dash.IsDashing, player.DashExpire.ExpireAt);
}

public sealed class StopExplosionSimulationSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) =>
        Expire(ref player.Effects.ExplosionSimulation.IsSimulating, player.ExplosionSimulationExpare.ExpireAt);
}

/// <summary>A slow-down has no flag, so this succeeds on every run past the expiry.</summary>
public sealed class StopSlowEnemySystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        // The default is written again on every run past the expiry, so a slow-down must set an
        // expiry ahead of the current tick to last.
        if (!IsDue(player.MoveSpeedExpire.ExpireAt)) return false;
        player.Effects.MoveSpeed.MoveSpeedMultiplier = MoveSpeedBaseComponent.DefaultSpeedMultiplier;
        return true;
    }
}
