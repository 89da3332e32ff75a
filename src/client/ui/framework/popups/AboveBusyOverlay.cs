namespace Corvane.FieldStrike.UI;

/// <summary>
/// Keeps a popup that the player must read or answer above the busy overlay. The overlay puts itself on top whenever it appears,
/// and a message, or a question that a login waits for, would otherwise sit under its spinner for as long as the wait lasts.
/// </summary>
public sealed class AboveBusyOverlay : Component
{
    public static void Place(BaseScreen popup)
    {
        if (ProgressHUD.Instance is not { } overlay)
            return;

        popup.Object.SetParent(overlay.Object.Parent);
        popup.Object.MakeLastSibling();
        popup.Object.Add(new AboveBusyOverlay());
    }

    protected override void OnLateFrame()
    {
        if (ProgressHUD.Instance is { } overlay && overlay.Object.Parent == Object.Parent && overlay.Object.SiblingIndex > Object.SiblingIndex)
            Object.MakeLastSibling();
    }
}
