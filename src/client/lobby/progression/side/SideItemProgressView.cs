/*
 * Shows running upgrades in the lobby as two stacked rows, a timer and a pair of progress buttons,
 * over a background whose size is set by hand. OnEnable collects the layout element of each row,
 * and UpdateHeight adds up the rows that show, so it has an effect only after the view was
 * enabled. The step buttons just raise events: the subscriber picks the upgrade to show and
 * reports through SetupItemSwitchButtons which steps are possible.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The lobby's compact view of running upgrades: one row for each, and buttons to step between them.</summary>
public sealed class SideItemProgressView : UiComponent
{
    private readonly UiImage background;
    private readonly UiRect itemsRoot;
    private readonly UiRect itemPrevButtonRoot;
    private readonly UiRect itemNextButtonRoot;
    private readonly UiButton itemPrevButton;
    private readonly UiButton itemNextButton;
    private List<LayoutElement> items = [];

    public SideItemProgressView()
    {
        ProgressTimerView = new TimerView(Theme.Gold);
        CompleteProgressButton = new ItemButton(50f).Named("CompleteProgressButton").GrowX();
        AddsReduceProgressButton = new ItemButton(50f).Named("AddsReduceProgressButton").GrowX();
        itemPrevButtonRoot = Row(itemPrevButton = IconButton("ui/back", 36f, Theme.Slate).Named("ItemPrevButton")).Hidden();
        itemNextButtonRoot = Row(itemNextButton = IconButton("ui/forward", 36f, Theme.Slate).Named("ItemNextButton")).Hidden();
        Compose(Box(
            background = Panel().Passive().At(Anchor.Top).Width(320f),
            Column(
                itemsRoot = Column(
                    Row(ProgressTimerView.GrowX()).Height(44f),
                    Row(AddsReduceProgressButton, CompleteProgressButton).Gap(8f).Height(54f)).Gap(0f),
                Row(itemPrevButtonRoot, Spacer(), itemNextButtonRoot)).Width(320f).Pad(10, 8)).Width(320f));
    }

    public event Action? ItemPrevButtonClicked;
    public event Action? ItemNextButtonClicked;

    public TimerView ProgressTimerView { get; }
    public ItemButton CompleteProgressButton { get; }
    public ItemButton AddsReduceProgressButton { get; }
    public UiImage Background => background;

    /// <summary>Makes the background as high as the rows that show.</summary>
    public void UpdateHeight()
    {
        // A row is judged by its first child alone: the timer for the upper row,
        // AddsReduceProgressButton for the lower. With heights of 44 and 54 the sum is 98, and it
        // drops to 44 once AddsReduceProgressButton is hidden.
        var sum = items.Where(row => row.Object.Children.Count > 0 && row.Object.Children[0].IsActiveSelf).Sum(row => row.PreferredHeight);
        background.Rect.SizeDelta = new Vector2(background.Rect.SizeDelta.X, sum);
        // The offset is half the height, downwards, so a sum of 98 gives -49. It has to change
        // together with the size.
        background.Rect.AnchoredPosition = new Vector2(background.Rect.AnchoredPosition.X, -sum / 2f);
    }

    public void SetupItemSwitchButtons(bool isActive, bool isPrevInteractable, bool isNextInteractable)
    {
        itemPrevButtonRoot.SetActive(isActive);
        itemNextButtonRoot.SetActive(isActive);
        itemPrevButton.Interactable = isPrevInteractable;
        itemNextButton.Interactable = isNextInteractable;
    }

    protected override void OnEnable()
    {
        itemPrevButton.Clicked += OnPrev;
        itemNextButton.Clicked += OnNext;
        // Rows without a LayoutElement get one here, because UpdateHeight reads PreferredHeight
        // from it.
        items = [.. itemsRoot.Children.Select(child => child.Get<LayoutElement>() ?? child.Add<LayoutElement>())];
    }

    protected override void OnDisable()
    {
        itemPrevButton.Clicked -= OnPrev;
        itemNextButton.Clicked -= OnNext;
    }

    private void OnPrev() => ItemPrevButtonClicked?.Invoke();

    private void OnNext() => ItemNextButtonClicked?.Invoke();
}
