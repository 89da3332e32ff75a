/*
 * A button for one shop category, with an icon, a label and a badge. The constructor builds the
 * look, and Setup has to follow to give it a category. The button doesn't remember whether it is
 * selected: ShopScreen calls SetSelected on its buttons whenever it shows a category.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One category of the shop's row of buttons.</summary>
public sealed class ShopCategoryButton : UiComponent
{
    /// <summary>
    /// Setup reads this with the indexer, which throws for a missing key, so a category added to
    /// ShopScreen.Categories needs an entry here too.
    /// </summary>
    private static readonly Dictionary<ShopCategory, string> IconNames = new()
    {
        [ShopCategory.Offers] = "ui/sale",
        [ShopCategory.Premium] = "ui/crown",
        [ShopCategory.Chests] = "ui/chest",
        [ShopCategory.Hard] = "currency/gold",
        [ShopCategory.Soft] = "currency/cash",
        [ShopCategory.Consumables] = "currency/grenade",
    };

    private readonly UiImage face;
    private readonly UiImage icon;
    private readonly UiText label;

    public ShopCategoryButton()
    {
        face = Plate(icon = Icon(size: 22f), label = Heading().Font(16f)).Slanted().Tint(Theme.Raised).Pad(22, 0).Gap(8f);
        // Hidden from the start. ShopScreen hands the badge of the Chests button to its
        // FreeChestMarkPresenter.
        Mark = Widgets.Mark().At(Anchor.TopRight, -4f, -6f).Hidden().Object;
        Compose(Button = Clickable(face).Height(44f).With(Mark));
        // OnClick is read at the time of the click, so handlers that are added after construction
        // are called as well.
        Button.Clicked += () => OnClick?.Invoke();
    }

    public event Action? OnClick;

    public static UiTemplate<ShopCategoryButton> Template { get; } = new(() => new ShopCategoryButton());

    public ShopCategory Category { get; private set; }
    public UiButton Button { get; }

    /// <summary>The badge of a free chest.</summary>
    public SceneObject Mark { get; }

    public void Setup(ShopCategory category)
    {
        (Category, Object.Name) = (category, $"Category{category}");
        label.SetLocalizedText(LocKeys.GetShopCategoryKey(category));
        icon.Sprite = Icons.Find(IconNames[category]);
    }

    /// <summary>Marks the category on show.</summary>
    public void SetSelected(bool isActive)
    {
        face.Color = isActive ? Theme.Gold : Theme.Raised;
        (icon.Color, label.Color) = isActive ? (Theme.Ink, Theme.Ink) : (Theme.Quiet, Theme.Text);
    }
}
