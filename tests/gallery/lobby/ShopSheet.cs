using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The shop, one picture for each category, and its popups, each reached by clicks.</summary>
public sealed class ShopSheet : Sheet
{
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 3 };

    public override IEnumerable<(string Name, Action Stage)> Generated =>
        ShopScreen.Categories.Select(category => ($"Shop{category}", (Action)(() => Visit(Rich, "ShopTab", $"Category{category}"))));

    public void ShopChestInfo() => Visit(Rich, "ShopTab", "CategoryChests", "InfoButton");

    public void ShopOfferInfo() => Visit(Rich, "ShopTab", "CategoryOffers", "InfoButton");

    public void ShopAfterPurchase() => Visit(Rich, "ShopTab", "CategoryHard", "PurchaseButton");

    private void Visit(GameSetup account, params string[] clicks)
    {
        StartGame(account);
        foreach (var name in clicks)
        {
            Host.Click(name);
            Host.Run(0.4f);
        }
    }
}
