/*
 * Checks how the player's army answers grants, prestige-ups and timed upgrades. A test grants
 * content through the SampleGame, calls Army, and reads the items back, moving a virtual clock
 * with Wait, whose unit is a minute. xUnit builds the class anew for a test case, so levels and
 * running upgrades do not leak between cases. A plain upgrade takes 50 minutes here, and the waits
 * are chosen around that number.
 */
using R3;

namespace Corvane.FieldStrike.Meta.Tests.Model;

public sealed class ArmyTests
{
    private const int RifleId = SampleGame.RifleId;

    private readonly SampleGame _game = new();

    private Army Army => _game.Army;

    /// <summary>
    /// The sample account already holds the rifle, so both grants land on the same weapon. The
    /// attributes are merged one by one: the second grant lifts the grade to Epic, while its lower
    /// level and default prestige leave level 17 and the second prestige alone.
    /// </summary>
    [Fact]
    public void AGrantOnlyEverRaisesAnOwnedItem()
    {
        _game.ApplyContent(
            SampleConfig.Weapon(SampleConfig.Rifle, 17, Prestige.Second),
            new WeaponContent(false, SampleConfig.Rifle, Grade.Epic, default, 2, 2));

        var rifle = Assert.Single(Army.Weapons);
        Assert.Equal((RifleId, 17, Grade.Epic, Prestige.Second), (rifle.Id, rifle.Level, rifle.Grade, rifle.Prestige));
    }

    [Fact]
    public void TroopersCarryOnlyEquipmentOfTheirType()
    {
        _game.ApplyContent(SampleConfig.Trooper(TrooperClass.Sniper), SampleConfig.Weapon(SampleConfig.SniperRifle));

        // Granting a fitting rifle along with the sniper does not put it in his hands.
        Assert.Null(Army.FindTrooper(TrooperClass.Sniper)!.CurrentWeapon);
        Assert.True(Army.CanEquipWeapon(TrooperClass.Sniper, SampleConfig.SniperRifle));
        Assert.False(Army.CanEquipWeapon(SampleConfig.Rifleman, SampleConfig.SniperRifle));
        // This refusal is not about type: the rifle fits the rifleman, but he carries it already.
        Assert.False(Army.CanEquipWeapon(SampleConfig.Rifleman, SampleConfig.Rifle));
    }

    /// <summary>
    /// Sample power is the level plus 100 for each prestige above the first. The rifle at level 27
    /// is seven levels into the third prestige; carried by a second-prestige trooper it counts as
    /// seven levels into the second, so level 17 and power 117. The owned item itself keeps 227.
    /// </summary>
    [Fact]
    public void AWeaponCountsAtItsTroopersPrestige()
    {
        _game.ApplyContent(
            SampleConfig.Weapon(SampleConfig.Rifle, 27, Prestige.Third), SampleConfig.Trooper(SampleConfig.Rifleman, 11, Prestige.Second));

        var carried = Army.FindTrooper(SampleConfig.Rifleman)!.CurrentWeapon!;
        Assert.Equal((Prestige.Second, 17, 117), (carried.Prestige, carried.Level, carried.Stats.Power));
        // The clone takes the new level but stays in the third prestige: 200 + 40.
        Assert.Equal(240, Army.CloneItem(RifleId, level: 40)!.Stats.Power);
        Assert.Equal((227, 331), (Army.FindItem(RifleId)!.Stats.Power, Army.FindItem(RifleId)!.NextPrestigeInitialStats.Power));
    }

    [Fact]
    public void EquipmentWaitsForATrooperOfAHigherPrestige()
    {
        // The sniper has the higher prestige but cannot carry this rifle, so he does not unlock
        // it.
        _game.ApplyContent(SampleConfig.Weapon(SampleConfig.Rifle, 10), SampleConfig.Trooper(TrooperClass.Sniper, 11, Prestige.Second));
        Assert.Equal(
            "Can't prestige up weapon now.",
            Assert.Throws<InvalidOperationException>(() => Army.PrestigeUpWeapon(SampleConfig.Rifle)).Message);
        Assert.Equal(1 + 50, Army.GetPriceForInstantUpgrade(Army.FindItem(RifleId)!).Amount);

        _game.ApplyContent(SampleConfig.Trooper(SampleConfig.OtherRifleman, 11, Prestige.Second));
        Army.PrestigeUpWeapon(SampleConfig.Rifle);
        // The level stays at 10 with no level yet gained in the new prestige; only the cap moves,
        // to 20.
        Assert.Equal((10, 0, 20), (Army.Weapons[0].Level, Army.Weapons[0].PrestigeLevel, Army.Weapons[0].MaxLevel));
    }

