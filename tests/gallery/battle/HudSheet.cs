/*
 * Brings a battle to the states in which its HUD and screens should be seen, from live play to the
 * results. Most methods start a battle through StartBattle, then use the rig to place enemies or
 * cheat and Host to press keys and let time pass. ShootAtPlayer, Live and EndMatch hold the
 * sequences that several of them share. Steps that open a screen come before the clicks on it, so
 * their order matters.
 */
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Gallery;

/// <summary>The HUD of each mode and the screens of a battle, over a real map with bots playing.</summary>
public sealed class HudSheet : Sheet
{
    private static readonly (MatchType Mode, MapName Map)[] Modes =
        [(MatchType.DeathMatch, MapName.Italy), (MatchType.Domination, MapName.Mexico), (MatchType.Bank, MapName.Peru)];

    public override IEnumerable<(string Name, Action Stage)> Generated =>
        Modes.Select(mode => ($"Live{mode.Mode}", (Action)(() => Live(mode.Mode, mode.Map))));

    public void Scoped()
    {
        var rig = StartBattle(new BattleSetup(Trooper: TrooperClass.Sniper));
        rig.FaceEnemy(20f);
        Host.Tap(Key.MouseMiddle);
        Host.Run(0.5f);
    }

    public void Hurt()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var enemy = rig.FaceEnemy(10f);
        ShootAtPlayer(rig, enemy, () => rig.Local.Model.Health.HpPercents < 40f);
    }

    public void HurtWithKillFeedAndMedals()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Mexico));
        // The player is wounded first and kills afterwards, so the hurt state, the kill feed and
        // the medals can be on screen together.
        ShootAtPlayer(rig, rig.FaceEnemy(10f), () => rig.Local.Model.Health.HpPercents < 40f);
        for (var kill = 0; kill < 2; kill++)
        {
            // A new enemy is faced for each of the two kills, and the trigger is released in
            // between so that the next press starts a fresh attack.
            var enemy = rig.FaceEnemy(6f);
            Host.Press(Key.MouseLeft);
            Host.RunUntil(() => enemy.Character.IsDead, timeout: 15f);
            Host.Release(Key.MouseLeft);
        }

        Host.Run(0.3f);
    }

    /// <summary>A burst at an enemy with a mate beside it, still firing: the numbers, the names and the bars keep apart.</summary>
    public void DamageNumbers()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Peru));
        var enemy = rig.FaceEnemy(7f);
        // Flattening the camera's axes keeps the mate on the enemy's level: 0.9 m to its right and
        // 0.6 m behind it as the player sees them, which brings their labels close together.
        var beside = enemy.Character.Object.Position + rig.Camera.Transform.Right.Flat.Normalized * 0.9f + rig.Camera.Transform.Forward.Flat.Normalized * 0.6f;
        rig.AddPuppet(beside, rig.Camera.Transform.Angles.Y + 180f, isEnemy: false);
        Host.Press(Key.MouseLeft);
        Host.Run(0.6f);
    }

    public void KillerCard()
    {
        var rig = StartBattle(new BattleSetup());
        var enemy = rig.FaceEnemy(6f);
        // With one hit point left a single hit is enough, and the short run lets the cheat take
        // effect before the enemy fires.
        rig.Cheat(CheatType.OneHp);
        Host.Run(0.2f);
        ShootAtPlayer(rig, enemy, () => rig.Local.IsDead);
        Host.Run(1f);
    }

    public void KillerBehindHisBarricade()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Cemetery));
        var (from, to) = (rig.Map.TutorialPlayer.Position, rig.Map.TutorialBot.Position);
        var yaw = Quaternion.Look((to - from).Flat).Angles.Y;
        rig.Teleport(from, yaw);
        // The gunner stands 6 m from the player on the line towards the bot's place, turned back
        // by 180 degrees so that the two face each other and the barricade lies between them.
        var gunner = rig.AddEnemyOfClass(TrooperClass.Ambal, WeaponType.MG, WeaponName.MG_Minimi, from + (to - from).Normalized * 6f, yaw + 180f);
        gunner.Send(new UseSkillCommandData(gunner.Id, SkillName.MachinegunnerShield));
        Host.Run(1f);
        rig.Cheat(CheatType.OneHp);
        Host.Run(0.2f);
        // Warming up is sent on each tick of 0.05 seconds, but a shot goes out only on ticks 3, 7,
        // 11 and so on, one every 0.2 seconds. The limit of 200 ticks ends the attempt after 10
        // seconds.
        for (var tick = 0; tick < 200 && !rig.Local.IsDead; tick++)
        {
            gunner.Send(new WarmingUpCommandData(gunner.Id));
            if (tick % 4 == 3)
                gunner.Shoot(rig.Local.Id);
            Host.Run(0.05f);
        }

        Host.Run(1.5f);
    }

    public void SelectionAtStart()
    {
        var setup = new BattleSetup(MatchType.Bank, MapName.Peru, Trooper: null);
        // The game is started apart from the battle because the boosters must be in the account
        // before the selection screen opens. Leaving the trooper null in the setup is what keeps
        // the choice open.
        var game = StartGame(setup.Game);
        game.ChangeAccount(account =>
        {
            account.Player.BoostersData.Add("booster_cash_1h", 2);
            account.Player.BoostersData.Add("booster_exp_4h", 1);
        });
        new BattleRig(game).Enter(setup);
    }

    public void SelectionAfterDeath()
    {
        var rig = StartBattle(new BattleSetup(MatchType.Domination, MapName.Mexico));
        rig.Cheat(CheatType.KillSelf);
        // Death, the button and the selection screen follow one another, and each wait guards the
        // next step; the cast below relies on the last one.
        Host.RunUntil(() => rig.Local.IsDead);
        Host.Click("ContinueButton");
        Host.RunUntil(() => Screens.CurrentScreen is TrooperSelectionScreen);
        ((TrooperSelectionScreen)Screens.CurrentScreen!).SelectTrooper(TrooperClass.Brakka);
    }

    public void Menu()
    {
        StartBattle(new BattleSetup(WithBots: true));
        Host.Tap(Key.Escape);
    }

    public void LeaveConfirmation()
    {
        StartBattle(new BattleSetup(WithBots: true));
        Host.Tap(Key.Escape);
        // Gives the menu time to open before its button is clicked.
        Host.Run(0.4f);
        Host.Click("ExitButton");
    }

    public void ResultsTeam() => EndMatch(MatchType.Domination, MapName.Mexico);

    public void ResultsPersonal()
    {
        EndMatch(MatchType.DeathMatch, MapName.Italy);
        Host.Click("PersonalViewButton");
    }

    private void Live(MatchType mode, MapName map)
    {
        StartBattle(new BattleSetup(mode, map, WithBots: true));
        Host.Run(6f);
    }

    private void EndMatch(MatchType mode, MapName map)
    {
        var rig = StartBattle(new BattleSetup(mode, map, WithBots: true));
        Host.Run(4f);
        rig.Cheat(CheatType.EndGame);
        // Waiting for the screen alone is not enough: the match result must have been handled too,
        // since ResultsPersonal clicks on the finished screen right after.
        Host.RunUntil(() => Screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 15f);
    }

    /// <summary>The enemy fires its weapon at the player until the condition holds.</summary>
    private void ShootAtPlayer(BattleRig rig, Puppet enemy, Func<bool> until)
    {
        var weapon = enemy.Player.CurrentWeapon.Name;
        // The condition is checked before each volley, so nothing is fired if it already holds. At
        // 0.1 seconds a volley the loop gives up after about 20 seconds without an error.
        for (var volley = 0; volley < 200 && !until(); volley++)
        {
            enemy.Send(new AttackCommandData(enemy.Id, [new ShotInfo(rig.Local.Id, weapon, false, false)]));
            Host.Run(0.1f);
        }
    }
}
