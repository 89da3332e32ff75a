/*
 * Draws the kill-streak meter: a rank title, a bar towards the next rank and the current and next
 * multipliers. Setup resets it and hides it outside death matches. UpdateDevilTriggerState is for
 * live changes and celebrates a rise in level before passing the state to Show, while Show alone
 * displays a state silently. Both rely on prevLevel, the level last shown, to tell what is new.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The kill-streak meter of a death match: a rank, the way to the next, and what each multiplies the score by.</summary>
public sealed class DevilTriggerView : UiComponent
{
    private readonly DevilTriggerSettings devilTriggerSettings = DevilTriggerSettings.Default;
    private readonly CachedTexts<float> multiplierTexts = new(multiplier => multiplier.ToString("G7"));
    /// <summary>
    /// Keyed by level and made in the constructor, because building a title needs the instance's
    /// settings.
    /// </summary>
    private readonly CachedTexts<int> titles;
    private readonly UiRect root;
    private readonly UiText gratcLabel;
    private readonly UiText currentScoreMultiplier;
    private readonly UiText nextScoreMultiplier;
    private readonly UiImage scoreSlider;
    private Tween? shake;
    private int prevLevel;

    public DevilTriggerView()
    {
        titles = new(level => TitleOf(devilTriggerSettings.Of(level)));
        root = Box(
            gratcLabel = Number().Outlined().Size(220f, 56f).At(Anchor.TopLeft, 6f),
            Plate(
                Multiplier(currentScoreMultiplier = Number("1").Font(19f).Tint(Theme.Gold)),
                Solid(Theme.Well).Slanted().Passive().Height(10f).GrowX().With(scoreSlider = HudWidgets.Filling(Theme.Gold)),
                Multiplier(nextScoreMultiplier = Number("1").Font(15f).Tint(Theme.Quiet))).Passive().Pad(14, 0).Height(32f).Dock(Edge.Bottom))
            .Fill();
        root.Add<LabelCover>();
        Compose(Box(root).Size(230f, 88f));

        // The multiplication sign copies the size and tint that the figure has at this moment, so
        // the figure must be styled before it is passed in.
        static UiRect Multiplier(UiText figure) => Row(Number("×").Font(figure.FontSize).Tint(figure.Color), figure).Gap(1f);
    }

    public void Setup(MatchType matchType)
    {
        root.SetActive(Enum.IsDefined(matchType) ? matchType == MatchType.DeathMatch : throw Except.ArgumentOutOfRange(nameof(matchType)));
        // Level 0 goes with the hidden title below: a first Show at level 0 finds no change and
        // leaves the title hidden.
        prevLevel = 0;
        gratcLabel.Tint(devilTriggerSettings.OtherLetterColor).Font(devilTriggerSettings.OtherLetterSize).Hidden();
    }

    public void UpdateDevilTriggerState(int level, int currentScore, int scoreRequired, float currentMultiplier, float nextMultiplier)
    {
        // Has to come before Show, which overwrites prevLevel. A jump from 1 to 3 is celebrated
        // once, with rank 3; a fall is not celebrated.
        if (level > prevLevel)
            Celebrate(devilTriggerSettings.Of(level));
        Show(level, currentScore, scoreRequired, currentMultiplier, nextMultiplier);
    }

    /// <summary>Shows a state without taking it for news.</summary>
    public void Show(int level, int currentScore, int scoreRequired, float currentMultiplier, float nextMultiplier)
    {
        var rank = devilTriggerSettings.Of(level);
        // The title is touched only when the level changes, while the scale, bar and multipliers
        // are set on each call.
        if (level != prevLevel)
        {
            gratcLabel.Text = titles[level];
            gratcLabel.SetActive(level > 0);
            prevLevel = level;
        }

        // The scale goes on the outer object and the shake on root inside it, so the two don't
        // disturb each other.
        Object.LocalScale = new Vector3(rank.DevilTriggerScale);
        scoreSlider.FillAmount = HudWidgets.Fraction(currentScore, scoreRequired);
        (currentScoreMultiplier.Text, nextScoreMultiplier.Text) = (multiplierTexts[currentMultiplier], multiplierTexts[nextMultiplier]);
    }

    private void Celebrate(DevilTriggerLevelData rank)
    {
        // Ends an earlier shake first, so that the new one doesn't start from a displaced
        // position.
        shake?.Complete();
        // Z is zero, so the meter shakes only within the plane of the screen.
        shake = root.TweenShake(new Vector3(1f, 1f, 0f) * devilTriggerSettings.ShakeStrength, devilTriggerSettings.ShakeDuration);
        // Reports the plain title, without the markup: "H" and "OT" are sent as "HOT".
        AnalyticsManager.Instance?.RegisterDevilTriggerRank(rank.CapitalLetters + rank.OtherText);
    }

    /// <summary>
    /// Wraps only the capital letters in colour and size markup; the rest takes the label's own
    /// tint and font size from Setup. At level 1 that gives an "H" of size 46 followed by "OT" at
    /// 25.
    /// </summary>
    private string TitleOf(DevilTriggerLevelData rank)
    {
        // Rounded before the cast to int, which would cut off the fraction: a channel of 0.999
        // gives 254.745 and so FF, not FE.
        var rgb = Vector3.Round(devilTriggerSettings.CapitalLetterColor.ToVector3() * 255f);
        var opening = string.Format("<color=#{0}><size={1}>", $"{(int)rgb.X:X2}{(int)rgb.Y:X2}{(int)rgb.Z:X2}", devilTriggerSettings.CapitalLetterSize);
        return opening + rank.CapitalLetters + "</size></color>" + rank.OtherText;
    }
}
