/*
 * Draws the premium plate in two states that share one face and icon. Both labels are built at
 * once, and SetState swaps colours and visibility, so switching creates no widgets.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A plate for the top bar that offers premium, or tells how long it lasts.</summary>
public sealed class LobbyPremiumBannerView : UiComponent
{
    private static readonly Color ActiveFace = Color.Hex(0x6B4A12);

    private readonly UiImage face;
    private readonly UiImage icon;
    private readonly UiText labelRootNotActive;
    private readonly UiRect labelRootActive;

    public LobbyPremiumBannerView()
    {
        // The plate starts with the offer's label, as the active row is built hidden. The face
        // gets its state colour only from the first SetState.
        face = Plate(
            icon = Icon("currency/premium", 22f),
            labelRootNotActive = Heading("Lobby/GetPremium").Font(14f).Tint(Theme.Gold),
            labelRootActive = Row(Heading("Lobby/Premium").Font(14f).Tint(Theme.Gold), TimeLeftLabel = Number().Font(15f)).Hidden())
            .Pad(16, 0, 20, 0).Bordered(Theme.Gold.WithAlpha(0.55f), 1f);
        Compose(Clickable(face).Height(32f).OnClick(() => ButtonClicked?.Invoke()));
    }

    public event Action? ButtonClicked;

    public UiText TimeLeftLabel { get; }

    public void SetState(bool isActive)
    {
        (face.Color, icon.Color) = isActive ? (ActiveFace, Theme.Gold) : (Theme.Raised, Theme.Quiet);
        // The two labels are set to opposite values, so exactly one is switched on after a call.
        labelRootActive.SetActive(isActive);
        labelRootNotActive.SetActive(!isActive);
    }
}
