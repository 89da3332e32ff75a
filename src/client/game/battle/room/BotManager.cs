using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Keeps the objects that play the bots this client controls. What is seen of a bot is an ordinary remote character.</summary>
public sealed class BotManager(
    TrooperCreator trooperCreator,
    RealtimeRunBehavior runBehavior,
    IResourceManager resourceManager,
    ICharacterContainer characterContainer,
    IConfigurationsProvider configurationsProvider,
    BotsFearDatas botsFearDatas) : IDisposable
{
    private readonly List<BotCharacter> bots = [];

    // A model that has been replaced cannot be asked for its id for long.
    private readonly Dictionary<EntityId, BotCharacter> botsById = [];
    private readonly WaitingBuilds waitingBots = new();

    public IReadOnlyList<BotCharacter> Bots => bots;

    public BotCharacter CreateBotTrooper(
        PlayerInfo botInfo,
        IClientPlayer botTrooper,
        IClientSimulation botClientSimulation,
        ITickProvider tickProvider,
        ITickEvents tickEvents,
        bool isEnemy,
        BotsBehaviourSettings botsBehaviourSettings)
    {
        GameLog.Debug(
            "Create bot: {Nickname}, trooper:{Trooper},health:{Health},damage:{Damage}",
            botInfo.Nickname, botTrooper.TrooperClass, botTrooper.Health.Health, botTrooper.CurrentWeapon.Info.Damage);

        var path = trooperCreator.TroopersConfig.GetTrooperWithClass(botTrooper.TrooperClass).BotCharacterPath;
        var bot = resourceManager.Require<ITemplate<BotCharacter>>(path).Take(trooperCreator.GetTroopersContainer());
        bot.Setup(
            botInfo, botTrooper, tickProvider, botClientSimulation, tickEvents, isEnemy, runBehavior, botsBehaviourSettings,
            characterContainer, configurationsProvider.BotCSconfigurtion.GetBotCSconfig(),
            configurationsProvider.BotsFearConfiguration.GetBotsFearConfig(),
            configurationsProvider.WeaponConfiguration, botsFearDatas, this);
        bot.Object.Name = $"BotCharacter: {botTrooper.Id}";
        bot.PlaceAtPoint(botTrooper.Transform.Position, Quaternion.Euler(0f, botTrooper.Transform.Yaw, 0f));
        bot.Object.SetActive(true);

        bots.Add(botsById[botTrooper.Id] = bot);
        return bot;
    }

    /// <summary>
    /// Runs a build of the bot of this trooper, such as <see cref="CreateBotTrooper"/>, in this frame or a later one
    /// (<see cref="BuildNextWaiting"/>). Until then the bot stands where it spawned, and deleting it drops the wish.
    /// </summary>
    public void BuildSoon(IClientPlayer botTrooper, Action build) =>
        waitingBots.Add(botTrooper.Id, () => (Vector3)botTrooper.Transform.Position, build);

    public bool IsWaitingToBeBuilt(EntityId id) => waitingBots.Contains(id);

    public bool IsAnyWaitingToBeBuilt => waitingBots.Count > 0;

    /// <summary>Builds the waiting bot that the camera would show first. False when none waits.</summary>
    public bool BuildNextWaiting(Camera? viewer) => waitingBots.BuildNext(viewer);

    public BotCharacter? GetBot(EntityId id) => botsById.GetValueOrDefault(id);

    /// <summary>False for the bots that other clients control.</summary>
    public bool IsBot(EntityId id) => GetBot(id).IsAlive();

    public void DeleteBot(EntityId botId)
    {
        waitingBots.Remove(botId);
        if (botsById.Remove(botId, out var bot))
        {
            bots.Remove(bot);
            Shelve(bot);
        }
    }

    public void Dispose()
    {
        waitingBots.Clear();
        bots.ForEach(Shelve);
        bots.Clear();
        botsById.Clear();
    }

    private static void Shelve(BotCharacter bot)
    {
        if (bot.IsAlive())
        {
            bot.Disable();
            Pools.Return(bot);
        }
    }
}
