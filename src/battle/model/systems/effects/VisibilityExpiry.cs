/*
 * Ends invisibility and the damaged highlight at their expiry ticks.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class InvisibleSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    /// <summary>
    /// Stealth that lasts until a shot ignores its expiry for as long as OnNextShoot is set.
    /// </summary>
    public override bool Execute(OwnedPlayer player) =>
        !player.InvisibleExpire.OnNextShoot && Expire(ref player.Effects.Invisible.IsInvisible, player.InvisibleExpire.ExpireAt);
}

public sealed class StopDamagedHighlightSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) =>
        Expire(ref player.Effects.DamagedHighlight.IsActive, player.DamagedHighlightExpire.ExpireAt);
}
