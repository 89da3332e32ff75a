/*
 * Gives the factory a single spec with the right skill name but the wrong class, and expects both
 * the skill's look and its local controller to be refused with an InvalidCastException.
 */
namespace Corvane.FieldStrike.Client.Tests.Battle.Skills;

public sealed class SkillFactoryTests
{
    // A slot's controller asks of its spec what the slot's look asks of it, though the look is built first.
    [Theory]
    [InlineData(TrooperClass.Spy, 3)]
    [InlineData(TrooperClass.Vexton, 3)]
    [InlineData(TrooperClass.Jestra, 1)]
    public void ASpecOfAnotherFamilysClassIsRefusedForEitherHalf(TrooperClass trooper, int slot)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: trooper));
        var owned = slot == 1 ? rig.Local.Model.Skill1 : rig.Local.Model.Skill3;
        // The name has to match the owned skill, so that the class is the only thing wrong. The
        // composite spec gets its inner specs filled in for the same reason; names not listed get
        // the plain base class.
        SkillSpec wrong = owned.Name switch
        {
            SkillName.StealthDash => new DashSkillSpec { SkillName = owned.Name },
            SkillName.StealthRocketJump => new RocketJumpStealthTillShootSkillSpec
            {
                SkillName = owned.Name,
                InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = owned.Name },
                JumpSkillSpec = new JumpSkillSpec { SkillName = owned.Name },
            },
            _ => new SkillSpec { SkillName = owned.Name },
        };

        var factory = new SkillControllerFactory([wrong]);
        Assert.Throws<InvalidCastException>(() => factory.CreateSkillVisualizer(owned.Skill, rig.Local));
        Assert.Throws<InvalidCastException>(() => factory.CreateLocalSkillController(owned, rig.Local));
    }
}
