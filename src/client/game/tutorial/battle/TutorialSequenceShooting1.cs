/*
 * Runs the shooting lesson as one of two chains of parts, with event handlers that set fields and
 * part conditions that poll them. In the first version the opening part subscribes to the room's
 * events and requests a bot, the spawn event fills spawnedBotData, FreezeBot pins that bot down,
 * and a kill by the local player sets isKiller and finishes the lesson. In the second version
 * either the Attacking event or the bubble's timeout ends the wait, and a shot alone is reported
 * as completion. Clear releases the subscriptions of both.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using R3;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Teaches shooting. The first version calls a practice target that stands still, and ends with the player's first kill; the
/// second only prompts, and ends at the first shot or after ten seconds.
/// </summary>
public sealed class TutorialSequenceShooting1 : BattleTutorialSequence
{
    public const float SecondsBubbleShow = 10f;

    private readonly List<IDisposable> battleSubscriptions = [];
    private BotSimulationData? spawnedBotData;
    private bool isKiller;
    private bool isAttacking;
    /// <summary>
    /// Remembers the trooper whose event was subscribed, so Clear detaches from that same object
    /// without going through the screen.
    /// </summary>
    private LocalCharacter? attacker;
    private ThermalImagerBaseVisualizer? thermalImagerVisualizer;

    public TutorialSequenceShooting1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceCameraRotate1.GetName;
        AnalyticsSteps.Add("Shooting");
    }

    public static string GetName => "Shooting1";

    public override void Clear()
    {
        foreach (var subscription in battleSubscriptions)
            subscription.Dispose();
        // Emptied after disposal, so a later run starts with its own subscriptions and a repeated
        // Clear does not dispose the old ones again.
        battleSubscriptions.Clear();
        attacker?.Attacking -= AttackingHandler;
        attacker = null;
        ClearBattleLesson();
    }

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson();
            (spawnedBotData, isKiller, isAttacking) = (null, false, false);
            if (IsV2)
            {
                attacker = screen!.LocalCharacter;
                attacker.Attacking += AttackingHandler;
                bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/Shooting_1_1", BubbleTimedOut, SecondsBubbleShow).SetShowHide(0.5f, 0.5f);
                ShowSkipButton();
                return;
            }

            screen!.MainBattleView.TrooperInfoBarView.ReloadButton.Object.SetActive(true);
            if (Room is { } room)
            {
                // Both subscriptions are made before RequestTutorialBot is called below, so the
                // spawn it causes cannot be missed.
                battleSubscriptions.Add(room.CurrentRoom.BotSpawned.Subscribe(bot => spawnedBotData = bot));
                battleSubscriptions.Add(room.Game.PlayerKilled.Subscribe(SomePlayerKilledHandler));
            }

            bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/Shooting_1_1", null, 0f).SetShowHide(0.5f, 0.5f);
            ShowSkipButton();

            thermalImagerVisualizer = new ThermalImagerBaseVisualizer(manager.ThermalImagerSkillSpec);
            thermalImagerVisualizer.SetProperties(screen.LocalCharacter, manager.ThermalImagerSkillSpec.ShaderLocalCharacter, false, true);
            RequestTutorialBot();
        });
        if (IsV2)
        {
            // A null bubble is the timeout signal, set by BubbleTimedOut, so the first part must
            // have shown the bubble before this condition is read.
            AddPart(() => bubble is null || isAttacking, () =>
            {
                // Taken before Clear, which also detaches the handler that sets it; a timeout
                // leaves it false and the lesson closes without being reported.
                var attacked = isAttacking;
                Clear();
                if (attacked)
                    SendTutorialSequenceCompleted();
            });
            return;
        }

        // The spawn event only stores the data, and the freezing waits for this part to run.
        AddPart(() => spawnedBotData is not null, FreezeBot);
        AddPart(() => isKiller, FinishBattleLesson);
    }

    private void RequestTutorialBot()
    {
        var bot = manager.TutorialConfiguration.FirstBattleConfig.FirstBot;
        var weaponType = manager.Configurations.WeaponConfiguration.GetWeaponType(bot.WeaponName);
        Room?.LocalPlayerSimulation.AddCommand(
            new SpawnTutorialBotTrooperCommandData(bot.TrooperClass, weaponType, bot.WeaponName, bot.Nickname, bot.Health, bot.Armor));
    }

    private void FreezeBot()
    {
        // If the bot cannot be found it is left as it is, and the lesson goes on to wait for a
        // kill all the same.
        if (spawnedBotData?.Context.LocalPlayer is not { } botPlayer || Room?.BotManager.GetBot(botPlayer.Id) is not { } bot)
            return;

        bot.Movement.AddFreezer(new CharFreezer());
        if (bot.CharacterContainer.GetCharacter(bot.Id) is { } character)
            thermalImagerVisualizer?.SetProperties(character, manager.ThermalImagerSkillSpec.ShaderEnabled, false, false);
        // Without this the killed target would come back to life.
        bot.RespawnOnDeath = false;
    }

    private void SomePlayerKilledHandler(KilledServerEvent killed)
    {
        // Any kill by the local trooper counts, whoever the victim is; the spawned bot is not
        // compared.
        if (screen is { } hud && hud.IsAlive() && killed.ActorId == hud.LocalCharacter.Id)
            isKiller = true;
    }

    private void AttackingHandler() => isAttacking = true;

    private void BubbleTimedOut()
    {
        manager.HideBubble(bubble);
        bubble = null;
    }
}
