namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Makes its rectangle a panel of the HUD that the labels over the world keep off while it is shown.</summary>
public sealed class LabelCover : Component
{
    protected override void OnEnable()
    {
        if (Object is UiRect rect)
            ScreenLabels.Current.AddPanel(rect);
    }

    protected override void OnDisable()
    {
        if (Object is UiRect rect)
            ScreenLabels.Current.RemovePanel(rect);
    }
}
