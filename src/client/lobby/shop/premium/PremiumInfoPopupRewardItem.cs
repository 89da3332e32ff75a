/*
 * Lays out one reward row, a check icon beside a growing label, and lets Setup localize the given
 * key into that label.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One thing that premium gives.</summary>
public sealed class PremiumInfoPopupRewardItem : UiComponent
{
    private readonly UiText label;

    public PremiumInfoPopupRewardItem() =>
        Compose(Row(Icon("ui/check", 20f).Tint(Theme.Gain), label = Body().Font(17f).GrowX()).Gap(10f));

    public void Setup(string key) => label.SetLocalizedText(key);
}
