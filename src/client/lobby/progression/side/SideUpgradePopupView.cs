/*
 * Presents the upgrade queue as a panel with two slots that slides in beside the lobby tabs. The
 * owner calls Setup once, which hides the panel, binds the buttons and forwards the events of both
 * slots; after that it fills the slots by index and listens for CompleteProgress and AdsReduce.
 * Opening and closing both go through Slide, which ends in SetButtonsState, so that the panel and
 * its two buttons agree once the movement is over. Each slot keeps the id of its item and sends it
 * along with a click.
 */
using System.Globalization;
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// What a slot shows: nothing at all, the running upgrade, or the note for a free place.
/// SetUpgradeContentState maps each value to a call on the slot.
/// </summary>
public enum UpgradeContentState
{
    Disable = 0,
    Upgrading = 1,
    NotUpgrading = 2,
}

/// <summary>The upgrades that run, one slot for each place in the queue. It slides in from the left and only relays clicks.</summary>
public sealed class SideUpgradePopupView : UiComponent
{
    /// <summary>
    /// The panel is 460 wide, so this offset puts it 12 further left than its own width, fully out
    /// of the clipped strip.
    /// </summary>
    public const float HidePosition = -472f;
    private const float SlideSeconds = 0.5f;

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly SideUpgradeContentView[] upgradeContentViews;
    private readonly UiImage premContent;
    private readonly UiButton premActivateButton;
    private readonly UiButton openButton;
    private readonly UiButton closeButton;
    private readonly UiImage upgradeContentPopup;
    private readonly UiText upgradeCounter;
    /// <summary>
    /// Tells whether the three button handlers are attached, so that Bind can't attach them twice
    /// and OnDisable has nothing to remove before Setup has run.
    /// </summary>
    private bool isBound;

    public SideUpgradePopupView()
    {
        // Exactly two slots exist, and both are also placed by index in the panel below. The id
        // taken by the SetUpgradeContent methods is an index into this array, so only 0 and 1 are
        // valid.
        upgradeContentViews = [new SideUpgradeContentView().Named("Slot0"), new SideUpgradeContentView().Named("Slot1")];
        premContent = Strip(
            Icon("ui/crown", 26f).Tint(Theme.Gold),
            Note("SideUpgrade/PremiumTeaser").GrowX(),
            premActivateButton = Button(LocKeys.ShopCategoryNames.Premium, Theme.Gold, height: 44f).Named("PremActivateButton")).Pad(14, 8).Gap(12f)
            .Named("PremContent");
        upgradeContentPopup = AsColumn(Panel()).Named("UpgradeContentPopup").Pad(18, 14, 18, 18).Gap(12f).Width(460f)
            .At(Anchor.TopLeft).With(
                Row(
                    Icon("ui/hourglass", 22f).Tint(Theme.Gold),
                    Heading("SideUpgrade/Title").GrowX(),
                    upgradeCounter = Number().Font(22f),
                    closeButton = CloseButton().Named("CloseSideUpgrade")).Gap(10f),
                upgradeContentViews[0],
                upgradeContentViews[1],
                premContent).Hidden();
        openButton = Clickable(Plate(Icon("ui/hourglass", 22f).Tint(Theme.Gold), Caption("SideUpgrade/Title").Tint(Theme.Text))
            .Tint(Theme.Panel).Pad(14, 8).Gap(8f)).Named("OpenSideUpgrade");
        // The body slides out of a clipped strip beside the tabs, so that it is never drawn under them.
        var strip = Box(upgradeContentPopup).Named("Strip").Fill(new Insets((int)Theme.BesideTabs.Left - 8, (int)Theme.BesideTabs.Top - 8, 0, 0))
            .Clipped();
        // The strip starts 8 units to the left of the open button and 8 above it, since both take
        // their place from Theme.BesideTabs.
        Compose(Box(openButton.At(Anchor.TopLeft, Theme.BesideTabs.Left, Theme.BesideTabs.Top), strip).Fill());
    }

    /// <summary>
    /// The number sent is the slot's CurrentItemId, not the index of the slot.
    /// </summary>
    public event Action<int>? CompleteProgress;
    public event Action<int>? AdsReduce;

