namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Marks the first battle's lessons done once that battle has ended, by its own end or by the player's leaving.</summary>
public sealed class TutorialSequenceBattleEnd1 : BattleEndSequence
{
    private readonly bool isV2;

    public TutorialSequenceBattleEnd1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main)
    {
        this.isV2 = isV2;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceIntro1.GetName;
        AnalyticsSteps.Add("FinishFirstBattle");
    }

    public static string GetName => "BattleEnd1";

    protected override IEnumerable<string> BattleLessons =>
        isV2
            ? ["Intro1", "Move1", "CameraRotate1", "Shooting1", "MedkitUse1", "ActiveSkill1", "ActiveSkill2"]
            : ["Intro1", "Move1", "CameraRotate1", "Shooting1", "MedkitUse1", "ActiveSkill1", "ActiveSkill2", "FirstBattleVictory1"];

    public override void Clear()
    {
        base.Clear();
        if (!isV2)
            manager.ClearTutorialsToSkip();
    }
}
