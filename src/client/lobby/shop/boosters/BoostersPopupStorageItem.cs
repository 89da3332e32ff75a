/*
 * Provides the pieces that a column of the booster storage is built from: a head with the time
 * left, a card for each booster and a blank for each empty place. Cards and blanks are made from
 * their templates, and a card needs Setup before its Info can be read. The pieces hold no rules of
 * their own: the owner pushes selection, activity and time into them, and a card only reports that
 * it was pressed. All three take their size from the same constant, so they line up.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One booster of the storage, with how many the player holds.</summary>
public sealed class BoostersPopupStorageItem : UiComponent
{
    public const float Side = 96f;

    private static readonly Color CountColorCommon = Theme.Text;
    private static readonly Color CountColorZero = Theme.Quiet.WithAlpha(0.6f);

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiImage selectedOutline;
    private readonly UiImage icon;
    private readonly UiText countLabel;
    private readonly UiImage availableMark;
    private readonly UiImage activeMark;

    public BoostersPopupStorageItem()
    {
        Compose(Button = Clickable(Box(
            Solid(Theme.Raised).Rounded().Fill(),
            icon = Picture().Fill(new Insets(10, 8, 10, 20)),
            Plate(countLabel = Number().Font(16f)).Tint(Theme.Night.WithAlpha(0.8f)).Pad(8, 0).Height(22f).At(Anchor.BottomRight, 4f, 4f),
            availableMark = Mark().At(Anchor.TopRight, -4f, -4f).Hidden(),
            activeMark = Tag("PopUPs/Boosters_Active", Theme.Gain).Pad(6, 0).At(Anchor.TopLeft, 4f, 4f).Hidden(),
            selectedOutline = Outline(Theme.Gold, 3f).Fill(-2).Hidden()).Size(Side)));
        // Passes the card itself along, so that one handler can serve all cards. The card owns the
        // button, so this handler needs no removal.
        Button.Clicked += () => ButtonClicked?.Invoke(this);
    }

    public event Action<BoostersPopupStorageItem>? ButtonClicked;

    public static UiTemplate<BoostersPopupStorageItem> Template { get; } = new(() => new BoostersPopupStorageItem());

    public BoosterInfo Info { get; private set; } = null!;
    public UiButton Button { get; }
    public bool IsSelected => selectedOutline.Object.IsActiveSelf;
    public bool IsActiveMarkShown => activeMark.Object.IsActiveSelf;

    /// <summary>
    /// Sets everything that depends on the booster and its count, and clears the marks. The outline
    /// isn't touched, so the caller has to set the selection itself.
    /// </summary>
    public void Setup(BoosterInfo info, int count)
    {
        (Info, Object.Name) = (info, $"Booster_{info.Id}");
        icon.Sprite = iconsFactory.SpriteForBooster(info.Id);
        countLabel.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A count of zero greys the number and fades the picture to 0.45, but the card can still
        // be pressed.
        countLabel.Color = count != 0 ? CountColorCommon : CountColorZero;
        icon.Color = count != 0 ? Color.White : Color.White.WithAlpha(0.45f);
        availableMark.SetActive(false);
        activeMark.SetActive(false);
    }

    public void SetSelected(bool isSelected) => selectedOutline.SetActive(isSelected);

    public void UpdateActiveState(bool isActive) => activeMark.SetActive(isActive);
}

/// <summary>The head of a column of boosters: whether that kind is running, and for how long.</summary>
public sealed class BoostersPopupStorageHeader : UiComponent
{
    private readonly UiRect notActiveRoot;
    private readonly UiRect activeRoot;
    private readonly UiText timerLabel;
    /// <summary>
    /// Created by whichever comes first, OnStart or UpdateInfo, as the owner may send a time before
    /// the head has started.
    /// </summary>
    private LocalizedTimer? timer;

    /// <summary>
    /// Both state rows are 24 high, so switching between them doesn't shift the cards below. The
    /// head is 96 + 24 = 120 wide, a little wider than a card.
    /// </summary>
    public BoostersPopupStorageHeader(string titleKey, string icon) => Compose(Column(
        Row(Icon(icon, 22f), Heading(titleKey).Font(17f)).Gap(8f).Justify(Align.Center),
        notActiveRoot = Row(Caption("PopUPs/Boosters_NotActive").Font(13f)).Justify(Align.Center).Height(24f),
        activeRoot = Row(Icon("ui/timer", 15f).Tint(Theme.Gain), timerLabel = Number().Font(16f).Tint(Theme.Gain)).Gap(6f)
            .Justify(Align.Center).Height(24f).Hidden()).Gap(4f).Width(BoostersPopupStorageItem.Side + 24f));

    public bool IsActiveShown => activeRoot.IsActiveSelf;

    /// <summary>
    /// Null means that the kind isn't running. Any value counts as running, even zero, and the
    /// label changes only then; otherwise it keeps its old text out of sight.
    /// </summary>
    public void UpdateInfo(TimeSpan? timeLeft)
    {
        notActiveRoot.SetActive(timeLeft is null);
        activeRoot.SetActive(timeLeft is not null);
        if (timeLeft is { } left)
            timerLabel.SetLocalizedText((timer ??= new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed)).Convert(left));
    }

    protected override void OnStart() => timer ??= new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
}

/// <summary>A free place in a column.</summary>
public sealed class BoostersPopupStorageEmptyItem : UiComponent
{
    /// <summary>
    /// As large as a card, so a column keeps its height whichever of the two fills a place. It has
    /// no button and can't be selected.
    /// </summary>
    public BoostersPopupStorageEmptyItem() =>
        Compose(Box(Solid(Theme.Night.WithAlpha(0.45f)).Rounded().Bordered(Theme.Line, 1f).Fill()).Size(BoostersPopupStorageItem.Side));

    public static UiTemplate<BoostersPopupStorageEmptyItem> Template { get; } = new(() => new BoostersPopupStorageEmptyItem());
}
