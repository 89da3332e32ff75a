/*
 * Describes offers by price, filters and content packs. OfferBase builds the content from up to
 * two packs and leaves the end time to its subclasses: GlobalOffer ends at a fixed moment,
 * PersonalOffer a set time after it starts. The filters are only stored here; nothing in these
 * classes runs them.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>An offer described by filters instead of a condition. Templates do not travel in the configuration.</summary>
public interface IOffer
{
    Price Price { get; }
    IEnumerable<IContent> GetContent(GameConfig gameConfig);
    DateTime GetEndTime(DateTime startTime);
}

public abstract class OfferBase : IOffer
{
    public Price Price { get; set; } = Price.Zero;
    public int PurchaseLimit { get; set; }
    public float Discount { get; set; }
    public OfferPresentationData? PresentationData { get; set; }
    public bool ShowPopupOnGameStart { get; set; }
    public PushNotificationData? PushNotificationData { get; set; }
    public string? MainContentPackId { get; set; }
    public string? SupportContentPackId { get; set; }
    /// <summary>
    /// Takes army filters of every kind, not only those for armor.
    /// </summary>
    public IEnumerable<IArmyFilter> ArmorFilters { get; set; } = [];
    public IEnumerable<IPlayerFilter> PlayerFilters { get; set; } = [];

    public IEnumerable<IContent> GetContent(GameConfig gameConfig)
    {
        // The main pack's items come before the support pack's.
        return [.. Pack(MainContentPackId), .. Pack(SupportContentPackId)];

        // A missing id or a pack without content adds nothing, so either pack can be left out.
        IList<IContent> Pack(string? id) => string.IsNullOrEmpty(id) ? [] : gameConfig.GetContentPackConfig(id).Content ?? [];
    }

    public abstract DateTime GetEndTime(DateTime startTime);
}

public sealed class GlobalOffer : OfferBase
{
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }

    /// <summary>
    /// The start is ignored, so the offer ends at the same moment for everyone.
    /// </summary>
    public override DateTime GetEndTime(DateTime startTime) => EndTime;
}

public sealed class PersonalOffer : OfferBase
{
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }

    /// <summary>In minutes.</summary>
    public int Duration { get; set; }

    /// <summary>
    /// A duration of 90 from 10:00 ends at 11:30.
    /// </summary>
    public override DateTime GetEndTime(DateTime startTime) => startTime.AddMinutes(Duration);
}

public sealed record OfferPresentationData(string Title, int Priority);

public sealed record PushNotificationData(string Text, string Icon, string Title);
