/*
 * Lets bots fight on the Tutorial map and checks how they use their skills. One test samples the
 * living bots once a second for two minutes, checking aim and speed on the way, and then judges
 * the uses that BotMatch counted. The other plays until a living bot has a dash reloading, then
 * drives a dash task of its own by hand to time its end.
 */
using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Client.Tests.Bots;

public sealed class BotSkillMatchTests(ITestOutputHelper output)
{
    /// <summary>A throw has its aim switched off within a second or two, whatever ended it.</summary>
    private const float LongestAimSeconds = 3f;

    [Fact]
    public void BotsThrowGrenadesHealAndUseTheirSkillsOnceEach()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Tutorial);
        var aimingSince = new Dictionary<EntityId, float>();
        var fastest = 0f;
        for (var second = 0; second < 120; second++)
        {
            match.Play(1f);
            foreach (var bot in match.Rig.Controller.BotManager.Bots.Where(bot => bot.IsAlive() && bot.Model.Health.Health > 0f))
            {
                var model = bot.Model;
                // While a bot aims, the time at which it was first seen aiming is kept; otherwise
                // the entry moves up to now. First seen aiming at 10 s, it passes at 12 s and
                // fails at 13 s, as the limit itself is too long.
                aimingSince[bot.Id] = model.IsAimingWithSkill() ? aimingSince.GetValueOrDefault(bot.Id, Clock.Time) : Clock.Time;
                Assert.True(Clock.Time - aimingSince[bot.Id] < LongestAimSeconds, $"{model.TrooperClass} has aimed for too long");

                // One object of a slot hastens the bot, not one for each task of the tree.
                var boosts = new[] { model.Skill1, model.Skill2, model.Skill3, model.Skill4, model.Skill5 }
                    .Where(slot => slot.State == SkillState.Active && slot.Info is ISpeedMultiplierSkillInfo && slot.Skill is not ActivateDeactivateSkill)
                    .Sum(slot => ((ISpeedMultiplierSkillInfo)slot.Info).SpeedMultiplier - 1f);
                // Only the part above 1 counts, so a multiplier of 0 or 1 adds nothing.
                var hidden = Math.Max(0f, model.Info.HiddenPassiveIncreaseMoveSpeed.MoveSpeedMultiplier - 1f);
                fastest = Math.Max(fastest, boosts);
                // Bonuses add up and do not multiply: a 1.3 boost with a 1.1 passive allows 1.4,
                // and the last 0.001 is for rounding.
                Assert.InRange(bot.Movement.SpeedMultiplier, 0f, 1f + boosts + hidden + 0.001f);
            }
        }

        var uses = match.SkillUses;
        output.WriteLine($"{Describe(uses)}; fastest boost {fastest}");
        Assert.True(uses.Keys.Any(name => name is SkillName.Grenade or SkillName.StunGrenade or SkillName.StunGrenadeDetective), Describe(uses));
        Assert.True(uses.Keys.Any(name => name is SkillName.MedKit or SkillName.Heal or SkillName.Heal2 or SkillName.Heal3 or SkillName.HealLong
            or SkillName.HealAoE or SkillName.HealAoE2), Describe(uses));
        // Keys are distinct skills, so one skill used ten times still counts once.
        Assert.True(uses.Keys.Count(name => name is not (SkillName.Grenade or SkillName.MedKit)) >= 4, Describe(uses));
    }

    [Fact]
    public void ADashWhoseUseIsRefusedEndsAfterTheCastWait()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Tutorial);
        var dashes = new[] { SkillName.Dash, SkillName.StealthDash, SkillName.DoubleStealthDash, SkillName.SurferRocketBoost };
        (BotCharacter Bot, OwnedSkill Slot)? found = null;
        for (var second = 0; second < 60 && found is null; second++)
        {
            match.Play(1f);
            // The cast to a nullable pair makes an empty search give null; a plain pair's default
            // would count as found and end the loop without a bot.
            found = match.Rig.Controller.BotManager.Bots
                .Where(bot => bot.IsAlive() && bot.Model.Health.Health > 0f)
                .SelectMany(bot => new[] { bot.Model.Skill2, bot.Model.Skill3 }.Select(slot => (bot, slot)))
                .Where(pair => dashes.Contains(pair.slot.Name) && pair.slot.State == SkillState.Reloading)
                .Select(pair => ((BotCharacter, OwnedSkill)?)pair)
                .FirstOrDefault();
        }

        Assert.NotNull(found);
        var (bot, slot) = found.Value;
        // The slot is still reloading, which is what gets the use refused.
        var dash = new BotDashSkill(slot, (DashSkillSpec)SkillControllerFactory.Default.GetSkillSpec(slot.Name)!, bot);
        dash.Attach();
        dash.OnStart();
        var started = Clock.Time;
        while (dash.OnUpdate() == BehaviourStatus.Running)
        {
            // Game time moves only by the frame stepped below, and this limit keeps a dash that
            // stays Running from hanging the test.
            Assert.True(Clock.Time - started < 1f, "The refused dash never ended");
            match.Rig.Host.StepFrames(1);
        }

        // The lower bound shows that the task waited instead of giving up at once; whether it
        // ended in success or failure is left open.
        Assert.InRange(Clock.Time - started, 0.4f, 0.7f);
        Assert.Equal(Vector3.Zero, bot.NavMesh.Velocity);
    }

    private static string Describe(Dictionary<SkillName, int> uses) => string.Join(", ", uses.Select(use => $"{use.Key} {use.Value}"));
}
