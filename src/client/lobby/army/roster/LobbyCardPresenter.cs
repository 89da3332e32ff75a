/*
 * Turns one roster item into the contents of one LobbyRosterCard. The constructor does the whole
 * fill in a fixed order: the face first, then level, stars, price or lock, and weapon. Afterwards
 * the roster calls the small setters for what changes while the card is shown, such as selection
 * or a running upgrade. Cards are reused for other items, so each fill sets both the shown and the
 * hidden state of the views it switches.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public interface ILobbyCardPresenter
{
    LobbyRosterCard Card { get; }
    int Index { get; }
    ILobbyRosterItem Item { get; }

    void SetSelected(bool isSelected);

    void UpdateItemProgress(bool isRunning);

    void EnableAttentionMark(bool isEnabled);

    /// <summary>Draws the stars above <paramref name="prestigeNormal"/> empty.</summary>
    void SetSuperiorStars(Prestige prestigeNormal, Prestige prestigeMax);
}

/// <summary>Fills one roster card from one item.</summary>
public class LobbyCardPresenter : ILobbyCardPresenter, IDisposable
{
    private static readonly StringNumbersCache Numbers = new(0, 100);

    private readonly IconsFactory iconsFactory;
    private readonly LobbyColorsPreset colors = LobbyColorsPreset.Default;
    private readonly bool canPrestigeUp;

    /// <param name="defaultWeapons">With <paramref name="defaultArmor"/>, what a trooper for sale would be given.</param>
    public LobbyCardPresenter(
        LobbyRosterCard card,
        int index,
        ILobbyRosterItem item,
        IconsFactory iconsFactory,
        bool displayMaxLevel = false,
        IReadOnlyDictionary<TrooperClass, WeaponRosterItem?>? defaultWeapons = null,
        IReadOnlyDictionary<TrooperClass, ArmorRosterItem?>? defaultArmor = null)
    {
        (Card, Index, Item, this.iconsFactory) = (card, index, item, iconsFactory);
        // Read by ShowLevel and SetSuperiorStars below, so it has to be set before either runs.
        canPrestigeUp = item is IArmyItem { CanPrestigeUp: true };

        // Comes first because it picks the star row that SetSuperiorStars draws on, and writes the
        // power that the trooper branch below may replace.
        card.Face.Show(item, iconsFactory);
        card.SelectionFrame.SetActive(false);
        ShowLevel(displayMaxLevel);
        SetSuperiorStars(item.Prestige, item.Prestige);
        ShowProduct();
        card.WeaponIcon.Sprite = iconsFactory.SmallSpriteForWeaponItem((item as IBattleTrooperItem)?.WeaponName);
        // A trooper for sale shows its power together with the default weapon and armor of its
        // class. Without a default weapon the power written by the face stays; missing armor
        // merely counts as 0.
        if (item is IProductTrooperItem trooper && defaultWeapons?.GetValueOrDefault(trooper.Class) is { } weapon)
        {
            var armorPower = defaultArmor?.GetValueOrDefault(trooper.Class)?.Power ?? 0;
            card.Face.CardPowerLabel.Text = TrooperRosterItem.TotalPower(item.Power, armorPower, weapon.Power).ToString();
        }
    }

    public LobbyRosterCard Card { get; }
    public int Index { get; }
    public ILobbyRosterItem Item { get; }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public virtual void SetSelected(bool isSelected) => Card.SelectionFrame.SetActive(isSelected);

    public void UpdateItemProgress(bool isRunning) => Card.ProgressAnimationRoot.SetActive(isRunning);

    public void EnableAttentionMark(bool isEnabled) => Card.AttentionMark.SetActive(isEnabled);

    public void SetSuperiorStars(Prestige prestigeNormal, Prestige prestigeMax)
    {
        Card.Face.Stars.ShowForLobbyWithSpriteChange(prestigeNormal, prestigeMax, Item.IsPremium, iconsFactory);
        // The star after the current prestige is the one to be gained: a prestige with value 2
        // scales star 3.
        if (canPrestigeUp)
            ScaleStar((int)Item.Prestige + 1);
    }

    public void ScaleStar(int index) => Card.Face.Stars.ScaleStar(index);

    private void ShowLevel(bool displayMaxLevel)
    {
        // An owned item of level 3 with a maximum of 10 reads "3/10" when displayMaxLevel is set.
        // If it can only prestige up, the limit is its current PrestigeLevel, so it reads "3/3".
        // Otherwise the slash and the second label are absent.
        var showsLimit = canPrestigeUp || displayMaxLevel;
        var limit = displayMaxLevel && Item is IArmyItem owned ? owned.MaxPrestigeLevel : Item.PrestigeLevel;
        Card.CardLevelLabel.Text = Numbers.GetString(Item.PrestigeLevel) + (showsLimit ? "/" : "");
        Card.CardLevelNextLabel.SetActive(showsLimit);
        Card.CardLevelNextLabel.Text = Numbers.GetString(limit);
        Card.CardLevelNextLabel.Color = canPrestigeUp ? colors.ItemStatsColors.Limited : colors.ItemStatsColors.Max;
    }

    private void ShowProduct()
    {
        // The level and the purchase view share one line of the footer, and whether there is a
        // product decides which is seen. A null product also falls through to the common
        // background.
        var product = Item.Product;
        Card.PurchaseView.SetActive(product is not null);
        Card.CardLevelRoot.SetActive(product is null);
        Card.Face.CardBackground.Gradient = product?.Price.Type == PriceType.RealCurrency
            ? colors.RosterCardBackgroundGradientStoreProduct
            : colors.RosterCardBackgroundGradientCommon;
        // The lock is tested before the price, so a locked product shows the level it needs and
        // not what it costs.
        if (product is { IsLocked: true })
            Card.PurchaseView.SetupLock(Numbers.GetString(product.PlayerLevelForUnlock));
        else if (product is not null)
            Card.PurchaseView.SetupPrice(product.Price, (product as InAppPurchaseRosterProduct)?.PurchaseData, Item.IsPremium);
    }
}
