using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Engine.Behaviour.BehaviourStatus;

namespace Corvane.FieldStrike.Client.Tests.Bots;

/// <summary>The numbers by which a bot decides how far to attack, whether to flee and what its shots hit.</summary>
public sealed class BotJudgementTests
{
    [Theory]
    [InlineData(new[] { 100, 60, 20 }, 50, 20f)]
    [InlineData(new[] { 100, 60, 20 }, 10, 30f)]
    [InlineData(new[] { 100, 60, 20 }, 99, 10f)]
    [InlineData(new[] { 50 }, 70, 0f)]
    public void EachDrawSetsHowDeepIntoItsVisionABotAttacks(int[] chances, int draw, float reach)
    {
        var zones = BotVisionZone.Split(30f, chances);

        Assert.Equal(Enumerable.Range(1, chances.Length).Select(band => 30f / chances.Length * band), zones.Select(zone => zone.Distance));
        Assert.Equal(reach, BotVisionZone.Reach(zones, draw));
    }

    [Fact]
    public void ASkillIsUsedOnlyPastItsThresholds()
    {
        Assert.Equal([false, false, true], new[] { 0.69f, 0.7f, 0.71f }.Select(BotCanUseSkill.IsUseful));

        // A throw waits a quarter of a second on a new target, and wants it further than 2 m and nearer than 10 m.
        (double Waited, float? Distance, bool Throws)[] throws =
            [(250, 5f, false), (251, 5f, true), (1000, 2f, false), (1000, 2.01f, true), (1000, 9.99f, true), (1000, 10f, false), (1000, null, false)];
        Assert.All(throws, c => Assert.Equal(c.Throws, BotThrowSkillTrigger.IsThrowable(c.Waited, c.Distance)));

        // An instant reload wants at most one shot left, in a clip that holds more than one.
        (int Ammo, int Clip, bool Reloads)[] reloads = [(0, 30, true), (1, 30, true), (2, 30, false), (0, 1, false)];
        Assert.All(reloads, c => Assert.Equal(c.Reloads, BotInstantReloadSkillTrigger.IsLowOnAmmo(c.Ammo, c.Clip)));

        // A med kit at a third of its health is wanted (2 x 2/3 > 0.7), at two thirds not; a grenade with one enemy in reach is.
        Assert.True(BotCanUseSkill.IsUseful(new SkillWeights(0f, 0f, 2f).Utility(1f / 3f, attackers: 0, enemies: 0)));
        Assert.False(BotCanUseSkill.IsUseful(new SkillWeights(0f, 0f, 2f).Utility(2f / 3f, attackers: 0, enemies: 0)));
        Assert.Equal(1f + 0.75f + 0.5f * 0.75f, new SkillWeights(1f, 0.75f, 0.75f).Utility(0.5f, attackers: 2, enemies: 1), 5);
    }

    [Fact]
    public void AShotgunBlastIsOneCommandWhoseFirstPelletAlwaysHits()
    {
        var (weapon, enemy, random) = (new WeaponInfo { Name = WeaponName.Shotgun_SawedOff, Fraction = 8 }, new EntityId(7), new Random(3));
        var (blasts, strays, headshots) = (2000, 0, 0);
        for (var blast = 0; blast < blasts; blast++)
        {
            var shots = BotShoot.RollShots(weapon, enemy, isBlocked: true, random);
            Assert.Equal(8, shots.Count);
            Assert.Equal(enemy, shots[0].AttackedId);
            Assert.All(shots, shot => Assert.True(shot.IsBlocked && shot.WeaponName == weapon.Name));
            strays += shots.Count(shot => shot.AttackedId == default);
            headshots += shots.Count(shot => shot.IsHeadshot);
        }

        Assert.InRange(strays / (blasts * 7f), 0.28f, 0.34f);
        Assert.InRange(headshots / (blasts * 8f), 0.17f, 0.21f);
    }

    /// <summary>With the shipped numbers one healthy enemy is a threat of 100, and a fresh bot flees from it 4 times in 100.</summary>
    [Fact]
    public void FearGrowsWithEnemiesAndWoundsShrinksWithAlliesAndIsGoneLateInALife()
    {
        var config = new BotsFearConfig { ModBase = 0.01f, ModPow = 0.02f, BasePow = 2f, AllMode = 4f, WarmingPerSec = 0.02f, MaxWarming = 1f, WarmingMod = 0.25f };
        var behaviour = new BotsFearBehaviour { EnemyCounterWeight = 1.5f, EnemyRegularWeight = 1f, EnemyWeakWeight = 0.6f, EnemyRegularGroupWeight = 0.2f, AllyWeight = 0.6f };
        var fears = new FearModel(config, behaviour, BotsFearDatas.Default.GetGradeByType(WeaponType.AR)!);
        Bystander enemy = new(false, WeaponType.AR, 1f), ally = new(true, WeaponType.AR, 1f), ignored = new(false, WeaponType.None, 1f);

        Assert.Equal(0f, fears.PercentChance([], 1f, 0f));
        Assert.Equal(0f, fears.PercentChance([ally, ignored], 1f, 0f));
        Assert.Equal(4f, fears.PercentChance([enemy], 1f, 0f), 3);
        Assert.True(fears.PercentChance([enemy], 0.5f, 0f) > 8f);
        Assert.True(fears.PercentChance([enemy, ally], 1f, 0f) < 1f);
        Assert.True(fears.PercentChance([enemy, enemy], 1f, 0f) > 4f * 4f);
        Assert.Equal(0f, fears.PercentChance([enemy], 1f, 50f));
        Assert.Equal(1.5f, fears.WeightOf(WeaponType.Shotgun));
        Assert.Equal(1f, fears.WeightOf(WeaponType.None));
    }

    [Theory]
    [InlineData(true, true, "+yes yes", Running)]
    [InlineData(false, true, "+no no", Running)]
    [InlineData(false, false, "", Failure)]
    public void ASwitchAsksOnceARunAndRunsTheFirstChildOrElseTheSecond(bool holds, bool hasSecond, string first, BehaviourStatus status)
    {
        using var host = new HeadlessHost();
        var tree = new SceneObject().Add<BehaviourTree>();
        var (questions, calls) = (0, new List<string>());
        var (yes, no) = (new Step("yes", calls), new Step("no", calls));
        tree.Load(() => new Switch(ConditionTask.That(() => ++questions > 0 && holds), yes, hasSecond ? no : null));

        Assert.Equal(status, tree.Tick());
        Assert.Equal(first, string.Join(" ", calls));
        holds = !holds;
        calls.Clear();
        tree.Tick();
        Assert.Equal(status == Running ? 1 : 2, questions);

        // The chosen child runs until it succeeds, and so does the switch; the next run asks again.
        (yes.Result, no.Result) = (Success, Success);
        Assert.Equal(Success, tree.Tick());
        var asked = questions;
        tree.Tick();
        Assert.Equal(asked + 1, questions);
    }

    private sealed class Step(string name, List<string> calls) : BehaviourTask
    {
        public BehaviourStatus Result { get; set; } = Running;

        public override void OnStart() => calls.Add($"+{name}");

        public override BehaviourStatus OnUpdate()
        {
            calls.Add(name);
            return Result;
        }
    }
}
