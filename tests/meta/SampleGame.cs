/*
 * Builds a game model in memory over the ready sample configuration, with a fake clock and a hub
 * proxy in place of real time and a server. The constructor hands one State, one clock and one Hub
 * to both Player and Army, then grants the starting content. Tests act on those two, move time
 * with Wait, and read the outcome from Snapshot, Sent and Granted.
 */
using System.Reflection;
using Corvane.FieldStrike.Serialization;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Meta.Tests;

/// <summary>A client's model over <see cref="SampleConfig"/>, with one equipped rifleman and a hub that records what is sent.</summary>
internal sealed class SampleGame : MetaGameBase
{
    public const int RifleId = 1;
    public const int TrooperId = 3;

    public SampleGame() : base(ConfigurationsProvider.Over(SampleConfig.Ready))
    {
        var config = ConfigProvider;
        // The clock and hub must be assigned before Player and Army, which take them as
        // constructor arguments.
        DateTimeProvider = new SystemTimeProvider(Clock);
        Hub = DispatchProxy.Create<IGameHubClient, RecordingHub>();
        Player = new Player(
            State.Player, DateTimeProvider, config.PlayerConfiguration, config.AdConfiguration, config.ConditionsConfiguration,
            config.BoostersConfiguration, config.TutorialConfiguration, Hub);
        Army = new Army(
            State.Army, DateTimeProvider, config.ArmyConfiguration, config.TrooperConfiguration, config.WeaponConfiguration,
            config.HelmetConfiguration, config.ArmorConfiguration, Hub, config.BasicPricesConfiguration, config.PremiumConfiguration);
        // Order matters: NextItemId starts at 1, so the rifle, vest and trooper are expected to
        // take ids 1, 2 and 3, which RifleId and TrooperId rely on.
        ApplyContent(
            SampleConfig.Weapon(SampleConfig.Rifle),
            new ArmorContent(false, SampleConfig.Vest, default, default, 1, 1),
            SampleConfig.Trooper(SampleConfig.Rifleman));
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    public ClientGameState State { get; } = new() { Player = new(), Army = new() { NextItemId = 1 } };
    public IGameHubClient Hub { get; }
    public List<string> Sent => ((RecordingHub)Hub).Sent;
    public override Player Player { get; }
    public override Army Army { get; }
    public override IDateTimeProvider DateTimeProvider { get; }

    /// <summary>Each match reward as the game reported it, once paid.</summary>
    public List<MatchReward> Granted { get; } = [];

    public string Snapshot() => JsonConvert.SerializeObject(State, new DefaultSerializerSettings());
    public SimpleTimerState StartTimer(double minutes) =>
        new() { StartTime = DateTimeProvider.UtcNow, Duration = TimeSpan.FromMinutes(minutes) };

    /// <summary>Lets time pass and then finishes what has expired, as the scheduler does.</summary>
    public void Wait(double minutes, params IHasRunnables[] others)
    {
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        // Runs the player first, then the army, then the others. The query is lazy, so a later
        // holder is asked for its runnables only after the earlier ones have finished.
        foreach (var runnable in others.Prepend(Army).Prepend(Player).SelectMany(holder => holder.GetRunnables()))
        {
            if (runnable.IsExpired) runnable.Finish();
        }
    }

    protected override void OnMatchRewardGranted(MatchReward reward) => Granted.Add(reward);

    /// <summary>
    /// Cannot be sealed, because DispatchProxy derives the generated hub class from it.
    /// </summary>
    internal class RecordingHub : DispatchProxy
    {
        public List<string> Sent { get; } = [];
        public object Answer { get; set; } = Task.CompletedTask;

        protected override object Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Sent.Add($"{targetMethod!.Name}({string.Join(", ", args!)})");
            // One answer serves each hub method, so a test calling a method that returns Task<T>
            // must set Answer to a matching task first.
            return Answer;
        }
    }
}
