/*
 * Builds a reward panel whose shared part (amounts, team strip and frame) lies in Body, to which
 * each derived class adds its own foot before composing it. Show comes first for a new match
 * reward: it writes the amounts, clears the booster badges and hides the team strip. ShowBoosters
 * and ShowTeamReward therefore have to follow it, or what they display is lost. The fade of an
 * unearned panel runs as a routine over the following frames.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>What a match pays with or without premium. The panel that the player did not earn is faded.</summary>
public abstract class RewardsPanel : UiComponent
{
    private const float NotEarnedAlpha = 0.5f;
    private const float FadeSeconds = 0.3f;

    private readonly Line cash = new("currency/cash", "AfterBattle/Reward_Cash");
    private readonly Line gold = new("currency/gold", "AfterBattle/Reward_Gold");
    private readonly Line experience = new("currency/exp", "AfterBattle/Reward_Exp");
    /// <summary>
    /// Covers the heading and the three amounts only; the team strip, the frame and a derived
    /// panel's foot lie outside it and keep their full strength in a fade.
    /// </summary>
    private readonly UiGroup canvasGroup;
    private readonly UiImage earnedFrame;
    private readonly UiImage teamRewardGainedInfo;
    private readonly UiImage teamRewardGainedPremiumIcon;
    private readonly UiText teamRewardGainedCashLabel;
    private readonly UiText teamRewardGainedExpLabel;
    /// <summary>
    /// The last fade started, kept so that the next Show can stop it.
    /// </summary>
    private Routine? fade;

    /// <summary>
    /// Fills Body but does not compose it, so a derived constructor has to call Compose once it has
    /// added its own widgets.
    /// </summary>
    protected RewardsPanel(string titleKey, string icon, Color color)
    {
        teamRewardGainedInfo = Strip(
            Icon("ui/team", 22f),
            Caption("AfterBattle/Reward_Team").GrowX(),
            teamRewardGainedPremiumIcon = Icon("currency/premium", 20f).Tint(Theme.Gold),
            Amount("currency/cash", out _, out teamRewardGainedCashLabel, 17f),
            Amount("currency/exp", out _, out teamRewardGainedExpLabel, 17f)).Height(Theme.ControlHeight).Hidden();
        Body = Panel(
            Column(Row(Icon(icon, 26f).Tint(color), Heading(titleKey).Tint(color)), cash.Root, gold.Root, experience.Root)
                .Gap(8f).GrowY().Grouped(out canvasGroup),
            teamRewardGainedInfo,
            earnedFrame = Outline(color));
    }

    /// <summary>A column to whose foot a panel adds its own offer, and which it then composes.</summary>
    protected UiImage Body { get; }

    public void Show(MatchReward reward, bool isEarned)
    {
        cash.Show(reward.Cash);
        gold.Show(reward.Gold);
        experience.Show(reward.Experience);
        // Has to come before the alpha is set: a fade still running from an earlier call would go
        // on lowering the alpha of a panel that is now earned.
        fade?.Stop();
        if (isEarned)
            canvasGroup.Alpha = 1f;
        else
            fade = Routine.Start(FadeOut(), this);
        earnedFrame.SetActive(isEarned);
        teamRewardGainedInfo.SetActive(false);
    }

    /// <summary>
    /// A missing reward counts as zero for each currency, which hides the three badges.
    /// </summary>
    public void ShowBoosters(MatchBoostersReward? reward)
    {
        cash.ShowBoost(reward?.Cash ?? 0);
        gold.ShowBoost(reward?.Gold ?? 0);
        experience.ShowBoost(reward?.Experience ?? 0);
    }

    /// <summary>
    /// The strip appears even for a null reward, and then reads "+0" for both cash and experience.
    /// </summary>
    public void ShowTeamReward(MatchTeamReward? reward, bool isPremiumTeamMember)
    {
        var colors = LobbyColorsPreset.Default.BattleEndPremiumColors;
        teamRewardGainedInfo.SetActive(true);
        teamRewardGainedPremiumIcon.SetActive(isPremiumTeamMember);
        (teamRewardGainedCashLabel.Text, teamRewardGainedExpLabel.Text) = (Plus(reward?.Cash ?? 0), Plus(reward?.Experience ?? 0));
        teamRewardGainedCashLabel.Color = teamRewardGainedExpLabel.Color = isPremiumTeamMember ? colors.Premium : colors.Common;
    }

    /// <summary>
    /// Starts from the present alpha, so a panel already faded stays at 0.5 instead of flashing.
    /// From 1, half the time (0.15 s) gives 0.75.
    /// </summary>
    private IEnumerable<Wait> FadeOut()
    {
        for (var (from, start) = (canvasGroup.Alpha, Clock.RealTime); Clock.RealTime < start + FadeSeconds;)
        {
            canvasGroup.Alpha = Scalar.Lerp(from, NotEarnedAlpha, (Clock.RealTime - start) / FadeSeconds);
            yield return Wait.Frame;
        }

        // The loop ends on time and not on a value, so its last step may stop short of the target;
        // this sets it exactly.
        canvasGroup.Alpha = NotEarnedAlpha;
    }

    private static string Plus(int amount) => "+" + amount.ToFormattedString();

    private sealed class Line
    {
        private readonly UiText amountLabel = Number().Font(28f);
        private readonly UiText boosterLabel = Number().Font(16f).Tint(Theme.Gain);
        private readonly UiImage boosterBadge;

        public Line(string icon, string key) => Root = Strip(
            Icon(icon, 30f).Tint(ColorOfIcon(icon)),
            Caption(key).Font(16f).GrowX(),
            boosterBadge = Plate(Icon("ui/booster", 16f).Tint(Theme.Gain), boosterLabel).Tint(Theme.Well).Pad(12, 3).Gap(4f),
            amountLabel).GrowY();

        public UiImage Root { get; }

        public void Show(int amount)
        {
            amountLabel.Text = amount.ToFormattedString();
            // Takes away the badge of an earlier reward, which is why boosts are shown after the
            // amounts.
            ShowBoost(0);
        }

        public void ShowBoost(int amount)
        {
            boosterLabel.Text = Plus(amount);
            // Without a boost the badge is hidden as a whole, so its "+0" is not seen.
            boosterBadge.SetActive(amount > 0);
        }
    }
}

public sealed class CommonRewardsView : RewardsPanel
{
    /// <summary>
    /// The offer of a squad's bonus, apart from the strip of a team reward gained. Show does not
    /// touch it, so it stays as ShowTeamOffer last left it.
    /// </summary>
    private readonly UiRect teamRewardInfo;
    private readonly UiText teamRewardPercentsLabel;

    public CommonRewardsView()
        : base("AfterBattle/Reward_Common", "ui/gift", Theme.Text) =>
        Compose(Body.With(teamRewardInfo = Row(
            Icon("ui/team", 22f).Tint(Theme.Quiet),
            Note("AfterBattle/Reward_TeamOffer").Share(),
            teamRewardPercentsLabel = Number().Tint(Theme.Gain)).Pad(14, 0).Gap(12f).Height(Theme.ControlHeight)));

    /// <param name="percents">What a squad would have added; null to say nothing of it.</param>
    public void ShowTeamOffer(int? percents)
    {
        teamRewardInfo.SetActive(percents is not null);
        // 15 gives "+15%"; null would leave "+%", but the row is hidden by then.
        teamRewardPercentsLabel.Text = string.Format("+{0}%", percents);
    }
}

public sealed class PremiumRewardsView : RewardsPanel
{
    public PremiumRewardsView()
        : base("AfterBattle/Reward_Premium", "currency/premium", Theme.Gold) =>
        Compose(Body.With(ActivatePremiumButton = Button("AfterBattle/ActivatePremium", ButtonColors.Confirm, "currency/premium")
            .Named(nameof(ActivatePremiumButton))));

    /// <summary>
    /// No click handler is attached here; whoever owns the panel subscribes to it.
    /// </summary>
    public TextButton ActivatePremiumButton { get; }
    public UiRect ActivatePremiumRoot => ActivatePremiumButton.Rect;
}
