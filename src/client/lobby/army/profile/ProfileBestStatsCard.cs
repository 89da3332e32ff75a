using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of the player's best trooper or weapon.</summary>
public sealed class ProfileBestStatsCard : UiComponent
{
    private readonly ItemCardFace face = new();
    private readonly UiButton cardButton;
    private readonly UiImage placeholder;
    private readonly UiImage weaponTypeIcon;

    public ProfileBestStatsCard()
    {
        face.Art.With(weaponTypeIcon = Icon(size: 20f).Shadowed().At(Anchor.TopRight, 6f, 4f).Hidden());
        Compose(Box(
            Solid(Theme.Well).Rounded().Fill().With(placeholder = Icon(size: 56f).Tint(Theme.Line).At(Anchor.Center)),
            cardButton = Clickable(face).Fill().OnClick(() => CardButtonClick?.Invoke())).Size(132f, 140f));
    }

    public event Action? CardButtonClick;

    /// <summary>Without an item the card is an empty slot, which takes no clicks.</summary>
    public void Show(ILobbyRosterItem? item, ContentType contentType, IconsFactory iconsFactory)
    {
        placeholder.Sprite = iconsFactory.SpriteForPlaceholderCard(contentType);
        cardButton.SetActive(item is not null);
        if (item is not null)
            face.Show(item, iconsFactory);

        // A trooper's face already shows the kind of weapon it carries.
        weaponTypeIcon.SetActive(item is IWeaponItem);
        if (item is IWeaponItem weapon)
            weaponTypeIcon.Sprite = iconsFactory.SpriteForLobbyWeaponType(weapon.Type);
    }
}
