/*
 * Changes a trooper's health, maximum health and timed effects by writing directly into its state.
 * A timed effect is a flag with the tick at which it expires; the methods here set both but never
 * switch a flag off. Stun, Root and Slow first ask CanBeHindered, while the other effects skip
 * that question. Added maximum health is also stored with the participant, from where Spawner
 * gives it to later lives of the class.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

// What the server's rules can do to a trooper. None of it touches the dead.
internal sealed partial class Trooper
{
    public bool IsSlowed => Effects.MoveSpeed.MoveSpeedMultiplier < MoveSpeedBaseComponent.DefaultSpeedMultiplier;
    public bool IsLowOnHealth => Health.HpPercents < Match.Rules.LowHealthPercent;

    /// <summary>
    /// Measures against the present maximum, raises included, unlike PercentOfBaseHealth.
    /// </summary>
    public float PercentOfHealth(float percent) => Health.MaxHealth * percent / 100f;

    /// <summary>Returns the health actually gained.</summary>
    public float Restore(float amount, HealType type)
    {
        // Only missing health can be gained: at 180 of 200, an amount of 50 yields 20.
        var gained = MathF.Min(amount, Health.MaxHealth - Health.Health);
        if (IsDead || gained <= 0f) return 0f;

        Health.Health = MathF.Min(Health.MaxHealth, Health.Health + gained);
        // Gains of one type are summed in a single entry instead of being listed one by one.
        foreach (ref var heal in Heals)
        {
            if (heal.Type != type) continue;
            heal = new HealInfo(type, heal.Amount + gained);
            return gained;
        }

        Heals.Add(new HealInfo(type, gained));
        return gained;
    }

    /// <param name="limitPercent">The most that may ever be added, in percent of the class's own health.</param>
    public void RaiseMaxHealth(float amount, float limitPercent)
    {
        ref var added = ref Effects.MaxHealthModifier.AddedMaxHealth;
        // The limit covers all raises together: with a base of 200 and a limit of 50 percent, 90
        // already added leaves room for 10, whatever the amount.
        var raise = MathF.Min(amount, PercentOfBaseHealth(limitPercent) - added);
        if (IsDead || raise <= 0f) return;

        added += raise;
        Participant.AddedMaxHealth[TrooperClass] = added;
        // The maximum must grow before Restore runs, because Restore caps the gain at it.
        Health.MaxHealth += raise;
        Restore(raise, HealType.IncreasMaxHealth);
    }

    public float PercentOfBaseHealth(float percent) => baseMaxHealth * percent / 100f;

    public void Stun(int ticks)
    {
        if (CanBeHindered()) Extend(ref Effects.Stun.IsStunned, ref StunExpire.ExpireAt, ticks);
    }

    public void Root(int ticks)
    {
        if (CanBeHindered()) Extend(ref Effects.Root.IsRooted, ref RootExpire.ExpireAt, ticks);
    }

    public void Slow(float multiplier, int ticks)
    {
        if (CanBeHindered()) SetSpeed(multiplier, ticks);
    }

    /// <summary>
    /// The newest call replaces both speed and expiry, so unlike Extend it can shorten what was
    /// running.
    /// </summary>
    public void SetSpeed(float multiplier, int ticks)
    {
        Effects.MoveSpeed.MoveSpeedMultiplier = multiplier;
        MoveSpeedExpire.ExpireAt = Match.Now + ticks;
    }

    public void MakeImmortal(int ticks) => Extend(ref Effects.Immortal.IsImmortal, ref ImmortalExpire.ExpireAt, ticks);

    public void Highlight(int ticks) => Extend(ref DamagedHighlight.IsActive, ref DamagedHighlightExpire.ExpireAt, ticks);

    public void MakeInvisible(int ticks)
    {
        InvisibleActivated.ActivatedAt = Match.Now;
        Extend(ref Effects.Invisible.IsInvisible, ref InvisibleExpire.ExpireAt, ticks);
    }

    private bool CanBeHindered() => IsAlive && !Effects.Immortal.IsImmortal && !Array.Exists(Rules, static rule => rule.ResistsHindrance());

    /// <summary>Starts an effect, or lengthens it; a short one never cuts a longer one off.</summary>
    private void Extend(ref bool flag, ref int expireAt, int ticks)
    {
        if (IsDead) return;
        // An expiry left over from an effect that has ended is ignored. At tick 100 with 30 ticks
        // asked, an effect running until 150 stays at 150, and one that is off gets 130.
        expireAt = Math.Max(flag ? expireAt : 0, Match.Now + ticks);
        flag = true;
    }
}
