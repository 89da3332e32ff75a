using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Content;

/// <summary>The game's numbers, as the servers ask for them. Any thread may ask.</summary>
public interface IGameContent
{
    /// <summary>Set up, indexed and shared: nobody changes it.</summary>
    GameConfig Config { get; }

    BotsBehaviourSettings BotsBehaviour { get; }
    MedalsConditionsInfo Medals { get; }
    DevilTriggerInfo DevilTrigger { get; }
    LearningSettings Learning { get; }

    /// <summary>The starting currencies and army. The server adds the identity, the timers and the daily tasks.</summary>
    ClientGameState CreateAccount();

    /// <summary>The battle record of an owned trooper, which has a weapon and armor on.</summary>
    TrooperInfo CreateTrooper(Trooper trooper);

    /// <summary>Null for a class and a weapon that do not go together.</summary>
    TrooperInfo? CreateTutorialTrooper(TrooperClass trooperClass, WeaponName weaponName);

    /// <summary>One bot for each strength, with new ids and nicknames that differ from each other and from <paramref name="taken"/>.</summary>
    IReadOnlyList<PlayerInfo> CreateBots(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string>? taken = null);

    /// <summary>On <see cref="MapName.Tutorial"/>, with a time limit that the lessons cannot reach.</summary>
    IModeInfo CreateTutorialMode();

    IModeInfo CreateMode(MatchType mode, MapName map);

    /// <summary>Cash, gold and experience before premium, boosters, the squad's bonus and ad tokens.</summary>
    MatchReward GetMatchReward(MatchPerformance performance);
}

/// <summary>A new player's matches are shorter until their learning meter, which each match raises, reaches the threshold.</summary>
public sealed record LearningSettings(int Threshold, int PointsPerMatch);

/// <summary>Whom a room's bots should match: the mean over its players, each taken by their strongest trooper.</summary>
/// <param name="Power">As <see cref="TrooperInfo.CalcPower()"/> gives it.</param>
/// <param name="ItemLevel">The mean cumulative level of that trooper, its weapon and its armor.</param>
/// <param name="IsLearnersEnemy">The bot fights against a learning player, and keeps only a share of its health and damage.</param>
public readonly record struct BotStrength(int Power, int ItemLevel, int PlayerLevel, bool IsLearnersEnemy);

/// <param name="Place">Within the player's team, from 1.</param>
public readonly record struct MatchPerformance(int PlayerLevel, bool IsWinner, bool IsDraw, int Place, int Kills, bool IsTutorial);
