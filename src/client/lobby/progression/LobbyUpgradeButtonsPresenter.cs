/*
 * Adds equipping to the shared upgrade bar. Equipping matches the selected item to a check and an
 * action, and both the button's look and its click handler rely on that answer. The change itself
 * goes through Equip, which sends it, applies it to the local army and refreshes the view. An item
 * of higher prestige than the trooper first passes through a popup that shows its lowered form.
 * Dispose removes the view handlers that the constructor added.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The equipment screens' bar: buying, upgrading and equipping the selected weapon, helmet or armor.</summary>
public sealed class LobbyUpgradeButtonsPresenter : UpgradeButtonsPresenter
{
    private const float NoticeFadeSeconds = 0.3f;
    private const float NoticeHoldSeconds = 1.5f;

    private readonly LobbyButtonsView lobbyButtonsView;

    public LobbyUpgradeButtonsPresenter(
        LobbyButtonsView view, ISelectionPresenter selection, SideUpgradePopupView sidePanel, ILobbyRosterPresenter roster, Main main)
        : base(view, selection, sidePanel, roster, main)
    {
        lobbyButtonsView = view;
        view.EquipButton.Clicked += EquipButton_OnClick;
        view.CantEquipButton.OnClick += CantEquipButton_OnClick;
        view.ItemDowngradedButton.Clicked += ItemDowngradedButtonClickHandler;
    }

    /// <summary>
    /// Reads a refusal by the army as already equipped. Where Equipping returns null, as for a
    /// trooper or no selection, the pattern fails and the result is false.
    /// </summary>
    public bool IsCurrentItemEquipped => Equipping(SelectedItem) is { CanEquip: false };

    public override void Dispose()
    {
        lobbyButtonsView.EquipButton.Clicked -= EquipButton_OnClick;
        lobbyButtonsView.CantEquipButton.OnClick -= CantEquipButton_OnClick;
        lobbyButtonsView.ItemDowngradedButton.Clicked -= ItemDowngradedButtonClickHandler;
        base.Dispose();
    }

    public void EquipButton_OnClick()
    {
        // Stops for an item that is already equipped and for anything that is not owned equipment.
        // Past this point SelectedItem can't be null.
        if (Equipping(SelectedItem) is not { CanEquip: true } equipping)
            return;

        // With an item above the trooper's prestige, the popup asks first. Without a current
        // trooper there is nothing to compare, and the item is equipped directly.
        if (RosterPresenter.CurrentTrooper is { } trooper && trooper.Prestige < SelectedItem!.Prestige)
            ItemDowngradedButtonClickHandler();
        else
            equipping.Equip().Forget();
    }

    public Task EquipHelmet(IHelmetItem item) =>
        Equip(trooperClass => GameHubClient.EquipHelmet(trooperClass, item.Name), trooperClass => Game.Army.EquipHelmet(trooperClass, item.Name));

    public Task EquipArmor(IArmorItem item) =>
        Equip(trooperClass => GameHubClient.EquipArmor(trooperClass, item.Name), trooperClass => Game.Army.EquipArmor(trooperClass, item.Name));

    public Task EquipWeapon(IWeaponItem item) =>
        Equip(trooperClass => GameHubClient.EquipWeapon(trooperClass, item.Name), trooperClass => Game.Army.EquipWeapon(trooperClass, item.Name));

    /// <summary>Shows the selected item as it would work on the current trooper, and offers to equip it all the same.</summary>
    public void ItemDowngradedButtonClickHandler()
    {
        // The popup needs a trooper to compare with and an item that the army still holds; if
        // either is missing, nothing opens.
        if (RosterPresenter.CurrentTrooper is not { } trooper || SelectedItem is not IArmyItem item || Game.Army.FindItem(item.Id) is not { } owned)
            return;

        var prestige = trooper.Prestige;
        // Only prepares the action: nothing is sent until the popup calls confirm.
        Action confirm = Equipping(item) is { } equipping ? () => EquipAndNotify(equipping.Equip(), isWeapon: item is IWeaponItem) : () => { };
        var level = owned.GetDowngradedPrestigeAndLevel(prestige).Level;
        // The lowered form is a clone with the trooper's prestige and the level worked out above,
        // so the popup can show both versions side by side.
        var copy = Game.CreateRosterItem(Game.Army.CloneItem(item.Id, prestige, level));
        Screens.ShowPopup<ItemDowngradedPopup>().Setup(item, copy, IsCurrentItemEquipped, confirm, trooper);
    }

    public void ShowEquippedDowngradedItemNotification(bool isWeapon)
    {
        lobbyButtonsView.ItemDowngradedEquippedNotificationLabel.SetLocalizedText(isWeapon
            ? "PopUPs/ItemDowngraded_LobbyNotificationWeapon"
            : "PopUPs/ItemDowngraded_LobbyNotificationArmor");
        var notice = lobbyButtonsView.ItemDowngradedEquippedNotification;
        // A notice lasts 2.1 seconds in all (0.3 + 1.5 + 0.3). One started sooner must end the old
        // sequence, or both would drive the same alpha.
        Tween.KillAll(notice);
        notice.Alpha = 0f;
        Tween.Sequence(notice)
            .Then(notice.TweenAlpha(1f, NoticeFadeSeconds))
            .Pause(NoticeHoldSeconds)
            .Then(notice.TweenAlpha(0f, NoticeFadeSeconds));
    }

    public void CantEquipButton_OnClick()
    {
        // The popup opens only if a trooper of the current class is owned and the selected item
        // belongs to the army.
        var trooper = Game.Army.Troopers.FirstOrDefault(owned => owned.Class == RosterPresenter.CurrentTrooperClass);
        if (SelectedItem is IArmyItem item && trooper is not null)
            Screens.ShowPopup<ItemPrestigeConflictPopup>().SetupCantEquip(Game.CreateRosterItem(trooper), item);
    }

    private void EquipAndNotify(Task equip, bool isWeapon)
    {
        // The notice appears at once, without waiting for the change to be sent.
        equip.Forget();
        ShowEquippedDowngradedItemNotification(isWeapon);
    }

    /// <summary>Whether the owned item can go on the current trooper, and how; null for what is not owned equipment.</summary>
    private (bool CanEquip, Func<Task> Equip)? Equipping(ILobbyRosterItem? item)
    {
        var trooperClass = RosterPresenter.CurrentTrooperClass;
        // The arms only build the delegates. A helmet, armor or weapon is sent when the returned
        // Equip is called, and that call reads the current class anew.
        return item switch
        {
            IArmyHelmetItem helmet => (Game.Army.CanEquipHelmet(trooperClass, helmet.Name), () => EquipHelmet(helmet)),
            IArmyArmorItem armor => (Game.Army.CanEquipArmor(trooperClass, armor.Name), () => EquipArmor(armor)),
            IArmyWeaponItem weapon => (Game.Army.CanEquipWeapon(trooperClass, weapon.Name), () => EquipWeapon(weapon)),
            _ => null,
        };
    }

    /// <summary>Sends the change first, and applies it to the local army once it has gone.</summary>
    private async Task Equip(Func<TrooperClass, Task> send, Action<TrooperClass> apply)
    {
        // Read once, before the await, so that selecting another trooper while the change is being
        // sent can't make the local army equip a different class.
        var trooperClass = RosterPresenter.CurrentTrooperClass;
        // If sending throws, the steps below are skipped and the local army stays unchanged.
        await send(trooperClass);
        lobbyButtonsView.EquipButtonLabel.SetLocalizedText(LocKeys.ItemInfo.Equipped);
        apply(trooperClass);
        // Comes last, because the buttons are worked out from the army as it stands after apply.
        RefreshView();
    }

    protected override void UpdateEquipButton()
    {
        var view = lobbyButtonsView;
        // Products, troopers and an empty selection can't be equipped, so all three buttons are
        // hidden.
        if (IsProductSelected || SelectedItem is ITrooperItem or null)
        {
            view.EquipButton.SetActive(false);
            view.CantEquipButton.SetActive(false);
            view.ItemDowngradedButton.SetActive(false);
            return;
        }

        view.CantEquipButton.SetActive(false);
        view.EquipButton.SetActive(true);
        // Shown only when the item's prestige is above the trooper's; equal prestige hides it.
        // Without a current trooper the comparison with null is false, which hides it too.
        view.ItemDowngradedButton.SetActive(SelectedItem is IArmyItem && SelectedItem.Prestige > RosterPresenter.CurrentTrooper?.Prestige);
        var isEquipped = IsCurrentItemEquipped;
        view.EquipButtonLabel.SetLocalizedText(isEquipped ? LocKeys.ItemInfo.Equipped : LocKeys.ItemInfo.Equip);
        view.EquipButtonBackground.Gradient = view.ColorsPreset.GetEquipButtonColor(isEquipped);
        view.EquipButtonShadow.Enabled = !isEquipped;
        // An equipped item keeps its button visible, with the other label and no shadow, but it
        // can't be pressed.
        view.EquipButton.Interactable = !isEquipped;
    }
}
