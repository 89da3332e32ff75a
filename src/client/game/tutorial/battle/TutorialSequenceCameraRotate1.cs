namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Teaches looking round with the mouse: the screen is dimmed, and the trooper may turn but not walk.</summary>
public sealed class TutorialSequenceCameraRotate1 : BattleTutorialSequence
{
    private UiRect? cameraRotatingAnim;

    public TutorialSequenceCameraRotate1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceMove1.GetName;
        AnalyticsSteps.Add("CameraRotate");
    }

    public static string GetName => "CameraRotate1";

    public override void Clear() => ClearBattleLesson(ref cameraRotatingAnim);

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson();

            // The dim layer is not a screen of its own, so the pointer stays captured and the mouse turns the camera beneath it.
            shadow = manager.ShowShadow(screen!.Rect, () => { }, cutoutSprite: CutoutShape.None);
            shadow.SetPosAndSize(Vector3.Zero, Vector3.Zero);
            bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/CameraRotate_1_1", null, 0f).SetShowHide(0.5f, 0.5f);
            AddFreezer(new MovementFreezer());
            cameraRotatingAnim = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.CameraRotatePath));
            ShowSkipButton();
        });
        AddPart(() => screen is { } hud && hud.IsAlive() && hud.LocalCharacter.CharacterController.IsCameraRotating, FinishBattleLesson);
    }
}
