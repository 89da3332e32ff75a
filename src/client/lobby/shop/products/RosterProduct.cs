/*
 * Derives a roster product's price, content and lock state from its data and the player's current
 * state, leaving the purchase itself to subclasses.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A trooper or an item that is sold from the roster.</summary>
public abstract class RosterProduct(RosterProductData rosterProductData, IGameHubClient shopComponent, MetaGame game)
    : Product(rosterProductData.Id, shopComponent, game)
{
    public RosterProductData RosterProductData => rosterProductData;
    public override Price Price => rosterProductData.Price;

    /// <summary>Already translated.</summary>
    public override string NameKey => Id.Localized();

    public IContent Content => rosterProductData.Content;
    public int PlayerLevelForUnlock => rosterProductData.PlayerLevelForUnlock;
    /// <summary>
    /// The unlock level itself is enough: for 5, level 4 is locked and level 5 is not.
    /// </summary>
    public bool IsLocked => Game.Player.Level < PlayerLevelForUnlock;
    public bool IsPurchased => Game.Army.HasUniqueContent(Content);

    public override bool CanAcquire() => !IsPurchased && !IsLocked && Game.Player.CanPayPrice(Price);
}
