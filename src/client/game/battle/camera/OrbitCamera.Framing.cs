namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres over the trooper's feet, and over its head's hint: the top and the bottom of what the picture must hold.</summary>
    private const float HipsHeight = 0.95f, HelmetOverHint = 0.17f;

    /// <summary>Of the picture's height: the trooper keeps this far inside its top and bottom.</summary>
    private const float FrameMargin = 0.04f;

    /// <summary>In metres: the lens comes down at most so far, and keeps this far over what is below it.</summary>
    private const float MostDrop = 0.6f, FloorClearance = 0.3f;

    /// <summary>How far the lens stands along the picture's up from where the walls leave it: below, where it has come in.</summary>
    private float currentDrop;

    /// <summary>
    /// Nearer the trooper than in the open, the picture holds less of it, and its hips fall out of the bottom: the lens comes down
    /// along the picture's up so that the trooper's middle stands as high in the picture as it does in the open, as far as that
    /// leaves room below the lens and the crosshair off the trooper. It follows the distance, which eases, and so does not jump.
    /// </summary>
    private void KeepTheFigureInFrame(SceneObject followed, float deltaTime)
    {
        var wanted = 0f;
        var lens = Pivot - Object.Forward * currentDistance + Object.Right * currentSideOffset;
        if (bodyClearance >= BodyClearance && currentDistance < DefaultDistance && followed.GetInParents<NetworkCharacter>() is { } trooper)
        {
            var (top, hips) = (trooper.CharacterCommon.HeadHintTransform.Position + Vector3.Up * HelmetOverHint, trooper.Object.Position + Vector3.Up * HipsHeight);
            var middle = (top + hips) / 2f;
            var usual = middle - (followed.Position - Object.Forward * DefaultDistance);
            var (depth, usualDepth) = (Vector3.Dot(middle - lens, Object.Forward), Vector3.Dot(usual, Object.Forward));
            var (topDepth, hipsDepth) = (Vector3.Dot(top - lens, Object.Forward), Vector3.Dot(hips - lens, Object.Forward));
            if (MathF.Min(MathF.Min(depth, usualDepth), MathF.Min(topDepth, hipsDepth)) > Camera.Near)
            {
                // Heights in the picture, in halves of its height: as high as in the open, or as near that as keeps it all inside.
                var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
                var (now, wonted) = (Vector3.Dot(middle - lens, Object.Up) / depth, Vector3.Dot(usual, Object.Up) / usualDepth);
                var (high, low) = (Vector3.Dot(top - lens, Object.Up) / topDepth, Vector3.Dot(hips - lens, Object.Up) / hipsDepth);
                var edge = tan * (1f - 2f * FrameMargin);
                var (least, most) = (-edge - low, edge - high);
                var shift = least <= most ? Scalar.Clamp(wonted - now, least, most) : (least + most) / 2f;
                wanted = Scalar.Clamp(-shift * depth, -MostDrop, 0f);
            }

            // The crosshair's line beside the trooper from there, or less of a drop.
            for (var step = 0; step < 3 && wanted < 0f && IsOnTheCrosshair(lens + Object.Up * wanted, trooper); step++)
                wanted = step == 2 ? 0f : wanted / 2f;
        }

        currentDrop = float.Lerp(currentDrop, wanted, Scalar.Damp(FollowingSharpness, deltaTime));
        if (currentDrop >= 0f)
            return;

        // In the open, as far as there is room below and the picture from there has nothing right in front of it; behind a wall, as
        // far as the picture still starts in the open on its face.
        if (face is null)
        {
            var room = Sweep(new Ray(lens, -Object.Up), LensClearance, -currentDrop + FloorClearance) - FloorClearance;
            currentDrop = MathF.Min(MathF.Max(currentDrop, -MathF.Max(room, 0f)), 0f);
        }

        for (var step = 0; step < 3 && currentDrop < 0f && !IsClearBelow(lens + Object.Up * currentDrop); step++)
            currentDrop = step == 2 ? 0f : currentDrop / 2f;
    }

    private bool IsClearBelow(Vector3 lens) => face is { } plane
        ? StartsInTheOpen(lens, Ahead(plane, lens))
        : IsOpenAhead(lens) && TestClipPlane(lens) is null;

    /// <summary>Whether the crosshair's line from the lens meets the trooper's head or body.</summary>
    private bool IsOnTheCrosshair(Vector3 lens, NetworkCharacter trooper)
    {
        var target = trooper.AimAssistantTarget;
        var aim = new Ray(lens, Object.Forward);
        var head = target.HeadCollider.Bounds;
        if (Gap(aim, head.Center, head.Center) < head.Size.X / 2f)
            return true;

        var body = target.BodyCollider.Bounds;
        var radius = body.Size.X / 2f;
        return Gap(aim, body.Center with { Y = body.Min.Y + radius }, body.Center with { Y = body.Max.Y - radius }) < radius;
    }
}
