using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One orden on the profile page: how many the player holds, or how far the first one is.</summary>
public sealed class OrdenView : UiComponent
{
    private readonly UiImage ordenImage;
    private readonly UiImage attentionMark;
    private readonly UiText nameLabel;
    private readonly UiText stateText;

    public OrdenView() => Compose(Clickable(Tile(
            ordenImage = Picture().Size(66f),
            nameLabel = Label().Font(13f).Centered().Wrapped().Height(32f),
            stateText = Number().Font(16f).Centered(),
            attentionMark = Mark().At(Anchor.TopRight, 4f, 4f)).Pad(4, 4).Gap(0f).CenterAll())
        .OnClick(() => OnOrdenClick?.Invoke()));

    /// <summary>Wide enough that the longest word of an orden's name, in every language, stays whole on its line.</summary>
    public const float Width = 128f;

    public event Action? OnOrdenClick;

    public UiText NameLabel => nameLabel;

    public static UiTemplate<OrdenView> Template { get; } = new(() => new OrdenView());

    public void SetName(string key) => nameLabel.SetLocalizedText(key);

    public void SetAttentionMark(bool isShown) => attentionMark.SetActive(isShown);

    public void SetSprite(Sprite sprite) => ordenImage.Sprite = sprite;

    public void SetupOrdenState(bool isAquired) =>
        (nameLabel.Color, stateText.Color) = isAquired ? (Theme.Text, Theme.Gold) : (Theme.Quiet, Theme.Quiet);

    public void SetTextCount(string text) => stateText.Text = text;
}
