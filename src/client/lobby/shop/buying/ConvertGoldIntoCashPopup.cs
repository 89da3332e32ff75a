using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

public enum ConvertionPopupState
{
    /// <summary>The player can buy the missing cash.</summary>
    ConvertGoldIntoCash = 0,

    ConvertButNotEnoughGold = 1,

    /// <summary>The price is not in cash.</summary>
    NotEnoughGold = 2,
}

/// <summary>Opens in place of a purchase that the player cannot pay: it sells the missing cash for gold, or leads to the shop.</summary>
public sealed partial class ConvertGoldIntoCashPopup : BaseScreen
{
    public event Action? BuyButtonClick;
    public event Action? GoToShopClick;

    /// <summary>The popup has been closed, by one of its buttons or by the back key.</summary>
    public event Action? OnHide;

    /// <summary>The missing cash has been bought, so the purchase can be tried again.</summary>
    public event Action? PurhaseSuccess;

    public void Setup(Price price, MetaGame metaGame)
    {
        var presenter = Own(new ConvertGoldIntoCashPresenter(metaGame, this));
        presenter.PurchaseSuccess += OnPurchaseSuccess;
        presenter.Init(price);
    }

    public void SetupPopUpState(int cashPrice, int goldAmount, ConvertionPopupState state)
    {
        var (lacksCash, canConvert) = (state != ConvertionPopupState.NotEnoughGold, state == ConvertionPopupState.ConvertGoldIntoCash);
        titleLabel.SetLocalizedText(lacksCash ? "PopUPs/Convert_CashTitle" : "PopUPs/Convert_GoldTitle");
        descriptionLabel.SetLocalizedText($"PopUPs/Convert_{state}");
        showcase.Show(lacksCash ? RewardPictures.CashPile(2) : RewardPictures.GoldPile(3), lacksCash ? Theme.Gain : Theme.Gold);
        buyButton.SetActive(canConvert);
        silverAmount.SetActive(canConvert);
        goToShopButton.SetActive(!canConvert);
        if (canConvert)
            (cashAmountText.Text, goldAmountText.Text) = (cashPrice.ToFormattedString(), goldAmount.ToFormattedString());
    }

    protected internal override void OnDismissed() => OnHide?.Invoke();

    private void GoToShop()
    {
        // Opening a screen removes every popup without a word, so this one says goodbye first.
        Hide();
        GoToShopClick?.Invoke();
    }

    private void OnPurchaseSuccess()
    {
        // A player who has closed the popup meanwhile keeps the cash, and is sold nothing else.
        if (Object.IsDoomed)
            return;

        PurhaseSuccess?.Invoke();
        Hide();
    }
}
