/*
 * Shows one skill per sheet, used by a trooper who faces an enemy 5 m away. Generated turns each
 * row of the Uses table into a sheet, and Use plays it: start a battle, hold the key, release it
 * and wait. A new skill therefore needs just a row, with times chosen so that the wait ends while
 * the effect is visible.
 */
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Gallery;

/// <summary>Each family of skills in use, by a trooper facing an enemy.</summary>
public sealed class SkillSheet : Sheet
{
    /// <summary>
    /// The order is that of the slots, counted from 1, so slot 2 is Q and slot 4 is F.
    /// </summary>
    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Q, Key.E, Key.F, Key.Z];

    // The trooper, the slot (0 for the grenade's own key, which is held to aim), how long its key is held, and how long after the release the picture is taken.
    private static readonly (string Name, TrooperClass Trooper, int Slot, float Held, float After)[] Uses =
    [
        ("GrenadeAim", TrooperClass.Nameless, 0, 0.6f, -1f),
        ("GrenadeBlast", TrooperClass.Nameless, 4, 0.3f, 0.75f),
        ("StunGrenade", TrooperClass.Marrek, 2, 0.3f, 0.7f),
        ("Mine", TrooperClass.Surfer, 3, 0.3f, 1.2f),
        ("StunRocket", TrooperClass.Battler, 3, 0.05f, 0.2f),
        ("Deadeye", TrooperClass.Steadeye, 2, 0.05f, 0.8f),
        ("ShockWave", TrooperClass.Boltner, 2, 0.05f, 0.6f),
        ("RootWave", TrooperClass.Relicka, 3, 0.05f, 0.5f),
        ("HealAoE", TrooperClass.Clonar, 3, 0.05f, 0.7f),
        ("SantaAura", TrooperClass.Santa, 2, 0.05f, 1.4f),
        ("Jump", TrooperClass.Brakka, 2, 0.05f, 0.35f),
        ("Dive", TrooperClass.Mountain, 3, 0.05f, 0.45f),
        ("Dash", TrooperClass.Zenko, 2, 0.05f, 0.35f),
        ("DraculaDash", TrooperClass.Dracula, 2, 0.05f, 0.15f),
        ("Invisibility", TrooperClass.Sniper, 2, 0.05f, 1f),
        ("Shield", TrooperClass.Cyberon, 2, 0.05f, 0.5f),
        ("MachinegunnerShield", TrooperClass.Ambal, 2, 0.05f, 0.6f),
        ("SiegeMode", TrooperClass.Mountain, 2, 0.05f, 1f),
        ("Lifesteal", TrooperClass.Irokez, 2, 0.05f, 0.8f),
        ("Berserker", TrooperClass.Scrapjaw, 2, 0.05f, 1.6f),
        ("Golem", TrooperClass.Rock, 2, 0.05f, 0.5f),
        ("ThermalImager", TrooperClass.Vexton, 2, 0.05f, 0.5f),
    ];

    public override bool IsInterface => false;

    public override float SettlingSeconds => 0f;

    public override IEnumerable<(string Name, Action Stage)> Generated =>
        Uses.Select(use => (use.Name, (Action)(() => Use(use.Trooper, use.Slot, use.Held, use.After))));

    private void Use(TrooperClass trooper, int slot, float held, float after)
    {
        var rig = StartBattle(new BattleSetup(Trooper: trooper));
        rig.FaceEnemy(5f);
        // Slot 0 has no place in the array and means G, while the others are shifted down by one.
        // The mine, in slot 3, reads index 2 and presses E.
        var key = slot == 0 ? Key.G : SlotKeys[slot - 1];
        Host.Press(key);
        Host.Run(held);
        // A negative wait marks a picture of the aiming itself, so the method leaves with the key
        // still held; releasing it would end the aim.
        if (after < 0f)
        {
            return;
        }

        Host.Release(key);
        // Counted from the release, not from the press: the mine is seen 1.2 seconds after its key
        // goes up, 1.5 after it went down.
        Host.Run(after);
    }
}
