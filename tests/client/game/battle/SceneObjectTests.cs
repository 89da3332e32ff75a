/*
 * Drives plain scene objects, and the effects, wagons, houses and dummy troopers built from them,
 * by hand-stepped time and checks the state they settle in. Tests that need only frames, input and
 * physics start a HeadlessHost; those that resolve services start a GameRig, and the heal test
 * needs a BattleRig for its local trooper. Each test sets up its objects, triggers a change, lets
 * the host run if the change takes time, and then reads the objects back.
 */
using Autofac;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class SceneObjectTests
{
    /// <summary>
    /// A score of 0 shows the empty first load. With a maximum of 400, 1 and 100 both give load 1,
    /// 200 gives 2 and 201 already gives 3; 900 lies past the maximum and stays on the last load.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(100, 1)]
    [InlineData(200, 2)]
    [InlineData(201, 3)]
    [InlineData(900, 3)]
    public void AWagonShowsOneLoadForItsScore(int score, int load)
    {
        using var host = new HeadlessHost();
        var loads = Enumerable.Range(0, 4).Select(_ => new SceneObject("Load")).ToList();
        var controller = new SceneObject().Add(new ObjectsArrayStateController([.. loads.Select(group => new ObjectsArray(group))]));
        controller.InitState(0, 400);

        controller.UpdateState(score);
        host.Run(2f);

        // Single throws unless exactly one load is active, so this also proves that the other
        // three are hidden.
        Assert.Same(loads[load], loads.Single(group => group.IsActive));
    }

    [Fact]
    public void EachMapPlacesItsOwnWagonsAndTwoWagonsShareTheirMeshes()
    {
        using var host = new HeadlessHost();
        foreach (var name in MapCatalog.Rotation)
        {
            var map = MapCatalog.Get(name);
            foreach (var team in (TeamNo[])[TeamNo.First, TeamNo.Second])
            {
                var placed = WagonsPositionsConfig.Default.GetWagonPositionData(map.SceneName, team);
                // A map and team without a configured position yields null here, which fails the
                // comparison just as a wrong yaw does.
                Assert.Equal(Vector3.Up * map.Wagon(team).Yaw, placed?.Rotation);
            }
        }

        var (first, second) = (ModeProps.Wagon(new SceneObject("First")), ModeProps.Wagon(new SceneObject("Second")));
        // Same compares references: two wagons must hold one mesh object between them, while the
        // two sides of one wagon must not.
        Assert.Same(first.Friendly.Get<MeshRenderer>()!.Mesh, second.Friendly.Get<MeshRenderer>()!.Mesh);
        Assert.NotSame(first.Friendly.Get<MeshRenderer>()!.Mesh, first.Enemy.Get<MeshRenderer>()!.Mesh);
        Assert.Same(first.Loads[^1].Get<MeshRenderer>()!.Mesh, second.Loads[^1].Get<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void AHouseCanBeBlownUpAgainAfterItsPiecesHaveSettled()
    {
        using var host = new HeadlessHost();
        var broken = new SceneObject("Broken");
        var piece = broken.AddChild("Piece", Vector3.Right).AddMesh(PropMeshes.Trap);
        var house = new DestructibleHouse(broken, new SceneObject("Whole"), broken, [piece.Object]);
        var manager = new SceneObject().Add(
            new DestructionManager(house) { ExpolosionForce = 600f, ExplosionRadius = 5f, WaitBeforeDestroyRigidbody = 0.5f });
        Assert.False(piece.Enabled);

        host.Tap(Key.Digit1);
        host.Run(1f);
        // Read after one second, twice the 0.5 s wait before the rigidbody goes, so the piece has
        // come to rest. It began at X = 1, and X above 2 shows that the first blast really moved
        // it.
        var rest = piece.Object.Position;
        manager.ActivateExplosion();
        host.Run(1f);

        Assert.True(piece.Enabled && rest.X > 2f);
        Assert.Equal(rest, piece.Object.Position);
    }

    [Fact]
    public void AnEffectThatHasEndedIsNotStoppedForItsNextOwner()
    {
        using var rig = GameRig.Start();
        var effects = EffectsManager.Instance;
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var held = effects.PlayEffect(EffectType.Regeneration, first, isAutoDestroy: true);
        // The effect has to end by itself first, for only then can the next PlayEffect hand out
        // the same object again.
        rig.Host.RunUntil(() => !held.IsActive, timeout: 5f);

        var reused = effects.PlayEffect(EffectType.Regeneration, second, isAutoDestroy: false);
        Assert.Same(held, reused);
        // Release takes its argument by reference, so the old holder's handle is a variable of its
        // own. The second effect does not end by itself, which leaves this late release as the one
        // thing here that might stop it.
        SceneObject? stale = held;
        effects.Release(ref stale, first);
        rig.Host.Run(5f);

        Assert.True(reused.IsActive);
    }

    [Fact]
    public void AHealGlowLastsWhileEitherSourceHealsAndEndsWithTheLifeItShoneIn()
    {
        using var rig = BattleRig.Start();
        // The model's streams are cast to Subject so that the test can push events itself, in an
        // exact order and with no time passing between them.
        var medKit = (Subject<MedKitUsedEvent>)rig.Local.ModelEvents.MedKitUsed;
        var aura = (Subject<HealChangeEvent>)rig.Local.ModelEvents.HealChanged;
        var heal = rig.Local.Object.GetInChildren<HealEffectController>()!;
        bool Glows() => heal.Object.Children.Any(effect => effect.Name == nameof(EffectType.Heal) && effect.IsActive);

        medKit.OnNext(new MedKitUsedEvent(Healed: true, IsEndless: false));
        aura.OnNext(new HealChangeEvent(Healed: true, IsEndles: false));
        // The kit ends while the aura still heals, so the glow has to outlive this event.
        medKit.OnNext(new MedKitUsedEvent(Healed: false, IsEndless: false));
        Assert.True(Glows());
        aura.OnNext(new HealChangeEvent(Healed: false, IsEndles: false));
        Assert.False(Glows());

        // Death stops the glow while the aura still heals; the shell's next glow, from a med kit, must end with the kit.
        aura.OnNext(new HealChangeEvent(Healed: true, IsEndles: false));
        heal.Stop();
        medKit.OnNext(new MedKitUsedEvent(Healed: true, IsEndless: false));
        Assert.True(Glows());
        medKit.OnNext(new MedKitUsedEvent(Healed: false, IsEndless: false));
        Assert.False(Glows());
    }

    [Fact]
    public void EveryTrooperAndWeaponCanBeBuilt()
    {
        using var rig = GameRig.Start();
        var (creator, resources) = (rig.Resolve<TrooperCreator>(), rig.Resolve<IResourceManager>());
        foreach (var trooper in Enum.GetValues<TrooperClass>())
        {
            Assert.Null(creator.CreateDummyTrooper(resources, trooper, EmissiveSettingsType.Scene).GetInChildren<WeaponView>());
        }

        foreach (var weapon in Enum.GetValues<WeaponName>())
        {
            var dummy = creator.CreateDummyTrooper(resources, TrooperClass.Ambal, EmissiveSettingsType.PreCombat, weapon);
            Assert.Equal(weapon, dummy.GetInChildren<WeaponView>()!.Rig.Name);
        }

        // The dummies are still on the stage, so these frames run with all of them present.
        rig.Host.StepFrames(3);
    }
}
