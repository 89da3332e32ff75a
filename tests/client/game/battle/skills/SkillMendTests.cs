/*
 * Cuts skills short in a running battle and checks that no aim, look, collision mask or drone is
 * left over for the next use or life. Each test starts a BattleRig with the trooper that owns the
 * skill, presses its key, and interrupts it by a cheat or a direct call on the visualizer. Since
 * commands and effects take time to come through, the tests wait for a state with RunUntil before
 * they go on. StartDeadeye and ActiveDrones serve the two drone tests.
 */
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Tests.Battle.Skills;

/// <summary>The interrupted uses: stuns and deaths in the middle of a skill, and uses that the rules count differently.</summary>
public sealed class SkillMendTests
{
    [Fact]
    public void AGrenadeHeldThroughAStunIsThrownOnReleaseAndTheTrooperFiresAgain()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Nameless));
        rig.FaceEnemy(4f);
        var grenade = rig.Local.Model.Skill4;
        var visualizer = (GrenadeSkillVisualizer)rig.Local.FourthSkillVisualizer;

        // The key stays down through the whole stun and is let go only after it.
        rig.Host.Press(Key.G);
        rig.Host.RunUntil(() => visualizer.Held is not null, 2f);
        var controller = (GrenadeSkillController)rig.Local.FourthSkillController;
        Assert.True(controller.TrajectoryDrawer.IsShown);
        // A path of n steps has n + 1 points, hence the one added to both limits.
        Assert.InRange(controller.TrajectoryDrawer.Points.Count, TrajectoryDrawer.MinSteps + 1, TrajectoryDrawer.MaxSteps + 1);

        rig.Cheat(CheatType.StunSelf);
        rig.Host.RunUntil(() => rig.Local.Model.Effects.Stun.IsStunned, 2f);
        // The stun is known to the model first; this short run lets the look and the controller
        // drop the grenade and its trajectory.
        rig.Host.Run(0.3f);
        Assert.Null(visualizer.Held);
        Assert.False(controller.TrajectoryDrawer.IsShown);
        Assert.False(rig.Local.Model.IsAimingWithSkill());

        rig.Host.RunUntil(() => !rig.Local.Model.Effects.Stun.IsStunned, 5f);
        rig.Host.Run(0.2f);
        // The stun must not have spent the grenade, or the release below would have nothing to
        // throw.
        Assert.Equal(SkillState.Default, grenade.State);
        rig.Host.Release(Key.G);
        rig.Host.RunUntil(() => grenade.State != SkillState.Default, 3f);
        // A grenade in the hand hangs under the trooper; one that is active without a parent has
        // been thrown.
        rig.Host.RunUntil(() => Stage.FindAll<Grenade>().Any(thrown => thrown.Object.IsActive && thrown.Object.Parent is null), 3f);
        rig.Host.RunUntil(() => !rig.Local.Model.IsAimingWithSkill(), 3f);
    }

    [Fact]
    public void AJumpAimedThroughAStunStopsAiming()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Brakka));
        var controller = (JumpSkillController)rig.Local.SecondSkillController;
        rig.Host.Press(Key.LeftShift);
        rig.Host.RunUntil(() => rig.Local.Model.IsAimingWithSkill(), 2f);

        rig.Cheat(CheatType.StunSelf);
        rig.Host.RunUntil(() => !rig.Local.Model.IsAimingWithSkill(), 2f);
        Assert.False(controller.TrajectoryUp);
        rig.Host.Release(Key.LeftShift);
        // Letting go of the key after the stun must not bring the aiming back, even two seconds
        // later.
        rig.Host.Run(2f);
        Assert.False(rig.Local.Model.IsAimingWithSkill());
    }

    [Fact]
    public void AMineLiesWhereItLandsUntilAnEnemyComesAndBothStacksAreThrown()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Surfer));
        var enemy = rig.FaceEnemy(12f);
        var mine = rig.Local.Model.Skill3;
        // A point on the ground 4 m ahead, well short of the enemy at 12 m, so the mines can land
        // without being set off.
        rig.AimAt(rig.Local.Object.Position + (rig.Local.Object.Forward * 4f));

        var controller = (MineSkillController)rig.Local.ThirdSkillController;
        foreach (var _ in new[] { 1, 2 })
        {
            rig.Host.Press(Key.Space);
            rig.Host.Run(0.4f);
            Assert.True(controller.IsSkillActive);
            rig.Host.Release(Key.Space);
            // Long enough for the mine to fly and land, and for the second stack to be usable in
            // the next round.
            rig.Host.Run(1.5f);
        }

        var mines = Stage.FindAll<Mine>().Where(thrown => thrown.Object.IsActive).ToList();
        Assert.Equal(2, mines.Count);
        Assert.All(mines, thrown => Assert.True(thrown.IsLanded && !thrown.IsExploded));
        // Reloading appears here after both stacks are gone.
        Assert.Equal(SkillState.Reloading, mine.State);

        var health = enemy.Character.Model.Health.Health;
        enemy.Place(mines[0].Object.Position);
        rig.Host.RunUntil(() => mines[0].IsExploded, 3f);
        // The damage is waited for separately, as it may reach the enemy's health later than the
        // explosion is seen.
        rig.Host.RunUntil(() => enemy.Character.Model.Health.Health < health, 3f);
    }

    [Fact]
    public void DyingInvisibleGivesTheNextLifeItsLookAndItsCollisions()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Sniper));
        var shell = rig.Local;
        var avatar = shell.CharacterCommon.TrooperAvatar;
        rig.Host.Tap(Key.Q);
        rig.Host.RunUntil(() => shell.Object.Layer == GameLayers.Invisible, 3f);
        // The motor keeps a mask of its own, so it has to follow the layer when the trooper
        // vanishes and again when it dies.
        Assert.Equal(PhysicsWorld.CollisionMask(GameLayers.Invisible), shell.Motor.CollidableLayers);
        Assert.All(avatar.RenderView.InitialMaterials, part => Assert.Equal(Shader.SeeThrough, part.Renderer.Materials[0].Shader));
        // The see-through shader is set at once, but its fade needs time to climb to at least 0.9.
        rig.Host.Run(0.6f);
        Assert.All(avatar.RenderView.InitialMaterials, part => Assert.InRange(part.Renderer.Materials[0].Fade, 0.9f, 1f));

        rig.Cheat(CheatType.KillSelf);
        rig.Host.RunUntil(() => shell.IsDead, 2f);
        Assert.Equal(GameLayers.Dead, shell.Object.Layer);
        Assert.All(avatar.RenderView.CurrentMaterials, part => Assert.Equal(part.Materials, part.Renderer.Materials));
        // The shell lies on the Dead layer, yet its motor already has the mask of a living player,
        // which the next life takes over.
        Assert.Equal(PhysicsWorld.CollisionMask(GameLayers.Player), shell.Motor.CollidableLayers);
    }

    [Fact]
    public void ADeadeyeUseThatNeverThrewDoesNotLaunchWithTheNext()
    {
        using var rig = StartDeadeye(out var visualizer);

        // The use's own move is cut short before its throw by another start of the same look.
        rig.Host.RunUntil(() => visualizer.Targets.Count > 0, 2f);
        // Targets are already chosen, but no drone has been thrown, when the look is started a
        // second time.
        visualizer.Visualize();
        var launched = 0;
        // Steps single frames, at most 300, to stop at the very first one in which a drone flies.
        for (var frame = 0; frame < 300 && launched == 0; frame++)
        {
            rig.Host.StepFrames(1);
            launched = ActiveDrones().Count(drone => drone.IsFlying);
        }

        // Drones left over from the first use would show up within these frames and make the count
        // exceed the targets.
        rig.Host.StepFrames(3);
        Assert.InRange(visualizer.Targets.Count, 3, 10);
        Assert.Equal(visualizer.Targets.Count, ActiveDrones().Count(drone => drone.IsFlying));
    }

    [Fact]
    public void ADeadeyeDroneThatLeftTheHandRisesAndSplitsWhateverBecomesOfItsTrooper()
    {
        using var rig = StartDeadeye(out var visualizer);
        // An active drone that is not flying yet has left the hand and is still rising, the moment
        // at which the trooper's look is taken away.
        rig.Host.RunUntil(() => ActiveDrones().Any(drone => !drone.IsFlying), 3f);

        // What a death or a removal from the battle does to the trooper's looks, while the drone rises.
        visualizer.Cancel();
        visualizer.Dispose();
        rig.Host.RunUntil(() => ActiveDrones().Any(drone => drone.IsFlying), 2f);
        // The drones must also finish and go inactive without the look that launched them.
        rig.Host.RunUntil(() => !ActiveDrones().Any(), 5f);
    }

    /// <summary>A Deadeye facing an enemy 8 m off, who has just pressed the drone skill.</summary>
    private static BattleRig StartDeadeye(out DeadeyeSkillVisualizer visualizer)
    {
        // The rig is handed over running, and the caller has to dispose of it.
        var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Steadeye));
        rig.FaceEnemy(8f);
        visualizer = (DeadeyeSkillVisualizer)rig.Local.SecondSkillVisualizer;
        rig.Host.Tap(Key.Q);
        return rig;
    }

    /// <summary>
    /// Inactive drones can remain on the stage, so they are filtered out. The query runs anew at
    /// each use and so sees the current frame.
    /// </summary>
    private static IEnumerable<DeadeyeDrone> ActiveDrones() => Stage.FindAll<DeadeyeDrone>().Where(drone => drone.Object.IsActive);

    [Fact]
    public void AMachinegunnersShieldNarrowsItsTurningAndSlowsIt()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Ambal));
        var info = (MachinegunnerShieldSkillInfo)rig.Local.Model.Skill2.Info;
        var start = rig.Camera.Transform.Angles.Y;
        rig.Host.Tap(Key.Q);
        rig.Host.RunUntil(() => rig.Local.Model.Skill2.Skill is ActivateDeactivateSkill { IsActive: true }, 2f);
        Assert.Equal(info.SpeedMultiplier, ((MachinegunnerShieldSkillController)rig.Local.SecondSkillController).SpeedMultiplier);
        Assert.NotNull(((MachinegunnerShieldSkillVisualizer)rig.Local.SecondSkillVisualizer).Shield);

        // Thirty moves of 40 push the view far past the limit on each side. Multiplying by the way
        // makes both angles positive. The limit is half of MaxRotationAngle to either side: a
        // value of 90 would allow 44 to 45.5 degrees here.
        foreach (var way in new[] { 1f, -1f })
        {
            for (var step = 0; step < 30; step++)
            {
                rig.Host.MoveMouse(new Vector2(way * 40f, 0f));
                rig.Host.StepFrames(2);
            }

            Assert.InRange(Scalar.AngleBetween(start, rig.Camera.Transform.Angles.Y) * way, info.MaxRotationAngle / 2f - 1f, info.MaxRotationAngle / 2f + 0.5f);
        }

        rig.Host.Tap(Key.Q);
        rig.Host.RunUntil(() => rig.Local.Model.Skill2.Skill is ActivateDeactivateSkill { IsActive: false }, 2f);
        Assert.Null(((MachinegunnerShieldSkillVisualizer)rig.Local.SecondSkillVisualizer).Shield);
        // The same push to the left with the shield down has to carry the view further than the
        // full angle, so the limit is gone and not just widened.
        for (var step = 0; step < 30; step++)
        {
            rig.Host.MoveMouse(new Vector2(-40f, 0f));
            rig.Host.StepFrames(2);
        }

        Assert.True(MathF.Abs(Scalar.AngleBetween(start, rig.Camera.Transform.Angles.Y)) > info.MaxRotationAngle);
    }
    /// <summary>
    /// A ready shield idles; the first hit that it catches raises the sphere, which then ends with nothing shown, not with the idle
    /// look, until the skill is ready again.
    /// </summary>
    [Fact]
    public void TheFirstImmortalityEndsWithNothingShownAndTheShieldIdlesOnceReady()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Jestra));
        var enemy = rig.FaceEnemy(3.5f);
        var visualizer = Assert.IsType<InitialImmortalitySkillVisualizer>(rig.Local.FirstSkillVisualizer);
        var skill = rig.Local.Model.Skill1;
        Assert.Equal((SkillState.Default, "ImmortalyIdle"), (skill.State, visualizer.Shown?.Name));

        // The sphere is to fall well within the skill's active second, so that its end is the visualizer's and not the skill's.
        var returning = typeof(ImmortalitySkillSpec).GetProperty(nameof(ImmortalitySkillSpec.ReturingTimeToIdle))!;
        var kept = visualizer.Spec.ReturingTimeToIdle;
        returning.SetValue(visualizer.Spec, 0.25f);
        try
        {
            Assert.True(enemy.ShootUntil(rig.Local.Id, () => skill.State != SkillState.Default));
            var looks = new List<string>();
            // The condition doubles as a probe: at each check it notes the look if it differs from
            // the last one noted. Nothing is noted in the Default state, so an idle look in the
            // list would mean that it came back too early.
            rig.Host.RunUntil(() =>
            {
                var look = visualizer.Shown?.Name ?? "nothing";
                if (skill.State != SkillState.Default && looks.LastOrDefault() != look)
                {
                    looks.Add(look);
                }

                return skill.State == SkillState.Default;
            }, 10f);

            Assert.Equal(["ImmortalyDefend", "nothing"], looks);
            // The skill is ready at this point, and the look gets a moment to return to idle.
            rig.Host.Run(0.1f);
            Assert.Equal(("ImmortalyIdle", true), (visualizer.Shown?.Name, visualizer.IsIdle));
        }
        finally
        {
            returning.SetValue(visualizer.Spec, kept);
        }
    }
}
