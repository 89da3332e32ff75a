namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>The end of the main tutorial: it shows nothing, and completing it completes the tutorial.</summary>
public sealed class TutorialSequenceIntro2 : LobbyTutorialSequence
{
    public TutorialSequenceIntro2(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceWeaponUpgrade1.GetName;
        AnalyticsSteps.Add("TutorFinish");
    }

    public static string GetName => "Intro2";

    protected override void Create() => AddPart(() => true, () =>
    {
        Clear();
        SendStep(0);
    });
}
