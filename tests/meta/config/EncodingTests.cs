/*
 * Pins the MessagePack form of the configuration types, so that blobs already written stay
 * readable. Fixed tables cover chosen values, accepted variants and malformed input, while one
 * reflection test covers the exported records and unions through a single hash. Encode and Decode
 * share ConfigBlob.Options, and Sample builds the filled records that the hash is taken over.
 */
using System.Collections;
using System.Reflection;
using Corvane.FieldStrike.Common.Serialization;
using Corvane.FieldStrike.Meta.Configuration.Data.Boosters;
using Corvane.FieldStrike.Meta.Utils;
using MessagePack;

namespace Corvane.FieldStrike.Meta.Tests.Config;

public sealed class EncodingTests
{
    private static readonly Type[] MetaTypes = typeof(GameConfig).Assembly.GetExportedTypes();

    /// <summary>
    /// Sorted by ordinal name because the pinned hash depends on the order, and because Sample
    /// picks the first fitting record for an abstract type.
    /// </summary>
    private static readonly Type[] Records =
        [.. MetaTypes.Where(type => !type.IsAbstract && type.IsDefined(typeof(MessagePackObjectAttribute))).OrderBy(type => type.Name, StringComparer.Ordinal)];

    /// <summary>
    /// In the first row 92 opens an array of two, 02 is the grade and CD012C is 300. A union value
    /// is a pair of key and body with the key in five bytes, so D20000000B is key 11 and 92C364
    /// holds true and 100. C0 is nil: it fills unused keys, and also replaces a value whose class
    /// the declared type's union does not list, which is why AndCondition encodes differently as
    /// ICondition and as Condition.
    /// </summary>
    public static TheoryData<Type, object?, string> Encodings => new()
    {
        { typeof(GradeWeight), new GradeWeight { Grade = Grade.Rare, Weight = 300 }, "9202CD012C" },
        { typeof(IContent), new GoldContent(true, 100), "92D20000000B92C364" },
        { typeof(IContent), new PremiumContent("p", TimeSpan.FromSeconds(1), 1.5f), "92D20000000E94C2A170CE00989680CA3FC00000" },
        {
            typeof(IContent), new TrooperContent(true, (TrooperClass)200, Grade.Epic, Prestige.Second, 13, 3), "92D20000000296C3CCC803010D03"
        },
        { typeof(ICondition), new LevelCondition(CompareOperation.Gte, 5), "92D20000000E920005" },
        { typeof(ICondition), new IAPMinCondition(CompareOperation.Eq, 0.5), "92D2000000139202CB3FE0000000000000" },
        { typeof(ICondition), new TrueCondition(), "92D20000000090" },
        { typeof(ICondition), new AndCondition(["a", "b"]), "92D2000000069192A161A162" },
        { typeof(Condition), new AndCondition([]), "C0" },
        { typeof(IEntityWithId), new EntityWithId { Id = "x" }, "92D20000001891A178" },
        { typeof(IEntityWithId), new BotsFearBehaviour(), "C0" },
        {
            typeof(IEntityWithId), new WeaponDataConfig { Name = (WeaponName)7, Grade = Grade.Rare, WeaponType = WeaponType.AR }, "92D20000001595C0070302C2"
        },
        {
            typeof(IEntityWithId), new HelmetDataConfig { Name = (HelmetName)7, Grade = Grade.Rare, WeaponType = WeaponType.AR }, "92D20000000795C0070203C2"
        },
        { typeof(IChest), new BuyableChest { RewardsAmount = 2, Price = Price.CreateCash(5) }, "92D20000000296C0C0029003930105C0" },
        { typeof(IBoosterReward), new BoosterRewardBattleRewardMultiplier { Multiplier = 1.5f }, "92D20000000191CA3FC00000" },
        {
            typeof(AdConfig), new AdConfig { KilnAdsIsOn = true }, "DC0011C000000000C0CB0000000000000000CB0000000000000000C000C0C0CA0000000090C0C2C3"
        },
        {
            typeof(OfferProductGlobalConfig), new OfferProductGlobalConfig { StartTime = DateTime.UnixEpoch.AddSeconds(10) }, "93C2D6FF0000000AC70CFF00000000FFFFFFF1886E0900"
        },
        {
            typeof(EnumHolder), new EnumHolder { Offensive = OffensiveName.Grenade, OrdenName = OrdenName.OrdenMVP }, "DC001401" + new string('0', 36) + "03"
        },
    };

