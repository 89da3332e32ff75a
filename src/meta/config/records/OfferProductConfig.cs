namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class OfferProductConfig : EntityWithId, IWeighted
{
    [Key(1)] public Price Price { get; set; } = null!;
    [Key(2)] public string ContentPackId { get; set; } = null!;
    [Key(3)] public OfferGroup Group { get; set; }

    /// <summary>Offers that share a group id never run together.</summary>
    [Key(4)] public string? GroupId { get; set; }

    [Key(5)] public string? ConditionId { get; set; }
    [Key(6)] public int TokensConsumption { get; set; }

    /// <summary>How often the offer may be rolled for one player; 0 is no limit.</summary>
    [Key(7)] public int ActivationLimit { get; set; }

    /// <summary>How often one player may buy the offer; 0 is no limit.</summary>
    [Key(8)] public int PurchaseLimit { get; set; }

    [Key(9)] public TimeSpan ActivityInterval { get; set; }
    [Key(10)] public TimeSpan ExpireRerollInterval { get; set; }
    [Key(11)] public TimeSpan PurchaseRerollInterval { get; set; }
    [Key(12)] public int Weight { get; set; }
    [Key(13)] public bool ShowPopupOnGameStart { get; set; }
    [Key(14)] public List<int> MatchIndexes { get; set; } = null!;
    [Key(15)] public OfferProductGlobalConfig GlobalConfig { get; set; } = new();
    [Key(16)] public OfferProductPresentationConfig PresentationConfig { get; set; } = new();
}

/// <summary>A calendar window outside which the offer does not run.</summary>
[MessagePackObject]
public sealed class OfferProductGlobalConfig
{
    [Key(0)] public bool IsGlobal { get; set; }
    [Key(1)] public DateTime StartTime { get; set; }
    [Key(2)] public DateTime EndTime { get; set; }
}

[MessagePackObject]
public sealed class OfferProductPresentationConfig
{
    [Key(0)] public string ShopProductIconName { get; set; } = null!;
    [Key(1)] public string ShopProductBackName { get; set; } = null!;
    [Key(2)] public bool HasShopProduct { get; set; }
    [Key(3)] public string PopupBackName { get; set; } = null!;
    [Key(4)] public bool HasPopup { get; set; }
    [Key(5)] public string PopupTitle { get; set; } = null!;
    [Key(6)] public string PopupDescription { get; set; } = null!;
    [Key(7)] public string BannerIconName { get; set; } = null!;
    [Key(8)] public bool HasBanner { get; set; }

    /// <summary>A fraction: 0.4 is 40 %.</summary>
    [Key(9)] public double DiscountPercent { get; set; }

    [Key(10)] public int PriorityInShop { get; set; }
}
