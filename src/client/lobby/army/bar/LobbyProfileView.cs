using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The player's level, name and experience, at the left of the top bar. The tab around it leads to where the name is changed.</summary>
public sealed class LobbyProfileView : UiComponent
{
    public LobbyProfileView() => Compose(
        Row(
            ProfileIcon = Plate(ProfileLevelLabel = Number().Font(26f).Tint(Theme.Ink).Centered()).Tint(Theme.Gold).Pad(8, 0)
                .Justify(Align.Center).Size(54f, 40f),
            Column(
                Row(ProfileUsernameLabel = Nickname().Font(18f, FontWeight.ExtraBold).GrowX(),
                    ProfileLevelProgressPercent = Caption().Font(13f)),
                ProfileLevelProgress = new UIProgressBar(Theme.Gold)).Gap(3f).Width(176f)));

    public UiImage ProfileIcon { get; }
    public UiText ProfileLevelLabel { get; }
    public UiText ProfileUsernameLabel { get; }
    public UIProgressBar ProfileLevelProgress { get; }
    public UiText ProfileLevelProgressPercent { get; }
}