    [Theory]
    [MemberData(nameof(Encodings), DisableDiscoveryEnumeration = true)]
    public void ValuesEncodeToTheAgreedBytesAndBack(Type type, object? value, string hex)
    {
        Assert.Equal(hex, Encode(type, value));
        // Decoding is checked by encoding again, so the types need no equality of their own.
        Assert.Equal(hex, Encode(type, Decode(type, hex)));
    }

    /// <summary>
    /// In the abstract class row, key 0 leads to a second pair whose key 1 selects the gold
    /// content; it is written back flat with key 11. FF is -1 and wraps to 255 in the byte-sized
    /// enum. In the last row the entity with key 0x63 becomes nil but keeps its place, and the one
    /// after it is still read.
    /// </summary>
    [Theory]
    [InlineData(typeof(IContent), "920B92C364", "92D20000000B92C364")] // compact key
    [InlineData(typeof(IContent), "9200920192C364", "92D20000000B92C364")] // through an abstract class's table
    [InlineData(typeof(ICondition), "920392019191A178", "92D2000000069191A178")]
    [InlineData(typeof(ICondition), "920093010203", "92D20000000090")]
    [InlineData(typeof(GradeWeight), "930105A178", "920105")] // extra element
    [InlineData(typeof(MatchConfig), "92A17801", "94A178010000")] // a short array zeroes the constructor's StartLevel
    [InlineData(typeof(FreeChest), "90", "96C0C000C00000")]
    [InlineData(typeof(OrdensConfig), "91A178", "92A17880")] // but the map of ordens stays
    [InlineData(typeof(TrooperClass), "FF", "CCFF")]
    [InlineData(typeof(GameConfigEntity), "91929263910192D20000001891A178", "9192C092D20000001891A178")] // unknown key
    public void OtherFormsDecodeToTheCanonicalOne(Type type, string hex, string canonical) =>
        Assert.Equal(canonical, Encode(type, Decode(type, hex)));

    /// <summary>
    /// The causes are a union pair with three elements, nil where a number is needed, 256 for a
    /// byte-sized enum, and a list that claims 2,147,483,647 entries but holds none. The last must
    /// end as a read error. The serializer wraps its errors, so the reason is taken from the
    /// innermost exception.
    /// </summary>
    [Theory]
    [InlineData(typeof(IChest), "93000000", "Invalid Union data was detected. Type:global::Corvane.FieldStrike.Meta.Entities.Chest.IChest")]
    [InlineData(typeof(GradeWeight), "9201C0", "Unexpected msgpack code")]
    [InlineData(typeof(TrooperClass), "CD0100", "overflow")]
    [InlineData(typeof(GameConfigEntity), "91DD7FFFFFFF", "end of the stream")]
    public void MalformedBytesFail(Type type, string hex, string reason) =>
        Assert.Contains(reason, Assert.Throws<MessagePackSerializationException>(() => Decode(type, hex)).GetBaseException().Message);

