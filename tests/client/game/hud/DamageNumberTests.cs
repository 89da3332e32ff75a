using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.Realtime.State;
using R3;
using static Corvane.FieldStrike.Rig.CameraSight;

namespace Corvane.FieldStrike.Client.Tests.Hud;

/// <summary>The numbers that the player's own hits raise over a victim, as the server tells of the hits.</summary>
public sealed class DamageNumberTests
{
    [Fact]
    public void ThePlayersOwnHitsShowTheirDamageOverTheVictimAndACriticalOneOverItsHead()
    {
        using var rig = BattleRig.Start();
        var enemy = rig.FaceEnemy(3.5f);
        var ally = rig.AddPuppet(rig.Local.Object.Position + new Vector3(1.5f, 0f, 0f), isEnemy: false);

        var body = Numbers(rig, enemy, () => Round(rig, enemy.Id, isHeadshot: false));
        var head = Numbers(rig, enemy, () => Round(rig, enemy.Id, isHeadshot: true));
        var others = Numbers(rig, enemy, () => ally.Shoot(enemy.Id));

        Assert.NotEmpty(body.Shown);
        Assert.Equal(body.Told.Order(), body.Shown.Select(number => number.Text).Order());
        Assert.Equal(head.Told.Order(), head.Shown.Select(number => number.Text).Order());
        Assert.NotEmpty(others.Told);
        Assert.Empty(others.Shown);

        // Every number starts by the victim, and a critical hit's above any other's.
        var feet = enemy.Character.Object.Position;
        Assert.All(body.Shown.Concat(head.Shown), number =>
        {
            Assert.InRange(Vector3.Distance(number.At.Flat, feet.Flat), 0f, 1f);
            Assert.InRange(number.At.Y - feet.Y, 0.8f, 2.6f);
        });
        Assert.True(head.Shown.Min(number => number.At.Y) > body.Shown.Max(number => number.At.Y), "A critical hit's number is not over the head.");
    }

    /// <summary>
    /// Heals of the player's own trooper, one after another, on its drill spot and along the container row: each number shows round
    /// the trooper, over its helmet or beside it, and never on its head, arms or weapon, which stand by the crosshair.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico)]
    [InlineData(MapName.TrainStation)]
    public void ThePlayersOwnHealNumbersShowRoundHisTrooperAndNeverOnIt(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, map));
        rig.Teleport(rig.Map.TutorialPlayer.Position, 0f);
        rig.Host.Run(0.5f);

        var (camera, common, hints, faults) = (rig.Camera.Camera, rig.Local.CharacterCommon, rig.Local.DamageHintController, new List<string>());
        for (var heal = 0; heal < 8; heal++)
        {
            var head = common.HeadHintTransform.Position;
            hints.ShowHealHint(head, "150", (rig.Camera.Transform.Position - head).Normalized);
            for (var frame = 0; frame < 30; frame++)
            {
                rig.Host.Step();
                var (least, most) = DrawnInThePicture(camera, common.TrooperAvatar, rig.Local.Object.Position.Y + 1f);
                var trooper = Rect.Between(least * Display.Size, most * Display.Size);
                var numbers = hints.Object.GetAllInChildren<DamageHint>().Where(hint => hint.Object.IsActive && hint.MessageLabel.Fade > 0.05f);
                foreach (var at in numbers.Select(number => Drawn(number.MessageLabel)).Where(trooper.Overlaps))
                    faults.Add($"heal {heal}, frame {frame}: the number at {at} on the trooper at {trooper}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6).Prepend($"{faults.Count} frames")));

        static Rect Drawn(UiText text)
        {
            var ink = text.InkArea;
            var (low, high) = (Seen(ink.Min), Seen(ink.Max));
            return Rect.Between(Vector2.Min(low, high) + Vector2.One, Vector2.Max(low, high) - Vector2.One);

            Vector2 Seen(Vector2 corner) => Camera.Main!.WorldToScreen(text.Rect.PointToWorld(new Vector3(corner, 0f))).XY;
        }
    }

    /// <summary>One round of the player's weapon, every pellet on the target.</summary>
    private static void Round(BattleRig rig, EntityId target, bool isHeadshot)
    {
        var weapon = rig.Local.Model.CurrentWeapon;
        var shots = new PooledList<ShotInfo>();
        for (var pellet = 0; pellet < Math.Max(1, weapon.Info.Fraction); pellet++)
        {
            shots.Add(new ShotInfo(target, weapon.Name, isHeadshot, false));
        }

        rig.Local.AddCommand(new AttackCommandData(rig.Local.Id, shots));
    }

    /// <summary>
    /// The damage that the victim is told of in the second after the attack, each hit's as the number that it shows, and the numbers
    /// that rise over the victim meanwhile, each where it first showed.
    /// </summary>
    private static (List<string> Told, List<(string Text, Vector3 At)> Shown) Numbers(BattleRig rig, Puppet victim, Action attack)
    {
        // Armor is topped up between attacks, so that no round kills.
        victim.Send(new CheatCommandData(victim.Id, CheatType.FullArmor));
        rig.Host.Run(1f);
        var told = new List<string>();
        using var watch = victim.Character.ModelEvents.Damaged.Subscribe(damaged =>
            told.AddRange(damaged.Damages.Where(hit => hit.Damage > 0f).Select(hit => $"{(int)hit.Damage}")));
        var shown = new List<(string, Vector3)>();
        var seen = new HashSet<DamageHint>();
        attack();
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Host.Step();
            var flying = victim.Character.DamageHintController.Object.GetAllInChildren<DamageHint>().Where(hint => hint.Object.IsActive).ToList();
            shown.AddRange(flying.Where(seen.Add).Select(hint => (hint.MessageLabel.Text, hint.Object.Position)));
            seen.IntersectWith(flying);
        }

        return (told, shown);
    }
}
