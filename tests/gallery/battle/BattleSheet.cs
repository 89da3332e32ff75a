/*
 * Stages moments of a real battle: firing, a kill, a death, a captured zone and a wagon. Each
 * method starts a battle, brings the player into position through the rig, and then drives time
 * and keys through Host until the wanted moment. Waiting for a condition is preferred where the
 * moment depends on the game, with a short fixed run after it for the effects to show.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Gallery;

/// <summary>The battle as the player sees it, with each kind of weapon.</summary>
public sealed class BattleSheet : Sheet
{
    public override bool IsInterface => false;

    public override float SettlingSeconds => 0f;

    public override IEnumerable<(string Name, Action Stage)> Generated =>
        new[] { TrooperClass.Brakka, TrooperClass.Scout, TrooperClass.Ambal, TrooperClass.Sniper, TrooperClass.Battler, TrooperClass.Zenko }
            .Select(trooper => ($"Firing{TrooperRig.WeaponTypeOf(trooper)}", (Action)(() => Fire(trooper))));

    public void Kill()
    {
        var rig = StartBattle(new BattleSetup());
        var enemy = rig.FaceEnemy(6f);
        Host.Press(Key.MouseLeft);
        Host.RunUntil(() => enemy.Character.IsDead);
        Host.Release(Key.MouseLeft);
        Host.Run(0.5f);
    }

    public void Death()
    {
        var rig = StartBattle(new BattleSetup(Map: MapName.Italy));
        rig.Cheat(CheatType.KillSelf);
        Host.Run(1.5f);
    }

    public void CaptureZone()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var zone = rig.Room.Game.Zones.Values.First();
        // Puts the player 2 m short of the zone's centre, facing it, so that the zone is in view
        // while the capture runs.
        rig.Teleport(new Vector3(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z - 2f), 0f);
        Host.RunUntil(() => zone.State.DominationZoneState.Captured);
        Host.Run(0.2f);
    }

    public void Wagon()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Bank, MapName.Peru));
        var wagon = rig.Map.FirstWagon;
        // The player stands 3.8 m away, 25 degrees off the wagon's heading. Looking straight back
        // would take yaw + 205, so 195 leaves the wagon 10 degrees off the middle of the view.
        rig.Teleport(wagon.Position + Quaternion.Euler(0f, wagon.Yaw + 25f, 0f) * Vector3.Forward * 3.8f, wagon.Yaw + 195f);
    }

    private void Fire(TrooperClass trooper)
    {
        var rig = StartBattle(new BattleSetup(Trooper: trooper));
        rig.FaceEnemy(trooper == TrooperClass.Zenko ? 1.8f : 8f);

        var shots = 0;
        // The counter is attached before the key goes down, so that the first shot is counted.
        rig.Local.Attacking += () => shots++;
        Host.Press(Key.MouseLeft);
        Host.RunUntil(() => shots >= (trooper is TrooperClass.Brakka or TrooperClass.Ambal ? 4 : 1));
        // The key stays down here. Zenko and Battler get 11 frames after the attack begins and the
        // others 2, which decides how much of the attack is seen.
        Host.StepFrames(trooper is TrooperClass.Zenko or TrooperClass.Battler ? 11 : 2);
    }
}
