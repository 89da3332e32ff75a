/*
 * Draws one clickable filter button for a FilterType and reports clicks through FillterCliked. It
 * does not change its own look on a click: the owner listens to the event, then calls SetState on
 * the views it wants switched.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ClassFilterView : UiComponent
{
    private readonly UiImage selectedBack;
    private readonly UiImage unSelectedBack;
    private readonly UiImage image;
    private readonly UiImage underline;
    private (Color Unselected, Color Selected) colors;

    public ClassFilterView(FilterType filterType)
    {
        FilterType = filterType;
        var face = Box(
            unSelectedBack = Solid(Theme.Night).Passive().Slanted().Fill(),
            selectedBack = Solid(Theme.Slate).Passive().Slanted().Fill().Hidden(),
            underline = Solid(Theme.Gold).Passive().Slanted().Filled(FillMethod.FromBottom, 0.09f).Fill().Hidden(),
            image = Icon(size: 30f).At(Anchor.Center));
        Compose(Clickable(face).Size(54f, 36f).OnClick(() => FillterCliked?.Invoke(FilterType)));
        Object.Name = $"Filter{filterType}";
    }

    public event Action<FilterType>? FillterCliked;

    public FilterType FilterType { get; }

    /// <summary>
    /// Stores the two tints without applying either, so SetState has to follow before the icon
    /// takes its colour. It may be called again, again followed by SetState.
    /// </summary>
    public void Setup(ClassFilterSettingsData data, Color unselectedColor, Color selectedColor) =>
        (image.Sprite, colors) = (data.FilterIcon, (unselectedColor, selectedColor));

    public void SetState(bool isSelected)
    {
        selectedBack.SetActive(isSelected);
        unSelectedBack.SetActive(!isSelected);
        underline.SetActive(isSelected);
        image.Color = isSelected ? colors.Selected : colors.Unselected;
    }
}
