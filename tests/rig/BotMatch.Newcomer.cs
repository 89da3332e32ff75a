using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Rig;

public sealed partial class BotMatch
{
    /// <summary>Matches that a player has played when the tutorial ends: its two battles.</summary>
    private const int TutorialBattles = 2;

    /// <summary>
    /// A player who has just finished the tutorial presses the fight button, and the room is cast for that player, with one seat
    /// more. The player lies dead, and a bot that fields the player's own troopers, as strong as the player's, takes its place
    /// beside four bots, against five. An idle newcomer has no such bot: the player stands at its spawn beside four bots.
    /// </summary>
    public static BotMatch AsNewcomer(MatchType mode, int seed = 1, bool isIdle = false)
    {
        var content = isIdle
            ? GameContent.Shipped
            : (IGameContent)new NewcomerContent(new GameContent(name => YamlFile.Parse(
                File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("maxPlayers: 10", "maxPlayers: 11"), name)));
        var setup = new GameSetup(TestAccount.PastTutorial) { IsDev = true, Seed = seed, Content = content, Prepare = JustOutOfTutorial };
        var rig = new BattleRig(GameRig.Start(setup)).FindMatch(mode, TrooperClass.Nameless);
        if (!isIdle)
        {
            rig.Cheat(CheatType.KillSelf);
            rig.Host.Run(0.5f);
        }

        return new BotMatch(rig);
    }

    /// <summary>Level 2 with the tutorial's three troopers at level 1 and the upgraded weapon at level 2, still learning.</summary>
    private static void JustOutOfTutorial(AccountGame game)
    {
        game.ApplyContent(new TrooperContent(false, TrooperClass.Scout, Grade.Common, Prestige.First, 1, 1));
        var weapon = game.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
        game.Army.FindItem(weapon.Id)!.Level = 2;
        game.PlayerState.Level = 2;
        game.PlayerState.MatchStats.Count = TutorialBattles;
        game.Account.LearningMeter = TutorialBattles * game.Content.Learning.PointsPerMatch;
    }

    /// <summary>Seats, as the second bot of the room, which the room deals to the player's side, one with the player's troopers.</summary>
    private sealed class NewcomerContent(IGameContent content) : IGameContent
    {
        private readonly List<TrooperInfo> playersTroopers = [];

        public GameConfig Config => content.Config;
        public BotsBehaviourSettings BotsBehaviour => content.BotsBehaviour;
        public MedalsConditionsInfo Medals => content.Medals;
        public DevilTriggerInfo DevilTrigger => content.DevilTrigger;
        public LearningSettings Learning => content.Learning;

        public ClientGameState CreateAccount() => content.CreateAccount();

        // The room's one player is entered just before its bots are cast.
        public TrooperInfo CreateTrooper(Trooper trooper)
        {
            var info = content.CreateTrooper(trooper);
            lock (playersTroopers) playersTroopers.Add(info);
            return info;
        }

        public TrooperInfo? CreateTutorialTrooper(TrooperClass trooperClass, WeaponName weaponName) =>
            content.CreateTutorialTrooper(trooperClass, weaponName);

        public IReadOnlyList<PlayerInfo> CreateBots(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string>? taken = null)
        {
            TrooperInfo[] troopers;
            lock (playersTroopers)
            {
                troopers = [.. playersTroopers];
                playersTroopers.Clear();
            }

            if (strengths.Count < 2 || troopers.Length == 0) return content.CreateBots(strengths, random, taken);

            var bots = content.CreateBots([strengths[0], .. strengths.Skip(2)], random, taken).ToList();
            var cast = bots[0];
            var standIn = new PlayerInfo(
                Guid.NewGuid(), "Newcomer", troopers, cast.Consumables, 0, null, null, troopers.Max(trooper => trooper.CalcPower()),
                strengths[1].PlayerLevel, isPremium: false);
            bots.Insert(1, standIn);
            return bots;
        }

        public IModeInfo CreateTutorialMode() => content.CreateTutorialMode();

        public IModeInfo CreateMode(MatchType mode, MapName map) => content.CreateMode(mode, map);

        public MatchReward GetMatchReward(MatchPerformance performance) => content.GetMatchReward(performance);
    }
}
