/*
 * Creates a new player's state from the list of starting content. The content is sorted by type:
 * money is added up, and items and stocks become entries of the army. The items then get their
 * ids, and each trooper is equipped from that same army by weapon type.
 */
namespace Corvane.FieldStrike.Content.Economy;

/// <summary>What a player starts with, and what levels and matches pay.</summary>
internal sealed record AccountSheet(List<IContent> Start, PlayerLevels Levels, MatchPay MatchPay)
{
    public ClientGameState CreateAccount(GameConfig config)
    {
        // Several entries of one currency add up, and none gives 0.
        var player = new ClientPlayerState
        {
            Cash = Start.OfType<CashContent>().Sum(cash => cash.Value),
            Gold = Start.OfType<GoldContent>().Sum(gold => gold.Value),
        };
        var army = new ClientArmyState
        {
            Weapons = [.. Start.OfType<WeaponContent>().Select(weapon => weapon.ToState())],
            Armors = [.. Start.OfType<ArmorContent>().Select(armor => armor.ToState())],
            Helmets = [.. Start.OfType<HelmetContent>().Select(helmet => helmet.ToState())],
            Troopers = [.. Start.OfType<TrooperContent>().Select(trooper => trooper.ToState())],
            Offensives = [.. Start.OfType<OffensiveContent>().Select(stock => new OffensiveState { Name = stock.Name, Count = stock.Count })],
            Supports = [.. Start.OfType<SupportContent>().Select(stock => new SupportState { Name = stock.Name, Count = stock.Count })],
            ItemsProgress = [],
            NextItemId = 1,
        };
        // One run of ids covers all four lists: two troopers get 1 and 2, the weapons go on from
        // 3, and NextItemId ends at the first free id.
        foreach (var item in army.Troopers.Concat<ArmyItemState>(army.Weapons).Concat(army.Armors).Concat(army.Helmets))
            item.Id = army.NextItemId++;
        foreach (var trooper in army.Troopers)
        {
            // The first weapon and armor of the trooper's type are taken, so the order in Start
            // decides. Without a match the slot stays null.
            var type = config.GetTrooperDataConfig(trooper.Class).WeaponType;
            trooper.CurrentWeapon = army.Weapons.Find(weapon => config.GetWeaponDataConfig(weapon.Name).WeaponType == type)?.Name;
            trooper.CurrentArmor = army.Armors.Find(armor => config.GetArmorDataConfig(armor.Name).WeaponType == type)?.Name;
        }

        return new ClientGameState { Player = player, Army = army, AbGroup = new ClientAbGroupState() };
    }
}
