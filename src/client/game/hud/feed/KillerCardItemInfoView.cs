/*
 * Shows one army item as a tile: its picture on a wash of its grade's colour, with stars and a
 * level below. Setup rewrites everything that depends on the item, so the same tile can be filled
 * again for the next killer.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The killer's trooper, weapon or armor.</summary>
public sealed class KillerCardItemInfoView : UiComponent
{
    private const string LevelKey = "Battle/KillerCard_Level";
    private const string LevelKeyParam = "lvl";

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiImage gradeHighlight;
    private readonly UiImage icon;
    private readonly UiText levelLabel;
    private readonly StarsControl starsControl;
    private readonly UiImage weaponTypeIcon;

    public KillerCardItemInfoView() => Compose(Tile(
        gradeHighlight = Solid(Color.White).Rounded().Passive().Height(100f).With(
            icon = Picture().Fill(new Insets(3, 4, 3, 0)),
            weaponTypeIcon = Icon(null, 28f).Shadowed().At(Anchor.TopLeft, 5f, 2f)),
        starsControl = new StarsControl(16f),
        levelLabel = Label().Font(15f).Centered()).Gap(4f).Pad(0, 0, 0, 6));

    public void Setup(IArmyItem armyItem, bool showWeaponType)
    {
        gradeHighlight.Gradient = Theme.Wash(LobbyColorsPreset.Default.GetRosterItemGradeHighlightColor(armyItem.Grade));
        icon.Sprite = iconsFactory.SpriteForItem(armyItem);
        // The number shown is the level within the item's prestige, not its overall level; the
        // stars beside it tell the prestige itself.
        levelLabel.SetLocalizedText(LevelKey, new() { [LevelKeyParam] = armyItem.PrestigeLevel.ToString() });
        starsControl.ShowForLobby(armyItem.Prestige, armyItem.IsPremium);
        weaponTypeIcon.Sprite = iconsFactory.SpriteForLobbyWeaponType(armyItem.WeaponType);
        // The sprite is set either way, and this flag alone decides whether it is seen.
        // KillerCardPresenter asks for it on the trooper's tile only.
        weaponTypeIcon.SetActive(showWeaponType);
    }
}
