/*
 * Writes the player's nickname, level and experience into the view, once on construction and again
 * after each notification it listens to. Every path ends in Fill, which reads the current player
 * and not the event's value, so notifications may arrive in any order. Dispose detaches it from
 * both kinds of source, the plain event and the combined subscriptions.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Keeps the player's panel up to date.</summary>
public sealed class ProfileViewPresenter : IDisposablePresenter
{
    private readonly LobbyProfileView view;
    private readonly MetaGame metaGame;
    private readonly int? maxVisibleWordsLength;
    private readonly IDisposable subscriptions;

    /// <param name="limitUserNameByView">The longest nickname that is shown whole.</param>
    public ProfileViewPresenter(Main main, LobbyProfileView lobbyProfileView, MetaGame metaGame, int? limitUserNameByView = null)
    {
        (view, this.metaGame, maxVisibleWordsLength) = (lobbyProfileView, metaGame, limitUserNameByView);
        metaGame.GameStateChanged += OnGameStateChanged;
        subscriptions = Disposable.Combine(
            metaGame.Player.NicknameChanged.Subscribe(_ => Fill()),
            metaGame.Player.ExperienceInLevelChanged.Subscribe(_ => Fill()),
            metaGame.Player.LevelChanged.Subscribe(_ =>
            {
                // The view is filled first, so that listeners of LevelUp find the new level
                // already shown.
                Fill();
                LevelUp?.Invoke();
            }));
        Fill();
    }

    public event Action? LevelUp;

    public void Dispose()
    {
        metaGame.GameStateChanged -= OnGameStateChanged;
        subscriptions.Dispose();
    }

    private void OnGameStateChanged(GameStateChangeSource source) => Fill();

    private void Fill()
    {
        var player = metaGame.Player;
        // At the highest level 1 of 1 is used, which gives a full bar and 100% without dividing by
        // the player's own maximum.
        var (experience, needed) = player.HasMaxLevel ? (1, 1) : (player.ExperienceInLevel, player.MaxExperienceInLevel);
        // The dots come on top of the limit: with a limit of 5, a nickname of 8 characters shows
        // its first 5 and then "...".
        view.ProfileUsernameLabel.Text = maxVisibleWordsLength is { } limit && player.Nickname.Length > limit
            ? player.Nickname[..limit] + "..."
            : player.Nickname;
        view.ProfileLevelLabel.Text = player.Level.ToString();
        view.ProfileLevelProgress.Progress = (float)experience / needed;
        // The long factor keeps the product from overflowing, and the division drops the fraction:
        // 2 of 3 reads 66%.
        view.ProfileLevelProgressPercent.Text = $"{experience * 100L / needed}%";
    }
}
