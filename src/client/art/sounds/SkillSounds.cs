/*
 * Lists the sounds of skills and status effects as pairs of event name and recipe, which SoundBank
 * gathers once and turns into events. Heavy and Airy set the shared treatment for forceful and for
 * gentle sounds; entries that fit neither build their recipe directly. Deploy and Stow make the
 * paired on and off sounds of the siege modes from one pitch. Loops carry a LoopLength, from which
 * SoundBank derives looping and fades.
 */
using static Corvane.FieldStrike.Client.Art.Instruments;
using static Corvane.FieldStrike.Client.Art.Waveform;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The sounds of skills and status effects.</summary>
internal static class SkillSounds
{
    /// <summary>
    /// Names are looked up elsewhere as plain strings: SoundBank ties PlaySprint, PlayLifesteal,
    /// PlayImmortalitySphere and Santa_heal_start to the events that stop them, and bends the pitch
    /// of PlaySprint. Renaming one here alone would break that tie without an error. The loops
    /// built on Hum last one second, and their tremolo rates of 4, 3 and 6 are whole numbers, so
    /// whole swings fit and the seam is not heard as a hiccup. Keep both rules when adding a loop.
    /// </summary>
    public static IEnumerable<(string Name, SoundRecipe Recipe)> All =>
    [
        ("PlayJump", Heavy(0.4f, Thump(160f, 0.2f), Whoosh(400f, 3000f, 0.5f))),
        ("PlayJumpDive", Heavy(0.45f, Thump(140f, 0.25f), Whoosh(300f, 2600f, 0.6f), Sweep(110f, 330f, 0.5f, 0.25f))),
        ("PlayStunningJump",
            Heavy(0.45f, Thump(150f, 0.2f), Whoosh(400f, 2800f, 0.5f), Sweep(220f, 880f, 0.45f, 0.3f) with { Tremolo = (40f, 0.8f) })),
        ("PlayDash", new(0.42f, Whoosh(5200f, 500f, 0.4f) with { Attack = 0.04f }, Thump(220f, 0.15f, 0.5f))),
        ("PlaySprint", new(0.12f, Hum(Noise, 1f, 1300f) with { HighPass = 300f, Tremolo = (4f, 0.3f) }) { LoopLength = 1f }),
        ("PlayDive", new(0.3f, Click(1800f), Pluck(95, 0.14f, 0.5f).At(0.04f))),
        ("PlayDiveAim", new(0.25f, Run(note => Pluck(note, 0.09f), 0.13f, 86, 86, 86, 91))),
        ("PlayDiveJump", Heavy(0.4f, Sweep(90f, 420f, 0.6f), Hiss(0.6f, 0.4f))),
        ("PlayDiveRocket",
            new(0.35f, new Tone(Sine, (2600f, 700f), 0.9f) { Attack = 0.3f, Decay = 0.4f }, Whoosh(3000f, 900f, 0.9f, 0.7f)) { Range = 60f }),
        ("PlayShockwave", Heavy(0.65f, Thump(120f, 0.6f), Rumble(0.7f, 0.5f), Whoosh(3200f, 250f, 0.6f) with { Attack = 0.01f })),
        ("PlayShockwaveHorn", Heavy(0.5f, Chord(0f, 0.7f, 34, 41, 46))),
        ("PlayAreaDamageDominator", Heavy(0.7f, [Thump(90f, 0.8f), Rumble(1f), Crack(5000f, 0.5f), .. Chord(0f, 0.6f, 31, 37)])),
        ("PlayTrap", Heavy(0.5f, Click(1200f), Clank(520f, 0.35f).At(0.05f), Clank(1310f, 0.25f, 0.5f).At(0.05f), Crack(6000f, 0.1f).At(0.05f))),
        ("PlayStunEffect", Airy(0.35f, Thump(200f, 0.2f), new Tone(Sine, 2300f, 1.3f, 0.3f) { Vibrato = (7f, 0.05f), Decay = 1.5f })),
        ("PlaySuffer", new(0.35f, Thump(140f, 0.16f), Growl(190f, 120f, 0.17f, 0.3f), Crack(1400f, 0.1f)) { PitchSpread = 0.1f, Range = 0f }),
        ("PlayRage", Heavy(0.5f, Growl(75f, 120f, 0.9f), Growl(113f, 170f, 0.8f, 0.6f), Rumble(0.8f, 0.3f))),
        ("PlayBerserkerLifesteal_Start", Heavy(0.5f, Growl(130f, 62f, 0.9f), Thump(90f, 0.2f).At(0.3f), Thump(80f, 0.25f).At(0.5f))),
        ("PlayDamageBoost", Airy(0.4f, Sweep(110f, 440f, 0.5f), Sweep(165f, 660f, 0.5f, 0.6f), Clank(880f, 0.5f, 0.6f).At(0.35f))),
        ("PlayIntenseShooting",
            Airy(0.38f, [Sweep(140f, 700f, 0.5f, 0.6f), .. Run(note => Click(Hertz(note)), 0.06f, 84, 86, 88, 91, 93, 96, 98)])),
        ("PlayInstantReload", Airy(0.35f, Click(1600f), Click(2600f).At(0.08f), Bell(88, 0.4f, 0.6f).At(0.12f))),
        ("PlayLucky", Airy(0.3f, Chimes(0.055f, 84, 88, 91, 96, 100))),
        ("PlayInvisibility",
            Airy(0.3f, Whoosh(6000f, 700f, 0.6f), new Tone(Sine, (1500f, 300f), 0.6f, 0.5f) { Tremolo = (22f, 0.9f), Decay = 1f })),
        ("PlayThermalimager", Airy(0.25f, Click(1500f), new Tone(Sine, (900f, 5200f), 0.7f, 0.5f) { Decay = 1f }, Bell(83, 0.6f, 0.5f).At(0.3f))),
        ("PlayPurgeActive", Airy(0.35f, [Whoosh(900f, 7000f, 0.5f), .. Chimes(0.07f, 81, 88, 93)])),
        ("PlayHealing", Airy(0.3f, [Hiss(0.3f, 0.7f), .. Chimes(0.1f, 72, 76, 79, 84)])),
        ("PlayHealAoe", Airy(0.4f, [Whoosh(500f, 3000f, 0.7f), Thump(180f, 0.3f), .. Chimes(0.07f, 67, 72, 76, 79, 84, 88)])),
        ("PlayRegeneration", Airy(0.18f, Chimes(0.09f, 79, 86))),
        ("PlayLifesteal", new(0.2f, Hum(Saw, 55f, 420f) with { Tremolo = (3f, 0.6f) }, Hum(Triangle, 156f, 900f, 0.4f)) { LoopLength = 1f }),
        ("PlayLifestealPlus", new(0.16f, new Tone(Triangle, (260f, 620f), 0.22f) { Attack = 0.08f, Decay = 1f })),
        ("PlayLifestealMinus", new(0.2f, new Tone(Triangle, (480f, 150f), 0.26f) { Vibrato = (24f, 0.06f), Decay = 1f })),
        ("PlayImmortalitySphere",
            new(0.14f, Hum(Triangle, 110f, 900f), Hum(Sine, 330f, 2000f, 0.4f) with { Tremolo = (6f, 0.7f) }) { LoopLength = 1f }),
        ("PlayImmortalityImpact", Airy(0.3f, Clank(1250f, 0.3f), Thump(420f, 0.1f, 0.6f)) with { PitchSpread = 0.1f }),
        ("PlaySiegeModeGreyOn", Deploy(80f)),
        ("PlaySiegeModeGreyOff", Stow(80f)),
        ("PlaySiegeModeGreenOn", Deploy(131f, Bell(79, 0.6f, 0.5f).At(0.3f))),
        ("PlaySiegeModeGreenOff", Stow(131f)),
        ("PlaySiegeModeRedOn", Deploy(62f, Growl(62f, 93f, 0.5f, 0.6f).At(0.25f))),
        ("PlaySiegeModeRedOff", Stow(62f)),
        ("Santa_heal_activation", Airy(0.35f, [.. SleighBells(4), .. Chimes(0.14f, 79, 84, 88, 91)])),
        ("Santa_heal_start", new(0.14f, SleighBells(8)) { LoopLength = 1f }),
        ("Santa_heal_stop", Airy(0.22f, Chimes(0.1f, 88, 84, 79))),
    ];