    // Each member gets a value made from its name, so the pinned hash changes when any member moves to another key.
    [Fact]
    public void EveryRecordAndUnionKeepsItsKeys()
    {
        // Without inheritance, so only types that declare a union table themselves are counted.
        var unions =
            MetaTypes.Where(type => type.IsDefined(typeof(UnionAttribute), false)).OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        // Each record is encoded as itself and again as each union it can be assigned to. A union
        // without a key for it contributes nil, so adding or removing a key also changes the hash.
        var cases = Records.Select(record => (Declared: record, Actual: record)).Concat(
            unions.SelectMany(union => Records.Where(union.IsAssignableFrom).Select(record => (Declared: union, Actual: record))));

        var encodings = cases.Select(entry => (entry.Declared, Hex: Encode(entry.Declared, Sample(entry.Actual, "")))).ToList();

        // Counts are checked before the hash, so a new or lost type shows up as such. Adding a
        // record means updating its count and the hash together.
        Assert.Equal((103, 15), (Records.Length, unions.Count));
        Assert.All(encodings, entry => Assert.Equal(entry.Hex, Encode(entry.Declared, Decode(entry.Declared, entry.Hex))));
        Assert.Equal("A8C6849AF8165F69B7B73312D708B8A6", GameConfigUtils.GetHash(string.Concat(encodings.Select(entry => entry.Hex))));
    }

    [Fact]
    public void ADecodedBlobEncodesToTheSameBytes()
    {
        var blob = SampleConfig.Blob();
        Assert.Equal(blob, ConfigBlob.Encode(ConfigBlob.Decode(blob)));
    }

    /// <summary>
    /// The declared type selects the formatter, not the value's class, so a union key is written
    /// only when the declared type is a union.
    /// </summary>
    private static string Encode(Type type, object? value) =>
        Convert.ToHexString(MessagePackSerializer.Serialize(type, value, ConfigBlob.Options));
    private static object? Decode(Type type, string hex) =>
        MessagePackSerializer.Deserialize(type, Convert.FromHexString(hex), ConfigBlob.Options);

    /// <summary>
    /// Builds a value of the given type from a member's name, calling itself for records,
    /// collections and their elements. The order of the checks matters, as later ones would also
    /// accept types meant for earlier ones.
    /// </summary>
    private static object Sample(Type type, string name)
    {
        // Stays within 0 to 250, so it fits a byte or a byte-sized enum. For "Id": 7 * 31 + 73 =
        // 290 gives 39, then 39 * 31 + 100 = 1309 gives 54.
        var number = name.Aggregate(7, (hash, letter) => (hash * 31 + letter) % 251);
        if (type == typeof(string)) return name;
        if (type == typeof(string[])) return new[] { name };
        if (type == typeof(bool)) return number % 2 == 0;
        if (type == typeof(TimeSpan)) return TimeSpan.FromSeconds(number);
        if (type == typeof(DateTime)) return DateTime.UnixEpoch.AddDays(number);
        if (type.IsEnum) return Enum.ToObject(type, number);
        if (type.IsPrimitive) return Convert.ChangeType(number, type);
        // Must come before the abstract check, since a collection interface counts as abstract too
        // and no record implements it.
        if (type.IsGenericType) return SampleCollection(type.GenericTypeArguments, name);
        if (type.IsAbstract) return Sample(Records.First(type.IsAssignableFrom), name);

        var record = Activator.CreateInstance(type)!;
        // Attribute.IsDefined also finds a key declared on an overridden base property, which the
        // property's own IsDefined would miss.
        foreach (var property in type.GetProperties().Where(property => Attribute.IsDefined(property, typeof(KeyAttribute))))
        {
            // The property is fetched again from its declaring class because reflection through a
            // derived class hides a private setter. Properties with no setter at all are skipped.
            property.DeclaringType!.GetProperty(property.Name)!.SetMethod?.Invoke(record, [Sample(property.PropertyType, property.Name)]);
        }

        return record;
    }

    private static object SampleCollection(Type[] arguments, string name)
    {
        // One type argument makes a list and two make a dictionary. Each gets a single entry,
        // since an empty collection would leave the element's keys out of the hash.
        var collection =
            Activator.CreateInstance((arguments.Length == 1 ? typeof(List<>) : typeof(Dictionary<,>)).MakeGenericType(arguments))!;
        if (collection is IList list) list.Add(Sample(arguments[0], name));
        else ((IDictionary)collection).Add(Sample(arguments[0], name), Sample(arguments[1], name));
        return collection;
    }
}
