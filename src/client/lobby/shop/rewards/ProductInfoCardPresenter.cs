/*
 * Fills a ProductInfoCard from a content: caption, gradient and icon first, then the footer with a
 * level, an amount or a premium name. CardOf makes a card and fills it in one go, while Setup
 * works on the card given to the constructor.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ProductInfoCardPresenter(ProductInfoCard card, IconsFactory sprites)
{
    /// <summary>A new card that shows the content, as many times over as it was drawn.</summary>
    public static ProductInfoCard CardOf(IContent content, int draws = 1) =>
        new ProductInfoCard().Do(made => new ProductInfoCardPresenter(made, IconsFactory.Default).Setup(content, draws));

    public void Setup(IContent content, int draws = 1)
    {
        // An empty caption key becomes a null term, so a content without a name doesn't look up an
        // empty key.
        card.CardNameLabel.Term = content.CaptionKey is { Length: > 0 } key ? key : null;
        card.Background.Gradient = content.CardGradient;
        card.ItemIcon.Sprite = content is PremiumContent { Id: var id } ? sprites.ShopPremiumIconsFactory.GetIcon(id) : sprites.SpriteForItem(content);
        card.ItemRoot.SetActive(content is IHasGradeAndLevel);
        card.ResourceRoot.SetActive(content is PremiumContent or HasValueContent or ICountable);
        // The first match wins. Cash and gold come before the general Quantity case because they
        // have to name their currency: 50 gold drawn 3 times shows 150 in the gold slot. A content
        // without a quantity matches nothing here, and its resource row is switched off above.
        switch (content)
        {
            case IHasGradeAndLevel item:
                card.LevelAndGradeView.Setup(item.PrestigeLevel, item.Prestige);
                break;
            case CashContent cash:
                card.ResourceView.Setup(gold: 0, cash.Value * draws);
                break;
            case GoldContent gold:
                card.ResourceView.Setup(gold.Value * draws, cash: 0);
                break;
            case PremiumContent premium:
                card.ResourceView.Setup(LocKeys.GetShopItemKey(premium.Id).Localized());
                break;
            case { Quantity: { } quantity }:
                card.ResourceView.Setup(quantity * draws);
                break;
        }
    }
}
