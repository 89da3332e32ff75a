/*
 * Builds the chest button of the lobby as one clickable strip and restyles it for three states.
 * SetState changes the picture, title, colours and marks, while LobbyChestPresenter writes the
 * text of Label and listens to OnButtonClick.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// The values start at 1, so a default value of 0 matches none of the named states.
/// </summary>
public enum LobbyChestState
{
    Available = 1,
    AvailableforAd = 2,
    Unavailable = 3,
}

/// <summary>The lobby's way to the free chest. All of it is one button.</summary>
public sealed class LobbyChestView : UiComponent
{
    private readonly UiImage icon;
    private readonly UiText title;
    private readonly UiImage buttonView;
    private readonly UiImage buttonText;
    private readonly UiImage buttonAdIcon;
    private readonly UiImage mark;

    public LobbyChestView()
    {
        // The fields are filled in while the tree is being built, so SetState can later change the
        // parts without searching for them.
        var face = Strip(
            Box(Glow(Theme.Gold.WithAlpha(0.35f)).Fill(-8), icon = Picture().Fill()).Size(74f),
            Column(title = Caption().Font(13f), Label = Heading().Font(20f)).Gap(0f).GrowX(),
            buttonView = Solid(Color.White).Passive().Slanted().Size(54f, 38f)
                .With(buttonText = Icon("ui/forward", 20f).At(Anchor.Center), buttonAdIcon = Icon("ui/ad", 24f).At(Anchor.Center)),
            mark = Mark()).Tint(Theme.Panel).Pad(8, 0, 14, 0).Gap(8f);
        Compose(Clickable(face).Height(80f).OnClick(() => OnButtonClick?.Invoke()));
    }

    public event Action? OnButtonClick;

    public UiText Label { get; }

    public void SetState(LobbyChestState state)
    {
        var colors = LobbyColorsPreset.Default;
        // Unavailable counts as not for an ad, so the countdown appears with the picture and title
        // of the free chest.
        var isForAd = state == LobbyChestState.AvailableforAd;
        var chest = isForAd ? ChestType.AdsChest : ChestType.FreeChest;
        icon.Sprite = RewardPictures.Chest(chest);
        title.SetLocalizedText($"Lobby/{chest}");
        // The ad state takes the colour of a price of one ad token.
        buttonView.Gradient = isForAd ? colors.GetPriceColor(Price.CreateAdToken(1)).Button : colors.GreenButton;
        buttonView.SetActive(state != LobbyChestState.Unavailable);
        mark.SetActive(state != LobbyChestState.Unavailable);
        // The two icons share one place in buttonView, so exactly one of them is active.
        buttonText.SetActive(!isForAd);
        buttonAdIcon.SetActive(isForAd);

        // A countdown reads as the other timers of the lobby do, not in capitals.
        Label.Upper(state != LobbyChestState.Unavailable);
    }
}
