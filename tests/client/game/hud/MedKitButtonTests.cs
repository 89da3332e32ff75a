/*
 * Runs one battle in which cheats hurt, stun and nearly kill the local trooper, and checks the med
 * kit button's state after each step.
 */
namespace Corvane.FieldStrike.Client.Tests.Hud;

public sealed class MedKitButtonTests
{
    /// <summary>The kit is of no use at full health or while stunned, and blinks when health is low, until it heals.</summary>
    [Fact]
    public void TheMedKitButtonFollowsHealthAndStuns()
    {
        using var rig = BattleRig.Start();
        var hud = Assert.IsType<BattleHUDScreen>(rig.Game.Screens.CurrentScreen);
        var module = hud.MainBattleView.SkillButtonFifth.ButtonModule;
        Assert.False(module.Button.Interactable);

        rig.Cheat(CheatType.Damage500);
        rig.Host.RunUntil(() => module.Button.Interactable, 2f);
        // Being hurt is enough to enable the button, but not to make it blink.
        Assert.False(module.IsBlinking);

        rig.Cheat(CheatType.StunSelf);
        rig.Host.RunUntil(() => rig.Local.Model.Effects.Stun.IsStunned, 2f);
        Assert.False(module.Button.Interactable);
        rig.Host.RunUntil(() => !rig.Local.Model.Effects.Stun.IsStunned, 10f);
        // The wait above watches the model, not the button, so the button gets 0.1 s to follow.
        rig.Host.Run(0.1f);
        Assert.True(module.Button.Interactable);

        rig.Cheat(CheatType.OneHp);
        rig.Host.RunUntil(() => module.IsBlinking, 2f);
        // Z is held for 0.05 s of run time, so the press is seen before its release.
        rig.Host.Press(Key.Z);
        rig.Host.Run(0.05f);
        rig.Host.Release(Key.Z);
        rig.Host.RunUntil(() => rig.Local.Model.Health.HpPercents > 25f, 10f);
        rig.Host.Run(0.2f);
        Assert.False(module.IsBlinking);
        Assert.False(module.Button.Interactable);
    }
}
