namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Marks the second battle's lessons done once the battle started by the fight lesson has ended or been left.</summary>
public sealed class TutorialSequenceBattleEnd2 : BattleEndSequence
{
    public TutorialSequenceBattleEnd2(TutorialManager manager, Main main)
        : base(manager, main)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceFight1.GetName;
        AnalyticsSteps.Add("FinishSecondBattle");
    }

    public static string GetName => "BattleEnd2";

    protected override bool IsBattleOfLesson => manager.IsSequenceCompleted(TutorialSequenceFight1.GetName);

    protected override IEnumerable<string> BattleLessons => [TutorialSequenceFight1.GetName, TutorialSequenceMedkitUse2.GetName];
}
