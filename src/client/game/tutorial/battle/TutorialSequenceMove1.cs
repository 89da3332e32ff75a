namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Teaches walking: the keys ringed round the stick are lit, and the trooper may walk but not turn. The stick shows only for the
/// lesson; on the desktop the keys do its work, and left on screen it would stand in front of what the next lessons point at.
/// </summary>
public sealed class TutorialSequenceMove1 : BattleTutorialSequence
{
    private UiRect? moveStickHint;
    private Joystick? stick;

    public TutorialSequenceMove1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceIntro1.GetName;
        AnalyticsSteps.Add("Move");
    }

    public static string GetName => "Move1";

    public override void Clear()
    {
        stick?.SetActive(false);
        stick = null;
        ClearBattleLesson(ref moveStickHint);
    }

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson();
            var joystick = stick = screen!.MainBattleView.Joystick;
            joystick.SetActive(true);
            joystick.ThumbRoot.ParentRect!.SetActive(true);
            joystick.ThumbRoot.ParentRect.LayOutNow();
            var thumb = joystick.ThumbRoot;
            shadow = manager.ShowShadow(thumb, cutoutSprite: manager.CutoutSprite.MoveStick);
            shadow.MarkOutline();
            bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/Move_1_1", null, 0f).SetShowHide(0.5f, 0.5f);
            moveStickHint = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.MoveStickPath), manager.ConvertElementPosition(thumb), 0f, true);
            AddFreezer(new RotationFreezer());
            ShowSkipButton();
        });
        AddPart(() => screen is { } hud && hud.IsAlive() && hud.LocalCharacter.CharacterController.IsMoving, FinishBattleLesson);
    }
}
