using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ClassFilterView : UiComponent
{
    private readonly UiImage back;
    private readonly UiImage image;
    private readonly UiImage underline;
    private (Color Unselected, Color Selected) colors;

    public ClassFilterView(FilterType filterType)
    {
        FilterType = filterType;
        back = Solid(Theme.Panel).Slanted().With(
            underline = Solid(Theme.Gold).Passive().Slanted().Filled(FillMethod.FromBottom, 0.09f).Fill(),
            image = Icon(size: 30f).At(Anchor.Center));
        Compose(Clickable(back).Size(54f, 36f).OnClick(() => FillterCliked?.Invoke(FilterType)));
        Object.Name = $"Filter{filterType}";
    }

    public event Action<FilterType>? FillterCliked;

    public FilterType FilterType { get; }

    public void Setup(ClassFilterSettingsData data, Color unselectedColor, Color selectedColor) =>
        (image.Sprite, colors) = (data.FilterIcon, (unselectedColor, selectedColor));

    public void SetState(bool isSelected)
    {
        (back.Color, image.Color) = isSelected ? (Theme.Slate, colors.Selected) : (Theme.Night, colors.Unselected);
        underline.SetActive(isSelected);
    }
}
