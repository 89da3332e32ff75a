namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The ways in which the shop's cards and popups put a product's price on a button.</summary>
internal static class ProductPriceTags
{
    extension(ShopPurchaseButton button)
    {
        /// <summary>What costs nothing, or only a video, reads "Free".</summary>
        public void ShowPlainPrice(ShopProduct product, Player player, string oldPrice = "")
        {
            var price = product.Price;
            if (price.Type == PriceType.AdToken || price.IsZero)
                button.Setup(price, overridePriceText: LocKeys.Free, useShadow: false);
            else
                button.Setup(price, affordable: player.CanPayPrice(price), purchaseData: product.StorePrice, useShadow: false, oldPrice: oldPrice);
        }

        /// <summary>In the colours of a bargain, whatever the currency.</summary>
        public void ShowSalePrice(ShopProduct product, Player player, string oldPrice, bool useShadow)
        {
            var (gradient, textColor, oldPriceColor) = LobbyColorsPreset.Default.GetPriceColorForOffer(product.Price);
            button.Setup(
                product.Price,
                affordable: player.CanPayPrice(product.Price),
                purchaseData: product.StorePrice,
                useShadow: useShadow,
                oldPrice: oldPrice,
                overrideBgColor: gradient,
                overrideTextColor: textColor,
                overrideOldPriceColor: oldPriceColor);
        }
    }

    extension(Product product)
    {
        /// <summary>Null for an in-game price.</summary>
        public PurchaseRepresentationData? StorePrice => (product as IInAppPurchaseShopProduct)?.PurchaseData;

        /// <summary>Empty unless the product is on sale.</summary>
        public string OldPrice => product switch
        {
            IOfferShopProduct { DiscountPercent: > 0 } offer => offer.FormattedOldPrice,
            IPremiumShopProduct { SalePercent: > 0 } premium => premium.FormattedOldPrice,
            _ => "",
        };
    }
}
