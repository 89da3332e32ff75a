/*
 * Ends timed attack effects. A system acts on its first run at or after the expiry tick and
 * returns true on that run alone, so the clean-up that follows the flag, such as resetting a
 * percentage, happens once for each effect.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class LuckyDiscardSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Lucky.IsLucky, player.LuckyExpire.ExpireAt);
}

public sealed class BerserkerLifestealSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        if (!Expire(ref player.Effects.BerserkerLifesteal.IsBerserker, player.BerserkerLifestealExpire.ExpireAt)) return false;
        player.Effects.Lifesteal.LifestealPercent = 0f;
        return true;
    }
}

public sealed class StopDamageBoostSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        // An endless boost belongs to a stance that writes no expiry, so it must be skipped before
        // ExpireAt is looked at.
        if (player.DamageBoostExpire.IsEndless) return false;
        if (!Expire(ref player.Effects.DamageBoost.IsDamageBoostActive, player.DamageBoostExpire.ExpireAt)) return false;
        player.DamageBoost.DamageBoostPercent = 0;
        player.Effects.Lifesteal.LifestealPercent = 0f;
        return true;
    }
}

public sealed class StopBattleRushSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        if (!Expire(ref player.Effects.BattleRush.InBattleRush, player.BattleRushExpireComponent.ExpireAt)) return false;
        // Undoes the activation's multiplication by writing back the saved value, which avoids the
        // rounding of a division.
        player.CurrentWeapon.Info.Dispersion = player.BattleRush.CachedAccuracy;
        return true;
    }
}

public sealed class StopIntenseShootingSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        if (!player.Effects.IntenseShooting.IsActive || !IsDue(player.IntenseShootingExpire.ExpireAt)) return false;
        // Resets the whole component, so infinite ammo and headshots stop together.
        player.Effects.IntenseShooting = default;
        return true;
    }
}
