/*
 * Gives the lobby's tests a way to buy a product without clicks and to compare accounts as text.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

internal static class ShopDriver
{
    /// <summary>Starts a purchase without the interface, and gives whether it succeeded.</summary>
    public static bool Buy(GameRig rig, Product product)
    {
        // Stays null until one of the two events answers. An aborted purchase raises neither, so
        // the wait then lasts its full second.
        bool? isBought = null;
        product.AcquireSucceeded += _ => isBought = true;
        product.AcquireFailed += _ => isBought = false;
        product.Acquire();
        rig.Host.RunUntil(() => isBought is not null, timeout: 1f);
        return isBought!.Value;
    }

    /// <summary>All that a purchase can change, on either side.</summary>
    public static string Holdings(MetaGameBase game) => string.Join(
        ' ',
        game.Player.Cash,
        game.Player.Gold,
        game.Player.UpgradePoints.Trooper + game.Player.UpgradePoints.Weapon + game.Player.UpgradePoints.Armor,
        game.Player.IAPStats.Count,
        game.Player.IAPStats.TotalEUR,
        game.Player.PremiumData.IsActive,
        game.Player.BoostersData.Storage.Values.Sum(),
        game.Army.Items.Count(),
        game.Army.GetSelectedOffensivesCount(),
        game.Army.GetSelectedSupportsCount());
}
