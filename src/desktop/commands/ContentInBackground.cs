/*
 * Starts loading the game content as soon as an instance is made and forwards each request to the
 * loaded result. Every member goes through the one private Content property, which blocks the
 * calling thread until the load is over. WaitUntilRead does only that wait, so that a mistake in
 * the files can surface at a chosen moment.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>
/// The shipped content, read on the pool while the servers that serve it are put together; whoever asks first waits for it.
/// </summary>
internal sealed class ContentInBackground : IGameContent
{
    /// <summary>
    /// The property is touched inside the lambda, so the constructor returns without waiting for
    /// the read.
    /// </summary>
    private readonly Task<GameContent> reading = Task.Run(() => GameContent.Shipped);
    /// <summary>
    /// GetResult rethrows the original exception, not an AggregateException, and a failed read
    /// throws again on each access.
    /// </summary>
    private GameContent Content => reading.GetAwaiter().GetResult();

    public GameConfig Config => Content.Config;
    public BotsBehaviourSettings BotsBehaviour => Content.BotsBehaviour;
    public MedalsConditionsInfo Medals => Content.Medals;
    public DevilTriggerInfo DevilTrigger => Content.DevilTrigger;
    public LearningSettings Learning => Content.Learning;

    /// <exception cref="ContentException">A file has a mistake.</exception>
    public void WaitUntilRead() => _ = Content;

    public ClientGameState CreateAccount() => Content.CreateAccount();
    public TrooperInfo CreateTrooper(Trooper trooper) => Content.CreateTrooper(trooper);
    public TrooperInfo? CreateTutorialTrooper(TrooperClass trooperClass, WeaponName weaponName) => Content.CreateTutorialTrooper(trooperClass, weaponName);
    public IReadOnlyList<PlayerInfo> CreateBots(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string>? taken = null) =>
        Content.CreateBots(strengths, random, taken);
    public IModeInfo CreateTutorialMode() => Content.CreateTutorialMode();
    public IModeInfo CreateMode(MatchType mode, MapName map) => Content.CreateMode(mode, map);
    public MatchReward GetMatchReward(MatchPerformance performance) => Content.GetMatchReward(performance);
}
