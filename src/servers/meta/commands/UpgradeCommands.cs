using System.Diagnostics.CodeAnalysis;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The ways to pay for an item's next step. A null item is one that the player does not own.</summary>
public sealed class UpgradeCommands(AccountGame game)
{
    public void LevelUpInstant(ArmyItem? item)
    {
        RequireLevelUp(item);
        game.Pay(item.InstantLevelUpPrice);
        item.LevelUp();
    }

    public void LevelUpWithUpgradePoints(ArmyItem? item)
    {
        RequireLevelUp(item);
        game.Player.PayUpgradePoints(item.UpgradePointsLevelUpPrice, game.Player.UpgradePoints.GetWithType(item.Kind).Type);
        item.LevelUp();
    }

    public void LevelUpRegular(ArmyItem? item)
    {
        RequireLevelUp(item);
        var price = item.RegularLevelUpPrice;
        game.Pay(price);
        game.Army.StartItemProgress(item.Id, game.Player.PremiumData.IsActive);
        game.DailyTasks.CountOwn(DailyTaskName.StartUpgrade, price.Amount);
    }

    public void PrestigeUpInstant(ArmyItem? item)
    {
        RequirePrestigeUp(item);
        game.Pay(item.InstantPrestigeUpPrice);
        item.PrestigeUpToFirstLevel();
    }

    public void InstantUpgrade(ArmyItem? item)
    {
        var isPrestigeUp = item?.CanPrestigeUp() ?? false;
        if (isPrestigeUp) RequirePrestigeUp(item);
        else RequireLevelUp(item);

        game.Pay(game.Army.GetPriceForInstantUpgrade(item));
        if (isPrestigeUp) item.PrestigeUpToFirstLevel();
        else item.LevelUp();
    }

    /// <summary>An upgrade that is gone was finished by an earlier report or by a speed-up.</summary>
    public void Sync(int itemId)
    {
        if (game.Army.GetItemProgress(itemId) is not { } progress) return;

        Refusal.Unless(progress.RemainingTime <= AccountGame.TimerTolerance, "The upgrade is still running.");
        progress.Finish();
    }

    public void Complete(int itemId)
    {
        var progress = Running(itemId);
        game.Pay(progress.CompletePrice);
        progress.Complete();
    }

    public void SpeedUp(int itemId)
    {
        var progress = Running(itemId);
        game.Pay(progress.SpeedUpPrice);
        progress.SpeedUp();
    }

    private void RequireLevelUp([NotNull] ArmyItem? item)
    {
        Refusal.Unless(item is { IsMaxLevel: false }, "The item cannot level up.");

        // A queued item that finds itself at its cap prestiges up instead, for nothing and past the equipment's gate.
        Refusal.Unless(!game.Army.IsLastLevelQueued(item), "The item's last level is queued.");
    }

    private void RequirePrestigeUp([NotNull] ArmyItem? item) =>
        Refusal.Unless(item is not null && game.Army.CanPrestigeUp(item), "The item cannot prestige up.");

    private ArmyItemProgressBase Running(int itemId) =>
        game.Army.GetItemProgress(itemId) ?? throw new Refusal("The item is not being upgraded.");
}
