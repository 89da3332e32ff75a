using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class MedKitRule : SkillRule<MedKitSkillInfo>
{
    public override void OnSpawn() => ((ConsumableSkill)Slot.Skill).AvailableCount =
        Math.Min(Info.AvailablePerSpawn, Math.Max(0, Match.ConsumablesState.PlayerStats[Owner.Id].TotalSupports));
}

internal sealed class SelfHealRule : SkillRule<HealSkillInfo>
{
    protected override void OnUsed() => Owner.HealSource = Info;
}

internal sealed class RegenerationRule : PassiveRule<HealSkillInfo>
{
    public override void OnTick()
    {
        if (Now % Math.Max(1, Info.HealInterval) == 0)
            Owner.Restore(Owner.PercentOfHealth(Info.HealingPercent), HealType.RegenerationInfinity);
    }
}

internal class HealAreaRule : BlastRule<HealAoESkillInfo>
{
    public override TeamNo TargetTeam => Owner.Team;

    public override void Strike(Trooper victim, Impact impact) => HealAlly(victim, Info.HealPercent);
}

/// <summary>Earns a report for every interval that it stays switched on, and none for the switch itself.</summary>
internal sealed class SiegeModeAreaRule : HealAreaRule
{
    private int lastPulseAt;

    public bool TakePulse(int tick)
    {
        // One tick of grace: a client counts its interval from its own switch, which may have arrived late.
        var isDue = tick - lastPulseAt >= Math.Max(1, ((SiegeModeAreaSkillInfo)Info).HealInterval - 1);
        if (!isDue || Owner.IsDead || Slot.Skill is not ActivateDeactivateSkill { IsActive: true }) return false;
        lastPulseAt = tick;
        return true;
    }

    protected override void OnUsed() => lastPulseAt = Now;
}
