/*
 * Takes each trooper class from the shipped content at level 50 and plays it through a fight in
 * which its four skills after the first are used in turn. Building the trooper and playing it is
 * itself a check, since bad data throws.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

public sealed class ShippedTrooperTests
{
    public static TheoryData<TrooperClass> Troopers { get; } = [.. Enum.GetValues<TrooperClass>()];

    // A record of the wrong class, or a number beyond the wire's range, throws.
    [Theory]
    [MemberData(nameof(Troopers))]
    public void ATrooperAtTheTopLevelFightsAndUsesEveryActiveSkill(TrooperClass trooperClass)
    {
        var info = GameContent.Shipped.CreateTrooper(trooperClass, level: 50);
        var game = new Skirmish(info);
        game.Foe.Health.Health = game.Foe.Health.MaxHealth = 20_000f;
        // This skill is paid for with tokens earned by kills, so one kill comes first.
        if (info.Skill2.Name == SkillName.AreaDamageDominator) game.Kill().Respawn(game.Foe);
        game.Wait(20).Hit().Suffer();

        foreach (var skill in new[] { info.Skill2, info.Skill3, info.Skill4, info.Skill5 })
        {
            var slot = game.Hero.GetFirstSkill(skill.Name)!;
            // Set again for each skill, so damage from earlier rounds does not add up and kill the
            // hero.
            game.Hero.Health.Health = info.MaxHealth / 2f;
            game.Use(skill.Name);
            // An ActivateDeactivateSkill may show its start in IsActive alone, with State still
            // Default.
            var hasStarted = slot.State != SkillState.Default || slot is ActivateDeactivateSkill { IsActive: true };
            Assert.True(hasStarted, $"{skill.Name} did not start.");
            game.Wait(10).Report(skill.Name).Suffer().Wait(skill.ActiveTime + 20);
        }

        game.Kill().Wait(100);
        Assert.True(game.Foe.IsDead);
    }
}
