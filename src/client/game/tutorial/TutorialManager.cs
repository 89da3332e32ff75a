using Corvane.FieldStrike.Meta.Communication;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Builds the lessons once the account is loaded, chooses the one that may run, steps it from the frame loop, and records the
/// progress in the account, on the server and in the reports.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const string TutorialsToSkipKey = "TutorialsToSkip";

    /// <summary>The last lesson of the main tutorial: completing it completes the tutorial.</summary>
    private const string LastMainSequence = "Intro2";

    // A pushed state replaces the local record, so what was completed here since the lessons were built is marked again.
    private readonly HashSet<string> completedSinceInitialize = [];
    private bool tutorialCompletedSinceInitialize;

    /// <summary>The server could not keep some progress, so the lessons are built again from the state that it sends next.</summary>
    private bool isTakenBack;

    private bool isInitialized;
    private Player? player;
    private MetaGame? metaGame;
    private List<TutorialSequence> sequences = [];
    private List<TutorialSequence> availableSequences = [];
    private TutorialSequence? currentSequence;
    private int currentSequencePartIndex;
    private TutorialHelper? helper;
    private int initializeSpell;
    private IDisposable? appStateSubscription;

    /// <summary>A step's action is running; a battle that it begins puts its lesson away only once the step is over.</summary>
    private bool isStepping;
    private bool isBattleBegunInStep;

    public event Action<string>? SequenceCompleted;
    public event Action<bool>? TutorialSkipped;
    public event Action? TutorialCompleted;

    public Vector3 DefaultBubblePos { get; } = new(0f, 276f, 0f);

    /// <summary>The lesson that runs, or null.</summary>
    public TutorialSequence? CurrentSequence => currentSequence;

    public Main Main => main;

    [Inject] private Main main { get; set; } = null!;
    [Inject] private ScreensController screensController { get; set; } = null!;
    [Inject] private IResourceManager resourceManager { get; set; } = null!;
    [Inject] private IConfigurationsProvider _configurationProvider { get; set; } = null!;
    [Inject] private RealtimeRunBehavior runBehavior { get; set; } = null!;
    [Inject] private ISignalBus signalBus { get; set; } = null!;

    public RealtimeRunBehavior RunBehavior => runBehavior;

    public IConfigurationsProvider Configurations => _configurationProvider;

    public ITutorialConfiguration TutorialConfiguration => _configurationProvider.TutorialConfiguration;

    public IResourceManager ResourceManager => resourceManager;

    public bool IsSequenceCompleted(string name) => player?.Tutorial.IsSequenceCompleted(name) == true;

    public bool IsTutorialCompleted() => player?.Tutorial.IsCompleted() == true;

    public void SetTutorialsToSkip(IEnumerable<string> names) => Preferences.SetString(TutorialsToSkipKey, string.Join(",", names));

    public void ClearTutorialsToSkip() => Preferences.SetString(TutorialsToSkipKey, "");

    public bool IsCurrentScreen<T>() => screensController.CurrentScreen is T;

    public T? GetCurrentScreen<T>()
        where T : class => screensController.CurrentScreen as T;

    /// <summary>
    /// A popup that is on its way counts as open, as does a purchase whose result is still to come: a lesson that started now would lie
    /// over that popup when it opened.
    /// </summary>
    public bool IsAnyPopupActive() =>
        screensController.IsAnyPopupActive || screensController.IsAnyPopupPending || metaGame?.Shop.IsAnyPurchaseRunning == true;

    public bool IsPopupActive<T>()
        where T : class => screensController.IsPopupActive<T>();

    public T? GetActivePopup<T>()
        where T : class => screensController.GetActivePopup<T>();

    public TabsController GetTabsController() => screensController.TabsController;

    /// <summary>Completes a lesson; the server is told without waiting.</summary>
    public void CompleteSequence(string name)
    {
        var sequence = sequences.Find(candidate => candidate.Name == name);
        if (sequence is null || player is not { } owner || owner.Tutorial.IsSequenceCompleted(name))
            return;

        MarkCompleted(name);
        SendAnalyticsSteps(sequence);
        CheckIfTutorialCompleted(name, isFromSkip: false);
        sequences.Remove(sequence);
        SelectAvailableSequences();
        if (currentSequence?.Name == name)
            currentSequence = null;
        SequenceCompleted?.Invoke(name);
        Send(hub => hub.CompleteTutorialSequence(name), () => completedSinceInitialize.Remove(name));
    }

    public void SkipSequence(string name)
    {
        if (IsSequenceCompleted(name))
            return;

        SendSkipToAnalytics(false);
        CompleteSequence(name);
    }

    /// <param name="isFromStart">True when the configuration has no tutorial; false when the player skips it from a lesson.</param>
    public void SkipTutorial(bool isFromStart)
    {
        if (!isFromStart)
            SendSkipToAnalytics(false);

        (currentSequence, currentSequencePartIndex) = (null, 0);
        var skipped = new List<TutorialSequence>();
        foreach (var sequence in sequences)
        {
            if (IsSequenceCompleted(sequence.Name) || (!isFromStart && sequence.StartsAfterMainTutorial))
                continue;

            MarkCompleted(sequence.Name);
            SendAnalyticsSteps(sequence);
            CheckIfTutorialCompleted(sequence.Name, isFromSkip: true);
            SequenceCompleted?.Invoke(sequence.Name);
            var name = sequence.Name;
            Send(hub => hub.CompleteTutorialSequence(name), () => completedSinceInitialize.Remove(name));
            skipped.Add(sequence);
        }

        sequences.RemoveAll(skipped.Contains);
        availableSequences.RemoveAll(skipped.Contains);
        currentSequence = null;
        SelectAvailableSequences();
        TutorialSkipped?.Invoke(isFromStart);
    }

    /// <summary>Drops the current lesson at the given step; with 0 it starts over once its first condition holds again.</summary>
    public void SetCurrentSequencePart(int partIndex)
    {
        currentSequencePartIndex = partIndex;
        if (currentSequence is { } sequence)
            player?.Tutorial.SetSequencePart(sequence.Name, partIndex);
        currentSequence = null;
        SelectAvailableSequences();
    }

    public void SendSkipToAnalytics(bool isFromBattle) => AnalyticsManager.Instance?.SendTutorialSkip(currentSequence?.Name, isFromBattle);

    public void SendAnalyticsStep(string parameterName, string step) =>
        AnalyticsManager.Instance?.SendTutorialSequenceCompleted(step, parameterName);

    protected override void OnCreate()
    {
        base.OnCreate();
        main.Initialized += MetaInitializedHandler;
        main.GameStateReset += GameStateResetHandler;
        appStateSubscription = signalBus.Subscribe<AppStateChangedEvent>(AppStateChangedHandler);
    }

    protected override void OnDestroy()
    {
        main.Initialized -= MetaInitializedHandler;
        main.GameStateReset -= GameStateResetHandler;
        appStateSubscription?.Dispose();
        helper?.Dispose();
        DestroyWidgets();
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        if (isInitialized)
            TryStartTutorial();
    }

    private void MetaInitializedHandler()
    {
        if (isInitialized)
            ClearTutorialsToSkip();

        isInitialized = false;
        currentSequence?.Clear();
        currentSequence = null;
        metaGame = main.MetaGame;
        player = metaGame.Player;
        var spell = ++initializeSpell;

        // When nothing is open the lessons are ready before start-up goes on, so a skip list applies before the first battle.
        if (!IsAnyPopupActive())
            FinishInitialization();
        else
            WaitForNoPopup(spell).Forget();
    }

    private async Task WaitForNoPopup(int spell)
    {
        while (IsAnyPopupActive())
        {
            await Frames.Next();
            if (IsDestroyed || spell != initializeSpell)
                return;
        }

        FinishInitialization();
    }

    private void FinishInitialization()
    {
        Initialize();
        isInitialized = true;
        if (!_configurationProvider.TutorialConfiguration.HaveTutorial)
            SkipTutorial(true);
    }

    private void Initialize()
    {
        completedSinceInitialize.Clear();
        tutorialCompletedSinceInitialize = false;
        foreach (var sequence in sequences)
            sequence.Dispose();

        sequences = CreateSequences(_configurationProvider.TutorialConfiguration.SequencesVersion);
        CheckSequencesNames();
        if (IsTutorialCompleted())
            UpdateSequencesStateIfTutorialCompleted();
        sequences.RemoveAll(sequence => IsSequenceCompleted(sequence.Name));
        SkipTutorialsFromPrefs();
        SelectAvailableSequences();
        currentSequence = null;
        helper?.Dispose();
        helper = new TutorialHelper(this, screensController, main, _configurationProvider);
    }

    private List<TutorialSequence> CreateSequences(TutorialSequenceVersionType version) => version switch
    {
        TutorialSequenceVersionType.V1 => [.. FirstBattleSequences(isV2: false), .. SharedSequences()],
        TutorialSequenceVersionType.V2 => [.. FirstBattleSequences(isV2: true), .. SharedSequences()],
        _ => [],
    };

    private IEnumerable<TutorialSequence> FirstBattleSequences(bool isV2)
    {
        yield return new TutorialSequenceIntro1(this, isV2);
        yield return new TutorialSequenceMove1(this, main, isV2);
        yield return new TutorialSequenceCameraRotate1(this, main, isV2);
        yield return new TutorialSequenceShooting1(this, main, isV2);
        if (isV2)
        {
            yield return new TutorialSequenceMedkitUse1(this, main, isV2);
            yield return new TutorialSequenceActiveSkill1(this, main, isV2);
            yield return new TutorialSequenceActiveSkill2(this, main, isV2);
        }
        else
        {
            yield return new TutorialSequenceActiveSkill1(this, main, isV2);
            yield return new TutorialSequenceActiveSkill2(this, main, isV2);
            yield return new TutorialSequenceMedkitUse1(this, main, isV2);
            yield return new TutorialSequenceFirstBattleVictory1(this, main);
        }

        yield return new TutorialSequenceBattleEnd1(this, main, isV2);
        yield return new TutorialSequenceEndBattleScreen1(this, isV2);
    }

    /// <summary>The lessons of the lobby around the second battle, the weapon upgrade that ends the tutorial, and those after it.</summary>
    private IEnumerable<TutorialSequence> SharedSequences()
    {
        var army = metaGame!.Army;
        yield return new TutorialSequenceHeroBuy1(this, army);
        yield return new TutorialSequenceLearnSkill2(this);
        yield return new TutorialSequenceFight1(this);
        yield return new TutorialSequenceMedkitUse2(this, main);
        yield return new TutorialSequenceBattleEnd2(this, main);
        yield return new TutorialSequenceEndBattleScreen2(this);
        yield return new TutorialSequenceWeaponUpgrade1(this, army);
        yield return new TutorialSequenceIntro2(this);
        yield return new TutorialSequenceModeSelection1(this);
        yield return new TutorialSequenceBoosterActivate1(this, main);
        yield return new TutorialSequenceBoosterBattleHint1(this, main);
    }

    private void CheckSequencesNames()
    {
        foreach (var group in sequences.GroupBy(sequence => sequence.Name).Where(group => group.Count() > 1))
            EngineLog.Error("[Tutorial] Sequence name is duplicated: " + group.Key + ".");
    }

    private void UpdateSequencesStateIfTutorialCompleted()
    {
        foreach (var sequence in sequences.Where(sequence => !sequence.StartsAfterMainTutorial && !IsSequenceCompleted(sequence.Name)))
        {
            MarkCompleted(sequence.Name);
            var name = sequence.Name;
            Send(hub => hub.CompleteTutorialSequence(name), () => completedSinceInitialize.Remove(name));
        }
    }

    private void SkipTutorialsFromPrefs()
    {
        var names = Preferences.GetString(TutorialsToSkipKey);
        if (string.IsNullOrEmpty(names))
            return;

        foreach (var name in names.Split(','))
            SkipSequence(name);
        ClearTutorialsToSkip();
    }

    private void SelectAvailableSequences() => availableSequences =
        [.. sequences.Where(sequence => sequence.AvailableAfterSequence.Length == 0 || IsSequenceCompleted(sequence.AvailableAfterSequence))];

    private void TryStartTutorial()
    {
        if (currentSequence is null)
        {
            var next = availableSequences.Find(sequence => sequence.Parts.Count > 0 && sequence.Parts[0].IsReady());
            if (next is null)
                return;

            (currentSequence, currentSequencePartIndex) = (next, 0);
            player?.Tutorial.SetSequencePart(next.Name, 0);
            availableSequences.Remove(next);
        }

        var running = currentSequence;
        var part = running.Parts[currentSequencePartIndex];
        if (!part.IsReady())
            return;

        isStepping = true;
        try
        {
            part.Action();
        }
        finally
        {
            isStepping = false;
        }

        if (currentSequence == running)
        {
            currentSequencePartIndex++;
            player?.Tutorial.SetSequencePart(running.Name, currentSequencePartIndex);
            if (currentSequencePartIndex >= running.Parts.Count)
                CompleteSequence(running.Name);
        }

        // The lesson that pressed the fight button in its last step is complete by now, and stays so.
        if (isBattleBegunInStep)
        {
            isBattleBegunInStep = false;
            PutAwayLobbyLesson();
        }
    }

    private bool AppStateChangedHandler(AppStateChangedEvent signal)
    {
        if (signal.CurrentState != AppState.Battle)
            return false;

        if (isStepping)
            isBattleBegunInStep = true;
        else
            PutAwayLobbyLesson();
        return false;
    }

    /// <summary>
    /// Whatever way the player goes into a battle, a lesson of the lobby does not go along: nothing of it stays on the screen, and it
    /// starts over from its first step once the lobby is back and its first condition holds again.
    /// </summary>
    private void PutAwayLobbyLesson()
    {
        if (currentSequence is not LobbyTutorialSequence { TeachesLobby: true } lesson)
            return;

        SetCurrentSequencePart(0);
        lesson.PutAway();
    }

    private void CheckIfTutorialCompleted(string name, bool isFromSkip)
    {
        if (name != LastMainSequence)
            return;

        player?.Tutorial.SetCompleted(true);
        tutorialCompletedSinceInitialize = true;
        Send(hub => hub.SetTutorialCompleted(true), () => tutorialCompletedSinceInitialize = false);
        if (!isFromSkip)
            TutorialCompleted?.Invoke();
    }

    private void MarkCompleted(string name)
    {
        player?.Tutorial.CompleteSequence(name);
        completedSinceInitialize.Add(name);
    }

    private void SendAnalyticsSteps(TutorialSequence sequence)
    {
        foreach (var step in sequence.AnalyticsSteps)
            SendAnalyticsStep(sequence.AnalyticsParameterName, step);
        AnalyticsManager.Instance?.SendTutorialSequenceCompletedOld(sequence.Name);
    }

    /// <summary>A state asked for before a completion was sent may arrive after it; what was completed since stays completed.</summary>
    private void GameStateResetHandler(MetaGame game)
    {
        if (!ReferenceEquals(game, metaGame) || player is not { } owner)
            return;

        foreach (var name in completedSinceInitialize)
            owner.Tutorial.CompleteSequence(name);
        if (tutorialCompletedSinceInitialize)
            owner.Tutorial.SetCompleted(true);
        if (isTakenBack)
        {
            isTakenBack = false;
            MetaInitializedHandler();
        }
    }

    /// <param name="takeBack">Forgets the progress that the command records, when the server could not keep it.</param>
    private void Send(Func<IGameHubClient, Task> command, Action takeBack)
    {
        if (metaGame is { } game)
            Sent(command(game.GameHubClient), takeBack).Forget();
    }

    private async Task Sent(Task command, Action takeBack)
    {
        try
        {
            await command;
        }
        catch (CommandNotStoredException)
        {
            takeBack();
            isTakenBack = true;
        }
    }
}