    /// <summary>
    /// The only treatment here with Drive, and its Range of 45 goes on to the sound event. An entry
    /// that needs another range, such as PlayDiveRocket with 60, builds its recipe itself.
    /// </summary>
    private static SoundRecipe Heavy(float peak, params Tone[] tones) => new(peak, tones) { Drive = 2f, Room = 0.2f, Range = 45f };

    /// <summary>
    /// More room than Heavy, while Drive and Range stay at the recipe's defaults. A single entry
    /// can still change a value using with, as PlayImmortalityImpact does for its pitch spread.
    /// </summary>
    private static SoundRecipe Airy(float peak, params Tone[] tones) => new(peak, tones) { Room = 0.4f };

    /// <summary>
    /// The sweep climbs to three times the pitch, and clank and thump strike together at 0.28 s,
    /// shortly before it ends at 0.35, like a part locking home. For a pitch of 80 that is a sweep
    /// from 80 to 240 Hz and a clank at 320. Extras are added unshifted, so callers give them their
    /// own start.
    /// </summary>
    private static SoundRecipe Deploy(float pitch, params Tone[] extras) =>
        Heavy(0.42f, [Sweep(pitch, pitch * 3f, 0.35f, 0.6f), Clank(pitch * 4f, 0.4f).At(0.28f), Thump(130f, 0.25f).At(0.28f), .. extras]);

    /// <summary>
    /// Runs the sweep of Deploy backwards, from three times the pitch down to it, so the same pitch
    /// must be passed to both for the pair to match. The lower peak and the missing clank make it
    /// the lesser of the two.
    /// </summary>
    private static SoundRecipe Stow(float pitch) => Heavy(0.3f, Click(1100f), Sweep(pitch * 3f, pitch, 0.4f), Hiss(0.35f, 0.4f));

    /// <summary>
    /// Pitches cycle through 4300, 4670 and 5040 Hz while loud and soft alternate. Eight jingles at
    /// 0.125 s fill exactly one second, which is the LoopLength of Santa_heal_start; changing the
    /// count or the spacing there breaks the even beat at the seam.
    /// </summary>
    private static Tone[] SleighBells(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Clank(4300f + i % 3 * 370f, 0.2f, i % 2 == 0 ? 0.5f : 0.25f).At(i * 0.125f))];
}
