using static Corvane.FieldStrike.Engine.Tests.Maths.VectorAssert;

namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public sealed class PlacementTests : SceneTest
{
    [Fact]
    public void AChildFollowsItsAncestorsAndItsStampSaysSo()
    {
        var root = new SceneObject();
        var child = root.AddChild("middle").AddChild("child", Vector3.Forward);
        var stamp = child.PlacementStamp;
        root.Position = Vector3.Zero;
        Assert.Equal(stamp, child.PlacementStamp);

        (root.Position, root.Angles, root.LocalScale) = (Vector3.Up, new Vector3(0f, 90f, 0f), new Vector3(2f));

        Assert.NotEqual(stamp, child.PlacementStamp);
        Close(new Vector3(2f, 1f, 0f), child.Position);
        Close(Vector3.Right, child.Forward);
        Close(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One)));
    }

    [Fact]
    public void ReparentingKeepsEitherPlacementAndRefusesACycle()
    {
        var parent = new SceneObject { Position = Vector3.One, Angles = new(20f, 70f, 5f), LocalScale = new(2f) };
        var (stays, follows) = (new SceneObject { Position = Vector3.Up, Forward = Vector3.Left }, new SceneObject());

        stays.SetParent(parent, keepWorldPlacement: true);
        follows.SetParent(parent);

        Close(Vector3.Up, stays.Position);
        Close(Vector3.Left, stays.Forward);
        Close(Vector3.One, stays.WorldScale);
        Close(Vector3.One, follows.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    }
}
