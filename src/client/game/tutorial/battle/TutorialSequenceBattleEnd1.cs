using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Marks the first battle's lessons done once that battle has ended, by its own end or by the player's leaving.</summary>
public sealed class TutorialSequenceBattleEnd1 : TutorialSequence
{
    private readonly Main main;
    private readonly bool isV2;
    private bool canComplete;
    private bool isSubscribed;
    private bool isInBattle;

    public TutorialSequenceBattleEnd1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager)
    {
        (this.main, this.isV2) = (main, isV2);
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceIntro1.GetName;
        AnalyticsSteps.Add("FinishFirstBattle");
        main.Disconnected += DisconnectedHandler;
        main.BattleRuuningStateChanged += BattleRunningStateChangedHandler;
        isSubscribed = true;
    }

    public static string GetName => "BattleEnd1";

    private IEnumerable<string> FirstBattleLessons =>
        isV2
            ? ["Intro1", "Move1", "CameraRotate1", "Shooting1", "MedkitUse1", "ActiveSkill1", "ActiveSkill2"]
            : ["Intro1", "Move1", "CameraRotate1", "Shooting1", "MedkitUse1", "ActiveSkill1", "ActiveSkill2", "FirstBattleVictory1"];

    public override void Clear()
    {
        if (isSubscribed)
        {
            main.Disconnected -= DisconnectedHandler;
            main.BattleRuuningStateChanged -= BattleRunningStateChangedHandler;
        }

        isSubscribed = false;
        if (!isV2)
            manager.ClearTutorialsToSkip();
    }

    public override void Dispose() => Clear();

    protected override void Create() => AddPart(() => canComplete, () =>
    {
        Clear();
        foreach (var name in FirstBattleLessons)
            manager.CompleteSequence(name);
        SendTutorialSequenceCompleted();
    });

    private void BattleRunningStateChangedHandler(bool isRunning) => isInBattle |= isRunning;

    // A search that is cancelled or runs out ends with the same reason as leaving a battle, but no battle was joined.
    private void DisconnectedHandler(DisconnectReason reason)
    {
        if (reason == DisconnectReason.GameEnd || (reason == DisconnectReason.ManualDisconnect && isInBattle))
            canComplete = true;
        isInBattle = false;
    }
}
