/*
 * Checks the JSON settings by writing and reading a small drawing made of test types. The rules
 * cover which members are written, when a $type name appears, what absent and null keys do, and
 * which input must fail. The static constructor registers Shape and Circle before the tests run,
 * so that a Circle can be named where a Shape or an object is declared.
 */
using System.Net;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.FieldStrike.Battle.Tests.Common;

public sealed class JsonRulesTests
{
    private const string Here = "Corvane.FieldStrike.Battle.Tests";
    private const string CircleName = $"{Here}.Common.JsonRulesTests+Circle, {Here}";
    private static readonly DefaultSerializerSettings Settings = new();

    static JsonRulesTests() => JsonRecordTypes.Add(typeof(Shape), typeof(Circle));

    [Fact]
    public void Only_writable_members_travel_and_only_a_subclass_is_named()
    {
        var drawing = new Drawing { Shapes = new List<Shape> { new Circle(2), new() }, Host = IPEndPoint.Parse("10.0.0.1:5055") };

        var json = JsonConvert.SerializeObject(drawing, Settings);

        // The circle is named because the list declares Shape, and the plain Shape is not.
        // Diameter has no setter and Tag is null, so both are left out, while Radius is written
        // despite its private setter.
        Assert.Equal($$$"""{"Limit":1000,"Shapes":[{"$type":"{{{CircleName}}}","Radius":2},{}],"Host":{"Address":"10.0.0.1","Port":5055}}""", json);
        Assert.Equal(2, Assert.IsType<Circle>(Read(json).Shapes[0]).Radius);
        Assert.Equal(drawing.Host, Read(json).Host);
    }

    [Fact]
    public void An_absent_key_resets_a_member_but_a_null_keeps_it()
    {
        // Without its key, Limit falls from its initial 1000 to 0 and Shapes from an empty list to
        // null. An explicit null leaves the initial list in place.
        Assert.Equal(0, Read("{}").Limit);
        Assert.Null(Read("{}").Shapes);
        Assert.Empty(Read("""{"Shapes":null}""").Shapes);
    }

    [Fact]
    public void Collections_of_records_and_plain_values_keep_their_type()
    {
        // Tag is declared as object, so the exact type can only come back from the name in the
        // JSON.
        object[] values = [new[] { new Circle(1) }, new List<Circle>(), new Dictionary<TeamNo, List<int>> { [TeamNo.First] = [1] }];

        foreach (var value in values)
            Assert.IsType(value.GetType(), Read(JsonConvert.SerializeObject(new Drawing { Tag = value }, Settings)).Tag);
    }

    /// <summary>
    /// The first three cases name types that are not permitted, one of them from the serialization
    /// code itself. The fourth names a registered type that is no list of shapes. The others spoil
    /// the host: a missing port, a fraction, 65536 as one above the highest port, and a number for
    /// the address.
    /// </summary>
    [Theory]
    [InlineData("""{"Tag":{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}}""")]
    [InlineData("""{"Tag":{"$type":"System.Collections.Generic.List`1[[System.Text.StringBuilder]]","$values":[]}}""")]
    [InlineData("""{"Tag":{"$type":"Corvane.FieldStrike.Serialization.IPAddressConverter, Corvane.FieldStrike.Common"}}""")]
    [InlineData($$$"""{"Shapes":{"$type":"{{{CircleName}}}"}}""")]
    [InlineData("""{"Host":{"Address":"10.0.0.1"}}""")]
    [InlineData("""{"Host":{"Address":"10.0.0.1","Port":1.5}}""")]
    [InlineData("""{"Host":{"Address":"10.0.0.1","Port":65536}}""")]
    [InlineData("""{"Host":{"Address":7,"Port":1}}""")]
    public void Foreign_types_and_bad_addresses_fail_the_read(string json) => Assert.ThrowsAny<Exception>(() => Read(json));

    [Fact]
    public void A_type_name_loads_no_assembly()
    {
        Assert.ThrowsAny<JsonException>(() => Read("""{"Tag":{"$type":"System.Net.Mail.MailMessage, System.Net.Mail"}}"""));
        // The whole process is searched, so the check also relies on no other test loading that
        // assembly.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == "System.Net.Mail");
    }

    [Fact]
    public void Every_record_of_the_battle_can_be_worked_out_ahead()
    {
        var records = JsonRecordTypes.WarmUp(Settings.ContractResolver!);

        // The lower bound keeps the test from passing when the warm-up finds next to nothing.
        Assert.True(records > 100, $"Only {records} records.");
        Assert.IsType<JsonObjectContract>(Settings.ContractResolver!.ResolveContract(typeof(Circle)));
    }

    private static Drawing Read(string json) => JsonConvert.DeserializeObject<Drawing>(json, Settings)!;

    public class Shape;

    public sealed class Circle(int radius) : Shape
    {
        private Circle() : this(0)
        {
        }

        public int Radius { get; private set; } = radius;
        public int Diameter => 2 * Radius;
    }

    public sealed class Drawing
    {
        public int Limit { get; set; } = 1000;
        public IList<Shape> Shapes { get; set; } = new List<Shape>();
        public IPEndPoint? Host { get; set; }
        public object? Tag { get; set; }
    }
}
