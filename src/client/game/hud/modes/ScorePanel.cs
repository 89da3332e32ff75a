using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Both sides' scores, as figures and as bars that run towards the timer and meet it at the winning score.</summary>
public sealed class ScorePanel : UiComponent
{
    private readonly Side friend = new(GameVisualSettings.Default.FriendColor, direction: -1f);
    private readonly Side enemy = new(GameVisualSettings.Default.EnemyColor, direction: 1f);
    private StringNumbersCache pointsCache = new();

    public ScorePanel() => Compose(Box(friend.Bar, friend.Label, enemy.Bar, enemy.Label).At(Anchor.Top, 0f, 35f));

    /// <summary>With the label of a score that has just changed.</summary>
    public event Action<UiRect>? ScoreChanged;

    /// <summary>The score that ends the match; in a learning match, the lower target.</summary>
    public int WinScore { get; private set; }

    public void Setup(IClientGame game, TeamNo playerTeam, IModeInfo modeInfo, SandboxMatchMakingData sandboxMatchMakingData)
    {
        if (modeInfo.GameEndConditions.OfType<TeamScoreGameEndCondition>().LastOrDefault() is { } condition)
            WinScore = sandboxMatchMakingData.GetWinScore(condition.WinScore);

        pointsCache = new StringNumbersCache(0, WinScore);
        (friend.Team, enemy.Team) = game.Team1.Id == playerTeam ? (game.Team1, game.Team2) : (game.Team2, game.Team1);

        foreach (var side in (ReadOnlySpan<Side>)[friend, enemy])
        {
            side.ShownScore = 0;
            side.Filling.FillAmount = HudWidgets.Fraction(side.Team!.State.Score, WinScore);
        }

        // A panel made in the middle of a battle, as the trooper selection's after a death, shows the score from its first frame.
        WriteLabels();
    }

    /// <summary>Writes both figures as they stand, leaving the bars and the next refresh as they were.</summary>
    private void WriteLabels()
    {
        foreach (var side in (ReadOnlySpan<Side>)[friend, enemy])
            side.Label.Text = pointsCache.GetString(side.Team!.State.Score);
    }

    protected override void OnFrame()
    {
        foreach (var side in (ReadOnlySpan<Side>)[friend, enemy])
        {
            if (side.Team is null || side.Team.State.Score == side.ShownScore)
                continue;

            Show(side);
            ScoreChanged?.Invoke(side.Label.Rect);
        }
    }

    private void Show(Side side)
    {
        side.ShownScore = side.Team!.State.Score;
        side.Label.Text = pointsCache.GetString(side.ShownScore);
        side.Filling.FillAmount = HudWidgets.Fraction(side.ShownScore, WinScore);
    }

    private sealed class Side
    {
        /// <param name="direction">-1 lies left of the timer, 1 right of it.</param>
        public Side(Color color, float direction)
        {
            Filling = HudWidgets.Filling(color, direction < 0f ? FillMethod.FromLeft : FillMethod.FromRight);
            Bar = Solid(Theme.Panel).Slanted().Passive().With(Filling).Size(200f, 18f).At(Anchor.Center, direction * 170f);
            Label = Number("0").Font(27f).Tint(color).Outlined().Size(72f, 34f).At(Anchor.Center, direction * 316f);
            Label.Align = direction < 0f ? Align.End : Align.Start;
            Bar.Rect.Add<LabelCover>();
            Label.Rect.Add<LabelCover>();
        }

        public UiImage Bar { get; }
        public UiImage Filling { get; }
        public UiText Label { get; }
        public ITeam? Team { get; set; }
        public int ShownScore { get; set; }
    }
}
