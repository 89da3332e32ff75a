/*
 * Plays the close of the first battle as a chain of parts, each pairing a condition with an
 * action. The first three actions stamp the clock into their own fields and the next condition
 * measures from that stamp, so the parts rely on the order in which they are added: at the
 * earliest the end-game command goes out 1 + 3 + 1.5 = 5.5 seconds after the first part. The last
 * part and the disconnect handler both tidy up through Clear, which drops the subscription, the
 * shadow, the label and the freezer.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Ends the drill of the first battle: a victory label, a fade to black, and the server is asked to end the match.</summary>
public sealed class TutorialSequenceFirstBattleVictory1 : TutorialSequence
{
    public const float SecondsInitialDelay = 1f;
    public const float SecondsLabelShow = 3f;
    public const float SecondsBeforeGameEnd = 1.5f;

    private readonly Main main;
    private BattleHUDScreen? screen;
    private TutorialShadow? shadow;
    private UiRect? victoryHint;
    private CharFreezer? freezer;
    private bool isSubscribed;
    private float tutorialStartedTime;
    private float labelShownTime;
    private float beforeEndGameTime;

    public TutorialSequenceFirstBattleVictory1(TutorialManager manager, Main main)
        : base(manager)
    {
        this.main = main;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceMedkitUse1.GetName;
    }

    public static string GetName => "FirstBattleVictory1";

    public override void Clear()
    {
        if (isSubscribed)
            main.Disconnected -= DisconnectedHandler;
        isSubscribed = false;
        manager.HideShadow(shadow);
        manager.HideItem(victoryHint);
        (shadow, victoryHint) = (null, null);
        // A freezer is taken off by instance, so the one that was added is kept for this call.
        // Once the HUD is gone there is no character to reach through it, and just the reference
        // is dropped.
        if (freezer is { } added && screen is { } hud && hud.IsAlive())
            hud.LocalCharacter.InputController.RemoveFreezer(added);
        freezer = null;
        manager.ClearTutorialsToSkip();
    }

    protected override void Create()
    {
        AddPart(manager.IsCurrentScreen<BattleHUDScreen>, () =>
        {
            manager.SetTutorialsToSkip(BattleTutorialSequence.FirstBattleSkipSteps);
            screen = manager.GetCurrentScreen<BattleHUDScreen>();
            main.Disconnected += DisconnectedHandler;
            isSubscribed = true;
            tutorialStartedTime = Clock.Time;
        });
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && Clock.Time - tutorialStartedTime >= SecondsInitialDelay, () =>
        {
            victoryHint = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.FirstBattleVictoryPath));
            shadow = manager.ShowShadow(screen!.Rect, () => { }, cutoutSprite: CutoutShape.None, isTransparent: true);
            shadow.SetPosAndSize(Vector3.Zero, Vector3.Zero);
            screen.LocalCharacter.InputController.AddFreezer(freezer = new CharFreezer());
            labelShownTime = Clock.Time;
        });
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && Clock.Time - labelShownTime >= SecondsLabelShow, () =>
        {
            // The fade's 1.5 seconds equal SecondsBeforeGameEnd, so the match is ended as the
            // screen turns black; change the two together.
            shadow?.AnimateShadowAlpha(1f, 1.5f);
            beforeEndGameTime = Clock.Time;
        });
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && Clock.Time - beforeEndGameTime >= SecondsBeforeGameEnd, () =>
        {
            if (screen is { } hud && hud.IsAlive())
                manager.RunBehavior._RoomController?.LocalPlayerSimulation.AddCommand(new CheatCommandData(hud.LocalCharacter.Id, CheatType.EndGame));
        });
        // A missing room counts as an ended game, so the clean-up still runs when the room
        // controller has gone first.
        AddPart(() => manager.RunBehavior._RoomController is not { } room || room.IsGameEnded, Clear);
    }

    private void DisconnectedHandler(DisconnectReason reason)
    {
        if (reason != DisconnectReason.ManualDisconnect)
        {
            // Clear leaves the part index alone, so it is rewound here to let the ending play
            // again from its start after a lost connection.
            if (manager.CurrentSequence == this)
                manager.SetCurrentSequencePart(0);
            Clear();
            return;
        }

        // Leaving by hand counts as a skip: the whole battle chain, this sequence and the
        // battle-end sequence are marked complete, so none of them is left pending.
        Clear();
        manager.SendSkipToAnalytics(true);
        foreach (var name in BattleTutorialSequence.BattleChain.Append(GetName))
            manager.CompleteSequence(name);
        manager.CompleteSequence(TutorialSequenceBattleEnd1.GetName);
    }
}