    /// <summary>
    /// Unlike PrestigeUpWeapon, which leaves the level at 10, this path also gives the first level
    /// of the new prestige, 11.
    /// </summary>
    [Fact]
    public void APaidPrestigeUpTakesTheFirstLevelOfTheNewPrestige()
    {
        _game.ApplyContent(SampleConfig.Trooper(SampleConfig.Rifleman, 10));
        var trooper = Army.FindTrooper(SampleConfig.Rifleman)!;

        trooper.PrestigeUpToFirstLevel();

        Assert.Equal((Prestige.Second, 11, 1), (trooper.Prestige, trooper.Level, trooper.PrestigeLevel));
    }

    /// <summary>
    /// With the rifle in progress, the trooper is refused without the flag and accepted with it. A
    /// second weapon is refused even with the flag, and so is armour once both slots are taken.
    /// </summary>
    [Fact]
    public void PremiumOpensASecondSlotForAnotherKind()
    {
        _game.ApplyContent(SampleConfig.Weapon(SampleConfig.OtherRifle));
        Army.StartItemProgress(RifleId, false);

        var refusal = Assert.Throws<InvalidOperationException>(() => Army.StartItemProgress(SampleGame.TrooperId, false));
        Assert.Equal("Can't start progress for item with id 3", refusal.Message);
        Assert.False(Army.CanStartItemProgress(Army.FindWeapon(SampleConfig.OtherRifle)!.Id, true));
        Army.StartItemProgress(SampleGame.TrooperId, true);
        Assert.False(Army.CanStartItemProgress(Army.Armors[0].Id, true));
    }

    [Fact]
    public void AnExpiredUpgradeLevelsUpAndIsReportedOnce()
    {
        // The live list holds only what arrives after it subscribes, so it must exist before the
        // upgrade ends.
        using var completed = Army.ItemProgressCompleted.ToLiveList();
        Army.StartItemProgress(RifleId, false);
        _game.Wait(49);
        Assert.Equal(1, Army.Weapons[0].Level);

        _game.Wait(1);
        // This extra minute shows that an upgrade already finished is neither sent nor reported
        // again.
        _game.Wait(1);

        Assert.Equal(2, Army.Weapons[0].Level);
        Assert.Equal(["SyncArmyItemProgress(1)"], _game.Sent);
        Assert.Equal(ArmyItemProgressResult.ItemLevelUpComplete, Assert.Single(completed).ResultState);
    }

    /// <summary>
    /// One speed-up takes 30 minutes off: 50 becomes 20, and the second covers the rest. The level
    /// rises and the slot empties during the call, yet ItemProgressCompleted stays silent.
    /// </summary>
    [Fact]
    public void ASpeedUpShortensAndThenCompletesWithoutACompletionNotice()
    {
        using var completed = Army.ItemProgressCompleted.ToLiveList();
        Army.StartItemProgress(RifleId, false);
        var progress = Army.GetItemProgress(RifleId)!;

        progress.SpeedUp();
        Assert.Equal(TimeSpan.FromMinutes(20), progress.RemainingTime);
        progress.SpeedUp();

        Assert.Equal((2, false), (Army.Weapons[0].Level, Army.HasItemsProgress()));
        Assert.Empty(completed);
    }

    /// <summary>
    /// The boundary case: after 20 minutes exactly 30 are left, and the speed-up must finish the
    /// upgrade without a further Wait.
    /// </summary>
    [Fact]
    public void ASpeedUpOfExactlyWhatIsLeftCompletesAtOnce()
    {
        Army.StartItemProgress(RifleId, false);
        _game.Wait(20);

        Army.GetItemProgress(RifleId)!.SpeedUp();

        Assert.Equal((2, false), (Army.Weapons[0].Level, Army.HasItemsProgress()));
    }

    [Fact]
    public void AQueuedItemThatWasGrantedToTheTopFreesItsSlot()
    {
        Army.StartItemProgress(RifleId, true);
        Army.StartItemProgress(SampleGame.TrooperId, true);
        _game.ApplyContent(SampleConfig.Weapon(SampleConfig.Rifle, 50, Prestige.Fifth));
        // At the top level there is nothing to raise, so completing by hand throws; expiry must
        // instead drop the entry quietly and still level the trooper.
        Assert.Throws<InvalidOperationException>(() => Army.CompleteItemProgress(RifleId));

        _game.Wait(50);

        Assert.Equal((false, 50, 2), (Army.HasItemsProgress(), Army.Weapons[0].Level, Army.Troopers[0].Level));
    }
}
