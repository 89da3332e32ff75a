/*
 * Gathers the recipes of the interface, skills, weapons and troopers into one dictionary of sound
 * events when the class is first used. Install then hands them to an engine. Events hold a
 * function that renders the clip, so gathering costs no synthesis.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>Every sound event of the game. Clips are synthesised when first needed, or by <see cref="SoundEngine.Prewarm"/>.</summary>
public static class SoundBank
{
    private const string EffectsBus = "sfx_volume_control";
    private const string MusicBus = "music_volume_control";

    /// <summary>
    /// The key is the event that stops, the value the one that it silences. This must stay above
    /// Events: static fields are set in the order of the text, and Gather reads this one.
    /// </summary>
    private static readonly Dictionary<string, string> StoppedBy = new()
    {
        ["StopSprint"] = "PlaySprint",
        ["StopLifesteal"] = "PlayLifesteal",
        ["StopImmortalitySphere"] = "PlayImmortalitySphere",
        ["PlayWarmUpStopMinigun"] = "PlayWarmUpMinigun",
        ["PlayAlarmStop"] = "PlayAlarmStart",
        ["Santa_heal_stop"] = "Santa_heal_start",
        [SoundNames.PauseLobbyMusic] = SoundNames.ResumeLobbyMusic,
    };

    public static IReadOnlyDictionary<string, SoundEvent> Events { get; } = Gather();

    public static void Install(SoundEngine engine)
    {
        foreach (var (name, sound) in Events)
            engine.Define(name, sound);
        engine.DefineState("EffectStun", "EffectStun", new MixEffect(Volume: 0.8f, LowPass: 900f));
    }

    private static Dictionary<string, SoundEvent> Gather()
    {
        var events = new Dictionary<string, SoundEvent>();
        // Add throws on a repeated name, so a clash between lists shows up at once.
        foreach (var (name, recipe) in InterfaceSounds.All.Concat(WeaponSounds.Others).Concat(SkillSounds.All))
            events.Add(name, Event(name, recipe));
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type != WeaponType.None))
            events.Add(SoundNames.Reload(type), Event(SoundNames.Reload(type), WeaponSounds.Reload(type)));
        // One event per weapon, though its sound comes only from the design's type and pitch.
        foreach (var (weapon, design) in WeaponDesigns.All)
            events.Add(SoundNames.Shot(weapon), Event(SoundNames.Shot(weapon), WeaponSounds.Shot(design.Type, design.Pitch)));
        foreach (var (trooper, design) in TrooperDesigns.All)
            events.Add(SoundNames.Footsteps(trooper),
                Event(SoundNames.Footsteps(trooper), WeaponSounds.Footstep(design.Physique.Width, design.IsMetal)));
        // Has to follow the recipes. Santa_heal_stop already has a sound, and Event gave it its
        // Stops, so TryAdd leaves it alone; names without a recipe get a silent event that only
        // stops another.
        foreach (var (name, stopped) in StoppedBy)
            events.TryAdd(name, new SoundEvent { Stops = [stopped] });

        // Made without Event because it needs the music bus and longer fades.
        events.Add(SoundNames.ResumeLobbyMusic, new SoundEvent(() => Clip(LobbyTheme.Recipe))
        {
            Bus = MusicBus,
            Loops = true,
            FadeIn = 2f,
            FadeOut = 1f,
        });
        return events;
    }

    /// <summary>
    /// A LoopLength above zero decides looping and also the longer fades, which soften the start
    /// and end of a loop.
    /// </summary>
    private static SoundEvent Event(string name, SoundRecipe recipe) => new(() => Clip(recipe))
    {
        Bus = EffectsBus,
        Range = recipe.Range,
        PitchJitter = recipe.PitchSpread,
        Loops = recipe.LoopLength > 0f,
        FadeIn = recipe.LoopLength > 0f ? 0.12f : 0f,
        FadeOut = recipe.LoopLength > 0f ? 0.25f : 0.08f,
        Stops = StoppedBy.TryGetValue(name, out var stopped) ? [stopped] : [],
        PitchBy = name switch
        {
            "PlayWarmUpMinigun" => new("WarmupConsumableWeapon", Curve.Linear((0f, 0.35f), (1f, 1.3f))),
            "PlaySprint" => new("SprintActive", Curve.Linear((0f, 0.5f), (1.5f, 1.3f))),
            _ => null,
        },
    };

    private static SoundClip Clip(SoundRecipe recipe) => new(Synthesiser.Render(recipe));
}
