namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public sealed class StageTests : SceneTest
{
    public StageTests()
    {
        Stage.Register("Main", _ => AddDormant("main"));
        Stage.Register("Map", BuildMap);
        Host.Await(Stage.Load(0).Completion);
        Journal.Clear();
    }

    [Fact]
    public void AnAdditiveSceneIsBuiltOverFramesAndTakesItsObjectsWithIt()
    {
        var load = Stage.LoadAdditive("Map");
        Host.Step();
        Assert.Equal((0.5f, false), (load.Progress, load.IsDone));
        var madeMeanwhile = new SceneObject();
        Host.Await(load.Completion);
        Assert.Equal("Main", Stage.Active.Name);

        Stage.Active = Stage.Find("Map")!;
        var (madeInMap, moved) = (new SceneObject(), new SceneObject());
        moved.MoveTo(Stage.Find("Main")!);
        Host.Await(Stage.Unload("Map")!.Completion);

        AssertJournal("ground.create house.create house.destroy ground.destroy");
        Assert.Equal([true, false, false], [madeInMap.IsDestroyed, madeMeanwhile.IsDestroyed, moved.IsDestroyed]);
        Assert.Equal("Main", Stage.Active.Name);
        Assert.Null(Stage.Unload("Map"));
    }

    [Fact]
    public void LoadingSinglyTearsDownFirstAndSparesWhatIsKept()
    {
        var kept = new SceneObject();
        kept.KeepAcrossLoads();

        Host.Await(Stage.Load("Main").Completion);

        AssertJournal("main.destroy main.create");
        Assert.True(kept.IsAlive());
        Assert.Same(Assert.Single(Stage.Loaded), Stage.Active);
    }

    [Fact]
    public void ASingleLoadEndsAnAdditiveOneThatIsUnderWay()
    {
        var map = Stage.LoadAdditive("Map");
        Stage.Load("Main");
        Host.StepFrames(3);

        Assert.True(map.IsDone);
        Assert.DoesNotContain("house.create", Journal);
        Assert.Single(Stage.FindAll<Probe>());
    }

    private Probe AddDormant(string name) => new SceneObject(name).Add(new Probe(name, Journal) { Enabled = false });

    private IEnumerable<float> BuildMap(Scene scene)
    {
        AddDormant("ground");
        yield return 0.5f;
        AddDormant("house");
    }
}
