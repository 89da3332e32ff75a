/*
 * Builds a trooper record for each class and for each weapon in the shipped content, then checks
 * the values and record types that battle code relies on. The shared Troopers list feeds all three
 * tests: skills and weapons, the compressed size of an army, and the bots' settings. Its order
 * matters, because the packet test takes the classes from its front.
 */
using System.IO.Compression;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Content.Tests.Data;

/// <summary>What the battle's systems, the bots and the packets take for granted in the records that the data makes.</summary>
public sealed class BattleRecordTests
{
    /// <summary>
    /// Both limits are in ticks, at 20 to the second: 60 for a throw and 40 for a jump.
    /// </summary>
    private const int LongestThrowTicks = 3 * 20;
    private const int LongestJumpTicks = 2 * 20;

    private static readonly GameContent Content = GameContent.Shipped;

    /// <summary>
    /// Classes come first with their default level and weapon. Then each weapon is put at level 50
    /// on the first class of its type, so weapons that no class carries by default are covered as
    /// well.
    /// </summary>
    private static readonly List<TrooperInfo> Troopers =
    [
        .. Enum.GetValues<TrooperClass>().Select(trooper => Content.CreateTrooper(trooper)),
        .. Content.Config.WeaponsDataConfig.Select(weapon => Content.CreateTrooper(
            Content.Config.TrooperClassesConfig.First(trooper => trooper.WeaponType == weapon.WeaponType).Class, 50, weapon.Name)),
    ];

    [Fact]
    public void EveryTrooperHasTheRecordsThatItsSystemsCastTo()
    {
        Assert.All(Troopers, trooper =>
        {
            Assert.NotNull(trooper.MetaInfo);
            Assert.NotNull(trooper.HiddenPassiveIncreaseMoveSpeed);
            Assert.Equal(trooper.MetaInfo.WeaponType, trooper.WeaponType);

            // The thrown grenade explodes only while its skill is still cooling down.
            Assert.Equal(Grenade, trooper.Skill4.Name);
            // Active and cooldown time together must outlast 60 ticks, or a long throw would land
            // after the skill had finished cooling down.
            Assert.True(trooper.Skill4.ActiveTime + trooper.Skill4.CooldownTime > LongestThrowTicks);
            Assert.Equal(MedKit, trooper.Skill5.Name);

            var weapon = trooper.Weapon;
            Assert.True(weapon.Fraction >= 1);
            Assert.True(weapon.MaxRange > 0 && weapon.Damage > 0 && weapon.AttackInterval > 0);
            switch (trooper.WeaponType)
            {
                case WeaponType.Melee:
                    Assert.IsType<MeleeWeaponInfo>(weapon);
                    break;
                case WeaponType.RocketLauncher:
                    Assert.True(Assert.IsType<RocketLauncherWeaponData>(weapon).WarmingSpeed > 0);
                    break;
                default:
                    // Holds in both directions: a weapon whose name warms up needs a warming
                    // record with a positive speed, and any other weapon must not have one.
                    Assert.Equal(weapon.Name.WarmsUp(), weapon is WarmingUpWeaponInfo { WarmingSpeed: > 0 });
                    break;
            }

            SkillInfo[] skills = [trooper.Skill1, trooper.Skill2, trooper.Skill3];
            Assert.All(skills.OfType<DashSkillInfo>(), dash => Assert.True(dash.DashTime > 0));

            // The landing ends these jumps, so they must still be active then: even four metres up is under two seconds in the air.
            Assert.All(skills.Where(skill => skill.Name is StunningJump or JumpDive).Cast<ICastingSkillInfo>(), jump =>
                Assert.True(((SkillInfo)jump).ActiveTime > jump.CastingTimeTicks + LongestJumpTicks));
            // A cooldown shorter than the active time would let the skill be ready again while it
            // still runs.
            Assert.All(skills.Where(skill => skill.ActiveTime > 0), skill => Assert.True(skill.CooldownTime >= skill.ActiveTime));
        });
    }

    [Fact]
    public void TheLargestArmyFitsInOnePacketRecord()
    {
        using var buffer = new MemoryStream();
        // The writer has to be disposed before the length is read, since closing it flushes the
        // last of the compressed data. leaveOpen keeps the buffer usable afterwards.
        using (var writer = new JsonTextWriter(new StreamWriter(new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true))))
            JsonSerializer.Create(new DefaultSerializerSettings()).Serialize(writer, Troopers.Take(Enum.GetValues<TrooperClass>().Length).ToList());

        // The upper bound is the largest length that a ushort can hold, 65535 bytes.
        Assert.InRange(buffer.Length, 1, ushort.MaxValue);
    }

    [Fact]
    public void BotsKnowHowToFightAndWhenToFleeWithEveryWeaponType()
    {
        // The range drops the lowest enum value, None. Comparing the rest with the sorted zone
        // types proves one zone for each type, with no gaps or duplicates.
        var types = Enum.GetValues<WeaponType>()[1..];
        var zones = Content.BotsBehaviour.BotZones;
        Assert.Equal(types, zones.Select(zone => zone.Type).Order());
        Assert.All(zones, zone =>
        {
            // The shortest range among all troopers of the type is the limit, so a bot can come
            // close enough whichever weapon of that type it holds.
            var range = Troopers.Where(trooper => trooper.WeaponType == zone.Type).Min(trooper => trooper.Weapon.MaxRange);
            Assert.Equal(100, zone.VisionZonesChances[0]);
            Assert.InRange(zone.TurnSpeed, 4, 12);
            Assert.True(zone.MinAttackDistance < range);
        });

        var fear = Content.Config.BotsFearConfig;
        Assert.True(fear is { MaxWarming: 1, BasePow: > 0 });
        // As with the zones, each weapon type needs exactly one fear behaviour.
        Assert.Equal(types, fear.FearBehaviours.Select(behaviour => behaviour.WeaponClass).Order());
    }
}
