/*
 * Shows contents as rows of cards, in a window that widens with their number. The constructor
 * builds the frame and leads its button, close button and outside click to Close, which hides the
 * popup and then raises OnHid. Setup fills in the cards and may run again. RewardsPopup differs in
 * its title and its light.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Lists what the player has just received.</summary>
public class ProductInfoPopup : BaseScreen
{
    private const int CardsInRow = 6;
    private const float LeastWidth = 500f;
    private const float SidePadding = 48f;
    private const float DealingInterval = 0.07f;

    private readonly PopupFrame frame;
    private readonly UiRect cardsRoot;

    public ProductInfoPopup()
        : this("PopUPs/ProductInfo_Title", Theme.Friend)
    {
    }

    protected ProductInfoPopup(string titleKey, Color light)
    {
        frame = Popup(titleKey, LeastWidth,
            cardsRoot = Column().Named("Cards"),
            ButtonRow(Button("Common/Continue", ButtonColors.Confirm).Named("OkButton").OnClick(Close)));
        frame.Rect.With(Rays(light.WithAlpha(0.3f), 1100f).At(Anchor.Center).Out(out var rays));
        // Moves the rays, which were added after the frame's other parts, to the place of Outside
        // among its siblings.
        rays.Object.SiblingIndex = frame.Outside.Object.SiblingIndex;
        frame.CloseButton.Clicked += Close;
        frame.Outside.Clicked += Close;
        Compose(frame);
    }

    /// <summary>After one of the popup's own buttons has hidden it.</summary>
    public event Action? OnHid;

    public void SetTitle(string key) => frame.Title.SetLocalizedText(key);

    /// <summary>
    /// Draws are matched by object identity: one instance listed three times gives one card with
    /// three draws, while separate instances get a card each. Hidden contents drop out first, so
    /// they add neither to the dealing delay nor to the width.
    /// </summary>
    public void Setup(IEnumerable<IContent> contents, string soundName = "")
    {
        if (!string.IsNullOrEmpty(soundName))
            AudioController.Instance.PostUIEvent(soundName);

        using var scope = BuildScope.Open();
        // A chest hands out the same reward once for each time it is drawn: one card shows them all.
        var cards = contents.Where(content => !content.IsHidden())
            .GroupBy(content => (object)content, ReferenceEqualityComparer.Instance)
            .Select((draws, index) => ProductInfoCardPresenter.CardOf(draws.First(), draws.Count()).PoppingIn(index * DealingInterval))
            .ToList();
        // Clears the cards of an earlier Setup. The new ones are already made and held in a list,
        // so reading it for both the rows and the width doesn't create them twice.
        cardsRoot.DestroyChildren();
        cardsRoot.With(cards.Chunk(CardsInRow).Select(row => Row(row).Justify(Align.Center)));
        // Two cards need 2 × 156 + 48 = 360 plus two gaps. From the sixth card on the width stays
        // the same, as further cards go into new rows.
        frame.Window.Width(MathF.Max(LeastWidth, Math.Min(cards.Count, CardsInRow) * (ProductInfoCard.CardWidth + Theme.Gap) + SidePadding));
    }

    private void Close()
    {
        Hide();
        OnHid?.Invoke();
    }
}
