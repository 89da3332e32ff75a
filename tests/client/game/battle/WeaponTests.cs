/*
 * Plays weapons in a simulated battle: a BattleRig supplies the local trooper, puppets and camera,
 * and the tests press keys, run time and read damage, ammunition, sounds or shot records back.
 * Hold and FireOnce wrap the press, wait and release sequence, AddWall puts thin obstacles in the
 * way, and ControllerOf finds the weapon controller of the trooper's present weapon. Two tests do
 * without a battle: one checks the order of the aim ring's angles, the other runs a hand-built
 * weapon view under a HeadlessHost. Settings such as auto-fire and auto-aim are static, and the
 * tests switch them on only once the scene is ready for them.
 */
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class WeaponTests
{
    [Theory]
    [InlineData(TrooperClass.Zenko, 2f)]
    [InlineData(TrooperClass.Scout, 5f)]
    [InlineData(TrooperClass.Brakka, 12f)]
    [InlineData(TrooperClass.Ambal, 10f)]
    [InlineData(TrooperClass.Sniper, 14f)]
    [InlineData(TrooperClass.Battler, 12f)]
    public void EachKindOfTrooperRunsKillsReloadsDiesAndComesBack(TrooperClass trooper, float distance)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: trooper));
        var sounds = ListenToSounds();
        var hits = 0;
        using var hitMarkers = rig.Local.Model.Events.TargetAttacked.Subscribe(_ => hits++);
        // The trooper walks forward before shooting, so the enemy starts 1.5 m further off than
        // the row says; a walk of 1 to 2.5 m then brings it to about the wanted distance.
        var enemy = rig.FaceEnemy(distance + 1.5f);
        var start = rig.Local.Object.Position;
        Hold(rig, Key.W, 0.35f);
        Assert.InRange(Vector3.Distance(start, rig.Local.Object.Position), 1f, 2.5f);

        // Aimed only after the walk, since moving changes the line to the enemy.
        rig.AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center);
        rig.Host.Press(Key.MouseLeft);
        rig.Host.RunUntil(() => enemy.Character.IsDead, timeout: 20f);
        var weapon = rig.Local.Model.CurrentWeapon;
        Assert.Contains(SoundNames.Shot(weapon.Name), sounds);
        if (WeaponRig.TypeOf(weapon.Name) != WeaponType.RocketLauncher)
        {
            // A rocket's blast shows no hit marker.
            Assert.True(hits > 0);
            Assert.Contains(SoundNames.Hit, sounds);
        }

        if (weapon is IConsumableWeapon)
        {
            // The button is still down from the kill, so the weapon goes on firing until its clip
            // needs a reload.
            rig.Host.RunUntil(() => sounds.Contains(SoundNames.Reload(WeaponRig.TypeOf(weapon.Name))), timeout: 30f);
        }

        rig.Host.Release(Key.MouseLeft);
        // Both are taken before the death, to be compared with what the respawn returns and to
        // measure where the body ends up.
        var (shell, head) = (rig.Local, rig.Local.CharacterCommon.TrooperAvatar.Rig.HeadCenter);
        rig.Cheat(CheatType.KillSelf);
        rig.Host.Run(3f);
        // The head must lie within a metre of the shell's origin three seconds after death, which
        // a standing trooper's would not.
        Assert.InRange(head.Position.Y - shell.Object.Position.Y, -0.1f, 1f);

        Assert.Same(shell, rig.Spawn(trooper));
        Assert.False(shell.IsDead);
        Assert.Single(shell.Object.GetAllInChildren<WeaponController>());
        // One weapon lies loose with no parent, apart from the one that the respawned shell
        // carries.
        Assert.Single(Stage.FindAll<WeaponView>(), view => !view.Object.IsUnder(shell.Object) && view.Object.Parent is null);
    }

    [Fact]
    public void AShotLandsUnderTheCrosshairAndTheHeadCountsAsOne()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Sniper));
        var enemy = rig.FaceEnemy(14f).Character;
        var target = enemy.AimAssistantTarget;

        foreach (var (part, type) in new[] { (target.BodyCollider, DamageType.Normal), (target.HeadCollider, DamageType.Critical) })
        {
            rig.AimAt(part.Bounds.Center);
            FireOnce(rig);
            // The list keeps the earlier hits too, so only its last entry belongs to the shot just
            // fired.
            Assert.Equal(type, enemy.DamageImpacts[^1].DamageType);
        }

        // On a wall beside the line, too, although the muzzle is well to the left of the camera.
        var wall = AddWall(rig.Local.Object.PointToWorld(new Vector3(3f, 1.5f, 4f)), rig.Local.Object.Rotation, width: 2f);
        rig.AimAt(wall.Position);
        // The middle of the viewport is (0.5, 0.5), so this ray gives the point on the wall that
        // the player sees under the crosshair, and the shot must land within 5 cm of it.
        PhysicsWorld.Raycast(rig.Camera.Camera.ViewportRay(new Vector2(0.5f)), out var underCrosshair, mask: GameLayers.Scenery);
        FireOnce(rig);
        Assert.InRange(Vector3.Distance(underCrosshair.Point, ControllerOf(rig).LastShotInfo.Single().Point), 0f, 0.05f);
    }

    [Theory]
    [InlineData(TrooperClass.Zenko, 2.5f)]
    [InlineData(TrooperClass.Scout, 4f)]
    [InlineData(TrooperClass.Ambal, 4f)]
    [InlineData(TrooperClass.Battler, 6f)]
    public void NothingPassesAThinWallThatTheTrooperLeansOn(TrooperClass trooper, float distance)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: trooper));
        var enemy = rig.FaceEnemy(distance).Character;
        // The wall stands half a metre ahead, close enough for a muzzle to reach through it, and
        // is 6 m wide so that nothing gets round its ends.
        AddWall(rig.Local.Object.PointToWorld(new Vector3(0f, 1.5f, 0.5f)), rig.Local.Object.Rotation, width: 6f);

        Hold(rig, Key.MouseLeft, 3f);

        Assert.Empty(enemy.DamageImpacts);
    }

    [Fact]
    public void AutoFireHoldsForACoveredMuzzleAndForAnEnemyOutOfRange()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Scout));
        // Two metres past the weapon's range. The event passes on the excess and not the whole
        // distance, hence the check for 1 to 2.5 below.
        var enemy = rig.FaceEnemy(rig.Local.Model.CurrentWeapon.Info.MaxRange + 2f);
        var (blocked, beyond) = (0, 0f);
        rig.Local.Model.Events.WeaponBlockedByObstacle.Subscribe(_ => blocked++);
        rig.Local.Model.Events.TargetOutOfRange.Subscribe(distance => beyond = distance);
        GameSettings.AutoFireState = true;
        rig.Host.Run(0.5f);
        Assert.InRange(beyond, 1f, 2.5f);

        // Auto-fire is off while the scene is rebuilt; otherwise the enemy, now in range, could be
        // shot before the post stands.
        GameSettings.AutoFireState = false;
        enemy.Place(rig.Local.Object.PointToWorld(Vector3.Forward * 7f));
        rig.AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center);
        // Half a metre wide and centred 0.2 m to the right, the post covers -0.05 to 0.45 m:
        // enough to block the muzzle while the aim stays on the enemy.
        var post = AddWall(rig.Local.Object.PointToWorld(new Vector3(0.2f, 1.5f, 1f)), rig.Local.Object.Rotation, width: 0.5f);
        GameSettings.AutoFireState = true;
        rig.Host.Run(1f);
        Assert.NotEqual(0, blocked);
        Assert.Empty(enemy.Character.DamageImpacts);

        post.DestroyNow();
        rig.Host.Run(0.5f);
        Assert.NotEmpty(enemy.Character.DamageImpacts);
        // The last shot keeps one record for each pellet, so their number equals the weapon's
        // Fraction.
        Assert.Equal(rig.Local.Model.CurrentWeapon.Info.Fraction, ControllerOf(rig).LastShotInfo.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLeftButtonFiresUnderEitherAutoFireSetting(bool autoFire)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Scout) { AutoFire = autoFire });
        rig.FaceEnemy(rig.Local.Model.CurrentWeapon.Info.MaxRange + 2f);
        var clip = (IConsumableWeapon)rig.Local.Model.CurrentWeapon;
        var full = clip.AmmoInClip;

        // Out of range, so auto-fire holds its fire until it is told.
        rig.Host.Run(0.5f);
        Assert.Equal(full, clip.AmmoInClip);

        Hold(rig, Key.MouseLeft, 1f);
        // At least two rounds must go in the second, so a single shot on the press is not enough.
        // The enemy is still out of range, so auto-fire cannot account for them.
        Assert.InRange(full - clip.AmmoInClip, 2, full);
    }

    [Fact]
    public void ABlowIsCriticalOnlyFromBehind()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Zenko));
        var enemy = rig.FaceEnemy(2f);
        var place = enemy.Character.Object.Position;
        var raycaster = (WeaponRaycasterMelee)ControllerOf(rig).WeaponRaycaster;

        // The turn is added to the yaw that looks from the attacker towards the enemy. At 180 the
        // enemy faces the attacker, at 90 it stands side-on, and at 10 its back is almost square
        // to the blow, the one critical case.
        foreach (var (turn, isCritical) in new[] { (180f, false), (90f, false), (10f, true) })
        {
            enemy.Place(place, Quaternion.Look((place - raycaster.ShotOriginTransfrom.Position).Flat).Angles.Y + turn);
            List<ClientShotInfo> hits = [];
            // The raycaster is asked directly, so no swing has to be timed and each turn is tested
            // at once.
            Assert.True(raycaster.MeleeHit(hits, 1f, 1f, 2f));
            Assert.Equal(isCritical, hits.Single().IsCritical);
        }
    }

    [Fact]
    public void ARocketHurtsEachEnemyOnceAndKeepsItsBlastWhenItsOwnerChangesWeapons()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Battler));
        var enemy = rig.FaceEnemy(12f).Character;
        // The ally stands one metre from the target, near enough to the burst for its lack of
        // damage to mean something.
        var ally = rig.AddPuppet(enemy.Object.Position + Vector3.Right, isEnemy: false).Character;
        var weapon = rig.Local.Model.CurrentWeapon.Name;
        FireOnce(rig);
        rig.Host.Run(0.5f);
        // A single impact shows that the rocket's touch and its blast do not both count against
        // the same enemy.
        Assert.Single(enemy.DamageImpacts);
        Assert.Empty(ally.DamageImpacts);

        // One that hangs in the air over a respawn.
        var rocket = MissileRocket.Template.Take(enemy.Object.Position + Vector3.Up * 3f, Quaternion.Identity);
        rocket.Setup(
            rig.Local, new RocketInfo(rig.Local.Id, weapon, Vector3.Down, 0f, 0.2f), GameLayers.AllyThrowable, GameLayers.AllyTrigger);
        // With its own routines halted, the rocket is still in the air when the respawn has
        // replaced the launcher.
        rocket.StopRoutines();
        rig.Respawn(TrooperClass.Zenko);
        // Listening starts after the respawn, so an explosion heard from here on cannot be the
        // first rocket's.
        var sounds = ListenToSounds();
        // One metre above the enemy's origin is inside its body, and this contact sets off the
        // blast.
        rocket.Object.Position = enemy.Object.Position + Vector3.Up;
        rig.Host.Run(0.3f);
        Assert.Contains("Snow_launcher_Regular_Explosion", sounds);
    }

    [Fact]
    public void ARemoteLauncherOutlastsItsRoundsAndAnUntouchedRocketBurstsByItself()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Battler));
        var visualiser = rig.Local.GetInChildren<WeaponFireVisualizerRocketLauncher>()!;
        var slow = new RocketInfo(rig.Local.Id, rig.Local.Model.CurrentWeapon.Name, Vector3.Up, 0.5f, 0.1f);

        // No reload comes between these launches, as none is told of a remote weapon.
        for (var launch = 0; launch < 9; launch++)
        {
            visualiser.LaunchRocket(slow);
        }

        var sounds = ListenToSounds();
        rig.Host.Run(4.8f);
        // All nine are still in the air after 4.8 s and gone by 7.8 s. They end without the
        // explosion sound that a rocket makes on contact.
        Assert.Equal(9, Stage.FindAll<Rocket>().Count);
        rig.Host.Run(3f);
        Assert.Empty(Stage.FindAll<Rocket>());
        Assert.DoesNotContain("Snow_launcher_Regular_Explosion", sounds);
    }

    [Fact]
    public void TheScopeZoomsOnWhatWasAimedAtUntilAStunEndsIt()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Sniper));
        var (scope, body) = (rig.Local.WeaponScopeBehaviour, rig.Local.CharacterCommon.TrooperAvatar.Rig.Body);
        var enemy = rig.FaceEnemy(14f).Character;

        rig.AimAt(enemy.AimAssistantTarget.HeadCollider.Bounds.Center);
        scope.Use(true, true);
        rig.Host.Run(0.2f);
        // The trooper's own body is hidden while the scope is up and must return with the normal
        // 55 degree view.
        Assert.False(body.Enabled);
        Assert.True(rig.Camera.Camera.FieldOfView < 30f);
        FireOnce(rig);
        // The critical hit proves that zooming in did not shift the aim off the head.
        Assert.Equal(DamageType.Critical, enemy.DamageImpacts.Single().DamageType);

        rig.Cheat(CheatType.StunSelf);
        rig.Host.RunUntil(() => !scope.IsScopeActive, timeout: 2f);
        Assert.True(body.Enabled);
        Assert.Equal(55f, rig.Camera.Camera.FieldOfView);

        // A passive skill that comes on leaves the scope be; one that the player uses takes it off.
        rig.Host.RunUntil(() => !rig.Local.Model.Effects.Stun.IsStunned, timeout: 5f);
        scope.Use(true, true);
        var passive = rig.Local.SkillControllers.First(skill => skill is PassiveSkillController).SkillName;
        var changes = (Subject<SkillStateChangedEvent>)rig.Local.ModelEvents.SkillStateChanged;
        // The event is pushed straight into the stream, so the scope's reaction can be checked at
        // once, without running a frame.
        changes.OnNext(new SkillStateChangedEvent(rig.Local.Id, passive, SkillState.Default, SkillState.Active, default));
        Assert.True(scope.IsScopeActive);
        rig.Host.Tap(Key.Q);
        rig.Host.RunUntil(() => !scope.IsScopeActive, timeout: 2f);
    }

    [Fact]
    public void TheAssistantPullsARestingCrosshairOntoAnEnemyAndYieldsToTheMouse()
    {
        using var rig = BattleRig.Start(new BattleSetup());
        var enemy = rig.FaceEnemy(12f).Character;
        var raycaster = (WeaponRaycasterFirearm)ControllerOf(rig).WeaponRaycaster;
        // Aims 0.7 m beside the enemy at a height of one metre; the test ray has to miss before
        // the assistant is switched on, or the later hit would prove nothing.
        rig.AimAt(enemy.Object.PointToWorld(new Vector3(0.7f, 1f, 0f)));
        Assert.False(raycaster.Test(30f, out _));

        GameSettings.AutoAimState = true;
        rig.Host.Run(1f);
        Assert.True(raycaster.Test(30f, out _));

        rig.Host.MoveMouse(Vector2.UnitX);
        // The mouse suspends the assistant for a while: no target after 0.15 s, and one again
        // after 0.3 s.
        rig.Host.Run(0.15f);
        Assert.Null(rig.Local.AimAssistant.Target);
        rig.Host.Run(0.15f);
        Assert.NotNull(rig.Local.AimAssistant.Target);
    }

    /// <summary>The ring around the crosshair is tried in turns that lie far apart; with the scope's four rays, every quarter once.</summary>
    [Fact]
    public void TheAssistantsRingIsTriedInTurnsThatLieFarApart()
    {
        static IEnumerable<float> Degrees(int count) =>
            Enumerable.Range(0, count).Select(index => MathF.Round(AimAssistant.RingAngle(index, count) * Scalar.RadToDeg % 360f));

        // The order follows the running sums 0, 1, 3, 6, 10, 15, 21, 28. Modulo 8 they are 0, 1,
        // 3, 6, 2, 7, 5, 4, each times 45 degrees; modulo 4 the first four give 0, 1, 3, 2, each
        // times 90. Such sums reach every remainder once when the count is a power of two.
        Assert.Equal([0f, 45f, 135f, 270f, 90f, 315f, 225f, 180f], Degrees(8));
        Assert.Equal([0f, 90f, 270f, 180f], Degrees(4));
    }

    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(4f, true)]
    public void TheAssistantLeavesAnEnemyThatIsTooNear(float distance, bool isAimed)
    {
        using var rig = BattleRig.Start(new BattleSetup());
        rig.FaceEnemy(distance);
        GameSettings.AutoAimState = true;
        rig.Host.Run(0.5f);
        Assert.Equal(isAimed, rig.Local.AimAssistant.Target is not null);
    }

    [Fact]
    public void TheFlashesTakeTurnsAtEveryShotWhileTheSoundsOfOneMomentAreOne()
    {
        using var host = new HeadlessHost();
        // No game is started here, so the audio controller has to be put on the stage by hand
        // before the view posts a sound.
        _ = new SceneObject(nameof(AudioController)).Add<AudioController>();
        var sounds = ListenToSounds();
        var root = new SceneObject("Gun");
        // A flash lasts 0.1 s and does not start when enabled, so whatever emits was lit by an
        // attack.
        var style = new ParticleStyle { Burst = 1, Duration = 0.1f, PlaysOnEnable = false };
        var flashes = Enumerable.Range(0, 3).Select(i => root.AddChild($"Flash{i}").Add(new ParticleEmitter(style))).ToArray();
        var view = root.Add(new WeaponView(WeaponRig.Build(WeaponName.AR_M16A4, root), flashes));
        view.Init(root.Add<RemoteCharacterAudioController>());
        view.SetShootSoundName("Shot");
        bool[] Emitting() => [.. flashes.Select(flash => flash.IsEmitting)];

        // Pellets of one shot, all in one frame.
        view.VizualizeAttack(Vector3.Zero, null);
        view.VizualizeAttack(Vector3.Zero, null);
        Assert.Equal([true, true, false], Emitting());
        // The third attack falls in the same moment: it lights the last flash but adds no second
        // sound.
        view.VizualizeAttack(Vector3.Zero, null);
        Assert.Equal([true, true, true], Emitting());
        Assert.Equal(["Shot"], sounds);

        // Twice the length of a flash, so all three are out. The fourth attack then wraps round to
        // the first flash, and its sound counts as a new one.
        host.Run(0.2f);
        Assert.Equal([false, false, false], Emitting());
        view.VizualizeAttack(Vector3.Zero, null);
        Assert.Equal([true, false, false], Emitting());
        Assert.Equal(["Shot", "Shot"], sounds);
    }

    private static WeaponController ControllerOf(BattleRig rig) => rig.Local.GetInChildren<WeaponController>()!;

    /// <summary>
    /// Returns a live list that goes on filling as sounds are posted. It hooks the engine that is
    /// current at the call, so the host or rig must be running already, and earlier sounds are
    /// missing from it.
    /// </summary>
    private static List<string> ListenToSounds()
    {
        List<string> sounds = [];
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        return sounds;
    }

    /// <summary>
    /// The box is 3 m high and 5 cm thick around its centre, so a centre at 1.5 m makes it reach
    /// from the ground to 3 m.
    /// </summary>
    private static SceneObject AddWall(Vector3 centre, Quaternion rotation, float width)
    {
        var wall = new SceneObject("Wall") { Position = centre, Rotation = rotation };
        return wall.Add(new Collider(ColliderShape.Box(new Vector3(width, 3f, 0.05f)))).Object;
    }

    /// <summary>
    /// The extra 0.2 s after the release lets the trooper come to a stop before the caller measures
    /// anything.
    /// </summary>
    private static void Hold(BattleRig rig, Key key, float seconds)
    {
        rig.Host.Press(key);
        rig.Host.Run(seconds);
        rig.Host.Release(key);
        rig.Host.Run(0.2f);
    }

    /// <summary>
    /// The button is let go as soon as the weapon enters its attack, so that one shot leaves. The
    /// 1.2 s that follow give the shot time to land and its damage to be reported.
    /// </summary>
    private static void FireOnce(BattleRig rig)
    {
        rig.Host.Press(Key.MouseLeft);
        rig.Host.RunUntil(() => rig.Local.Model.CurrentWeapon.State == WeaponState.Attacking, timeout: 5f);
        rig.Host.Release(Key.MouseLeft);
        rig.Host.Run(1.2f);
    }
}
