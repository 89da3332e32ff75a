/*
 * Watches one battle and turns the local player's kills, assists, grenade hits and carried money
 * into daily-task reports. The constructor subscribes to kills and to new characters; each new
 * local character replaces the one followed before and brings its own money subscription. The kill
 * and money handlers compare events with the state kept for that character and pass what counts to
 * Report, which raises the event and then sends the progress. Nothing is counted for kills until a
 * local character has been created, and Dispose ends the listening.
 */
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Turns what the local player does in one battle into daily-task progress, reported at once.</summary>
public sealed class DailyTasksBattleObserver : IDisposable
{
    public const int KillStreakMinCount = 3;
    public const float AssistDamageMinPercents = 0.4f;

    /// <summary>The skill that every trooper throws as its grenade.</summary>
    private static readonly EntityRef Grenade = new(EntityType.Skill, new EntityId(1));

    private readonly List<IDisposable> subscriptions = [];
    /// <summary>
    /// Kept apart from the subscriptions above because these end with each local character, while
    /// the others last until Dispose.
    /// </summary>
    private readonly List<IDisposable> characterSubscriptions = [];
    private readonly Game game;
    private readonly CharacterManager characterManager;
    private readonly DailyTasksCollection dailyTasks;
    private readonly Dictionary<TrooperClass, int> killsByClass = [];
    private readonly Dictionary<TrooperClass, int> assistsByClass = [];
    private int kills;
    private int assists;
    private int killsWithGrenade;
    private int killStreaks;
    private int killsInRow;
    /// <summary>
    /// The last amount of money seen for the current character; events carry totals, so gains and
    /// losses are worked out against it.
    /// </summary>
    private int prevMoneyAmount;
    private LocalCharacter? character;
    private EntityId characterId;
    private TrooperClass trooperClass;
    private WeaponType weaponType;

    public DailyTasksBattleObserver(Game game, CharacterManager characterManager, DailyTasksCollection dailyTasks)
    {
        (this.game, this.characterManager, this.dailyTasks) = (game, characterManager, dailyTasks);
        characterManager.CharacterCreated += CharacterCreatedHandler;
        subscriptions.Add(game.PlayerKilled.Subscribe(OnPlayerKilled));
    }

    /// <summary>
    /// KillStreaks starts again from zero with each local character, while the other three run on
    /// for the observer's whole life.
    /// </summary>
    public (int Kills, int Assists, int KillStreaks, int KillsWithGrenade) Tallies => (kills, assists, killStreaks, killsWithGrenade);

    public void Dispose()
    {
        characterManager.CharacterCreated -= CharacterCreatedHandler;
        foreach (var subscription in subscriptions.Concat(characterSubscriptions))
            subscription.Dispose();
        subscriptions.Clear();
        characterSubscriptions.Clear();
    }

    /// <summary>
    /// Characters of other players are ignored. A new local character starts with no streak and no
    /// money, but the kill and assist totals carry over.
    /// </summary>
    public void CharacterCreatedHandler(NetworkCharacter created)
    {
        if (created is not LocalCharacter local)
            return;

        // The former character's money events must stop before its amount is reset, or they would
        // be measured against the new character's baseline.
        foreach (var subscription in characterSubscriptions)
            subscription.Dispose();
        characterSubscriptions.Clear();
        (character, characterId, trooperClass) = (local, local.Id, local.Model.TrooperClass);
        weaponType = dailyTasks.GetWeaponType(trooperClass);
        // TryAdd keeps the count when a class is played again, and gives the increments in
        // OnPlayerKilled a key to find; without one they would throw.
        killsByClass.TryAdd(trooperClass, 0);
        assistsByClass.TryAdd(trooperClass, 0);
        (killStreaks, killsInRow, prevMoneyAmount) = (0, 0, 0);
        characterSubscriptions.Add(local.ModelEvents.ItemChanged.Subscribe(OnMoneyChanged));
    }

