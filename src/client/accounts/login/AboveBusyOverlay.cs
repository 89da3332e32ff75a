namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>
/// Keeps a popup that the player must answer above the busy overlay. The overlay puts itself on top whenever it appears, and
/// the questions that a login waits for would otherwise be covered for as long as it waits.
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
