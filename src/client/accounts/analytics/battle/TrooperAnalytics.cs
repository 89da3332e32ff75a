/*
 * Gathers the figures of one trooper's life and writes them into an event's parameters. The
 * constructor fixes the texts about the trooper and its equipment, then subscribes to the player's
 * events, which count medkits, healing and skills. Damage, kills, captures, money and ranks come
 * in through the Add methods instead. AddParameters writes out the totals without resetting them,
 * and Dispose ends the subscriptions, so each life needs its own instance.
 */
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Assets.Scripts.Corvane.FieldStrike.Client.Modules.Analytics;

/// <summary>What the local trooper did in one life.</summary>
public sealed class TrooperAnalytics : IDisposable
{
    private readonly string _battleId;
    private readonly string _trooperName;
    private readonly int _trooperLevel;
    private readonly int _trooperRank;
    private readonly string _trooperEquip;
    private readonly string _equipLevel;
    private readonly string _equipRank;
    private float _damage;
    private float _healRestore;
    private int _kills;
    private int _zoneCaptured;
    private int _medkitUsed;
    private int _grenadesUsed;
    private readonly string _abilities;

    // Kept in the order of the trooper's skills: the report joins the counts in that order.
    private readonly OrderedDictionary<SkillName, int> _abilitiesUsed = [];
    private int _bankMoneyCollectedPerLife;
    private int _bankMoneyBroughtPerLife;
    private readonly OrderedDictionary<string, int> devilTriggerRanks = [];
    private readonly List<IDisposable> subscriptions = [];

    public TrooperAnalytics(string battleId, EntityId characterId, IPlayerEvents events, Trooper trooper, Weapon? weapon, Armor? armor)
    {
        (_battleId, CharacterId) = (battleId, characterId);
        (_trooperName, _trooperLevel, _trooperRank) = (trooper.Class.ToString(), trooper.Level, (int)trooper.Prestige);
        // The weapon stands before the slash and the armor after it, in all three equipment texts.
        // A missing item leaves its side empty, so a weapon without armor gives "name/".
        _trooperEquip = $"{weapon?.Name.ToString()}/{armor?.Name.ToString()}";
        _equipLevel = $"{weapon?.Level.ToString()}/{armor?.Level.ToString()}";
        _equipRank = $"{(weapon is null ? "" : (int)weapon.Prestige)}/{(armor is null ? "" : (int)armor.Prestige)}";
        // Each skill starts at 0, so an unused one still holds its place in the report. TryAdd
        // lets a repeated skill name pass without an exception.
        foreach (var skill in trooper.Skills)
            _abilitiesUsed.TryAdd(skill.Name, 0);
        _abilities = string.Join('/', _abilitiesUsed.Keys);

        subscriptions.Add(events.MedKitUsed.Subscribe(_ => _medkitUsed++));
        // One event may hold several heals, so their amounts are summed.
        subscriptions.Add(events.Healed.Subscribe(healed => _healRestore += healed.Heals.Sum(heal => heal.Amount)));
        subscriptions.Add(events.SkillStateChanged.Subscribe(OnSkillStateChanged));
    }

    public EntityId CharacterId { get; }

    /// <summary>
    /// The cast drops the fraction, so 149.9 reads as 149; AddParameters reports the unrounded
    /// float.
    /// </summary>
    public int Damage => (int)_damage;
    public int HealthRestored => (int)_healRestore;
    public int PointsCaptured => _zoneCaptured;
    public int MedkitUsed => _medkitUsed;
    public int GrenadesUsed => _grenadesUsed;

    public void AddDamage(float damage) => _damage += damage;

    public void AddKill() => _kills++;

    public void AddZoneCapture() => _zoneCaptured++;

    public void AddBankMoneyCollected(int amount) => _bankMoneyCollectedPerLife += amount;

    public void AddBankMoneyBrought(int amount) => _bankMoneyBroughtPerLife += amount;

    /// <summary>
    /// A new rank is appended and a known one keeps its place, so the order is that of first
    /// appearance.
    /// </summary>
    public void AddDevilTriggerRank(string rank) => devilTriggerRanks[rank] = devilTriggerRanks.GetValueOrDefault(rank) + 1;

    /// <summary>
    /// The map must not yet hold these keys, since Add throws on a duplicate. Only the three match
    /// types below are accepted; another one throws after the common keys have already been added.
    /// </summary>
    public void AddParameters(Dictionary<string, object> parameters, MatchType matchType)
    {
        parameters.Add("battle_id", _battleId);
        parameters.Add("trooper_name", _trooperName);
        parameters.Add("trooper_level", _trooperLevel);
        parameters.Add("trooper_rank", _trooperRank);
        parameters.Add("trooper_equip", _trooperEquip);
        parameters.Add("equip_level", _equipLevel);
        parameters.Add("equip_rank", _equipRank);
        parameters.Add("damage", _damage);
        parameters.Add("heal_restored", _healRestore);
        parameters.Add("kills", _kills);
        parameters.Add("medkit_used", _medkitUsed);
        parameters.Add("grenades_used", _grenadesUsed);
        parameters.Add("abilities", _abilities);
        switch (matchType)
        {
            case MatchType.Domination:
                parameters.Add("points_captured", _zoneCaptured);
                break;
            case MatchType.Bank:
                parameters.Add("money_collected", _bankMoneyCollectedPerLife);
                parameters.Add("money_brought", _bankMoneyBroughtPerLife);
                break;
            case MatchType.DeathMatch:
                // Both texts follow the same order, so they pair up by position: ranks A, B, A
                // give "A/B" and "2/1".
                parameters.Add("combo_ranks", string.Join('/', devilTriggerRanks.Keys));
                parameters.Add("combo_ranks_value", string.Join('/', devilTriggerRanks.Values));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(matchType), matchType, null);
        }

        // Pairs by position with "abilities": for skills X and Y, with Y used twice, the texts are
        // "X/Y" and "0/2".
        parameters.Add("abilities_used", string.Join('/', _abilitiesUsed.Values));
    }

    /// <summary>
    /// The list is emptied, so a second call does nothing. The totals stay readable afterwards.
    /// </summary>
    public void Dispose()
    {
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
    }

    // The grenade is every trooper's consumable rather than one of its class skills, so it is counted on its own.
    private void OnSkillStateChanged(SkillStateChangedEvent change)
    {
        // A skill also reports its end, and counting only activations makes one use count once.
        if (!change.Activated)
            return;

        if (change.SkillName == SkillName.Grenade)
            _grenadesUsed++;
        // Skills outside the trooper's own list are ignored here, which keeps the counts aligned
        // with the names fixed in the constructor.
        if (_abilitiesUsed.TryGetValue(change.SkillName, out var count))
            _abilitiesUsed[change.SkillName] = count + 1;
    }
}
