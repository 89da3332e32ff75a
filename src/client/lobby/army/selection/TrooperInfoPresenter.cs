/*
 * Fills a selection view with a flat picture, a card without next values, and the skills and
 * equipment of a trooper. ShowCard doesn't call the base version, so it has to store Item and set
 * up the card itself.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows a trooper as a picture, and with its present values only.</summary>
public sealed class TrooperInfoPresenter(
    IResourceManager resourceManager, CharacterSelectionView lobbySelectionView, TrooperCreator trooperCreator, IconsFactory iconsFactory,
    MetaGame game, EmissiveSettingsType emissiveSettingsType)
    : BaseSelectionPresenter(resourceManager, lobbySelectionView, trooperCreator, iconsFactory, game, emissiveSettingsType)
{
    public override void ShowCard(ILobbyRosterItem? item, ContentType contentType, Trooper? currentTrooper, bool inBattle)
    {
        // Null leaves the earlier item and its card in place.
        if (item is null)
            return;

        Item = item;
        View.ItemPreview.Sprite = item is ITrooperItem shown ? ItemPictures.Figure(shown.Class) : IconsFactory.SpriteForItem(item);
        View.MainCard.Setup(item, Game, currentTrooper, withoutNextStats: true);
        if (item is ITrooperItem trooper)
            UpdateSkills(trooper);
        // Slots are filled only for an IBattleTrooperItem, and showPlus is false during a battle.
        if (item is IBattleTrooperItem owned)
            ShowEquipment(owned, showPlus: !inBattle);
    }
}
