using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Completes a battle's lessons once that battle is over, by its own end or by the player's leaving. It listens from the moment it
/// is built, also when it is already completed, until it runs.
/// </summary>
public abstract class BattleEndSequence : TutorialSequence
{
    private readonly Main main;
    private bool canComplete;
    private bool isSubscribed;
    private bool isInBattle;

    protected BattleEndSequence(TutorialManager manager, Main main)
        : base(manager)
    {
        this.main = main;
        main.Disconnected += DisconnectedHandler;
        main.BattleRuuningStateChanged += BattleRunningStateChangedHandler;
        isSubscribed = true;
    }

    /// <summary>Whether the battle that ended is the one this lesson closes.</summary>
    protected virtual bool IsBattleOfLesson => true;

    /// <summary>The lessons that the end of the battle completes, in this order.</summary>
    protected abstract IEnumerable<string> BattleLessons { get; }

    public override void Clear()
    {
        if (isSubscribed)
        {
            main.Disconnected -= DisconnectedHandler;
            main.BattleRuuningStateChanged -= BattleRunningStateChangedHandler;
        }

        isSubscribed = false;
    }

    public override void Dispose() => Clear();

    protected override void Create() => AddPart(() => canComplete, () =>
    {
        Clear();
        foreach (var name in BattleLessons)
            manager.CompleteSequence(name);
        SendTutorialSequenceCompleted();
    });

    private void BattleRunningStateChangedHandler(bool isRunning) => isInBattle |= isRunning;

    // A search that is cancelled or runs out ends with the same reason as leaving a battle, but no battle was joined.
    private void DisconnectedHandler(DisconnectReason reason)
    {
        if (IsBattleOfLesson && (reason == DisconnectReason.GameEnd || (reason == DisconnectReason.ManualDisconnect && isInBattle)))
            canComplete = true;
        isInBattle = false;
    }
}