    public UiImage PremContent => premContent;
    public IReadOnlyList<SideUpgradeContentView> UpgradeContentViews => upgradeContentViews;
    public UiText UpgradeCounter => upgradeCounter;
    public UiImage Body => upgradeContentPopup;
    /// <summary>
    /// Becomes true before the opening slide starts and stays true during the closing slide,
    /// because the body is switched off only when that slide ends.
    /// </summary>
    public bool IsOpen => upgradeContentPopup.Object.IsActive;

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    /// <summary>Called once by the owning screen, before its presenter is built.</summary>
    public void Setup()
    {
        // Only X is moved out of sight; Y keeps the value from the layout, as it does in Slide.
        upgradeContentPopup.Rect.AnchoredPosition = new Vector2(HidePosition, upgradeContentPopup.Rect.AnchoredPosition.Y);
        upgradeContentPopup.SetActive(false);
        Bind();
        foreach (var view in upgradeContentViews)
        {
            // These lambdas are never removed, so a second Setup would make every click arrive
            // twice.
            view.CompleteProgressButtonClick += id => CompleteProgress?.Invoke(id);
            view.AdsReduceButtonClick += id => AdsReduce?.Invoke(id);
            view.CurrentItemId = -1;
        }
    }

    /// <summary>
    /// Here id is the place in the queue, and a value of state outside the enum throws instead of
    /// leaving the slot as it was.
    /// </summary>
    public void SetUpgradeContentState(int id, UpgradeContentState state)
    {
        switch (state)
        {
            case UpgradeContentState.Disable:
                upgradeContentViews[id].DisableAll();
                break;
            case UpgradeContentState.Upgrading:
                upgradeContentViews[id].SetState(true);
                break;
            case UpgradeContentState.NotUpgrading:
                upgradeContentViews[id].SetState(false);
                break;
            default:
                throw new ArgumentOutOfRangeException("upgradeContentState", state, null);
        }
    }

    public void SetUpgradeContentSprite(int id, bool isTrooper, IUniqueContent content) =>
        upgradeContentViews[id].SetImage(isTrooper, iconsFactory.SpriteForItem(content));

    /// <summary>
    /// Both numbers are written in the invariant culture, so 1 of 2 reads "1/2" in every language.
    /// They are shown as given, without a check against the number of slots.
    /// </summary>
    public void UpdateCounter(int activeCurrent, int max) =>
        upgradeCounter.Text = $"{activeCurrent.ToString(CultureInfo.InvariantCulture)}/{max.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// The overloads without a parameter exist as handlers for Clicked, and -= needs the same
    /// method to detach them again.
    /// </summary>
    public void OpenPopup() => OpenPopup(instantly: false);

    public void ClosePopup() => ClosePopup(instantly: false);

    public void OpenPopup(bool instantly)
    {
        // The open button goes at once, so it can't be pressed during the slide, and the body must
        // be active before it moves or the slide would not be seen.
        openButton.SetActive(false);
        upgradeContentPopup.SetActive(true);
        Slide(0f, instantly, Ease.OutCubic, isOpen: true);
    }

    public void ClosePopup(bool instantly)
    {
        // Hidden before the slide, so that a second press can't start another one. The body itself
        // stays active until the slide is over.
        closeButton.SetActive(false);
        Slide(HidePosition, instantly, Ease.InCubic, isOpen: false);
    }

    protected override void OnDisable()
    {
        if (!isBound)
            return;

        openButton.Clicked -= OpenPopup;
        closeButton.Clicked -= ClosePopup;
        premActivateButton.Clicked -= OpenPremium;
        isBound = false;
    }

    private void Bind()
    {
        if (isBound)
            return;

        openButton.Clicked += OpenPopup;
        closeButton.Clicked += ClosePopup;
        premActivateButton.Clicked += OpenPremium;
        isBound = true;
    }

    /// <summary>
    /// Moves the body to x and then settles the buttons. Instantly, both happen within this call;
    /// otherwise SetButtonsState waits for the end of the tween, 0.5 seconds later, and a caller
    /// must not expect the final state on return.
    /// </summary>
    private void Slide(float x, bool instantly, Ease ease, bool isOpen)
    {
        var target = new Vector2(x, upgradeContentPopup.Rect.AnchoredPosition.Y);
        if (instantly)
        {
            upgradeContentPopup.Rect.AnchoredPosition = target;
            SetButtonsState(isOpen);
            return;
        }

        upgradeContentPopup.Rect.TweenAnchoredPosition(target, SlideSeconds).Eased(ease).OnComplete(() => SetButtonsState(isOpen));
    }

