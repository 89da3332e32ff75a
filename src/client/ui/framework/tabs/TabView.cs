/*
 * A clickable tab with a background, a badge and a selected state, in two forms. The plain form
 * has an icon and a caption; the other wraps given content and leaves both null, which the
 * null-conditional assignments below rely on. The owner calls Setup to give the tab its type, then
 * attaches a click callback and switches the selection.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>One button of the tab bar.</summary>
public sealed class TabView : UiComponent
{
    private readonly UiImage tabBackgroundImage;
    private readonly UiImage? tabImage;
    private readonly UiText? caption;
    private readonly Color normalColor = Theme.Panel;
    private readonly Color selectedColor = Theme.Gold;

    /// <summary>An icon over a caption.</summary>
    public TabView()
    {
        tabBackgroundImage = Panel(tabImage = Icon(size: 34f), caption = Caption().Font(13f, FontWeight.ExtraBold).Centered()).Pad(3, 0)
            .Gap(4f).CenterAll();
        Mark = Widgets.Mark().Object;
        Compose(TabButton = Clickable(tabBackgroundImage).Size(88f, 78f).With(Mark));
    }

    /// <summary>A tab around a view of its own.</summary>
    public TabView(ISceneNode content)
    {
        (normalColor, selectedColor) = (Theme.Slate.WithAlpha(0.01f), Theme.Slate);
        tabBackgroundImage = Strip(content).Tint(normalColor).Pad(8, 4, 16, 4);
        Mark = Widgets.Mark().At(Anchor.TopRight, -8f, 2f).Object;
        Compose(TabButton = Clickable(tabBackgroundImage).With(Mark));
    }

    public TabType TabType { get; private set; }
    public bool IsSelected { get; private set; }
    public UiButton TabButton { get; }

    /// <summary>The badge that asks for attention.</summary>
    public SceneObject Mark { get; }

    public void Setup(TabType tabType, Sprite? sprite)
    {
        // Does nothing on a tab built around its own content, which has no icon.
        tabImage?.Sprite = sprite;
        Setup(tabType);
    }

    public void Setup(TabType tabType)
    {
        (TabType, Object.Name) = (tabType, tabType.ToString());
        // The enum name is part of the key, as in "Main/ShopTab", so renaming a TabType member
        // also changes the key that is looked up.
        caption?.SetLocalizedText($"Main/{tabType}");
        // Hides the badge, so Setup has to come before whatever may show it.
        Mark.SetActive(false);
    }

    public void SetInteractable(bool status) => TabButton.Interactable = status;

    /// <summary>Replaces the button's listeners.</summary>
    public void AddSubscription_OnClick(Action<TabType> callback)
    {
        // Clearing first keeps a repeated call from running two callbacks for one click.
        TabButton.ClearListeners();
        // TabType is read at the click, so a later Setup changes what the callback receives.
        TabButton.Clicked += () => callback(TabType);
    }

    public void SetSelectionStatus(bool selected)
    {
        IsSelected = selected;
        // Background, icon and caption change together, because the dark ink is meant for the
        // selected background.
        tabBackgroundImage.Color = selected ? selectedColor : normalColor;
        tabImage?.Color = selected ? Theme.Ink : Theme.Text;
        caption?.Color = selected ? Theme.Ink : Theme.Quiet;
    }
}