    internal void OnPlayerKilled(KilledServerEvent killed)
    {
        if (character is null)
            return;

        // An assist needs another player as the killer and a victim still among the known
        // characters; if the victim isn't found, no assist is counted.
        if (killed.ActorId != characterId && characterManager.Characters.FirstOrDefault(victim => victim.Id == killed.Killed) is { } victim)
        {
            // The victim's character hears of this tick's hits, the killing blow among them, only after the death is announced.
            var hits = victim.DamageImpacts.Concat(killed.Damages.Select(
                static damage => new DamageImpact(damage.AttackerId, damage.DamageSource, damage.DamageType, damage.Damage)));
            if (IsAssist(hits, characterId))
            {
                assists++;
                Report(DailyTaskName.AssistOnAllClasses, 1);
                assistsByClass[trooperClass]++;
                // For the per-class tasks the data is the weapon type of the current class, not an
                // amount.
                Report(DailyTaskName.AssistOnClass, (int)weaponType);
            }
        }

        // Dying by one's own hand is no kill.
        if (killed.ActorId != characterId || killed.Killed == characterId)
            return;

        kills++;
        Report(DailyTaskName.KillOnAllClasses, 1);
        killsByClass[trooperClass]++;
        Report(DailyTaskName.KillOnClass, (int)weaponType);
        // Each kill from the third on reports a streak, so five kills in a row give three reports.
        if (++killsInRow >= KillStreakMinCount)
        {
            killStreaks++;
            Report(DailyTaskName.KillStreak, 1);
        }

        foreach (var damage in killed.Damages)
        {
            // The list can hold damage from several attackers and sources, so both are checked.
            if (damage.AttackerId != characterId || damage.DamageSource != Grenade)
                continue;

            killsWithGrenade++;
            Report(DailyTaskName.KillWithGrenade, 1);
        }
    }

    /// <summary>
    /// An enemy that someone else killed counts when the player dealt enough of all the damage it took in that life; one that took none,
    /// never.
    /// </summary>
    internal static bool IsAssist(IEnumerable<DamageImpact> impacts, EntityId attacker)
    {
        var (total, mine) = (0f, 0f);
        foreach (var impact in impacts)
        {
            total += impact.Damage;
            if (impact.AttackerId == attacker)
                mine += impact.Damage;
        }

        // With 40 of 100 damage the share is 0.4 and counts; with 39 it does not. Damage by every
        // attacker goes into the total, the killer's included.
        return total > 0f && mine / total >= AssistDamageMinPercents;
    }

    /// <summary>
    /// A fall in the amount is reported as a delivery, a rise by its source. Going from 0 to 300
    /// off the ground reports GroundCash 300, and then dropping to 0 reports DeliverCash 300.
    /// </summary>
    internal void OnMoneyChanged(ItemCarryChangeServerEvent change)
    {
        var amount = change.ItemsCount;
        if (amount == prevMoneyAmount)
            return;

        var delta = amount - prevMoneyAmount;
        if (delta < 0)
        {
            Report(DailyTaskName.DeliverCash, -delta);
        }
        else
        {
            switch (change.ItemLastAquireSorceType)
            {
                case ItemAquireSorceType.BankFromGround:
                    Report(DailyTaskName.GroundCash, delta);
                    break;
                case ItemAquireSorceType.BankFromEnemyWagon:
                    Report(DailyTaskName.TheifCash, delta);
                    break;
                // Nothing is reported for these gains, but the amount is still stored below, so a
                // later delivery includes them.
                case ItemAquireSorceType.None or ItemAquireSorceType.BankFromMoneyZone:
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(change), change.ItemLastAquireSorceType, null);
            }
        }

        prevMoneyAmount = amount;
    }

    /// <summary>Every report, whether or not a task of today counts it.</summary>
    internal event Action<DailyTaskName, int>? Reported;

    /// <summary>
    /// The meaning of data depends on the task: a count of one, a sum of money or a weapon type.
    /// The progress call is not awaited, so the battle handlers never wait for it.
    /// </summary>
    private void Report(DailyTaskName name, int data)
    {
        Reported?.Invoke(name, data);
        dailyTasks.AddDailyTaskProgress(name, data).Forget();
    }
}
