namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// The end screen of the first battle. The first version closes it for the player; the second points at its OK button and
/// offers to skip the rest of the tutorial.
/// </summary>
public sealed class TutorialSequenceEndBattleScreen1 : EndBattleScreenSequence
{
    private readonly bool isV2;

    public TutorialSequenceEndBattleScreen1(TutorialManager manager, bool isV2 = false)
        : base(manager)
    {
        this.isV2 = isV2;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd1.GetName;
    }

    public static string GetName => "EndBattleScreen1";

    public override void Clear()
    {
        base.Clear();
        if (!isV2)
            manager.ClearTutorialsToSkip();
    }

    // The steps are built before the version is kept, so each step asks for it when it runs.
    protected override void Create()
    {
        AddPointAtOkParts();
        var (pointAtOk, pressOk) = (Parts[0], Parts[1]);
        Parts[0] = new TutorialSequencePart(() => isV2 ? pointAtOk.IsReady() : IsResultShown(), () =>
        {
            if (isV2)
            {
                pointAtOk.Action();
                return;
            }

            var shown = manager.GetCurrentScreen<EndBattleScreen>()!;
            Clear();
            shown.OkButton.SetActive(true);
            Press(shown.OkButton);
        });
        Parts[1] = new TutorialSequencePart(() => !isV2 || pressOk.IsReady(), () =>
        {
            if (isV2)
                pressOk.Action();
        });
    }
}
