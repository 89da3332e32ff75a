/*
 * Reminds the player of the remaining premium time and offers a way to the shop. The constructor
 * lays out the popup with a fixed picture and text; Setup hands the player's premium data to the
 * countdown. OnEnable wires the buttons and OnDisable releases them, with every way out going
 * through Hide.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Reminds the player that premium ends soon, and leads to the shop to prolong it.</summary>
public sealed class PremiumRenewReminderPopup : BaseScreen
{
    private readonly PopupFrame frame;
    private readonly PremiumTimeLeft timeLeft;
    private readonly TextButton okButton;
    private readonly TextButton prolongButton;

    [Inject]
    private Main Main { get; set; } = null!;

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public PremiumRenewReminderPopup()
    {
        frame = Popup("PopUPs/PremiumReminder_Title", 560f,
            new Showcase(300f).Height(140f).Show(RewardPictures.Premium(1), Theme.Gold),
            Body("PopUPs/PremiumReminder_Description").Centered(),
            timeLeft = new PremiumTimeLeft(),
            ButtonRow(
                okButton = Button("Common/Ok").Named("OkButton"),
                prolongButton = Button("PopUPs/Premium_Prolong", ButtonColors.Main, "ui/crown").Named("ProlongButton")));
        Compose(frame);
    }

    public UiText TimeLeftLabel => timeLeft.TimeLeftLabel;

    public override string GetAnalyticKey() => "premium";

    /// <summary>
    /// Needs the injected Main, so it cannot be part of the constructor, where that property is
    /// still null.
    /// </summary>
    public void Setup() => timeLeft.Setup(Main.MetaGame.Player.PremiumData);

    /// <summary>
    /// Keep in step with OnDisable, or a reopened popup would handle one click several times.
    /// </summary>
    protected override void OnEnable()
    {
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        okButton.Clicked += Hide;
        prolongButton.Clicked += Prolong;
    }

    protected override void OnDisable()
    {
        frame.CloseButton.Clicked -= Hide;
        frame.Outside.Clicked -= Hide;
        okButton.Clicked -= Hide;
        prolongButton.Clicked -= Prolong;
    }

    private void Prolong()
    {
        // The reminder closes before the shop is asked to open at the premium category.
        Hide();
        ShopScreenManager.TryShowShop(ShopCategory.Premium);
    }
}
