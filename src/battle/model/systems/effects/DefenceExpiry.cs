/*
 * Ends timed protection effects when their expiry tick is reached. A system returns true only when
 * it has just ended something, and some have a guard that keeps lasting effects out of the timer's
 * reach. Two systems share the immortality flag and expiry; once one has cleared the flag, the
 * other returns false.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class GolemSkillSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Golem.IsGolem, player.GolemExpire.ExpireAt);
}

public sealed class ImmortalityStopSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    /// <summary>
    /// Immortality still marked IsInitial is not ended here, even when it is due.
    /// </summary>
    public override bool Execute(OwnedPlayer player) =>
        !player.Effects.Immortal.IsInitial && Expire(ref player.Effects.Immortal.IsImmortal, player.ImmortalExpire.ExpireAt);
}

/// <summary>Ends any immortality that is due, the one given at a spawn included.</summary>
public sealed class InvulnerabilityShieldActiveSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player) => Expire(ref player.Effects.Immortal.IsImmortal, player.ImmortalExpire.ExpireAt);
}

public sealed class StopDamageReduceSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        // A permanent reduction has to be skipped first, or an old expiry would end it.
        if (player.DamageReduce.AlwaysActive) return false;
        if (!Expire(ref player.Effects.DamageReduce.IsDamageReduceActive, player.DamageReduceExpire.ExpireAt)) return false;
        // The neutral value is 1, unlike the 0 used for boosts and lifesteal.
        player.DamageReduce.DamageReducePercent = 1f;
        return true;
    }
}

public sealed class StopConvertTakingDamageToMaxHealthSystem(ITicker ticker) : EffectExpirySystem(ticker)
{
    public override bool Execute(OwnedPlayer player)
    {
        if (!Expire(ref player.Effects.ConvertTakingDamageToMaxHealth.IsActive, player.ConvertTakingDamageToMaxHealth.ExpireAt))
            return false;
        player.Effects.ConvertTakingDamageToMaxHealth.ConvertPercent = 0f;
        return true;
    }
}
