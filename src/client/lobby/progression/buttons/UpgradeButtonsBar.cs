/*
 * Builds the rows of buttons that stand under an item's card and exposes them as properties,
 * without deciding which one applies. The base bar stacks any extra rows, then the buying row, the
 * upgrading row and the progress block; at first only PurchaseButton is visible among these, and
 * outside code sets up and switches the rest. LobbyButtonsView passes an equip row and a
 * notification as the extra rows, while CharacterSelectionButtonsView passes none. CantEquipButton
 * and LockedButton are separate components that take their height from the bar's constant.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The buttons under an item's card: buying, upgrading, and the upgrade that runs. Presenters switch them.</summary>
public abstract class UpgradeButtonsBar : UiComponent, IUpgradeButtonsView
{
    /// <summary>
    /// Also read by CantEquipButton and LockedButton, so a change here resizes them together with
    /// the bar.
    /// </summary>
    public const float ButtonHeight = 56f;

    /// <summary>
    /// The extra rows come first in the column, above the buying row. Each button must be assigned
    /// before the rows are composed, since the rows take the property values at that moment.
    /// </summary>
    protected UpgradeButtonsBar(params IEnumerable<ISceneNode?> extraRows)
    {
        PurchaseButton = new ShopPurchaseButton(ButtonHeight).Named("PurchaseButton").GrowX();
        PurchaseByRealButton = new ShopPurchaseButton(ButtonHeight).Named("PurchaseByRealButton").Hidden().GrowX();
        // An ItemButton that shows a locked purchase, not an instance of the LockedButton class
        // further down.
        LockedButton = new ItemButton(ButtonHeight).Named("LockedButton").Hidden().GrowX();
        LevelUpRegularButton = new ItemButton(ButtonHeight).Named("LevelUpRegularButton").Hidden().GrowX();
        PrestigeUpInstantButton = new ItemButton(ButtonHeight).Named("PrestigeUpInstantButton").Hidden().GrowX();
        LevelUpWithUpgradePointsButton = new ItemButton(ButtonHeight).Named("LevelUpWithUpgradePointsButton").Hidden().GrowX();
        AddsReduceProgressButton = new ItemButton(ButtonHeight).Named("AddsReduceProgressButton").Hidden().GrowX();
        CompleteProgressButton = new ItemButton(ButtonHeight).Named("CompleteProgressButton").Hidden().GrowX();
        ProgressTimerView = new TimerView(Theme.Gold);
        // The block is hidden as a whole and its two buttons are hidden on their own as well, so
        // showing one of them takes two switches: ProgressRoot and the button itself. The timer
        // follows ProgressRoot alone.
        ProgressRoot = Column(
            Panel(ProgressTimerView).Pad(14, 6).Named("ProgressTimer"),
            Row(AddsReduceProgressButton, CompleteProgressButton).Gap(10f).Pad(0, 12, 0, 0)).Gap(6f).Named("ProgressRoot").Hidden();
        Compose(Column(
            [
                .. extraRows,
                Row(PurchaseButton, PurchaseByRealButton, LockedButton).Gap(10f).Pad(0, 12, 0, 0),
                Row(PrestigeUpInstantButton, LevelUpRegularButton, LevelUpWithUpgradePointsButton).Gap(10f).Pad(0, 12, 0, 0),
                ProgressRoot,
            ]).Gap(4f).Width(CharacterMainCard.Width));
    }

    public LobbyColorsPreset ColorsPreset => LobbyColorsPreset.Default;
    public IconsFactory IconsFactory => IconsFactory.Default;
    public ShopPurchaseButton PurchaseButton { get; }
    public ShopPurchaseButton PurchaseByRealButton { get; }
    public ItemButton LevelUpRegularButton { get; }
    public ItemButton PrestigeUpInstantButton { get; }
    public UiRect ProgressRoot { get; }
    public TimerView ProgressTimerView { get; }
    public ItemButton AddsReduceProgressButton { get; }
    public ItemButton CompleteProgressButton { get; }
    public ItemButton LockedButton { get; }
    public ItemButton LevelUpWithUpgradePointsButton { get; }
}

/// <summary>The trooper screen's bar: no equipping.</summary>
public sealed class CharacterSelectionButtonsView() : UpgradeButtonsBar();

/// <summary>The equipment screens' bar, which also equips.</summary>
public sealed class LobbyButtonsView : UpgradeButtonsBar
{
    /// <summary>
    /// The button is created here and handed to the private constructor, because the base
    /// constructor needs it for a row and the body needs the same instance for the properties.
    /// </summary>
    public LobbyButtonsView()
        : this(new TextButton(LocKeys.ItemInfo.Equip, Theme.Friend, height: ButtonHeight))
    {
    }

    /// <summary>
    /// The variables declared with out inside the base call are still in scope in the body, which
    /// is how the nested controls reach the properties without a search through the scene.
    /// </summary>
    private LobbyButtonsView(TextButton equip)
        : base(
            Row(
                equip.Named("EquipButton").GrowX(),
                new CantEquipButton().Hidden().Out(out var cantEquip),
                IconButton("ui/warning", ButtonHeight, Theme.Enemy).Named("ItemDowngradedButton").Hidden().Out(out var downgraded)).Gap(10f),
            Plate(Label().Centered().Wrapped().Out(out var notificationLabel)).Tint(Theme.Night.WithAlpha(0.9f)).Pad(14, 8)
                .Named("ItemDowngradedNotification").At(Anchor.Top, 0f, -48f).Out(out var notification))
    {
        (EquipButton, EquipButtonLabel, CantEquipButton, ItemDowngradedButton) = (equip, equip.Label, cantEquip, downgraded);
        EquipButtonBackground = equip.Face;
        EquipButtonShadow = equip.Face.Object.Add(new AdvancedShadow { ShadowPreset = new ShadowPreset { EffectDistance = new Vector2(2f, -4f) } });
        // The notification stays active but starts fully transparent, so it is shown by raising
        // Alpha rather than by SetActive. With BlocksPointer off it does not catch taps while it
        // is invisible.
        ItemDowngradedEquippedNotification = notification.Object.Add(new UiGroup { Alpha = 0f, BlocksPointer = false });
        ItemDowngradedEquippedNotificationLabel = notificationLabel;
    }

    public TextButton EquipButton { get; }
    public UiText EquipButtonLabel { get; }
    public UiImage EquipButtonBackground { get; }
    public AdvancedShadow EquipButtonShadow { get; }
    public CantEquipButton CantEquipButton { get; }
    public UiButton ItemDowngradedButton { get; }
    public UiGroup ItemDowngradedEquippedNotification { get; }
    public UiText ItemDowngradedEquippedNotificationLabel { get; }
}

/// <summary>Explains why an item cannot be worn.</summary>
public sealed class CantEquipButton : UiComponent
{
    public CantEquipButton() => Compose(DetailsButton = IconButton("ui/info", UpgradeButtonsBar.ButtonHeight, Theme.Slate).Named("CantEquipButton"));

    /// <summary>
    /// Handlers are passed straight to the inner button, and this class keeps no list of its own.
    /// To unsubscribe, pass an equal delegate.
    /// </summary>
    public event Action? OnClick
    {
        add => DetailsButton.Clicked += value;
        remove => DetailsButton.Clicked -= value;
    }

    public UiButton DetailsButton { get; }
}

/// <summary>A button that says what is locked and why: a text, and optional caption and top label keys.</summary>
public sealed class LockedButton : UiComponent
{
    private readonly UiImage background;
    private readonly UiText label;
    private readonly UiRect captionLabelRoot;
    private readonly UiText captionLabel;
    private readonly UiImage topLabelRoot;
    private readonly UiText topLabelText;

    /// <summary>
    /// The fields are assigned inside the layout expression, so the tree and the references that
    /// Setup uses come from the same instances. The caption row and the top tag start hidden until
    /// Setup is given keys for them.
    /// </summary>
    public LockedButton() => Compose(Layers(
        background = AsColumn(Solid(Theme.Slate).Slanted()).Gap(0f).Justify(Align.Center).Pad(18, 4).With(
            captionLabelRoot = Row(captionLabel = Caption().Tint(Theme.Text)).Justify(Align.Center).Hidden(),
            Row(Icon("ui/lock", 18f), label = Number().Font(20f)).Gap(6f).Justify(Align.Center)),
        topLabelRoot = Tag(topLabelText = Label(), Theme.Gold).Pad(10, 1).At(Anchor.Top, 0f, -12f).Hidden()).Height(UpgradeButtonsBar.ButtonHeight));

    public LobbyColorsPreset ColorsPreset => LobbyColorsPreset.Default;
    public UiImage Background => background;

    /// <summary>
    /// The label is shown as it is, so the caller passes finished text, while caption and topLabel
    /// are localization keys. A null or empty key hides its part, and the old text under it is left
    /// alone; a later call with a key shows the part again.
    /// </summary>
    public void Setup(string label, string? caption, string? topLabel)
    {
        this.label.Text = label;
        captionLabelRoot.SetActive(!string.IsNullOrEmpty(caption));
        if (!string.IsNullOrEmpty(caption))
            captionLabel.SetLocalizedText(caption);
        topLabelRoot.SetActive(!string.IsNullOrEmpty(topLabel));
        if (!string.IsNullOrEmpty(topLabel))
            topLabelText.SetLocalizedText(topLabel);
    }
}
