/*
 * Starts skills that act on the user's weapon: an instant reload, a spell of intense shooting, and
 * a battle rush that changes dispersion. The reload acts at once and leaves nothing to expire; the
 * other two write an expiry tick that their stop systems compare with the ticker.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateInstantReloadSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    /// <summary>
    /// Refuses before the cooldown starts when no clip weapon is held or its clip is full: 12 of 30
    /// may reload, 30 of 30 may not. It also makes the cast in Apply valid.
    /// </summary>
    protected override bool MayStart(OwnedPlayer player) =>
        player.CurrentWeapon is IConsumableWeaponForSystem weapon && weapon.AmmoInClip < weapon.Info.ClipSize;

    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) =>
        ((IConsumableWeaponForSystem)player.CurrentWeapon).AmmoInClip = player.CurrentWeapon.Info.ClipSize;
}

public sealed class ActivateIntenseShootingSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.IntenseShooting.InfinityAmmo = true;
        player.Effects.IntenseShooting.AllShotsAreHeadshots = true;
        player.IntenseShootingExpire.ExpireAt = ActiveUntil(slot);
    }
}

/// <summary>Changes the weapon's settings record, which <see cref="StopBattleRushSystem"/> restores.</summary>
public sealed class ActivateBattleRushSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        var info = (BattleRushSkillInfo)slot.Info;
        var weapon = player.CurrentWeapon.Info;
        player.BattleRushExpireComponent.ExpireAt = ActiveUntil(slot);
        player.BattleRush = new BattleRushComponent
        {
            InBattleRush = true,
            CachedAccuracy = weapon.Dispersion,
            AccuracyMod = info.AccuracyMod,
            ReloadMod = info.ReloadMod,
            WarmingSpeedMod = info.WarmingSpeedMod,
        };
        // The dispersion has to be cached before this change: 2 with a modifier of 0.5 becomes 1,
        // and 2 is the value to restore. The reload and warming modifiers are only stored here.
        weapon.Dispersion *= info.AccuracyMod;
    }
}
