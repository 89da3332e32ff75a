/*
 * Shows one team's wagon: its look by side, its load by score, and its alarm. Template builds the
 * object tree with the obstacle switched off; BankZoneController spawns it and calls Setup, which
 * places it, picks the look and listens to a BankAlarmController it creates. From then on OnFrame
 * feeds the owner's score to the load display and updates the alarm controller, whose events end
 * in ShowAlarm. The bankAlarmController field doubles as the mark that Setup has run and OnDisable
 * has not.
 */
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

public enum WagonOwnerType
{
    Friendly = 1,
    Enemy = 2,
}

public sealed record WagonComponents(WagonOwnerType OwnerType, SceneObject WagonObject);

/// <summary>A side's wagon: it fills as the side scores, and flashes while it is being robbed.</summary>
public sealed class WagonView(
    WagonComponents[] wagons, SceneObject alarmWagon, SceneObject rootObject, ObjectsArrayStateController objectStatesController) : Component
{
    private TeamNo wagonOwner;
    private SceneObject? wagon;
    private IClientGame clientGame = null!;
    private BankAlarmController? bankAlarmController;

    public static Template<WagonView> Template { get; } = new("Wagon", root =>
    {
        var body = root.AddChild("Body");
        var rig = ModeProps.Wagon(body);
        rig.Solid.Enabled = true;
        body.Add(new NavigationObstacle(rig.Solid.Shape, rig.Solid.Center) { Enabled = false });
        var loads = root.Add(new ObjectsArrayStateController([.. rig.Loads.Select(load => new ObjectsArray(load))]));
        return root.Add(
            new WagonView([new(WagonOwnerType.Friendly, rig.Friendly), new(WagonOwnerType.Enemy, rig.Enemy)], rig.Alarm, body, loads));
    });

    public void Setup(Room room, TeamNo wagonOwner)
    {
        (this.wagonOwner, clientGame) = (wagonOwner, room.Game);
        if (WagonsPositionsConfig.Default.GetWagonPositionData(Stage.Active.Name, wagonOwner) is { } place)
        {
            (rootObject.LocalPosition, Object.Angles) = (Vector3.Forward * place.ZPosition, place.Rotation);
        }

        // Only now: an obstacle closes the floor where it stands when it is switched on.
        rootObject.Get<NavigationObstacle>()?.Enabled = true;

        var isFriendly = wagonOwner == room.Team;
        wagon = SetWagonOfTeam(isFriendly ? WagonOwnerType.Friendly : WagonOwnerType.Enemy);
        alarmWagon.SetActive(false);

        // Without a team score condition a default one is used, and InitState raises a goal below
        // 1 to 1, so the step is never zero. With four loads and a goal of 20 a step is 5: score 1
        // gives group 1, score 11 gives group 3, and score 20 stays at 3, the last index.
        var goal = clientGame.ModeInfo.GameEndConditions.OfType<TeamScoreGameEndCondition>().FirstOrDefault() ?? new();
        objectStatesController.InitState(0, goal.WinScore);

        // Ally and enemy are meant from the local player's team, so the friendly wagon takes the
        // ally events and the other wagon the enemy ones.
        bankAlarmController = new BankAlarmController(clientGame, room.Team);
        if (isFriendly)
        {
            bankAlarmController.AlarmStartedForAllyTeam += ActivateAlarm;
            bankAlarmController.AlarmStoppedForAllyTeam += DeactivateAlarm;
        }
        else
        {
            bankAlarmController.AlarmStartedForEnemyTeam += ActivateAlarm;
            bankAlarmController.AlarmStoppedForEnemyTeam += DeactivateAlarm;
        }
    }

    protected override void OnFrame()
    {
        if (bankAlarmController is not null)
        {
            objectStatesController.UpdateState(clientGame.GetTeam(wagonOwner).State.Score);
            bankAlarmController.OnUpdate();
        }
    }

    /// <summary>A ringing alarm ends with the wagon's object: the sound engine stops a loop whose source is gone.</summary>
    protected override void OnDisable()
    {
        if (bankAlarmController is { } alarms)
        {
            // All four are removed without asking which pair Setup added, since removing a handler
            // that was not added does nothing.
            alarms.AlarmStartedForAllyTeam -= ActivateAlarm;
            alarms.AlarmStoppedForAllyTeam -= DeactivateAlarm;
            alarms.AlarmStartedForEnemyTeam -= ActivateAlarm;
            alarms.AlarmStoppedForEnemyTeam -= DeactivateAlarm;
        }

        bankAlarmController = null;
    }

    private SceneObject? SetWagonOfTeam(WagonOwnerType type)
    {
        Array.ForEach(wagons, look => look.WagonObject.SetActive(look.OwnerType == type));
        // Null when no entry has the type; ShowAlarm then toggles just the alarm object.
        return Array.FindLast(wagons, look => look.OwnerType == type)?.WagonObject;
    }

    private void ActivateAlarm() => ShowAlarm(true);

    private void DeactivateAlarm() => ShowAlarm(false);

    private void ShowAlarm(bool isOn)
    {
        AudioController.Instance.PostEvent(isOn ? "PlayAlarmStart" : "PlayAlarmStop", Object);
        wagon?.SetActive(!isOn);
        alarmWagon.SetActive(isOn);
    }
}