    private void SetButtonsState(bool isOpen)
    {
        // The open button and the panel exclude each other, and the close button follows the
        // panel.
        openButton.SetActive(!isOpen);
        closeButton.SetActive(isOpen);
        upgradeContentPopup.SetActive(isOpen);
    }

    private void OpenPremium() => ShopScreenManager.TryShowShop(ShopCategory.Premium, "premium");
}

/// <summary>One place of the upgrade queue: the item whose upgrade runs in it, or a free place.</summary>
public sealed class SideUpgradeContentView : UiComponent
{
    private readonly UiText titleText;
    private readonly UiText itemNameText;
    private readonly UiRect upgradeActiveObject;
    private readonly UiImage upgradeNonActiveObject;
    private readonly UiImage characterImage;
    private readonly UiImage equipmentImage;

    /// <summary>
    /// A new slot shows the free place, as the part for a running upgrade starts hidden.
    /// </summary>
    public SideUpgradeContentView()
    {
        ProgressTimerView = new TimerView(Theme.Gold);
        CompleteProgressButton = new ItemButton(54f).Named("CompleteProgressButton").GrowX();
        AddsReduceProgressButton = new ItemButton(54f).Named("AddsReduceProgressButton").GrowX();
        upgradeActiveObject = Column(
            Row(
                Tile(characterImage = Picture().Size(84f), equipmentImage = Picture().Size(84f).Hidden()).Pad(4),
                Column(titleText = Caption(), itemNameText = Heading().Font(19f), ProgressTimerView).Gap(4f).GrowX()).Gap(12f),
            Row(AddsReduceProgressButton, CompleteProgressButton).Gap(10f)).Gap(16f).Named("UpgradeActive").Hidden();
        upgradeNonActiveObject = Strip(Icon("ui/plus", 22f).Tint(Theme.Quiet), Note("SideUpgrade/FreeSlot").GrowX()).Pad(14, 10).Gap(10f)
            .Height(64f).Named("UpgradeNonActive");
        Compose(Column(upgradeActiveObject, upgradeNonActiveObject));
    }

    public event Action<int>? CompleteProgressButtonClick;
    public event Action<int>? AdsReduceButtonClick;

    /// <summary>
    /// The item that a click refers to; -1 stands for none. It is read at the moment of the click,
    /// so the owner must update it whenever the slot gets another item.
    /// </summary>
    public int CurrentItemId { get; set; } = -1;
    public TimerView ProgressTimerView { get; }
    public ItemButton CompleteProgressButton { get; }
    public ItemButton AddsReduceProgressButton { get; }
    public UiRect UpgradeActiveObject => upgradeActiveObject;
    public UiImage UpgradeNonActiveObject => upgradeNonActiveObject;

    public void SetState(bool isUpgrading)
    {
        upgradeActiveObject.SetActive(isUpgrading);
        upgradeNonActiveObject.SetActive(!isUpgrading);
    }

    /// <summary>
    /// Unlike SetState(false), this hides the note for a free place too, so the slot shows nothing.
    /// </summary>
    public void DisableAll()
    {
        upgradeActiveObject.SetActive(false);
        upgradeNonActiveObject.SetActive(false);
    }

    public void SetImage(bool isTrooper, Sprite? sprite)
    {
        // Only one of the two pictures shows. The hidden one keeps its earlier sprite, which
        // doesn't matter because showing it again goes through this method and sets a new one.
        characterImage.SetActive(isTrooper);
        equipmentImage.SetActive(!isTrooper);
        (isTrooper ? characterImage : equipmentImage).Sprite = sprite;
    }

    /// <summary>
    /// Both arguments are localization keys, not finished text.
    /// </summary>
    public void SetLabels(string title, string unitName)
    {
        titleText.SetLocalizedText(title);
        itemNameText.SetLocalizedText(unitName);
    }

    /// <summary>As a press of the complete button.</summary>
    public void CompleteProgress() => CompleteProgressButtonClick?.Invoke(CurrentItemId);

    protected override void OnEnable()
    {
        // Attached on enabling and detached on disabling, so that repeated switching of the slot
        // never leaves two handlers on one button.
        CompleteProgressButton.OnClick += CompleteProgress;
        AddsReduceProgressButton.OnClick += OnAdsReduce;
    }

    protected override void OnDisable()
    {
        CompleteProgressButton.OnClick -= CompleteProgress;
        AddsReduceProgressButton.OnClick -= OnAdsReduce;
    }

    private void OnAdsReduce() => AdsReduceButtonClick?.Invoke(CurrentItemId);
}
