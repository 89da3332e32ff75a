/*
 * Builds the recipes for weapon, impact, blast and footstep sounds out of tones from Instruments;
 * nothing is rendered here. Shot and Reload choose by weapon type, Footstep scales by weight, and
 * Others pairs further recipes with names. Gun, Blast and Handling supply the settings that a
 * family shares, so a change there alters the whole family. The synthesiser sets the peak after
 * mixing, so a louder tone makes the others quieter instead of raising the sound.
 */
using static Corvane.FieldStrike.Client.Art.Instruments;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Shots, reloads, impacts and blasts. Each weapon type has its own recipe, and each weapon its own pitch of it.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Pitch moves only the tones it multiplies: the shotgun's clicks at 0.36 and 0.47 seconds keep
    /// theirs, as do the sniper's crack and clicks. These late clicks are part of the shot's own
    /// recipe, so they stay in time with it. The last arm takes rocket launchers and any type not
    /// named above.
    /// </summary>
    public static SoundRecipe Shot(WeaponType type, float pitch) => type switch
    {
        WeaponType.Melee => new(0.4f, Whoosh(500f * pitch, 3600f * pitch, 0.24f), Clank(2400f * pitch, 0.25f, 0.05f).At(0.1f)),
        WeaponType.Shotgun => Gun(0.62f, 4f, Crack(6000f * pitch, 0.42f), Thump(150f * pitch, 0.26f), Rumble(0.45f, 0.4f),
            Click(1300f, 0.14f).At(0.36f), Click(2000f, 0.16f).At(0.47f)),
        WeaponType.AR => Gun(0.42f, 3f, Crack(9000f * pitch, 0.17f), Thump(260f * pitch, 0.1f, 0.8f), Click(3200f * pitch, 0.4f)),
        WeaponType.MG => Gun(0.42f, 4f, Crack(5200f * pitch, 0.15f), Thump(170f * pitch, 0.13f), Clank(620f * pitch, 0.07f, 0.25f)),
        WeaponType.Sniper => Gun(0.7f, 5f, Crack(14000f, 0.22f), Thump(210f * pitch, 0.3f), Rumble(1f, 0.25f),
            new Tone(Waveform.Sine, (3200f * pitch, 420f), 0.12f, 0.3f), Click(1700f, 0.08f).At(0.55f), Click(2400f, 0.1f).At(0.7f)),
        _ => Gun(0.6f, 2.5f, Thump(130f * pitch, 0.3f), Crack(3000f, 0.15f, 0.7f),
            Whoosh(4200f * pitch, 600f, 0.8f, 0.5f) with { Attack = 0.05f }),
    };

    /// <summary>
    /// The functions given to Run ignore their argument, so the zeros only set how many clicks
    /// there are: three for the shotgun, nine for the machine gun.
    /// </summary>
    public static SoundRecipe Reload(WeaponType type) => type switch
    {
        WeaponType.Shotgun => Handling([.. Run(_ => Click(1100f), 0.22f, 0, 0, 0), .. Slide(0.8f, 1500f)]),
        WeaponType.AR =>
            Handling([Click(2200f), Whoosh(900f, 2200f, 0.14f, 0.2f), Thump(320f, 0.07f).At(0.55f),
                Click(1500f).At(0.55f), .. Slide(0.9f, 2600f)]),
        WeaponType.MG =>
            Handling([Clank(380f, 0.2f), .. Run(_ => Click(2900f, 0.4f), 0.07f, new int[9]), Clank(290f, 0.25f).At(0.9f), .. Slide(1.2f, 1300f)]),
        WeaponType.Sniper => Handling([.. Slide(0f, 1800f), Clank(3300f, 0.3f, 0.2f).At(0.3f), Click(1200f).At(0.7f), .. Slide(1f, 2300f)]),
        WeaponType.RocketLauncher =>
            Handling([Clank(240f, 0.3f), Whoosh(300f, 900f, 0.45f).At(0.3f), Thump(190f, 0.15f).At(0.75f), Pluck(93, 0.1f, 0.2f).At(1f)]),
        _ => Handling([Whoosh(2500f, 7000f, 0.3f), Clank(3100f, 0.4f, 0.3f).At(0.2f)]),
    };

    /// <summary>
    /// Each read builds the list and its recipes anew. The minigun's tremolo beats 28 times in its
    /// loop of 1 second; rate times length must stay whole, or the beat jumps where the loop joins.
    /// </summary>
    public static IEnumerable<(string Name, SoundRecipe Recipe)> Others =>
    [
        (SoundNames.TrooperImpact, new(0.3f, Thump(300f, 0.07f), Crack(2500f, 0.07f)) { PitchSpread = 0.12f }),
        (SoundNames.WallImpact,
            new(0.16f, Crack(7000f, 0.09f), new Tone(Waveform.Sine, (3400f, 1500f), 0.14f, 0.12f)) { PitchSpread = 0.2f, Range = 18f }),
        (SoundNames.MeleeImpact,
            new(0.55f, Thump(190f, 0.16f), Crack(4200f, 0.14f), Clank(950f, 0.16f, 0.25f)) { Drive = 2f, PitchSpread = 0.08f }),
        (SoundNames.DroneRise, new(0.3f, Sweep(160f, 620f, 0.8f) with { Tremolo = (45f, 0.5f) }, Pluck(96, 0.1f, 0.4f).At(0.6f))),
        ("PlaySniperScope", new(0.2f, Click(2600f), Whoosh(900f, 2600f, 0.12f, 0.3f), Click(3600f, 0.6f).At(0.1f))),
        ("PlayWarmUpMinigun",
            new(0.14f, Hum(Waveform.Saw, 140f, 1500f) with { Tremolo = (28f, 0.6f) }, Hum(Waveform.Sine, 980f, 4000f, 0.2f)) { LoopLength = 1f }),
        ("PlayGrenadeThrow", new(0.3f, Clank(2900f, 0.15f, 0.3f), Whoosh(500f, 2000f, 0.3f).At(0.05f))),
        ("PlayGrenadeExplosion", Blast(1f)),
        ("PlayDiveExplosion", Blast(0.75f)),
        ("Snow_launcher_Regular_Explosion", Blast(1.25f)),
        ("Snow_launcher_Super_Explosion", Blast(0.9f, Run(note => Bell(note, 0.7f, 0.1f), 0.06f, 96, 91, 100, 88, 95))),
        ("Snow_launcher_super_shot", Gun(0.6f, 2f, Thump(120f, 0.35f), Sweep(300f, 1500f, 0.5f, 0.3f), Hiss(0.7f, 0.6f))),
    ];

    /// <param name="weight">1 for an ordinary build; heavier troopers tread lower and louder.</param>
    public static SoundRecipe Footstep(float weight, bool isMetal) =>
        new(0.1f * weight, Thump(150f / weight, 0.08f), Crack(2600f / weight, 0.09f, 0.9f), Clank(700f / weight, 0.12f, isMetal ? 0.4f : 0.02f))
        {
            PitchSpread = 0.14f,
            Range = 16f,
        };

    /// <summary>
    /// Any Room above 0 adds half a second of tail to the rendered shot.
    /// </summary>
    private static SoundRecipe Gun(float peak, float drive, params Tone[] tones) =>
        new(peak, tones) { Drive = drive, Room = 0.22f, Range = 70f, PitchSpread = 0.04f };

    /// <summary>
    /// Pitch multiplies the thump and the crack but divides the rumble: 0.75 gives Thump 82.5 and
    /// Rumble 2, 1.25 gives 137.5 and 1.2. The hiss stays as it is.
    /// </summary>
    private static SoundRecipe Blast(float pitch, params Tone[] extras) =>
        new(0.8f, [Thump(110f * pitch, 0.7f), Crack(7000f * pitch, 0.6f), Rumble(1.5f / pitch), Hiss(1f, 0.08f).At(0.15f), .. extras])
        {
            Drive = 4f,
            Room = 0.3f,
            Range = 80f,
            PitchSpread = 0.06f,
        };

    private static SoundRecipe Handling(Tone[] tones) => new(0.28f, tones) { Range = 16f };

    /// <summary>
    /// Tone.At replaces Start and does not add to it, so the offset is worked into each tone here.
    /// Slide(0.8f, 1500f) clicks at 0.8 seconds with 1500 and at 0.94 with 1950.
    /// </summary>
    private static Tone[] Slide(float start, float pitch) =>
        [Click(pitch).At(start), Whoosh(pitch * 0.6f, pitch * 1.5f, 0.12f, 0.3f).At(start), Click(pitch * 1.3f).At(start + 0.14f)];
}
