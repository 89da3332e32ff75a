/*
 * Three small rows that show a level, a prestige or both. Their constructors build the widgets and
 * assign the fields within the argument of Compose, and Setup later fills them in. Until Setup is
 * called the level texts have no number from here. Stars are lit by StarsControl, and levels are
 * written with the invariant culture.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>The stars before and after a prestige.</summary>
public sealed class GradeUpView : UiComponent
{
    private readonly StarsControl starsFrom;
    private readonly StarsControl starsTo;

    public GradeUpView(float starSize = 24f) => Compose(
        Row(starsFrom = new StarsControl(starSize), Icon("ui/forward", starSize).Tint(Theme.Gain), starsTo = new StarsControl(starSize))
            .CenterAll());

    public void Setup(Prestige prestigeFrom, Prestige prestigeTo)
    {
        // Show lights the stars whose index is not above the prestige's number: a value of 2
        // lights three of the five.
        starsFrom.Show(prestigeFrom);
        starsTo.Show(prestigeTo);
    }
}

/// <summary>The level before and after an upgrade.</summary>
public sealed class LevelUpView : UiComponent
{
    private readonly UiText levelTextFrom;
    private readonly UiText levelTextTo;

    /// <summary>
    /// One caption serves both numbers. The arrow is drawn at 0.8 of the font size, so 22.4 for the
    /// default of 28.
    /// </summary>
    public LevelUpView(float size = 28f) => Compose(
        Row(
            Caption(LocKeys.Level),
            levelTextFrom = Number().Font(size),
            Icon("ui/forward", size * 0.8f).Tint(Theme.Gain),
            levelTextTo = Number().Font(size).Tint(Theme.Gain)).CenterAll());

    public void Setup(int levelFrom, int levelTo) =>
        (levelTextFrom.Text, levelTextTo.Text) =
            (levelFrom.ToString(CultureInfo.InvariantCulture), levelTo.ToString(CultureInfo.InvariantCulture));
}

/// <summary>
/// The current level beside its stars, with one size for both.
/// </summary>
public sealed class LevelAndGradeView : UiComponent
{
    private readonly StarsControl stars;
    private readonly UiText levelText;

    public LevelAndGradeView(float size = 18f) => Compose(
        Row(stars = new StarsControl(size), Caption(LocKeys.Level), levelText = Number().Font(size)).Gap(6f).CenterAll());

    public void Setup(int level, Prestige prestige)
    {
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        stars.Show(prestige);
    }
}
