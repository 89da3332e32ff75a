using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

/// <summary>Damage and death.</summary>
internal sealed class Combat(Match match)
{
    // A state must fit its message however many hits land in one tick.
    private const int MaxDamageEntries = 12;

    // How the players' clients count kill streaks, grenade kills and assists towards their daily tasks.
    private const int StreakFrom = 3;
    private const float AssistShare = 0.4f;
    private static readonly EntityRef Grenade = new(EntityType.Skill, new EntityId(1));

    /// <summary>One pellet or rocket, with the attacker's bonuses. Returns the armor and health lost.</summary>
    public float WeaponDamage(Trooper attacker, Trooper victim, float amount, DamageType type)
    {
        if (victim.Effects.Lucky.IsLucky && match.Random.CheckChanceInPercents(match.Rules.LuckyMissPercent)) return 0f;

        amount *= attacker.CheatDamageFactor;
        if (attacker.DamageBoost.IsDamageBoostActive) amount *= 1f + attacker.DamageBoost.DamageBoostPercent / 100f;
        foreach (var rule in attacker.Rules) amount *= rule.OutgoingFactor(victim, type);
        return Damage(attacker, victim, amount, type, new EntityRef(EntityType.Weapon, attacker.Id));
    }

    /// <summary>Follows an attack once for each victim that it hurt, however many pellets did.</summary>
    public void AfterWeaponHit(Trooper attacker, Trooper victim, float dealt)
    {
        if (dealt <= 0f || attacker.IsDead) return;

        attacker.Restore(dealt * attacker.Effects.Lifesteal.LifestealPercent, HealType.Lifesteal);
        foreach (var rule in attacker.Rules) rule.OnHit(victim, dealt);
        match.Mode.OnHit(attacker);
    }

    /// <summary>Returns the armor and health lost. A shielded victim is told of a hit of 0, which rings on the shield.</summary>
    public float Damage(Trooper attacker, Trooper victim, float amount, DamageType type, EntityRef source)
    {
        if (victim.IsDead || victim.Team == attacker.Team || amount <= 0f) return 0f;
        if (victim.CannotBeDamaged(attacker.Team) || Absorbs(victim, amount))
        {
            Record(victim, new DamageInfo(attacker.Id, source, type, 0f));
            return 0f;
        }

        if (victim.DamageReduce.IsDamageReduceActive) amount *= victim.DamageReduce.DamageReducePercent;
        foreach (var rule in victim.Rules) amount *= rule.IncomingFactor(type);
        var dealt = DamageExtensions.ApplyDamage(ref victim.Armor, ref victim.Health, MathF.Max(0f, amount), match.Setup.Mode.GameArmorInfo);

        var hit = new DamageInfo(attacker.Id, source, type, dealt);
        Record(victim, hit);
        victim.DamageTaken[attacker.Participant] = victim.DamageTaken.GetValueOrDefault(attacker.Participant) + dealt;
        if (victim.IsDead)
        {
            Kill(attacker, victim, hit);
            return dealt;
        }

        victim.ArmorRegen.NextRegenAt = match.Now + Constants.ToTicks(victim.Info.Armor?.RegenDelayMs ?? 0);
        foreach (var rule in victim.Rules) rule.OnDamaged();
        return dealt;
    }

    /// <summary>Takes health past armor and every protection: the cost of a skill, or a cheat.</summary>
    public void Wound(Trooper attacker, Trooper victim, float amount)
    {
        amount = MathF.Min(amount, victim.Health.Health);
        if (amount <= 0f) return;

        var type = attacker == victim ? DamageType.Self : DamageType.Pure;
        var hit = new DamageInfo(attacker.Id, new EntityRef(EntityType.Player, attacker.Id), type, amount);
        victim.Health.Health -= amount;
        Record(victim, hit);
        if (victim.IsDead) Kill(attacker, victim, hit);
    }

    public static void Record(Trooper victim, in DamageInfo hit)
    {
        if (victim.State.Damages.Count == MaxDamageEntries) victim.State.Damages.RemoveAt(0);
        victim.State.Damages.Add(hit);
        victim.Hits.Add((hit.AttackerId, hit.Damage));
    }

    private static void CountKillDeeds(Trooper killer, EntityId killerId, Trooper victim)
    {
        var deeds = killer.Participant.Outcome.Deeds;
        deeds.Kills[killer.TrooperClass] = deeds.Kills.GetValueOrDefault(killer.TrooperClass) + 1;
        if (killer.Victims.Count >= StreakFrom) deeds.KillStreaks++;
        foreach (var damage in victim.State.Damages.Span)
        {
            if (damage.AttackerId == killerId && damage.DamageSource == Grenade) deeds.GrenadeHits++;
        }
    }

    /// <summary>A client looks for its assist at every death that is not its own kill, its own death included.</summary>
    private void CountAssists(EntityId killerId, Trooper victim)
    {
        foreach (var player in match.Everyone)
        {
            if (player.IsBot || player.Id == killerId || player.Trooper is not { } own) continue;

            var (total, mine) = (0f, 0f);
            foreach (var (attacker, damage) in victim.Hits)
            {
                total += damage;
                if (attacker == player.Id) mine += damage;
            }

            if (total <= 0f || mine / total < AssistShare) continue;
            var assists = player.Outcome.Deeds.Assists;
            assists[own.TrooperClass] = assists.GetValueOrDefault(own.TrooperClass) + 1;
        }
    }

    private static bool Absorbs(Trooper victim, float amount)
    {
        foreach (var rule in victim.Rules)
        {
            if (rule.Absorbs(amount)) return true;
        }

        return false;
    }

    private void Kill(Trooper attacker, Trooper victim, in DamageInfo hit)
    {
        victim.Die(attacker.Id);
        match.Mode.OnGone(victim);
        CountAssists(attacker.Id, victim);
        if (attacker.Team == victim.Team) return;

        // A mine or a rocket may outlive the trooper that set it off; the kill goes to its owner's present life.
        var killer = attacker.Participant.Trooper!;
        var assistants = match.Medals.Assistants(killer, victim);
        killer.CountKill(victim);
        CountKillDeeds(killer, attacker.Id, victim);
        if (hit.DamageSource.EntityType == EntityType.Weapon)
        {
            var kills = killer.Participant.Outcome.WeaponKills;
            kills[attacker.CurrentWeapon.Name] = kills.GetValueOrDefault(attacker.CurrentWeapon.Name) + 1;
        }

        match.Medals.OnKill(killer, victim, assistants, hit.DamageType == DamageType.Critical);
        match.Mode.OnKill(killer, victim, assistants);
        if (killer.IsDead) return;
        foreach (var rule in killer.Rules) rule.OnKill(victim);
    }
}
