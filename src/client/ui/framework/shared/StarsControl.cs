using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>The row of stars of a prestige: the first prestige lights one.</summary>
public sealed class StarsControl : UiComponent
{
    private const int StarCount = 5;
    private const float StarScale = 1.25f;

    private readonly LobbyColorsPreset colors = LobbyColorsPreset.Default;
    private readonly float defaultStarSize;

    public StarsControl(float starSize = 20f, Align justify = Align.Center)
    {
        defaultStarSize = starSize;
        Stars = [.. Enumerable.Range(0, StarCount).Select(_ => Icon("ui/star", starSize).Tint(colors.GetStarsColor(active: false)))];
        var row = Row(Stars).Gap(MathF.Floor(starSize / 12f)).Justify(justify);
        row.Add<Legible>();
        Compose(row);
    }

    public IReadOnlyList<UiImage> Stars { get; }

    public void Show(Prestige prestige) => Paint(prestige, colors.GetStarsColor(active: true), colors.GetStarsColor(active: false));

    /// <param name="prestigeAdditionalColor">Replaces the colour of the lit stars.</param>
    public void ShowForLobby(Prestige prestige, bool isPremium, Color? prestigeAdditionalColor = null)
    {
        var palette = isPremium ? colors.LobbyItemStarsColorPremium : colors.LobbyItemStarsColorCommon;
        Paint(prestige, prestigeAdditionalColor ?? palette.Active, palette.Inactive);
    }

    /// <summary>Lights the stars up to the item's own prestige, and draws those above the one it works at as outlines.</summary>
    public void ShowForLobbyWithSpriteChange(
        Prestige prestigeNormal, Prestige prestigeMax, bool isPremium, IconsFactory iconsFactory, Color? prestigeAdditionalColor = null)
    {
        ShowForLobby(prestigeMax, isPremium, prestigeAdditionalColor);
        var icons = iconsFactory.StarIcons;
        var (filled, empty) = isPremium ? (icons.Big, icons.BigEmpty) : (icons.Small, icons.SmallEmpty);
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].Sprite = i > (int)prestigeNormal && i <= (int)prestigeMax ? empty : filled;
    }

    /// <param name="useLayoutElement">Moves the other stars aside instead of growing over the gaps.</param>
    public void ScaleStar(int index, bool useLayoutElement = false)
    {
        if (useLayoutElement)
            Stars[index].Size(defaultStarSize * StarScale);
        else
            Stars[index].Object.LocalScale = new Vector3(StarScale);
    }

    public void SetDefaultStarSize()
    {
        foreach (var star in Stars)
            star.Size(defaultStarSize).Object.LocalScale = Vector3.One;
    }

    private void Paint(Prestige prestige, Color active, Color inactive)
    {
        SetDefaultStarSize();
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].Color = i <= (int)prestige ? active : inactive;
    }
}
