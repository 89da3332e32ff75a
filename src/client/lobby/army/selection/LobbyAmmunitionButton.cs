/*
 * Draws one equipment slot as a clickable panel and passes presses on through a single event. The
 * constructor builds the widgets once and keeps references to the parts that change. Setup then
 * only swaps the picture and shows, hides or fills those parts, so it can be called again for each
 * trooper. It leaves the figure beside the stat icon alone, so that has to be set separately.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The slot of a trooper's weapon, helmet or armor.</summary>
public sealed class LobbyAmmunitionButton : UiComponent
{
    private readonly UiImage icon;
    private readonly UiImage plusBg;
    private readonly UiImage gradeHighlight;
    private readonly UiImage premiumFrameRoot;
    private readonly StarsControl stars;
    private readonly UiRect levelRoot;
    private readonly UiText levelLabel;

    /// <param name="statIcon">Stands before <see cref="StatLabel"/>.</param>
    public LobbyAmmunitionButton(string captionKey, string statIcon)
    {
        var face = Panel(
            gradeHighlight = Solid(Color.White).Passive().Rounded().Graded(Gradient.Of(Color.White, Color.White.WithAlpha(0f)))
                .Tint(Color.White.WithAlpha(0.34f)).Fill(),
            Row(Caption(captionKey).Font(13f).GrowX(), stars = new StarsControl(11f)).Gap(2f),
            Box(icon = Picture().Fill(new Insets(0, -3))).GrowY(),
            Row(
                Icon(statIcon, 15f),
                StatLabel = Number().Font(15f).GrowX(),
                levelRoot = Row(Caption(LocKeys.Level).Font(13f).Tint(Theme.Text), levelLabel = Number().Font(15f)).Gap(3f)).Gap(4f),
            premiumFrameRoot = Outline(Theme.Gold.WithAlpha(0.7f), 1.5f),
            plusBg = Disc(ButtonColors.Confirm, 26f).At(Anchor.Right, -11f).With(Icon("ui/plus", 15f).At(Anchor.Center)))
            .Tint(Theme.Panel.WithAlpha(0.96f)).Pad(10, 7).Gap(0f);
        Compose(Button = Clickable(face).Size(156f, 112f).OnClick(() => OnClick?.Invoke()));
    }

    public event Action? OnClick;

    public UiButton Button { get; }

    /// <summary>The item's main figure; the owner writes it.</summary>
    public UiText StatLabel { get; }

    /// <summary>Whether the slot is that of an owned trooper, so that a click leads to the equipment.</summary>
    public bool ItemAcquired { get; private set; }

    /// <summary>
    /// showPlus decides two things at once: the plus badge and ItemAcquired, which the trooper
    /// screen reads on a click to choose between the equipment screen and an info popup.
    /// </summary>
    public void Setup(Sprite? sprite, ILobbyRosterItem? item, bool showPlus)
    {
        (icon.Sprite, ItemAcquired) = (sprite, showPlus);
        plusBg.SetActive(showPlus);
        gradeHighlight.SetActive(item is not null);
        premiumFrameRoot.SetActive(item is { IsPremium: true });
        stars.SetActive(item is not null);
        levelRoot.SetActive(item is not null);
        // An empty slot needs no further values, because the highlight, stars and level have just
        // been hidden.
        if (item is null)
            return;

        // The preset's colour replaces the whole tint, so the present alpha is read first and put
        // back. This keeps the faint 0.34 set in the constructor.
        gradeHighlight.Color = LobbyColorsPreset.Default.GetRosterItemGradeHighlightColor(item.Grade).WithAlpha(gradeHighlight.Alpha);
        stars.ShowForLobby(item.Prestige, item.IsPremium);
        levelLabel.Text = item.PrestigeLevel.ToString();
    }
}
