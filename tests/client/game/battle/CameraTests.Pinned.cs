using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Client.Tests.Battle;

/// <summary>Backed up to a stack of crates seen aslant, where the way back over the own shoulder is held in right behind the head.</summary>
public sealed class PinnedCameraTests
{
    /// <summary>In metres from the lens to the head: nearer, the cap fills a quarter of the picture and the rest of the trooper is gone.</summary>
    private const float LeastToTheHead = 0.75f;

    /// <summary>
    /// On the harbour's quay, facing a little west of south with the crates by the bollards behind: strafing right and left, backing
    /// into the crates and stepping out again, in every frame the head is in the picture and the lens no nearer to it than
    /// <see cref="LeastToTheHead"/>. The follow point goes over to the other shoulder, where the way back is open, as it does for a post.
    /// </summary>
    [Theory]
    [InlineData(22.5f, 7f)]
    [InlineData(23f, 8f)]
    public void BackedUpToCratesAslantTheLensStaysOffTheHead(float x, float z)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Italy, Trooper: TrooperClass.Scout));
        rig.Teleport(new Vector3(x, -1.2f, z), 200f);
        rig.Host.Run(0.4f);

        var faults = new List<string>();
        foreach (var (key, seconds) in new[] { (Key.D, 0.7f), (Key.A, 1.4f), (Key.D, 0.7f), (Key.S, 0.7f), (Key.W, 0.7f) })
        {
            rig.Host.Press(key);
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                rig.Host.Step();
                var (lens, head) = (rig.Camera.Transform.Position, rig.Local.CharacterCommon.HeadHintTransform.Position);
                var seen = rig.Camera.Camera.WorldToViewport(head);
                var near = Vector3.Distance(lens, head);
                if (near < LeastToTheHead || seen.Z <= 0f || seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f)
                    faults.Add($"{key} {frame}: the lens {near:0.00} m from the head, seen at {seen.X:0.00} {seen.Y:0.00}");
            }

            rig.Host.Release(key);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }
}
