/*
 * Shows one card per configured match mode and turns the chosen cards into the player's selection.
 * Setup builds the cards from the configuration and Main.SelectedModes, then listens for level and
 * state changes that may unlock more. Until Leave writes the choice back to Main, it lives in the
 * cards alone. The tutorial state and card lookups are there for callers that steer the screen.
 */
using R3;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Lets the player choose the modes that matchmaking may pick. The choice is stored on leaving; none chosen means all.</summary>
public sealed class MatchModeSelectorScreen : BaseScreen
{
    private const int ProfileViewMaxLength = 14;

    private readonly UiRect cardsRow;
    /// <summary>
    /// Filled by Setup in display order. Lookups, unlocking and storing all go through this list.
    /// </summary>
    private readonly List<MatchTypeView> matchTypeViews = [];

    public MatchModeSelectorScreen() => Compose(Page(
        Backdrop(),
        Column(
            Title("Lobby/ChooseModes").Centered(),
            Note("Lobby/ChooseModes_Description").Font(17f).Centered(),
            cardsRow = Row().Gap(20f).Justify(Align.Center).Pad(0, 18, 0, 0)).Gap(2f).Justify(Align.Center)
            .Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 0)),
        LobbyProfileBar = new LobbyProfileBar(ProfileBarParts.Back | ProfileBarParts.Profile)));

    public LobbyProfileBar LobbyProfileBar { get; }
    public bool IsInTutorial { get; private set; }

    [Inject]
    private Main Main { get; set; } = null!;

    [Inject]
    private ISignalBus SignalBus { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        base.Setup(screenParams);
        // With other parameters no cards are made and no handlers are attached.
        if (screenParams is not MatchModeSelectorParams)
            return;

        var game = Main.MetaGame;
        Own(new ProfileViewPresenter(Main, LobbyProfileBar.ProfileView, game, ProfileViewMaxLength));
        LobbyProfileBar.OnBackClick += Leave;
        // Goes through Leave like the bar's arrow, so either way out stores the choice.
        OnClose(SignalBus.Subscribe<BackButtonProcessEvent>(_ =>
        {
            Leave();
            return true;
        }).Dispose);

        foreach (var config in game.ConfigProvider.MatchTypesConfiguration.GetMatchConfig().Order(new MatchTypesSorter()))
        {
            var card = MatchTypeView.Template.Create(cardsRow);
            var picture = MatchModesViewConfig.Default.GetMatchView(config.Mode, config.GameType);
            card.Setup(config.Mode, picture, game.Player.Level, ModesLocalizationConfig.Default, config.StartLevel);
            card.IsChosen = Main.SelectedModes.Contains(config.Mode);
            matchTypeViews.Add(card);
        }

        // A level that the server pushes while the screen is open unlocks its modes at once.
        game.GameStateChanged += OnGameStateChanged;
        // A named method rather than a lambda, because removal needs an equal delegate. Left
        // attached, the game would go on calling a closed screen.
        OnClose(() => game.GameStateChanged -= OnGameStateChanged);
        OnClose(game.Player.LevelChanged.Subscribe(_ => UpdateLocks()).Dispose);
    }

    public List<MatchTypeView> GetAvailableModeViews() => matchTypeViews.FindAll(card => card.IsAvailable);

    public MatchTypeView? GetModeView(MatchType mode) => matchTypeViews.Find(card => card.MatchType == mode);

    /// <summary>
    /// False as well for a mode without a card.
    /// </summary>
    public bool IsModeChosen(MatchType mode) => GetModeView(mode) is { IsChosen: true };

    /// <summary>
    /// Does nothing when the mode has no card.
    /// </summary>
    public void SetCardActivation(MatchType cardType, bool state) => GetModeView(cardType)?.IsChosen = state;

    public void SetTutorialState(bool state, MatchType? toDisable = null)
    {
        IsInTutorial = state;
        // Clears the choice of that one card and leaves its lock alone. Without a mode the cards
        // stay as they are.
        if (toDisable is { } mode)
            SetCardActivation(mode, false);
    }

    private void OnGameStateChanged(GameStateChangeSource source) => UpdateLocks();

    /// <summary>A mode that the level opens is chosen as it would be on opening the screen; the rest keep the player's choice.</summary>
    private void UpdateLocks()
    {
        // Cards for which UpdateLock returns false are skipped, so calling this from both events
        // does not undo the player's taps. The others take their choice from Main.SelectedModes,
        // which this screen does not write before Leave.
        foreach (var card in matchTypeViews)
            if (card.UpdateLock(Main.MetaGame.Player.Level))
                card.IsChosen = card.IsAvailable && Main.SelectedModes.Contains(card.MatchType);
    }

    private void Leave()
    {
        // Stored before the screen changes. With no card chosen an empty list is passed on.
        Main.SetSelectedModes([.. matchTypeViews.Where(card => card.IsChosen).Select(card => card.MatchType)]);
        ScreensController.Instance.TrySetPreviousScreen();
    }
}
