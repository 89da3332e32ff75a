namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>Across the trooper's body, its middle line only: a post beside it still leaves more than half of the trooper in sight.</summary>
    private static readonly float[] MiddleOnly = [0f];

    /// <summary>
    /// Where a post stands over some part of the trooper from every place, looking down, the lens takes the first place from where it
    /// stands beside the middle line, over a side or an arm, and the crosshair misses the trooper as it is drawn, rather than stay
    /// where the post runs down through the head and the middle. Looking level or up, the lens stays where the walls leave it.
    /// </summary>
    private void LookPastAPostBesideTheMiddle(Vector3 shoulder)
    {
        if (Object.Forward.Y > -LevelEnough)
            return;

        LookFromElsewhere(shoulder, armsToo: false, past: MiddleOnly);
        postReach = BodyAcross;
    }
}
