/*
 * Lays out two accounts side by side so that the player can pick which save to keep. Each tile
 * shows the labels of one SaveInfo, and its button, like closing the popup, goes through Choose
 * with the matching callback.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class SaveConflictPopup
{
    /// <summary>
    /// Created before the constructor body runs, because the tiles are built around these labels.
    /// </summary>
    private readonly SaveInfo serverSaveInfo = new();
    private readonly SaveInfo localSaveInfo = new();

    public SaveConflictPopup()
    {
        // The lambdas read the callback fields when pressed, not now; Setup supplies them only
        // after construction.
        var frame = Popup("PopUPs/SaveConflict_Title", 780f,
            Body("PopUPs/SaveConflict_Description").Centered(),
            Row(
                Save("ui/signal", "PopUPs/SaveConflict_Server", serverSaveInfo, "LoadServerSaveButton", () => Choose(useServerSaveCallback)),
                Save("ui/home", "PopUPs/SaveConflict_Local", localSaveInfo, "LoadLocalSaveButton", () => Choose(useLocalSaveCallback))).Gap(16f));
        // Closing picks neither save and runs hideCallback.
        frame.CloseButton.OnClick(() => Choose(hideCallback));
        frame.Outside.OnClick(() => Choose(hideCallback));
        Compose(frame);
    }

    private static UiImage Save(string icon, string titleKey, SaveInfo info, string buttonName, Action choose) => Tile(
        Row(Icon(icon).Tint(Theme.Friend), Heading(titleKey)).Justify(Align.Center),
        Divider(),
        Line("Level", info.Level.Tint(Theme.Gold)),
        Line("Created", info.Created),
        Line("TimeSpent", info.TimeSpent),
        Line("LastLogin", info.LastLogin),
        Line("SpentReal", info.ResourcesSpentReal),
        Line("SpentGold", info.ResourcesSpentGold),
        Line("SpentCash", info.ResourcesSpentCash),
        Space(2f),
        Button("PopUPs/SaveConflict_Button", ButtonColors.Confirm).Named(buttonName).OnClick(choose)).Pad(18).Gap(10f).Share();

    /// <summary>
    /// The name completes the localisation key: "SpentReal" gives "PopUPs/SaveConflict_SpentReal".
    /// It need not match the property, here ResourcesSpentReal.
    /// </summary>
    private static UiRect Line(string name, UiText value) => Row(Caption($"PopUPs/SaveConflict_{name}").GrowX(), value);

    /// <summary>The figures of one account.</summary>
    private sealed class SaveInfo
    {
        /// <summary>
        /// Get-only, so the label in the tile stays the one whose text is filled in.
        /// </summary>
        public UiText Level { get; } = Label();
        public UiText Created { get; } = Label();
        public UiText TimeSpent { get; } = Label();
        public UiText LastLogin { get; } = Label();
        public UiText ResourcesSpentReal { get; } = Label();
        public UiText ResourcesSpentGold { get; } = Label();
        public UiText ResourcesSpentCash { get; } = Label();
    }
}
