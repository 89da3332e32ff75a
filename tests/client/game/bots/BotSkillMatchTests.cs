using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tests.Bots;

public sealed class BotSkillMatchTests
{
    [Fact]
    public void BotsThrowGrenadesHealAndUseTheirSkills()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Tutorial).Play(120f);
        var uses = match.SkillUses;
        Assert.True(uses.Keys.Any(name => name is SkillName.Grenade or SkillName.StunGrenade or SkillName.StunGrenadeDetective), Describe(uses));
        Assert.True(uses.Keys.Any(name => name is SkillName.MedKit or SkillName.Heal or SkillName.Heal2 or SkillName.Heal3 or SkillName.HealLong
            or SkillName.HealAoE or SkillName.HealAoE2), Describe(uses));
        Assert.True(uses.Keys.Count(name => name is not (SkillName.Grenade or SkillName.MedKit)) >= 4, Describe(uses));
    }

    private static string Describe(Dictionary<SkillName, int> uses) => string.Join(", ", uses.Select(use => $"{use.Key} {use.Value}"));
}
