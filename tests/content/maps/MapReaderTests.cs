/*
 * Checks how map text becomes a complete map. One small valid yard serves both groups of cases:
 * read as it is, it shows how the second half is derived from the first, and with one piece
 * replaced it shows which line an error names. A last test counts spawn points on the catalogued
 * maps.
 */
using System.Numerics;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Tests.Maps;

public sealed class MapReaderTests
{
    private const string Yard = """
        size: [20, 40]
        symmetry: mirror
        spawns: [{at: [3, -15], yaw: -30}]
        zones: [{at: [0, 0], radius: 4}, {at: [5, 1, 0], radius: 2}]
        bank: {money: 50, zones: [{at: [0, 0], radius: 3}], wagon: {at: [1, -9], yaw: 90}, radius: 4}
        tutorial: {player: {at: [0, -5]}, bot: {at: [0, 5], yaw: 180}}
        waypoints: [[0, 0], [2, -4]]
        views: [{at: [0, 5, -10], pitch: 12}]
        sky: {sun: [1, 1, 1], sunlight: FFFFFF, intensity: 1, skylight: sand, bounce: sand, zenith: sand, horizon: sand,
              fog: 0, cloud: sand, clouds: 0}
        palette: {sand: E3BE8C}
        props: []
        pairs:
          - {wall: [2, -3], to: [4, -6], color: sand, twin: {color: 102030}}
        """;

    /// <summary>
    /// Mirroring keeps x, negates z and turns yaw -30 into 180 + 30 = 210. Turning negates both
    /// coordinates and adds 180, giving 150.
    /// </summary>
    [Theory]
    [InlineData("mirror", 3f, 210f, 4f)]
    [InlineData("turn", -3f, 150f, -4f)]
    public void TheSecondHalfFollowsFromTheFirst(string symmetry, float spawnX, float spawnYaw, float wallEndX)
    {
        var map = Read(Yard.Replace("mirror", symmetry));

        var spawn = map.ToBankInfo().Teams[1].SpawnPoints.Single();
        Assert.Equal((spawnX, 15f, spawnYaw), (spawn.X, spawn.Z, spawn.Yaw));
        Assert.Equal(9f, map.ToWagonInfo(TeamNo.Second).Z);
        // The waypoint at the centre is its own counterpart and counts once; the other yields two.
        Assert.Equal(3, map.Waypoints.Count);
        Assert.Equal(new Vector3(wallEndX, 0f, 6f), map.Props[1].To);
        Assert.Equal([0xE3BE8Cu, 0x102030u], map.Props.Select(prop => prop.Colors[0]));
    }

    /// <summary>
    /// A depth of 40 reaches from -20 to 20, so z = -25 is outside. The unclosed bracket case
    /// leaves the line open.
    /// </summary>
    [Theory]
    [InlineData("[3, -15]", "[3, -25]", "yard.yaml:3: the point lies outside")]
    [InlineData("radius: 2", "radius: wide", "yard.yaml:4: expected a number, not 'wide'")]
    [InlineData("money: 50, ", "", "yard.yaml:5: 'money' is missing")]
    [InlineData("to: [4", "too: [4", "yard.yaml:14: unknown key 'too'")]
    [InlineData("color: sand", "color: snad", "yard.yaml:14: 'snad' is neither")]
    [InlineData("symmetry: mirror", "symmetry: 1", "yard.yaml:2: expected a MapSymmetry")]
    [InlineData("[[0, 0], [2, -4]]", "[[0, 0], [2, -4]", "yard.yaml:")]
    public void AMistakeNamesItsFileAndLine(string sound, string broken, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Read(Yard.Replace(sound, broken))).Message);

    [Fact]
    public void EveryMapHasRoomForTwoFullTeams() =>
        Assert.All(
            MapCatalog.All,
            name => Assert.All(MapCatalog.Get(name).ToDominationInfo().Teams, team => Assert.True(team.SpawnPoints.Length >= 5)));

    private static MapDefinition Read(string text) => MapReader.Read(MapName.Custom, YamlFile.Parse(text, "yard.yaml"));
}
