/*
 * Builds the widgets of the profile page: identity, record and best cards in one column, ordens in
 * the other. The constructor only lays them out and wires the nickname and copy actions; Setup in
 * the same class later fills them with the player's data. Widgets created in field initializers
 * exist before the constructor runs, and the others are assigned while the tree is being put
 * together.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class ProfileInfoScreen
{
    private readonly CharacterSelectionProfileBar characterProfileBar = new();
    /// <summary>
    /// The keys go in the order first, second, result, and ShowRecord must write the figures in
    /// that same order.
    /// </summary>
    private readonly StatisticksHolder killsStats = new("ui/skull", "Profile/Kills", "Profile/Deaths", "Profile/KillDeathRatio");
    private readonly StatisticksHolder gameStats = new("ui/trophy", "Profile/Wins", "Profile/Battles", "Profile/WinRate");
    private readonly ProfileBestStatsCard trooperCard = new ProfileBestStatsCard().Named("BestTrooper");
    private readonly ProfileBestStatsCard weaponCard = new ProfileBestStatsCard().Named("BestWeapon");
    private readonly UiText trooperPlays = Number().Font(26f);
    private readonly UiText weaponKills = Number().Font(26f);
    private readonly UiText timeSpent;
    private readonly UiRect ordensHolder;
    private readonly InputField nicknameField;
    private readonly UiText socialProfileIdLabel;

    public ProfileInfoScreen()
    {
        // Created ahead of the tree, because the edit button below takes its Focus method.
        nicknameField = Field(LocKeys.ChangeName, NicknameValidator.MaxLength).Named("NicknameField");
        // Ending an edit is what submits the name; there is no confirm button. ChangeNickname
        // itself sorts out unchanged and invalid names.
        nicknameField.EditEnded += nickname => ChangeNickname(nickname).Forget();
        var identity = Panel(
            Section("Profile/Nickname"),
            Row(nicknameField, IconButton("ui/edit", color: Theme.Slate).Named("ChangeNicknameButton").OnClick(nicknameField.Focus)),
            Row(
                Caption("Profile/Id"),
                socialProfileIdLabel = Nickname().Font(16f),
                IconButton("ui/copy", 30f).Named("CopyIdButton").Hint("Profile/CopyId").OnClick(CopyProfileId),
                Spacer(),
                Caption("Profile/TimeSpent"),
                timeSpent = Number().Font(17f))).Gap(10f);

        // The orden grid starts empty, and BuildOrdens adds a view for each orden that has
        // settings. Its columns take OrdenView.Width, which is chosen to keep long names whole.
        Compose(Page(
            Backdrop(),
            Row(
                Column(
                    identity,
                    Panel(Section("Profile/Record"), killsStats, gameStats).GrowY(),
                    Row(Best("Profile/BestTrooper", trooperCard, trooperPlays, "Profile/Battles"),
                        Best("Profile/BestWeapon", weaponCard, weaponKills, "Profile/Kills")).Gap(12f)).Gap(12f).Width(520f),
                Panel(Section("Profile/Ordens"), ScrollColumn(ordensHolder = Grid(0, OrdenView.Width, 133f).Pad(0, 8, 0, 0).Justify(Align.Center)))
                    .Pad(16, 16, 6, 10).Share())
                .Gap(12f).Across(Align.Stretch).Fill(Theme.BesideTabs),
            characterProfileBar));
    }

    private static UiImage Best(string titleKey, ProfileBestStatsCard card, UiText count, string unitKey) =>
        Panel(Section(titleKey), Row(card, Column(count, Caption(unitKey)).Gap(0f).GrowX()).Gap(14f)).Share();
}
