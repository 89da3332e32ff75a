using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using R3;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Client.Tests.Battle.Skills;

/// <summary>Every trooper uses each of its skills through the keys of its buttons, as a player does, against an enemy in front of it.</summary>
public sealed class SkillUseTests(ITestOutputHelper output)
{
    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Q, Key.E, Key.F, Key.Z];

    // What the server is seen to do for each skill, against an enemy 3.5 m ahead.
    private static readonly SkillName[] Hurts =
    [
        SkillName.Grenade, SkillName.StunRocket, SkillName.StunRocketSanta, SkillName.Dive, SkillName.DiveJump, SkillName.JumpDive,
        SkillName.Deadeye, SkillName.AreaDamageDominator, SkillName.Lifesteal, SkillName.Lifesteal2,
    ];

    private static readonly SkillName[] Stuns =
    [
        SkillName.ShockWave, SkillName.Disorient, SkillName.StunAoE, SkillName.StunGrenade, SkillName.StunGrenadeDetective,
        SkillName.StunningJump, SkillName.StunRocket, SkillName.StunRocketSanta, SkillName.ShockWaveJump,
    ];

    private static readonly SkillName[] Hides =
    [
        SkillName.Invisibility, SkillName.StealthSprint, SkillName.LowCooldownStealthSprint, SkillName.HalvekStealthSprint,
        SkillName.ZenkoStealthSprint, SkillName.DraculaStealthSprint, SkillName.StealthDash, SkillName.DoubleStealthDash,
        SkillName.StealthRocketJump, SkillName.RocketJumpStealthTillShoot,
    ];

    // Passives whose work shows in no event and in no state of the player's: a cut of blast damage and a bonus against the hindered,
    // which DamagePassiveTests measure, and a warm-up skipped after a kill, which only a weapon that warms up shows.
    private static readonly SkillName[] Unseen = [SkillName.ArmorPassive, SkillName.ControlFreak, SkillName.ShootingMaster];

    // What a passive does when an enemy's fire hits its owner.
    private static readonly string[] AnswersToHits = ["state", "immortal", "healed", "impenetrable"];

    // Passives that must show one thing in particular, since the others may be the work of something else.
    private static readonly Dictionary<SkillName, string> Shows = new()
    {
        [SkillName.ImmortalityOnLowHealth] = "immortal",
        // It starts its use on the hit; the stealth of the skills before may still hide its owner.
        [SkillName.InvisibilityOnHit] = "state",
        [SkillName.SlowHitAndHealOnLowHp] = "healed",
        [SkillName.Impenetrability] = "impenetrable",
        [SkillName.BerserkerTargetShooting] = "focused",
        [SkillName.RearmOnKill] = "rearmed",
    };

    private static readonly SkillName[] Heals =
    [
        SkillName.MedKit, SkillName.Heal, SkillName.Heal2, SkillName.Heal3, SkillName.HealLong, SkillName.HealAoE, SkillName.HealAoE2,
        SkillName.HealAoESanta2020,
    ];

    public static TheoryData<TrooperClass[]> Squads => new()
    {
        { [TrooperClass.Spy, TrooperClass.Halvek, TrooperClass.Irokez, TrooperClass.Zenko, TrooperClass.Dracula, TrooperClass.Demon] },
        { [TrooperClass.Scout, TrooperClass.Boltner, TrooperClass.Kordal, TrooperClass.Scrapjaw, TrooperClass.Jestra, TrooperClass.Dustrun] },
        { [TrooperClass.Nameless, TrooperClass.Clonar, TrooperClass.Marrek, TrooperClass.Dapperjack, TrooperClass.Relicka, TrooperClass.Brakka] },
        { [TrooperClass.Anime, TrooperClass.Ambal, TrooperClass.Rock, TrooperClass.Torquer, TrooperClass.Dominator, TrooperClass.Sparkfuse] },
        { [TrooperClass.Mountain, TrooperClass.Sniper, TrooperClass.Quillan, TrooperClass.Steadeye, TrooperClass.Vexton, TrooperClass.Nightlace] },
        { [TrooperClass.Battler, TrooperClass.Skittar, TrooperClass.Droplin, TrooperClass.Surfer, TrooperClass.Cyberon, TrooperClass.Santa] },
    };

    [Theory]
    [MemberData(nameof(Squads))]
    public void EachActiveSkillIsUsedSeenAndUndoneByDeath(TrooperClass[] troopers)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: troopers[0]));
        List<string> sounds = [];
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        var enemy = rig.FaceEnemy(3.5f);
        var seen = new HashSet<string>();
        foreach (var trooper in troopers)
        {
            if (trooper != troopers[0])
            {
                rig.Respawn(trooper);
            }

            using var watch = new CompositeDisposable(
                rig.Local.ModelEvents.InvisibleChanged.Subscribe(isInvisible => seen.Add(isInvisible ? "invisible" : "visible")),
                rig.Local.ModelEvents.Healed.Subscribe(_ => seen.Add("healed")));
            for (var slot = 2; slot <= 5; slot++)
            {
                seen.Clear();
                Refresh(rig, enemy);
                using var stuns = enemy.Character.ModelEvents.StunChanged.Subscribe(isStunned => seen.Add(isStunned ? "stunned" : "free"));
                var owned = SlotOf(rig.Local, slot);

                // A stunning jump strikes where it lands, which a tap puts straight ahead.
                var isLeap = owned.Name == SkillName.StunningJump;
                Face(rig, enemy, isLeap ? 9f : 3.5f);
                if (Heals.Contains(owned.Name) || owned.Info is HealSkillInfo)
                {
                    // The med kit's button waits for the server's word that health is short.
                    Cheat(rig, CheatType.Damage500);
                    RunUntil(rig, () => rig.Local.Model.Health.Health < rig.Local.Model.Health.MaxHealth, 2f);
                }
                else if (owned.Name == SkillName.InstantReload)
                {
                    Fire(rig, 0.3f);
                }
                else if (owned.Name == SkillName.AreaDamageDominator)
                {
                    // It is paid for with the tokens of kills.
                    enemy.Send(new CheatCommandData(enemy.Id, CheatType.OneHp));
                    rig.Host.Run(0.3f);
                    Fire(rig, 3f);
                    enemy.Respawn(enemy.Character.Model.TrooperClass);
                    Face(rig, enemy, 3.5f);
                }

                var (health, heard, ready) = (enemy.Character.Model.Health.Health, sounds.Count, rig.Local.Model.CanUseSkill(owned.Name));
                Use(rig, slot, isHeld: owned.Skill is IAimingSkill && !isLeap);
                bool IsUsed() => owned.State != SkillState.Default || owned.Skill is ActivateDeactivateSkill { IsActive: true };
                var isUsed = RunUntil(rig, IsUsed, 3f);

                rig.Host.Run(2f);
                output.WriteLine($"{trooper} {slot} {owned.Name}: ready {ready} {owned.State} {rig.Local.Model.Health.Health}, used {isUsed}, enemy {health} -> {enemy.Character.Model.Health.Health}, " +
                    $"sounds {string.Join(' ', sounds.Skip(heard).Distinct())}, seen {string.Join(' ', seen)}, enemy {enemy.Character.Model.TrooperClass} " +
                    $"{enemy.Character.Model.Skill1.Name}, aiming {rig.Local.Model.IsAimingWithSkill()}, stunned {rig.Local.Model.Effects.Stun.IsStunned}");
                Assert.True(isUsed, $"{trooper} could not use {owned.Name}");
                var hurt = enemy.Character.Model.Health.Health < health || enemy.Character.IsDead;
                Assert.True(!Hurts.Contains(owned.Name) || hurt, $"{owned.Name} hurt nobody");
                Assert.True(!Stuns.Contains(owned.Name) || seen.Contains("stunned"), $"{owned.Name} stunned nobody");
                Assert.True(!Hides.Contains(owned.Name) || seen.Contains("invisible"), $"{owned.Name} did not hide its user");
                Assert.True(!Heals.Contains(owned.Name) || seen.Contains("healed"), $"{owned.Name} did not heal");
                Cheat(rig, CheatType.ResetSkills);
            }

            AssertPassiveActs(rig, enemy, trooper);
            AssertRestoredAfterDeath(rig, enemy, trooper);
        }
    }

    /// <summary>Hurts the trooper, lets it hit and kill, stuns it and leaves it nearly dead; its passive must answer to one of them.</summary>
    private void AssertPassiveActs(BattleRig rig, Puppet enemy, TrooperClass trooper)
    {
        var local = rig.Local;
        var passive = local.Model.Skill1;
        Refresh(rig, enemy);
        Face(rig, enemy, 3.5f);
        var seen = new HashSet<string>();
        var events = local.ModelEvents;
        using var watch = new CompositeDisposable(
            events.SkillStateChanged.Where(change => change.SkillName == passive.Name).Subscribe(_ => seen.Add("state")),
            events.SkillTokenChanged.Where(change => change.SkillName == passive.Name).Subscribe(_ => seen.Add("tokens")),
            events.Healed.Subscribe(_ => seen.Add("healed")),
            events.InvisibleChanged.Where(isHidden => isHidden).Subscribe(_ => seen.Add("hidden")),
            events.ImmortalityChanged.Subscribe(_ => seen.Add("immortal")),
            events.RageChanged.Subscribe(_ => seen.Add("rage")),
            events.MaxHealthChanged.Subscribe(_ => seen.Add("max health")),
            enemy.Character.ModelEvents.StunChanged.Subscribe(_ => seen.Add("enemy stunned")),
            enemy.Character.ModelEvents.RootChanged.Subscribe(_ => seen.Add("enemy rooted")),
            enemy.Character.ModelEvents.DamagedHighlightChanged.Subscribe(_ => seen.Add("enemy shown")));
        if (local.FirstSkillVisualizer is InitialImmortalitySkillVisualizer { IsIdle: true })
        {
            seen.Add("idle shield");
        }

        if (local.HiddenPassiveMoveSpeedController.SpeedMultiplier > 1f
            || local.SkillControllers[0] is IMoveSpeedMultiplier { SpeedMultiplier: > 1f })
        {
            seen.Add("faster");
        }

        if (enemy.Character.CharacterCommon.TrooperAvatar.RenderView.ClonedMaterials.Any(part => part.Materials[0].Shader == Shader.Thermal))
        {
            seen.Add("enemy glows");
        }

        // The enemy's fire, until the passive answers; some answer only the hit that takes health low.
        if (Shows.TryGetValue(passive.Name, out var answer) && AnswersToHits.Contains(answer))
        {
            // A skill used before may still hide the trooper, until it fires, and a hidden one cannot be seen to vanish.
            Fire(rig, 0.2f);
            RunUntil(rig, () => !local.Model.Effects.Invisible.IsInvisible, 10f);
            enemy.ShootUntil(local.Id, () =>
            {
                Watch(rig, local, seen);
                return seen.Contains(answer) || local.IsDead || local.Model.Health.HpPercents < 30f;
            });
            rig.Host.Run(0.5f);
            Assert.False(local.IsDead, $"{trooper} died of the enemy's fire");
        }

        if (local.Model.Health.HpPercents > 50f)
        {
            Cheat(rig, CheatType.Damage500);
        }

        Watch(rig, local, seen);
        Fire(rig, 1.2f);
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.OneHp));
        rig.Host.Run(0.3f);

        // What a kill leaves on the weapon lasts until the next reload or shot, so it is looked for on every frame of the fire.
        rig.Host.Press(Key.MouseLeft);
        RunUntil(rig, () => Watch(rig, local, seen), 2f);
        rig.Host.Release(Key.MouseLeft);
        rig.Host.Run(1f);
        Cheat(rig, CheatType.StunSelf);
        rig.Host.Run(2f);
        output.WriteLine($"{trooper} {passive.Name}: {string.Join(", ", seen)}");
        Assert.True(seen.Count > 0 || Unseen.Contains(passive.Name), $"{trooper}'s {passive.Name} did nothing to be seen");
        Assert.True(!Shows.TryGetValue(passive.Name, out var shown) || seen.Contains(shown), $"{trooper}'s {passive.Name} did not show {shown}");
        Refresh(rig, enemy);
    }

    /// <summary>The passives whose work shows only in the trooper's state: a cut of damage at low health, a focus on one target, and what a kill leaves on the weapon.</summary>
    private static bool Watch(BattleRig rig, LocalCharacter local, HashSet<string> seen)
    {
        var model = local.Model;
        if (model.Effects.Impenetrability.IsActive)
        {
            seen.Add("impenetrable");
        }

        if (model.Effects.BerserkerTargetShooting.IsActive)
        {
            seen.Add("focused");
        }

        if (model.CurrentWeapon is Realtime.Entities.Weapon.WeaponBase { IsNextReloadInstant: true })
        {
            seen.Add("rearmed");
        }

        if (model.CurrentWeapon is WarmingUpConsumableOwnedWeapon { IgnoreWarmingUpOnNextShoot: true })
        {
            seen.Add("warm");
        }

        return false;
    }

    /// <summary>Puts the player and the enemy face to face on the longest open line of the map.</summary>
    private static void Face(BattleRig rig, Puppet enemy, float distance)
    {
        var (from, to) = (rig.Map.TutorialPlayer.Position, rig.Map.TutorialBot.Position);
        var yaw = Quaternion.Look((to - from).Flat).Angles.Y;
        rig.Teleport(from, yaw);
        enemy.Place(from + ((to - from).Normalized * distance), yaw + 180f);
        rig.AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center + (Vector3.UnitY * 0.3f));
    }

    /// <summary>An enemy that is dead or half so comes back whole.</summary>
    private static void Refresh(BattleRig rig, Puppet enemy)
    {
        var health = enemy.Character.Model.Health;
        if (!enemy.Character.IsDead && health.Health > health.MaxHealth / 2f)
        {
            return;
        }

        enemy.Send(new CheatCommandData(enemy.Id, CheatType.KillSelf));
        rig.Host.RunUntil(() => enemy.Character.IsDead, 3f);

        // The dead wait a second before they may come back.
        rig.Host.Run(1.2f);
        enemy.Respawn(enemy.Character.Model.TrooperClass);
        Face(rig, enemy, 3.5f);
    }

    private static bool RunUntil(BattleRig rig, Func<bool> condition, float timeout)
    {
        try
        {
            rig.Host.RunUntil(condition, timeout);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    [Fact]
    public void AnotherPlayersSkillsShowOnItsCharacterAndEndWithItsLife()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Scout));
        var enemy = rig.FaceEnemy(6f);
        var remote = enemy.Character;
        List<string> heard = [];
        SoundEngine.Current.Posted += (name, source) =>
        {
            if (source?.IsUnder(remote.Object) == true)
            {
                heard.Add(name);
            }
        };

        foreach (var owned in new[] { enemy.Player.Skill2, enemy.Player.Skill3, enemy.Player.Skill4 })
        {
            heard.Clear();
            enemy.Send(new AimSkillCommandData(enemy.Id, owned.Name, true));
            rig.Host.Run(0.3f);
            enemy.Send(new UseSkillCommandData(enemy.Id, owned.Name));
            enemy.Send(new AimSkillCommandData(enemy.Id, owned.Name, false));
            rig.Host.Run(2.5f);
            output.WriteLine($"{remote.Model.TrooperClass} {owned.Name}: {string.Join(' ', heard.Distinct())}");
            Assert.NotEmpty(heard);
        }

        // Killed with a grenade in its hand.
        enemy.Send(new AimSkillCommandData(enemy.Id, SkillName.Grenade, true));
        rig.Host.RunUntil(() => remote.FourthSkillVisualizer is ThrowSkillVisualizer { Held: not null }, 3f);
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.KillSelf));
        rig.Host.RunUntil(() => remote.IsDead, 3f);
        Assert.DoesNotContain(Stage.FindAll<ThrownObject>(), thrown => thrown.Object.IsActive && thrown.Object.IsUnder(remote.Object));
        Assert.All(remote.CharacterView.WeaponView.RenderView.InitialMaterials, weapon => Assert.True(weapon.Renderer.Enabled));
    }

    private static OwnedSkill SlotOf(LocalCharacter local, int slot) => slot switch
    {
        2 => local.Model.Skill2,
        3 => local.Model.Skill3,
        4 => local.Model.Skill4,
        _ => local.Model.Skill5,
    };

    /// <summary>Aimed skills are held a while, then let go; the others are tapped.</summary>
    private static void Use(BattleRig rig, int slot, bool isHeld)
    {
        rig.Host.Press(SlotKeys[slot - 1]);
        rig.Host.Run(isHeld ? 0.7f : 0.05f);
        rig.Host.Release(SlotKeys[slot - 1]);
        rig.Host.Run(0.1f);
    }

    private static void Fire(BattleRig rig, float seconds)
    {
        rig.Host.Press(Key.MouseLeft);
        rig.Host.Run(seconds);
        rig.Host.Release(Key.MouseLeft);
        rig.Host.Run(0.2f);
    }

    private static void Cheat(BattleRig rig, CheatType cheat)
    {
        rig.Cheat(cheat);
        rig.Host.Run(0.2f);
    }

    /// <summary>Starts each skill once more and dies in the middle of it.</summary>
    private static void AssertRestoredAfterDeath(BattleRig rig, Puppet enemy, TrooperClass trooper)
    {
        Face(rig, enemy, 3.5f);
        foreach (var slot in new[] { 2, 3, 4 })
        {
            rig.Host.Press(SlotKeys[slot - 1]);
            rig.Host.Run(0.3f);
        }

        var shell = rig.Local;
        rig.Cheat(CheatType.KillSelf);
        rig.Host.Run(0.5f);
        foreach (var slot in new[] { 2, 3, 4 })
        {
            rig.Host.Release(SlotKeys[slot - 1]);
        }

        var local = rig.Spawn(trooper);
        Assert.Same(shell, local);
        Assert.Equal(GameLayers.Player, local.Object.Layer);
        Assert.Equal(PhysicsWorld.CollisionMask(GameLayers.Player), local.Motor.CollidableLayers);
        Assert.All(local.CharacterCommon.TrooperAvatar.Meshes, mesh => Assert.True(mesh.Enabled));
        Assert.All(local.CharacterView.WeaponView.RenderView.InitialMaterials, weapon => Assert.True(weapon.Renderer.Enabled));
        Assert.All(
            local.CharacterCommon.TrooperAvatar.RenderView.CurrentMaterials,
            avatar => Assert.Equal(avatar.Materials, avatar.Renderer.Materials));
        Assert.DoesNotContain(Stage.FindAll<ThrownObject>(), thrown => thrown.Object.IsActive && thrown.Object.IsUnder(local.Object));
        Assert.False(local.Model.IsAimingWithSkill());
    }
}
