namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Points at one of the selected trooper's skill buttons, opens the skill's description and waits until the player closes it,
/// saying how to go on while it shows.
/// </summary>
public abstract class LearnSkillSequence : LobbyTutorialSequence
{
    protected LearnSkillSequence(TutorialManager manager, string name, string availableAfter, int skillNumber)
        : base(manager)
    {
        Name = name;
        AvailableAfterSequence = availableAfter;
        SkillNumber = skillNumber;
    }

    protected CharacterSelectionScreen? screen { get; private set; }

    /// <summary>When the description was opened, in engine seconds.</summary>
    protected float skillDescriptionShownTime { get; private set; }

    /// <summary>1, 2 or 3.</summary>
    protected int SkillNumber { get; }

    private string BubbleKey => $"Tutorial/LearnSkill_{SkillNumber}_1";

    /// <summary>Whether the skill button is pointed at only once no description shows.</summary>
    protected virtual bool WaitsForClosedTooltip => true;

    protected virtual bool SendsSteps => false;

    /// <summary>Whether the description is ringed while it shows; the ring takes no click, so any click still closes it.</summary>
    protected virtual bool RingsTooltip => false;

    /// <summary>How long the description shows before the bubble says how to go on; zero for at once.</summary>
    protected virtual float SecondsBeforeContinueBubble => 0f;

    protected override void Create()
    {
        AddPart(() => IsLobbyOrTrooperScreen, () =>
        {
            if (!IsTabSelected(TabType.TroopersTab) && manager.GetTabsController().GetTab(TabType.TroopersTab) is { } tab)
                Press(tab.TabButton);
        });
        AddPart(() => IsTrooperScreen() && (!WaitsForClosedTooltip || !IsTooltipShown()), () =>
        {
            screen = manager.GetCurrentScreen<CharacterSelectionScreen>()!;
            PointAt(SkillButton(screen).Rect, manager.HintPrefabs.SkillButtonPath, BubbleKey);
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            skillDescriptionShownTime = Clock.Time;
            if (screen is { } shown && shown.IsAlive())
                Press(SkillButton(shown).Button);
            if (SendsSteps)
                SendStep(0);
        });
        AddPart(() => IsTrooperScreen() && (!IsTooltipShown() || Clock.Time - skillDescriptionShownTime >= SecondsBeforeContinueBubble), () =>
        {
            if (!IsTooltipShown())
                return;

            if (RingsTooltip)
                ShowOpenShadow(screen!.LobbySelectionView.ItemTooltipView.Rect);
            ShowBubbleText("Tutorial/Dialog_Continue");
        });
        AddPart(() => IsTrooperScreen() && !IsTooltipShown(), () =>
        {
            Clear();
            if (SendsSteps)
                SendStep(1);
        });
    }

    private bool IsTrooperScreen() => manager.IsCurrentScreen<CharacterSelectionScreen>() && NoPopup;

    private bool IsTooltipShown() =>
        manager.GetCurrentScreen<CharacterSelectionScreen>() is { } shown && shown.LobbySelectionView.ItemTooltipView.Object.IsActiveSelf;

    private LobbySkillButton SkillButton(CharacterSelectionScreen shown) => SkillNumber switch
    {
        1 => shown.LobbySelectionView.SkillButton1,
        2 => shown.LobbySelectionView.SkillButton2,
        _ => shown.LobbySelectionView.SkillButton3,
    };
}

/// <summary>Shows the second skill of the trooper just bought, and waits until the player has read it.</summary>
public sealed class TutorialSequenceLearnSkill2 : LearnSkillSequence
{
    public TutorialSequenceLearnSkill2(TutorialManager manager)
        : base(manager, GetName, TutorialSequenceHeroBuy1.GetName, skillNumber: 2) =>
        AnalyticsSteps.AddRange(["LookSkill1", "CloseSkill1"]);

    public static string GetName => "LearnSkill2";

    protected override bool SendsSteps => true;
    protected override bool RingsTooltip => true;
}

/// <summary>As the second-skill lesson, for the first skill; the bubble saying how to go on waits 20 s. No list holds it.</summary>
public sealed class TutorialSequenceLearnSkill1(TutorialManager manager)
    : LearnSkillSequence(manager, GetName, TutorialSequenceHeroBuy1.GetName, skillNumber: 1)
{
    public const float SecondsToShowContinueBubble = 20f;

    public static string GetName => "LearnSkill1";

    protected override bool WaitsForClosedTooltip => false;
    protected override float SecondsBeforeContinueBubble => SecondsToShowContinueBubble;
}

/// <summary>As the second-skill lesson, for the third skill; the bubble saying how to go on waits 20 s. No list holds it.</summary>
public sealed class TutorialSequenceLearnSkill3(TutorialManager manager)
    : LearnSkillSequence(manager, GetName, TutorialSequenceLearnSkill2.GetName, skillNumber: 3)
{
    public const float SecondsToShowContinueBubble = 20f;

    public static string GetName => "LearnSkill3";

    protected override float SecondsBeforeContinueBubble => SecondsToShowContinueBubble;
}
