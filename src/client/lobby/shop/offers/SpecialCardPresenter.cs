/*
 * Chooses one roster item for the special card and keeps the card's picture and price in step with
 * it. The constructor subscribes to the card's click and draws a first item at once; ChangeCard
 * draws again, first a grade and then an item of that grade. CurrentItem ties the two halves
 * together: the draw sets it and the click passes it on. Dispose ends the subscription and
 * destroys the card's object.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows a real-money item of a grade drawn by weight, and hands it to the screen on a click.</summary>
public sealed class SpecialCardPresenter : ISpecialCardPresenter
{
    private readonly IconsFactory _iconsFactory;
    private readonly SpecialCardView _cardView;
    private readonly UiRect _viewRoot;
    private readonly Action<ILobbyRosterItem> _onItemClick;
    private readonly List<GradeWeight> _weights;
    private readonly List<ILobbyRosterItem> _items;
    private readonly Random _random;

    public SpecialCardPresenter(
        IconsFactory iconsFactory,
        LobbyColorsPreset colorsPreset,
        List<GradeWeight> weights,
        List<ILobbyRosterItem> items,
        UiRect viewRoot,
        SpecialCardView cardView,
        Action<ILobbyRosterItem> onItemClick,
        Random? random = null)
    {
        (_iconsFactory, _weights, _items, _viewRoot, _cardView, _onItemClick) = (iconsFactory, weights, items, viewRoot, cardView, onItemClick);
        _random = random ?? Chance.Shared;
        cardView.OnButtonClick += OnClick;
        ChangeCard();
    }

    public ILobbyRosterItem? CurrentItem { get; private set; }

    /// <summary>The running sum first reaches the draw at the grade taken; so a draw of 0 takes the first grade, whatever its weight.</summary>
    public static Grade? DrawGrade(IReadOnlyList<GradeWeight> weights, Random random)
    {
        if (weights.Count == 0)
            return null;

        // Next excludes its upper bound, so the 1 added makes the full total reachable. Weights 1
        // and 3 give draws from 0 to 4: 0 and 1 take the first grade, 2 to 4 the second.
        var draw = random.Next(0, weights.Sum(weight => weight.Weight) + 1);
        var sum = 0;
        foreach (var weight in weights)
        {
            sum += weight.Weight;
            if (sum >= draw)
                return weight.Grade;
        }

        return weights[0].Grade;
    }

    public void ChangeCard()
    {
        var grade = DrawGrade(_weights, _random);
        // When the pick yields null, the first item of the whole list stands in, whatever its
        // grade. An empty list leaves null, which hides the card below.
        CurrentItem = _items.Where(item => item.Grade == grade).SelectRandom(_random) ?? _items.FirstOrDefault();
        _viewRoot.SetActive(CurrentItem is not null);
        if (CurrentItem is not { } item)
            return;

        _cardView.Icon.Sprite = _iconsFactory.SpriteForItem(item);
        // The item's own product wins if it costs real currency; otherwise its separate real-money
        // product is used.
        var product = item.Product is { Price.Type: PriceType.RealCurrency } real ? real : item.RealProduct;
        if (product is not null)
            _cardView.Price.SetupPrice(product.Price, _cardView.PriceColor, (product as InAppPurchaseRosterProduct)?.PurchaseData);
    }

    public void Update() { }

    public void Dispose()
    {
        _cardView.OnButtonClick -= OnClick;
        _cardView.Object.Destroy();
    }

    private void OnClick()
    {
        if (CurrentItem is not null)
            _onItemClick(CurrentItem);
    }
}
