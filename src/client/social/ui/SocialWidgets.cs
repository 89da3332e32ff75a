using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>Pieces that the social popups share.</summary>
public static class SocialWidgets
{
    /// <summary>Another player as the popups show them: a figure, the nickname as typed, and the level.</summary>
    public static UiImage PlayerCard(out UiText nicknameLabel, out UiText levelLabel, float iconSize = 36f, float nicknameSize = 17f) => Tile(Row(
        Icon("ui/profile", iconSize).Tint(Theme.Friend),
        nicknameLabel = Nickname().Font(nicknameSize).Named("Nickname").GrowX(),
        Caption("Social/Level"),
        levelLabel = Number().Tint(Theme.Gold).Named("Level")).Gap(12f)).GrowX();
}
