/*
 * Plays strings of load and unload requests against a map scene manager on a headless host, then
 * checks which scene is active, which stay loaded and how often a load was announced.
 */
namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class MapSceneManagerTests
{
    // A letter asks for that map, "-" gives the map up, and "." waits until all is done.
    [Theory]
    [InlineData("AB", "B", 1)]
    [InlineData("AA", "A", 1)]
    [InlineData("ABA", "A", 1)]
    [InlineData("A.B", "B", 2)]
    [InlineData("A.A", "A", 2)]
    [InlineData("A.-A", "A", 2)]
    [InlineData("A-A", "A", 1)]
    [InlineData("A-", "Main", 0)]
    [InlineData("A.--", "Main", 1)]
    public void OnlyTheLastRequestCounts(string requests, string active, int announcements)
    {
        using var host = new HeadlessHost();
        Stage.Register("Main", _ => { });
        Stage.Register("A", _ => [0.3f, 0.6f, 0.9f]);
        Stage.Register("B", _ => [0.5f]);
        host.Await(Stage.Load("Main").Completion);
        var maps = new SceneObject("Maps").Add(new MapSceneManager("Main", [new(MapName.Italy, "A"), new(MapName.Peru, "B")]));
        var announced = 0;
        maps.MapSceneLoaded += () => announced++;

        // The added '.' lets the last request finish before the checks. Requests with no '.'
        // between them fall in the same frame, so in "AB" map A is overtaken before it can be
        // announced.
        foreach (var request in requests + '.')
        {
            if (request == '.')
                host.StepFrames(20);
            else if (request == '-')
                maps.UnloadCurrentMapScene();
            else
                maps.LoadMapScene(request == 'A' ? MapName.Italy : MapName.Peru);
        }

        Assert.Equal((active, active, announcements), (Stage.Active.Name, maps.CurrentMapSceneInfo?.MapSceneName ?? "Main", announced));
        // Distinct folds the pair into one when no map is wanted; otherwise the map sits beside
        // Main, and an overtaken map must be gone.
        Assert.Equal(new[] { "Main", active }.Distinct(), Stage.Loaded.Select(scene => scene.Name));
    }
}
