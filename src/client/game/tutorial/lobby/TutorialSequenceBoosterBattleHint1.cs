/*
 * Offers a booster on the trooper selection screen in two parts: one shows the shadow and bubble,
 * the other clears them after a click or a time limit. The click activates the booster through the
 * shadow's own callback, so the second part does no more than tidy up.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Before spawning, points for at most ten seconds at the first booster of the trooper selection; a click activates it.</summary>
public sealed class TutorialSequenceBoosterBattleHint1 : LobbyTutorialSequence
{
    public const float SecondsShowTime = 10f;

    private readonly Main main;
    private float timeShown;

    public TutorialSequenceBoosterBattleHint1(TutorialManager manager, Main main)
        : base(manager)
    {
        this.main = main;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBoosterActivate1.GetName;
        StartsAfterMainTutorial = true;
    }

    public static string GetName => "BoosterBattleHint1";

    public override bool TeachesLobby => false;

    public bool IsAnyBoosterAvailable() => main.MetaGame.Player.BoostersData.IsAnyAvailable();

    public bool IsAnyBoosterActive() => main.MetaGame.Player.BoostersData.IsAnyActive();

    protected override void Create()
    {
        AddPart(() => (IsAnyBoosterAvailable() || IsAnyBoosterActive()) && NoPopup && manager.IsCurrentScreen<TrooperSelectionScreen>(), () =>
        {
            // With no booster item the shadow stays null, so the next part passes at once and the
            // lesson ends unseen.
            if (manager.GetCurrentScreen<TrooperSelectionScreen>()!.GetFirstBoosterItem() is not { } item)
                return;

            ShowPointShadow(item.Rect, item.Activate);
            ShowBubbleText(item.IsActive() ? "Tutorial/BoosterBattleHint_1_1" : "Tutorial/BoosterBattleHint_1_2");
            timeShown = Clock.Time;
        });
        // Shown at 42 s, the hint goes at the click or, failing that, from 52 s on.
        AddPart(() => IsShadowGone || Clock.Time - timeShown >= SecondsShowTime, Clear);
    }
}
