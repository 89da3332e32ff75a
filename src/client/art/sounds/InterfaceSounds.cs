/*
 * Lists the sounds of menus, rewards and mode signals as pairs of event name and recipe, put
 * together from the tones of Instruments. SoundBank reads the list once, wraps each recipe in an
 * event and renders it later. Most recipes go through Bright, and the two rank and premium jingles
 * through Fanfare, which itself ends in Bright.
 */
using static Corvane.FieldStrike.Client.Art.Instruments;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Clicks, rewards, medals and the signals of the battle modes.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Each read builds the whole list anew. Names must be unique, also against the other lists
    /// that SoundBank gathers, since it adds them to one dictionary that throws on a duplicate.
    /// PlayAlarmStart is the only looping entry here, and SoundBank pairs it by name with
    /// PlayAlarmStop.
    /// </summary>
    public static IEnumerable<(string Name, SoundRecipe Recipe)> All =>
    [
        ("PlayButtonClick", new(0.22f, Click(2400f, 0.6f), new Tone(Waveform.Sine, (900f, 620f), 0.06f)) { Range = 0f }),
        ("PlayBuyAll", Bright(0.35f, [.. Coins(4), Bell(88).At(0.12f), Bell(93, 0.7f).At(0.2f)])),
        ("PlayBuyDonate", Bright(0.42f, [.. Coins(10), .. Chimes(0.08f, 76, 81, 85, 88), .. Chord(0.32f, 0.7f, 57, 64, 73)])),
        ("PlayChestRewards",
            Bright(0.45f, [Thump(150f, 0.2f), Click(900f), Whoosh(500f, 5000f, 0.5f), .. Coins(9, 0.3f), .. Chord(0.3f, 0.8f, 60, 67, 76)])),
        ("PlayLevelUp",
            Bright(0.4f, [.. Run(note => Pluck(note), 0.08f, 67, 72, 76, 79), .. Chord(0.32f, 0.6f, 60, 72, 76), Bell(96, 0.8f).At(0.32f)])),
        ("PlayRankUp", Fanfare(0.48f, 62)),
        ("PlayPremiumAccount", Fanfare(0.45f, 65, Coins(8, 0.45f))),
        ("PlayBooster", Bright(0.38f, Sweep(180f, 900f, 0.45f), Whoosh(500f, 6000f, 0.5f), Bell(86).At(0.35f), Bell(93).At(0.42f))),
        ("PlayAlarmStart", new(0.3f, new Tone(Waveform.Square, 700f, 1f) { Vibrato = (2f, 0.22f), LowPass = 2000f, Decay = 0f })
            { LoopLength = 1f, Range = 60f }),
        ("PlayChangingSpawnPoint", Bright(0.35f, Chimes(0.16f, 76, 72, 79))),
        ("PlayPickUpMoneyFromGround", Bright(0.28f, [.. Coins(2), Bell(88, 0.25f)])),
        ("PlayPickUpMoneyFromSpawnPoint", Bright(0.28f, [Hiss(0.1f), .. Chimes(0.06f, 83, 88)])),
        ("PlayPickUpMoneyFromEnemyCar", Bright(0.3f, [.. Coins(3), .. Run(note => Pluck(note, 0.15f), 0.07f, 75, 78, 83)])),
        ("PlayDropMoneyInOurCar", Bright(0.38f, [Thump(170f, 0.15f), .. Coins(6), Bell(96, 0.7f).At(0.15f)])),
        ("PlayFullWallet", Bright(0.3f, Run(note => Pluck(note, 0.2f), 0.12f, 79, 79, 84))),
        ("PlayPlayerDeathWithMoney", Bright(0.38f, [.. Coins(9), .. Run(note => Brass(note, 0.25f), 0.16f, 58, 55, 51)])),
        (SoundNames.Hit, new(0.2f, Click(3800f), new Tone(Waveform.Triangle, 1500f, 0.05f, 0.5f)) { Range = 0f }),
        (SoundNames.Kill, Bright(0.4f, Thump(180f, 0.2f), Bell(81, 0.2f), Bell(88, 0.45f).At(0.07f))),
        (SoundNames.Medal, Bright(0.34f, [Thump(200f, 0.15f), Whoosh(1200f, 6000f, 0.2f), .. Chimes(0.07f, 79, 86)])),
        (SoundNames.GreatMedal,
            Bright(0.45f, [Thump(140f, 0.4f, 1.5f), Hiss(0.8f, 0.5f), .. Chord(0f, 0.16f, 55, 62), .. Chord(0.16f, 0.7f, 60, 67, 72)])),
    ];

    private static SoundRecipe Bright(float peak, params Tone[] tones) => new(peak, tones) { Room = 0.3f, Range = 0f };

    /// <summary>
    /// Three short notes start at 0, 0.15 and 0.3 s, and the chord lands on the next step, 0.45 s,
    /// with the thump and hiss. A root of 62 plays 57, 62, 66 and then 50, 62, 69 and 78 together.
    /// Extras are not shifted, so callers time them themselves, as the coins at 0.45 are.
    /// </summary>
    private static SoundRecipe Fanfare(float peak, int root, params Tone[] extras) =>
        Bright(peak,
        [
            .. Run(note => Brass(root + note, 0.14f), 0.15f, -5, 0, 4),
            .. Chord(0.45f, 1.2f, root - 12, root, root + 7, root + 16),
            Thump(120f, 0.5f, 1.5f).At(0.45f),
            Hiss(1.2f, 0.4f).At(0.45f),
            .. extras,
        ]);
}
