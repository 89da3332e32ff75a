/*
 * Holds the client's models, icons, effects and sounds to the enums and source code that ask for
 * them, so that a new value of these enums with nothing behind it fails here. The tests walk the
 * enums' values rather than lists kept by hand, and those that build rigs or play effects open
 * their own HeadlessHost first. StoppedByTheirOwner is the exception, a hand-kept list that the
 * effect test compares exactly. The two sound tests read SoundBank without a host.
 */
using System.Text.RegularExpressions;

namespace Corvane.FieldStrike.Client.Tests.Art;

public sealed class ArtCoverageTests
{
    /// <summary>
    /// Still playing 4.3 seconds after their start, these end only on Stop. The list binds both
    /// ways: an effect that plays on but is missing here fails the test, and so does a listed one
    /// that ends by itself.
    /// </summary>
    private static readonly EffectType[] StoppedByTheirOwner =
    [
        EffectType.Heal, EffectType.StunStars, EffectType.LifestealCircle, EffectType.LifestealSkulls, EffectType.RageLv2, EffectType.RageLv3,
        EffectType.RageLv4, EffectType.Sprint, EffectType.ImmortalyDefend, EffectType.ImmortalyIdle, EffectType.Reload, EffectType.Dash,
        EffectType.DamageBoost, EffectType.DraculaBatFly, EffectType.MachinegunnerShield, EffectType.MachinegunnerPortableShield,
        EffectType.GreenShieldEffect, EffectType.RedShieldEffect, EffectType.SiegeModeHeal, EffectType.HealAoESanta, EffectType.MoneyTrail,
        EffectType.MoneyIndicator,
    ];

    [Fact]
    public void EveryTrooperHasAModelWithinTheBudget()
    {
        using var host = new HeadlessHost();
        Assert.All(Enum.GetValues<TrooperClass>(), trooper =>
        {
            var renderers = TrooperRig.Build(trooper, new SceneObject()).Object.GetAllInChildren<MeshRenderer>();
            Assert.InRange(renderers.Count, 1, 3);
            Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.TriangleCount), 1000, 3000);
        });
    }

    [Fact]
    public void EveryWeaponArmorAndHelmetHasAModel()
    {
        using var host = new HeadlessHost();
        Assert.All(Enum.GetValues<WeaponName>(), name =>
        {
            var weapon = WeaponRig.Build(name, new SceneObject());
            Assert.InRange(weapon.Body.Mesh!.TriangleCount, 100, 1600);
            // Comparing two booleans binds both ways: a rocket launcher must carry rounds, and a
            // weapon of another type must have none.
            Assert.Equal(weapon.Type == WeaponType.RocketLauncher, weapon.Rounds.Count > 0);
        });
        Assert.All(Enum.GetValues<ArmorName>(), armor => Assert.True(ArmorModels.Of(armor).TriangleCount > 100));
        Assert.All(Enum.GetValues<HelmetName>(), helmet => Assert.True(HelmetModels.Of(helmet).TriangleCount > 100));
    }

    [Fact]
    public void EveryValueThatIsShownHasAnIcon()
    {
        string[] names =
        [
            .. In<SkillName>("skills"), .. In<MedalName>("medals"), .. In<OrdenName>("ordens"),
            .. In<DailyTaskName>("tasks"), .. In<MatchType>("modes"),
            .. In<WeaponType>("weapon-types"), .. In<PreloadIconType>("preloaders"),
            .. In<BoosterType>("boosters"), .. In<ChestIconType>("chests"),
            .. In<UpgradePointsType>("upgrade-points"), .. In<OffensiveName>("offensives"),
            .. In<SupportName>("supports"), .. In<PremiumAccountOption>("premium"),
        ];
        Assert.All(names, name => Assert.NotNull(Icons.Find(name)));

        // Joins group and value into the icon's key: a value Foo in the group skills becomes
        // skills/Foo, so renaming an enum value means renaming its icon too.
        static IEnumerable<string> In<T>(string group)
            where T : struct, Enum => Enum.GetNames<T>().Select(name => $"{group}/{name}");
    }

    [Fact]
    public void EveryEffectShowsAndEndsByItselfUnlessItsOwnerStopsIt()
    {
        using var host = new HeadlessHost();
        var effects = Enum.GetValues<EffectType>().Skip(1).ToDictionary(type => type, type => SkillEffects.TemplateOf(type)!.Create());

        host.Run(0.3f);
        Assert.All(effects, effect => Assert.Contains(effect.Value.Object.GetAllInChildren<ParticleEmitter>(), emitter => emitter.Count > 0));

        host.Run(4f);
        // The keys come in the enum's ascending order, as they were added, so the expected list is
        // sorted to match.
        Assert.Equal(StoppedByTheirOwner.Order(), effects.Keys.Where(type => effects[type].IsPlaying));

        effects.Values.ToList().ForEach(effect => effect.Stop());
        host.Run(2.5f);
        Assert.DoesNotContain(effects.Keys, type => effects[type].IsPlaying);
    }

    [Fact]
    public void AnEffectMadeToRemoveItselfGoesOnceItHasPlayed()
    {
        using var host = new HeadlessHost();
        var blast = RemovedWhenPlayed.Of(SkillEffects.TemplateOf(EffectType.Grenade)!).Create();

        host.Run(0.3f);
        Assert.True(blast.Object.IsAlive() && blast.IsPlaying);
        host.Run(4f);
        Assert.False(blast.Object.IsAlive());
    }

    [Fact]
    public void EverySoundThatTheCodePostsIsInTheBank()
    {
        // Climbs from the output folder to the one with the solution file, so the tests must run
        // from somewhere beneath it.
        var client = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(client.FullName, "FieldStrike.slnx")))
            client = client.Parent!;

        // Finds only names written as literals right in the call, such as PostUIEvent("Foo").
        // Names that SoundNames holds or builds escape the pattern and are added below.
        var posted = Directory.EnumerateFiles(Path.Combine(client.FullName, "src", "client"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """Post(?:UI)?Event\("(\w+)"[,)]"""))
            .Select(match => match.Groups[1].Value);
        string[] names =
        [
            .. posted,
            .. typeof(SoundNames).GetFields().Select(field => (string)field.GetValue(null)!),
            .. Enum.GetValues<WeaponName>().SelectMany(weapon => new[] { SoundNames.Shot(weapon), SoundNames.Reload(WeaponRig.TypeOf(weapon)) }),
            .. Enum.GetValues<TrooperClass>().Select(SoundNames.Footsteps),
        ];
        Assert.Empty(names.Except(SoundBank.Events.Keys));
    }

    [Fact]
    public void NoSoundIsSilentClipsOrClicksAndEveryLoopCanBeStopped()
    {
        var stoppable = SoundBank.Events.Values.SelectMany(sound => sound.Stops).ToHashSet();
        // Equality asks two things: a loop has some event that stops it, and no event stops a
        // sound that ends by itself.
        Assert.Equal(stoppable.Order(), SoundBank.Events.Where(sound => sound.Value.Loops).Select(sound => sound.Key).Order());

        Assert.All(SoundBank.Events.Where(sound => sound.Value.Variants > 0), sound =>
        {
            var samples = sound.Value.Clip(0).Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            // For a loop this is the step at the seam, from the last sample back to the first;
            // otherwise it is the last sample alone. A loop that starts at 0.30 and ends at 0.32
            // steps 0.02 and passes, while a single sound ending at 0.32 fails.
            Assert.InRange(samples[^1] - (sound.Value.Loops ? samples[0] : 0f), -0.04f, 0.04f);
        });
    }
}
