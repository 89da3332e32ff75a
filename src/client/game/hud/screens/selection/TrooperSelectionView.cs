/*
 * Turns a set of spawn parameters into clickable tiles and reports the chosen one. A click raises
 * the tile's Selected event with its parameters, and the view passes them on through ItemSelected,
 * so listeners need only the view.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A plain row of spawn choices, each a button that shows its model.</summary>
public sealed class TrooperSelectionView : UiComponent
{
    public TrooperSelectionView() => Compose(Row());

    public event Action<TrooperSelectionParameters>? ItemSelected;

    public void Show(IEnumerable<TrooperSelectionParameters> parameters) => Rect.With(
        parameters.Select(choice => new TrooperSelectionItem(choice).Do(item => item.Selected += chosen => ItemSelected?.Invoke(chosen))));

    /// <summary>
    /// Destroys the tiles but not the view, which can be filled again with Show.
    /// </summary>
    public void Hide() => Object.DestroyChildren();
}

public sealed class TrooperSelectionItem : UiComponent
{
    /// <summary>Takes over the choice's model.</summary>
    public TrooperSelectionItem(TrooperSelectionParameters parameters)
    {
        var anchor = Model().Fill();
        // A choice without a scene object still gets its tile, with nothing in the anchor.
        if (parameters.TrooperSceneObject is { } model)
            anchor.Show(model);
        Compose(Clickable(Solid(Theme.Raised).Rounded().With(anchor)).Size(160f, 220f).OnClick(() => Selected?.Invoke(parameters)));
    }

    public event Action<TrooperSelectionParameters>? Selected;
}
