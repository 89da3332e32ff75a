/*
 * Changes one account directly, without charging a price. Unlocks, resources, experience and
 * boosters are built as content and go through ApplyContent, while the army reset, the learning
 * meter and the maxed-out trooper are written straight into the state.
 */
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>What the cheats do. Whether the sender may cheat is checked before any of these is reached.</summary>
public sealed class CheatCommands(AccountGame game)
{
    /// <summary>Equipment first, so that every trooper arrives armed.</summary>
    public void UnlockContent() => game.ApplyContent(
    [
        .. game.Config.WeaponsDataConfig.Select(data => new WeaponContent(false, data.Name, data.Grade, Prestige.First, 1, 1)),
        .. game.Config.ArmorsDataConfig.Select(data => new ArmorContent(false, data.Name, data.Grade, Prestige.First, 1, 1)),
        .. game.Config.HelmetsDataConfig.Select(data => new HelmetContent(false, data.Name, data.Grade, Prestige.First, 1, 1)),
        .. game.Config.TrooperClassesConfig.Select(data => new TrooperContent(false, data.Class, data.Grade, Prestige.First, 1, 1)),
    ]);

    /// <summary>
    /// Takes only the army from a freshly created account; the rest of this account stays as it is.
    /// </summary>
    public void ResetArmy() => game.Account.State.Army = game.Content.CreateAccount().Army;

    public void FinishLearning() => game.Account.LearningMeter = game.Content.Learning.Threshold;

    /// <summary>Raises the trooper and what it carries to the very top.</summary>
    public void MaxOutTrooper(TrooperClass trooperClass)
    {
        var trooper = game.Army.FindTrooper(trooperClass) ?? throw new Refusal("The player does not own that trooper.");
        // A slot may be empty; OfType below drops the nulls.
        ArmyItem?[] kit = [trooper, trooper.CurrentWeapon, trooper.CurrentArmor, trooper.CurrentHelmet];
        // The kit only supplies ids: the item to be changed is looked up in the army by each of
        // them.
        foreach (var item in kit.OfType<ArmyItem>().Select(view => game.Army.FindItem(view.Id)!))
        {
            (item.Prestige, item.Level) = (item.MaxPrestige, item.MaxPrestigeMaxLevel);
        }
    }

    public void AddResources(int cash, int gold)
    {
        Refusal.Unless(cash >= 0 && gold >= 0, "An amount cannot be negative.");
        game.ApplyContent(new CashContent(cash), new GoldContent(gold));
    }

    public void AddUpgradePoints(int amount)
    {
        // The totals can only be judged after the grant, so a refusal comes when the points have
        // been added already. A sum that wraps past the largest int turns negative and is caught
        // that way.
        game.ApplyContent(Enum.GetValues<UpgradePointsType>().Select(type => new UpgradePointsContent(false, amount, type)));
        Refusal.Unless(game.Player.UpgradePoints is { Trooper: >= 0, Weapon: >= 0, Armor: >= 0 }, "The player cannot hold that amount.");
    }

    /// <summary>
    /// Grants just what the level still lacks: at 300 of 1000 that is 700, and never less than 0.
    /// </summary>
    public void LevelUpPlayer() =>
        game.ApplyContent(new ExperienceContent(Math.Max(0, game.Player.MaxExperienceInLevel - game.Player.ExperienceInLevel)));

    public void AddRandomBooster() =>
        game.ApplyContent(new BoosterContent(game.Config.BoostersConfig.Boosters.SelectRandom(game.Random)!.Id, 1));
}
