/*
 * Builds the tile of one booster kind and exposes its parts. It starts in the "off" state, with
 * the time row and the mark hidden, and attaches no click handler: the owner subscribes to the
 * button.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Whether a kind of booster is running, and for how long yet. The profile bar fills it.</summary>
public sealed class LobbyBoosterView : UiComponent
{
    /// <summary>
    /// The type picks the picture and makes the names: Cash gives the key "Lobby/Booster_Cash" and
    /// the object name "BoosterCash".
    /// </summary>
    public LobbyBoosterView(BoosterType type)
    {
        var face = Strip(
            Icon = Picture(RewardPictures.Booster(type)).Size(46f),
            Column(
                Heading($"Lobby/Booster_{type}").Font(14f),
                NotActiveRoot = Caption("Lobby/Booster_Off").Font(13f).Rect,
                TimeRoot = Row(Widgets.Icon("ui/timer", 14f).Tint(Theme.Gain), TimeLeftLabel = Number().Font(15f).Tint(Theme.Gain)).Gap(4f)
                    .Hidden()).Gap(0f).GrowX(),
            AvailableMark = Mark().Hidden().Rect).Tint(Theme.Panel).Pad(6, 0, 10, 0).Gap(6f);
        Compose(Button = Clickable(face).MinWidth(164f).Height(56f));
        Object.Name = $"Booster{type}";
    }

    public UiImage Icon { get; }
    /// <summary>
    /// White is the neutral tint, so an active icon keeps its own colours.
    /// </summary>
    public Color ActiveColor => Color.White;
    public Color NotActiveColor => Color.Hex(0x8793A6);
    public UiRect NotActiveRoot { get; }
    public UiRect TimeRoot { get; }
    public UiText TimeLeftLabel { get; }
    public UiRect AvailableMark { get; }
    public UiButton Button { get; }
}
