namespace Corvane.FieldStrike.Meta.Entities;

public class RosterProductBase(string id, IShopConfigurationBase shopConfiguration)
{
    public string Id => id;
    public Price Price { get; } = shopConfiguration.GetRosterProductPrice(id);
    public Price RealPrice { get; } = shopConfiguration.GetRosterProductRealPrice(id);

    /// <summary>The item itself, which is all that an in-game purchase grants.</summary>
    public IContent Content { get; } = shopConfiguration.GetRosterProductContent(id);

    /// <summary>The whole pack, which a store purchase grants.</summary>
    public IEnumerable<IContent> Contents { get; } = shopConfiguration.GetRosterProductContents(id);

    public int PlayerLevelForUnlock { get; } = shopConfiguration.GetPlayerLevelForUnlockRosterProduct(id);
}

public sealed class RosterProductData(string id, IShopConfigurationBase shopConfiguration, bool isReal)
    : RosterProductBase(id, shopConfiguration), IProductData
{
    /// <summary>This entry is the twin that the store sells for <see cref="RosterProductBase.RealPrice"/>.</summary>
    public bool IsReal => isReal;
}
