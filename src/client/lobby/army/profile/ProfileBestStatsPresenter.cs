/*
 * Fills the two "best" cards on the profile page from the match statistics and opens a details
 * popup when one is clicked. Setup subscribes to the cards, looks up the owned items and draws
 * them once; later state changes do not redraw them. Dispose takes the click handlers off again.
 */
using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows the trooper with the most play and the weapon with the most kills, and opens their details.</summary>
public sealed class ProfileBestStatsPresenter : IDisposablePresenter
{
    private MetaGame metaGame = null!;
    private ProfileBestStatsCard? bestTrooper;
    private ProfileBestStatsCard? bestWeapon;
    private TrooperRosterItem? trooperItem;
    private WeaponRosterItem? weaponItem;

    /// <summary>
    /// Takes the first entry without comparing any, so it relies on the list coming with the best
    /// one first. An empty list gives a placeholder entry instead of null, and callers can read it
    /// without a check. The profile page uses the same method for its analytics.
    /// </summary>
    public static TrooperStatsState BestTrooperOf(MatchStats stats) =>
        stats.TrooperStatsStates.FirstOrDefault() ?? new TrooperStatsState { TrooperClass = TrooperClass.Nameless };

    public static WeaponStatsState BestWeaponOf(MatchStats stats) =>
        stats.WeaponStateStates.FirstOrDefault() ?? new WeaponStatsState { WeaponName = WeaponName.Melee_Baton };

    public void Setup(
        IconsFactory iconsFactory,
        MetaGame metaGame,
        UiText trooperPlays,
        UiText weaponKills,
        ProfileBestStatsCard bestTrooper,
        ProfileBestStatsCard bestWeapon)
    {
        (this.metaGame, this.bestTrooper, this.bestWeapon) = (metaGame, bestTrooper, bestWeapon);
        bestTrooper.CardButtonClick += ShowTrooperInfo;
        bestWeapon.CardButtonClick += ShowWeaponInfo;

        var (trooperEntry, weaponEntry) = (BestTrooperOf(metaGame.Player.MatchStats), BestWeaponOf(metaGame.Player.MatchStats));
        // The statistics may name a trooper that the army lookup does not find; the item is then
        // null and the card shows an empty slot, though the play count is still written.
        trooperItem = metaGame.Army.FindTrooper(trooperEntry.TrooperClass) is { } trooper ? new TrooperRosterItem(trooper) : null;
        weaponItem = metaGame.Army.FindWeapon(weaponEntry.WeaponName) is { } weapon ? new WeaponRosterItem(weapon) : null;
        (trooperPlays.Text, weaponKills.Text) = (trooperEntry.GamePlayed.ToString(), weaponEntry.WeaponKill.ToString());
        bestTrooper.Show(trooperItem, ContentType.Trooper, iconsFactory);
        bestWeapon.Show(weaponItem, ContentType.Weapon, iconsFactory);
    }

    public void Dispose()
    {
        // The cards are null until Setup has run, so disposing earlier does nothing.
        bestTrooper?.CardButtonClick -= ShowTrooperInfo;
        bestWeapon?.CardButtonClick -= ShowWeaponInfo;
    }

    private void ShowTrooperInfo()
    {
        if (trooperItem is not null)
            ScreensController.Instance.ShowPopup<TrooperInfoPopUp>().Setup(metaGame, trooperItem, trooperItem.Entity);
    }

    private void ShowWeaponInfo()
    {
        if (weaponItem is not null)
            ScreensController.Instance.ShowPopup<EquipmentInfoPopUp>().Setup(weaponItem, metaGame, isWeapon: true);
    }
}
