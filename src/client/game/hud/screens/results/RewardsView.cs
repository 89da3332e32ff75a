/*
 * Keeps three labels in one row and rewrites them together on each Setup, so that no figure of an
 * earlier reward remains.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The gold, cash and experience of a reward on one line.</summary>
public sealed class RewardsView : UiComponent
{
    private readonly UiText gold;
    private readonly UiText cash;
    private readonly UiText experience;

    public RewardsView() => Compose(Row(
        Amount("currency/gold", out _, out gold), Amount("currency/cash", out _, out cash), Amount("currency/exp", out _, out experience)).Gap(18f));

    public void Setup(MatchReward reward, bool hidePlus)
    {
        (gold.Text, cash.Text, experience.Text) = (TextOf(reward.Gold), TextOf(reward.Cash), TextOf(reward.Experience));

        // Zero goes without a plus whatever the flag says; 50 gets one unless hidePlus is set.
        string TextOf(int amount) => (hidePlus || amount == 0 ? "" : "+") + amount.ToFormattedString();
    }
}
