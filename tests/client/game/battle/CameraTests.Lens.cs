using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Rig;
using static Corvane.FieldStrike.Rig.CameraSight;

namespace Corvane.FieldStrike.Client.Tests.Battle;

/// <summary>How wide the picture is where the walls bring the lens near the trooper, and through the scope.</summary>
public sealed class LensCameraTests
{
    /// <summary>Of the picture's width and height: the trooper keeps this far inside its edges.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>Of the picture's width: nearer its side, a pack or an arm reads as cut by it, and lies under the panels there.</summary>
    private const float DrawnSideMargin = 0.08f;

    /// <summary>Of the picture's height: backed right into a corner, what is drawn of the trooper from its hips up fills no more.</summary>
    private const float BackedInShare = 0.45f;

    /// <summary>Of the picture's height: the hips stand over this much of its bottom, clear of the health panel and the skill buttons.</summary>
    private const float BottomRow = 0.1f;

    /// <summary>In metres over the feet, and to each side of the trooper's middle.</summary>
    private const float Hips = 0.95f, Shoulders = 0.3f;

    /// <summary>In metres over the head's hint: the top of the helmet.</summary>
    private const float HelmetTop = 0.17f;

    /// <summary>
    /// With the back, a side or a corner against the scenery, at places where the walls bring the lens within arm's length, where it
    /// looks up past the trooper, or where, backed into the corner of the railings and a tomb by the green brazier, it looks steeply
    /// down past the trooper's head, held there a moment as the lens rises over it, and turning slowly: in every frame the trooper stands inside the picture from the top of its head
    /// to its hips and across its shoulders, no taller than two thirds of it, and off the crosshair; the picture is no higher than 88°.
    /// There, turning out of the corner's heading and back, firing, whose kick tilts the view, the lens neither rises over the head
    /// nor goes forward over it: the hips stay clear of the health panel and the skill buttons along the picture's bottom.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, 21.06f, 1.42f, -5.84f, -82f, -20f, 1f)]
    [InlineData(MapName.TrainStation, -28f, 0.02f, -30.42f, 180f, -20f, 1f)]
    [InlineData(MapName.TrainStation, 0.87f, 0.02f, -15.61f, 135f, 30f, -1f)]
    [InlineData(MapName.Cemetery, -29.6f, 0f, -36f, 80f, 0f, 0.22f)]
    [InlineData(MapName.Cemetery, 29.59f, 1.41f, -4.29f, -45f, 60f, 0.22f, 0.1f)]
    [InlineData(MapName.Cemetery, 29.59f, 1.41f, -4.29f, -22f, 60f, 0.33f, 0.1f, BottomRow)]
    [InlineData(MapName.Cemetery, 29.59f, 1.41f, -4.29f, -4f, 60f, -0.33f, 0.1f, BottomRow)]
    public void NearTheSceneryTheTrooperStaysWholeInThePicture(MapName map, float x, float y, float z, float heading, float pitch, float way, float held = 0f, float hipsOver = EdgeMargin)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, pitch, frames: 10);
        rig.Host.Run(held);

        var faults = new List<string>();
        var firing = hipsOver > EdgeMargin;
        for (var frame = 0; frame < 40; frame++)
        {
            if (firing && frame % 30 == 0)
                rig.Host.Press(Key.MouseLeft);
            else if (firing && frame % 30 == 6)
                rig.Host.Release(Key.MouseLeft);
            Turn(rig, new Vector2(way * 2.25f, 0f), frames: 1);
            if (Framing(rig, hipsOver) is { } fault)
                faults.Add($"{fault} looking {rig.Camera.Transform.Angles.Y:0}°, the picture {rig.Camera.Camera.FieldOfView:0}° high");
            Assert.InRange(rig.Camera.Camera.FieldOfView, 55f, 88.01f);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backing with S from a step and a half out into a corner whose walls leave the lens a place only behind one of them, seen
    /// aslant, where the picture can barely widen: once the trooper stands there, in every frame of half a second it is inside the
    /// picture from the top of its head to its hips and across its shoulders, no taller than two thirds of it, and off the crosshair,
    /// and all that is drawn of it from its hips up, its pack and arms too, is in the picture; and so again after a fast half turn to
    /// face the corner and back, and once the view has settled after firing; while firing, whose kick tilts the view a little up and
    /// may drop the hips out of the bottom for a moment, what is drawn stays inside the picture's sides. In the vault's west corner
    /// the lens stands over the trooper's left shoulder, and there its pack, pressed into the wall beside it, and its gun arm reach
    /// past the picture's side from any place in front of that wall: there the figure is asked for, not all that is drawn.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, false)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f, true)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, true)]
    public void BackedIntoACornerTheTrooperIsWholeInThePicture(MapName map, float x, float y, float z, float heading, bool drawnWhole)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z) + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * 1.5f, heading);
        rig.Host.Run(0.5f);
        rig.Host.Press(Key.S);
        rig.Host.Run(2.5f);
        rig.Host.Release(Key.S);

        var faults = new List<string>();
        void Judge(string when, bool firing = false)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                if (firing && frame % 15 == 0)
                    rig.Host.Press(Key.MouseLeft);
                else if (firing && frame % 15 == 5)
                    rig.Host.Release(Key.MouseLeft);
                rig.Host.Step();
                if ((firing ? drawnWhole ? DrawnOutOfThePicture(rig, acrossOnly: true) : null : Framing(rig) ?? (drawnWhole ? DrawnOutOfThePicture(rig) : null)) is { } fault)
                    faults.Add($"{when}: {fault}, the picture {rig.Camera.Camera.FieldOfView:0}° high, frame {frame}");
            }
        }

        Judge("backed in");
        foreach (var _ in (ReadOnlySpan<int>)[0, 1])
        {
            Turn(rig, new Vector2(180f, 0f), frames: 24);
            rig.Host.Run(0.8f);
        }

        Judge("turned round and back");
        Judge("firing", firing: true);
        rig.Host.Run(0.5f);
        Judge("after firing");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames, the feet at {rig.Local.Object.Position:0.00}")));
    }

    /// <summary>
    /// Backing with S from a step and a half out into a corner where the lens finds a place only behind a wall seen aslant, held
    /// there; then put right at the corner, as the lens stood, and held; then turned 45° away from the wall in one step and held:
    /// in every frame of half a second of each, the trooper is framed whole and off the crosshair, and what is drawn of it from its
    /// hips up, its pack and arms too, keeps <see cref="DrawnSideMargin"/> inside the picture's sides rather than at their very edge.
    /// (In the brazier's corner the pack is pressed into the tomb's wall, which hides it from any place, and so it is not asked there.)
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, 29.3f, 1.4f, 0.2f, -90f)]
    [InlineData(MapName.Tutorial, -22.5f, 0f, -35.5f, 45f)]
    [InlineData(MapName.Mexico, -29.3f, 0.02f, -41.9f, 45f)]
    public void BackedIntoACornerWhatIsDrawnKeepsOffThePicturesSides(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var corner = new Vector3(x, y, z);
        rig.Teleport(corner + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * 1.5f, heading);
        rig.Host.Run(1f);
        rig.Host.Press(Key.S);
        rig.Host.Run(1f);
        rig.Host.Release(Key.S);

        var faults = new List<string>();
        void Judge(string when, float wait)
        {
            rig.Host.Run(wait);
            for (var frame = 0; frame < 30; frame++)
            {
                rig.Host.Step();
                if ((Framing(rig) ?? DrawnOutOfThePicture(rig, sides: DrawnSideMargin)) is { } fault)
                    faults.Add($"{when}: {fault}, looking {rig.Camera.Transform.Angles.Y:0}°, frame {frame}");
            }
        }

        Judge("backed in", 0.8f);
        rig.Local.PlaceAtPoint(corner, Quaternion.Euler(0f, heading, 0f));
        Judge("at the corner", 1.2f);
        Turn(rig, new Vector2(45f, 0f), frames: 1);
        Judge("turned 45° away", 1.2f);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backing with S from a step out straight into a corner, looking level into it, where the lens finds a place only behind one of
    /// its walls, seen aslant, and the other runs along the picture's side: once the trooper stands, in every frame of half a second,
    /// what is drawn of it from its hips up is inside the picture and no taller than <see cref="BackedInShare"/> of it, and the
    /// trooper is framed whole and off the crosshair, and no scenery left drawn stands between the lens and its head, hips or either
    /// shoulder. So too where one side of the corner is the map's edge, behind railings, and the land outside lies lower than the
    /// trooper's yard (the Cemetery's east side), or level with it (the station's west end). (In the vault's west corner the
    /// trooper's right shoulder is pressed into the wall beside it, and is not asked there.)
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, 1f, false)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f, 1f)]
    [InlineData(MapName.Tutorial, -22.5f, 0f, -35.5f, 45f, 1f)]
    [InlineData(MapName.Tutorial, 22.5f, 0f, -35.5f, -45f, 1f)]
    [InlineData(MapName.Mexico, -29.3f, 0.02f, -41.9f, 45f, 1f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 1f)]
    [InlineData(MapName.Cemetery, 29.58f, 1.42f, -11.58f, -45f, 1f)]
    [InlineData(MapName.TrainStation, -31.6f, 0f, -46.4f, 45f, 1f)]
    public void BackedRightIntoACornerLookingIntoItTheTrooperIsWholeAndNotHuge(MapName map, float x, float y, float z, float heading, float walk, bool sidesSeen = true)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z) + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward, heading);
        rig.Host.Run(1f);
        rig.Host.Press(Key.S);
        rig.Host.Run(walk);
        rig.Host.Release(Key.S);
        rig.Host.Run(0.3f);

        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            var (least, most) = DrawnInThePicture(rig.Camera.Camera, rig.Local.CharacterCommon.TrooperAvatar, rig.Local.Object.Position.Y + Hips);
            var tall = most.Y - least.Y > BackedInShare ? $"drawn {most.Y - least.Y:P0} of the picture high" : null;
            if ((Framing(rig) ?? DrawnOutOfThePicture(rig) ?? tall ?? (sidesSeen ? HiddenInThePicture(rig) : null)) is { } fault)
                faults.Add($"{fault}, the feet at {rig.Local.Object.Position:0.00}, the picture {rig.Camera.Camera.FieldOfView:0}° high, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed right into a corner between two high walls as above, or between a tomb and the map's edge, looking 25° down with the back square to one wall and turning
    /// slowly until the view looks straight out of the corner along its diagonal, where from behind either wall the picture's side
    /// looks along the other, or halfway there or halfway past it, where the wall that the back is squarer to leaves no room in front
    /// of it and the other runs along the picture's side: held there, in every frame of half a second the lens stands well back from
    /// the trooper, which is whole in the picture from the top of its head to its hips and across its shoulders, no taller than two
    /// thirds of it and off the crosshair, not only the top of its helmet at the picture's bottom.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, 45f)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f, 45f)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, 22.5f)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f, 67.5f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 45f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 67.5f)]
    public void BackedRightIntoACornerLookingDownOutOfItTheTrooperIsWhole(MapName map, float x, float y, float z, float heading, float turned)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z) + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward, heading);
        rig.Host.Run(1f);
        rig.Host.Press(Key.S);
        rig.Host.Run(1f);
        rig.Host.Release(Key.S);
        TurnToPitch(rig, -45f, 25f, frames: 10);
        rig.Host.Run(0.3f);
        Turn(rig, new Vector2(turned, 0f), frames: (int)(turned / 45f * 120f));
        rig.Host.Run(0.3f);

        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            var fromMiddle = LensFromTheMiddle(rig);
            if ((Framing(rig) ?? (fromMiddle < 0.9f ? "the lens at the head" : null)) is { } fault)
                faults.Add($"{fault}, the lens {fromMiddle:0.00} m from the middle, looking {rig.Camera.Transform.Angles.Y:0}°, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// With the back to a close wall and turned 45° to either side, looking level and a little down, where the lens's way back meets
    /// the wall aslant and the walls bring it in: once the lens has settled there, in every frame of half a second held, the trooper
    /// is whole in the picture, from the top of its head to its hips and across its shoulders, and no taller than two thirds of it.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, -20f, 0f, -43.6f, 0f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f)]
    [InlineData(MapName.Peru, -28f, 0f, -18.2f, 0f)]
    [InlineData(MapName.Italy, 15.25f, 0f, -35.6f, -90f)]
    public void FortyFiveDegreesOffACloseWallTheTrooperIsWholeAndNotHuge(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var faults = new List<string>();
        foreach (var pitch in (ReadOnlySpan<float>)[0f, 25f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                rig.Teleport(new Vector3(x, y, z), heading);
                Turn(rig, new Vector2(side * 45f, pitch), frames: 5);
                rig.Host.Run(0.5f);
                for (var frame = 0; frame < 30; frame++)
                {
                    rig.Host.Step();
                    if (CameraFraming.Judge(rig) is { } fault && fault is "behind the lens" or "out of the picture" or "huge")
                        faults.Add($"{fault} looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}°, the picture {rig.Camera.Camera.FieldOfView:0}° high, frame {frame}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed into the corner of the tomb, the green brazier and the railings and turning slowly out of it, looking 25° down, where
    /// the turn makes the place behind the tomb useless and the tomb's drawn face stands round the trooper: in every frame the lens
    /// stands well back from the trooper, which is in front of it with its head and middle in the picture, no taller than two thirds
    /// of it.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, 10f, 1f)]
    [InlineData(MapName.Cemetery, 29.59f, 1.41f, -4.29f, 10f, 1f)]
    public void TurningSlowlyOutOfACornerTheLensNeverStandsAtTheHead(MapName map, float x, float y, float z, float heading, float way)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, 25f, frames: 10);

        var (camera, common, faults) = (rig.Camera.Camera, rig.Local.CharacterCommon, new List<string>());
        for (var frame = 0; frame < 40; frame++)
        {
            Turn(rig, new Vector2(way * 2.25f, 0f), frames: 1);
            var (lens, feet) = (rig.Camera.Transform.Position, rig.Local.Object.Position);
            var (top, hips) = (common.HeadHintTransform.Position + Vector3.Up * HelmetTop, feet + Vector3.Up * Hips);
            var (head, middle) = (camera.WorldToViewport(top), camera.WorldToViewport((top + hips) / 2f));
            var fromMiddle = Vector3.Distance(lens, feet with { Y = Scalar.Clamp(lens.Y, feet.Y, top.Y) });
            var isInThePicture = ((Vector3[])[head, middle]).All(point => point.Z > camera.Near && point.X is > 0f and < 1f && point.Y is > 0f and < 1f);
            var tall = head.Y - camera.WorldToViewport(hips).Y;
            if (fromMiddle < 0.9f || !isInThePicture || tall > 2f / 3f)
                faults.Add($"the lens {fromMiddle:0.00} m from the middle, the head at {head.X:0.00} {head.Y:0.00}, {tall:P0} of the picture high, looking {rig.Camera.Transform.Angles.Y:0}°");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// With the back to the avenue's wall in the Cemetery, whose balustrade stands a little back on the wall's top, along it and in the
    /// corner where it meets the east railings, looking 25° down and turned a little along the wall: the lens stands back behind the
    /// balustrade, where the picture starts on the wall's face below it, rather than at the trooper's head; the trooper is in front
    /// of it, whole in the picture from the top of its head to its hips and across its shoulders, no taller than two thirds of it,
    /// and the picture starts in the open.
    /// </summary>
    [Theory]
    [InlineData(26.49f, -19.42f, 180f, 10f)]
    [InlineData(26.49f, -19.42f, 180f, 15f)]
    [InlineData(29.58f, -19.42f, 225f, -10f)]
    [InlineData(29.58f, -19.42f, 225f, -20f)]
    [InlineData(29.58f, -19.42f, 225f, -40f)]
    public void LookingAlongAWallUnderABalustradeTheLensStandsBackBehindIt(float x, float z, float heading, float turn)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Teleport(new Vector3(x, 0f, z), heading);
        rig.Host.Run(0.3f);
        TurnToPitch(rig, turn, 25f, frames: 10);
        rig.Host.Run(0.5f);

        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            var (lens, fromMiddle) = (rig.Camera.Transform.Position, LensFromTheMiddle(rig));
            var fault = CameraFraming.Judge(rig) is var judged && judged is "behind the lens" or "out of the picture" or "huge" or "starts in a wall" ? judged : null;
            if (fromMiddle < 0.9f || fault is not null)
                faults.Add($"the lens {fromMiddle:0.00} m from the middle at {lens:0.00}, {fault ?? "framed"}, looking {rig.Camera.Transform.Angles.Y:0}°, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed into the Cemetery's corner of the avenue's wall, whose balustrade stands a little back on its top, and the east railings
    /// on the map's edge, looking 25° down and turning slowly through the corner's diagonal either way, and once round either way:
    /// while the look is within 20° of the diagonal the lens keeps out of arm's length of the trooper, which is never glass, nor behind
    /// the lens, taller than two thirds of the picture or under the crosshair. Along the diagonal the walls held the lens a hand's
    /// breadth behind the trooper's head, and it turned to glass.
    /// </summary>
    [Theory]
    [InlineData(-45f, 90f, 240)]
    [InlineData(45f, -90f, 240)]
    [InlineData(0f, 360f, 160)]
    [InlineData(0f, -360f, 160)]
    public void TurningSlowlyThroughTheDiagonalOfACornerByTheMapsEdgeTheTrooperIsNeverGlass(float from, float turn, int frames)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Teleport(new Vector3(29.58f, 0f, -19.42f), 225f);
        rig.Host.Run(0.3f);
        TurnToPitch(rig, from, 25f, frames: 10);
        rig.Host.Run(0.5f);

        var (faults, common) = (new List<string>(), rig.Local.CharacterCommon);
        for (var frame = 0; frame < frames; frame++)
        {
            Turn(rig, new Vector2(turn / frames, 0f), frames: 1);
            var (eye, fromMiddle) = (rig.Camera.Transform, LensFromTheMiddle(rig));
            if (MathF.Abs(Scalar.AngleBetween(225f, eye.Angles.Y)) > 20f)
                continue;

            var isGlass = common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            var fault = CameraFraming.Judge(rig) is var judged && judged is "behind the lens" or "huge" or "on the crosshair" ? judged : null;
            if (isGlass || fromMiddle < 0.9f || fault is not null)
                faults.Add($"{(isGlass ? "glass, " : "")}{fault ?? "framed"}, the lens {fromMiddle:0.00} m from the middle at {eye.Position:0.00}, "
                    + $"{rig.Camera.Camera.FieldOfView:0}° high, looking {eye.Angles.Y:0}°, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed up to the Cemetery's avenue wall, whose balustrade stands a little back on its top, a couple of metres from the east
    /// railings, looking level or 20° down and turning slowly round either way from facing the wall until the back is to it and a
    /// little further: as the lens goes behind the wall, the picture starts on the wall's face below the balustrade, where it may
    /// widen to hold the trooper. It started on the balustrade's face instead, in the open only as narrow as in the open, or not
    /// much wider, and stayed so narrow with the lens a metre behind the trooper that its hips were below the picture.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 20f)]
    [InlineData(-1f, 20f)]
    public void TurningRoundUnderABalustradeThePictureWidensOnTheWallBelowIt(float way, float pitch)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        rig.Teleport(new Vector3(28f, 0f, -19.42f), 0f);
        rig.Host.Run(0.3f);
        Turn(rig, new Vector2(0f, pitch), frames: 5);
        rig.Host.Run(0.3f);

        var faults = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            Turn(rig, new Vector2(way * 2.25f, 0f), frames: 1);
            if (CameraFraming.Judge(rig) is { } fault && fault is "behind the lens" or "out of the picture" or "huge")
                faults.Add($"{fault}, the lens at {rig.Camera.Transform.Position:0.00}, {rig.Camera.Camera.FieldOfView:0}° high, looking {rig.Camera.Transform.Angles.Y:0}°");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed into a tight corner between a wall too high to look over and the map's edge, the back square to one of them, and
    /// turning slowly out of the corner as a player does, a quarter round in four seconds looking 25° down, through where the view
    /// looks straight out of the corner: in every frame the lens stands well back from the trooper, not at its head, and the helmet
    /// is whole in the picture, not cut by an edge of it.
    /// </summary>
    [Theory]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 90f)]
    public void TurningSlowlyOutOfATightCornerTheHelmetIsNeverCutByTheEdge(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, 25f, frames: 10);
        rig.Host.Run(0.3f);

        var (camera, faults) = (rig.Camera.Camera, new List<string>());
        for (var frame = 0; frame < 240; frame++)
        {
            Turn(rig, new Vector2(0.375f, 0f), frames: 1);
            var (lens, feet) = (rig.Camera.Transform.Position, rig.Local.Object.Position);
            var helmet = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
            var (middle, side) = (camera.WorldToViewport(helmet.Center), camera.WorldToViewport(helmet.Center + rig.Camera.Transform.Right * (helmet.Size.X / 2f)));
            var (across, up) = (MathF.Abs(side.X - middle.X), MathF.Abs(side.X - middle.X) * camera.Aspect);
            var isWhole = middle.Z > camera.Near && middle.X - across >= 0f && middle.X + across <= 1f && middle.Y - up >= 0f && middle.Y + up <= 1f;
            var fromMiddle = Vector3.Distance(lens, feet with { Y = Scalar.Clamp(lens.Y, feet.Y, helmet.Max.Y) });
            if (!isWhole || fromMiddle < 0.9f)
                faults.Add($"the helmet at {middle.X:0.00} {middle.Y:0.00}, {2f * up:P0} of the picture high, the lens {fromMiddle:0.00} m from the middle, looking {rig.Camera.Transform.Angles.Y:0}°");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Turning slowly once round and then fast half round and back, looking 25° down, in corners where the walls bring the lens into
    /// the trooper for a moment as it passes from one place to another: the trooper is glass only while the lens is inside its build,
    /// and whole again within two frames once the lens is out of it. The fast half turn takes so many frames each way, with a tenth of
    /// a second between, as a flick of the mouse does (15 frames is a quarter of a second, as players turn). From 0.15 s after the
    /// turn back on, as the walls settle where they hold the lens, the lens keeps out of the trooper's build and the trooper is not glass.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 1f, 6)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, -1f, 6)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f, 1f, 6)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, 1f, 6)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f, 1f, 15)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f, 1f, 15)]
    [InlineData(MapName.Cemetery, -29.6f, 0f, -41.6f, 45f, 1f, 15)]
    [InlineData(MapName.Cemetery, 29.6f, 0f, -41.6f, -45f, 1f, 15)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f, 1f, 15)]
    [InlineData(MapName.Tutorial, -22.5f, 0f, -35.5f, 45f, 1f, 15)]
    public void ThroughATurnInACornerTheTrooperIsGlassOnlyWhileTheLensIsInIt(MapName map, float x, float y, float z, float heading, float way, int fast)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, 25f, frames: 10);
        rig.Host.Run(0.5f);

        var (common, faults, outside) = (rig.Local.CharacterCommon, new List<string>(), 0);
        var (back, settled) = (160 + fast + 10, 160 + 2 * fast + 10 + 9);
        for (var frame = 0; frame < settled + 30; frame++)
        {
            var step = frame < 160 ? 2.25f : frame < 160 + fast ? 180f / fast : frame >= back && frame < back + fast ? -180f / fast : 0f;
            Turn(rig, new Vector2(way * step, 0f), frames: 1);

            var fromMiddle = LensFromTheMiddle(rig);
            outside = fromMiddle < 0.5f ? 0 : outside + 1;
            var isGlass = common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            var looking = $"looking {rig.Camera.Transform.Angles.Y:0}°, frame {frame}";
            if (isGlass && outside > 2)
                faults.Add($"glass with the lens {fromMiddle:0.00} m from its middle for {outside} frames, {looking}");
            if (frame >= settled && (isGlass || fromMiddle < 0.45f))
                faults.Add($"{(isGlass ? "glass" : "inside it")} with the lens {fromMiddle:0.00} m from its middle {frame - settled + 9} frames after the turn back, {looking}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed into a corner and turning fast half round and back looking 25° down, as a flick of the mouse does (a quarter of a second
    /// each way, a tenth of a second between), after a slow turn once round: the trooper stays on screen, its head in the picture in
    /// every frame after the turn back, and from 0.15 s after it on, as the walls settle where they hold the lens, it is whole in the
    /// picture from the top of its head to its hips and across its shoulders, no taller than two thirds of it, and off the crosshair.
    /// By the rope bridge the corner is against the map's edge, where the walls would hold the lens at the back of the helmet.
    /// </summary>
    [Theory]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f)]
    [InlineData(MapName.Cemetery, -29.6f, 0f, -41.6f, 45f)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f)]
    [InlineData(MapName.Tutorial, -22.5f, 0f, -35.5f, 45f)]
    [InlineData(MapName.Tutorial, 22.5f, 0f, -35.5f, -45f)]
    public void AfterAFastTurnBackIntoACornerTheTrooperIsWholeInThePicture(MapName map, float x, float y, float z, float heading)
    {
        const int fast = 15;
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, 25f, frames: 10);
        rig.Host.Run(0.5f);

        var (camera, common, faults) = (rig.Camera.Camera, rig.Local.CharacterCommon, new List<string>());
        var (back, ended) = (160 + fast + 10, 160 + 2 * fast + 10);
        for (var frame = 0; frame < ended + 9 + 30; frame++)
        {
            var step = frame < 160 ? 2.25f : frame < 160 + fast ? 180f / fast : frame >= back && frame < ended ? -180f / fast : 0f;
            Turn(rig, new Vector2(step, 0f), frames: 1);
            if (frame < ended)
                continue;

            var head = camera.WorldToViewport(common.HeadHintTransform.Position + Vector3.Up * HelmetTop);
            var after = $"{frame - ended + 1} frames after the turn back, the lens {rig.Camera.Transform.Position - rig.Local.Object.Position:0.00} from the feet";
            if (head.Z <= camera.Near || head.X is < 0f or > 1f || head.Y is < 0f or > 1f)
                faults.Add($"the head out of the picture at {head.X:0.00} {head.Y:0.00} {after}");
            else if (frame >= ended + 9 && Framing(rig) is { } fault)
                faults.Add($"{fault} {after}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Through the scope the picture is the scope's, even right against a wall, and once out of it the picture widens there again;
    /// in the open it is as the weapon view has it.
    /// </summary>
    [Fact]
    public void TheScopeKeepsItsOwnPictureAgainstAWall()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Tutorial, Trooper: TrooperClass.Sniper));
        var scope = rig.Local.WeaponScopeBehaviour;
        var usual = scope.CurrentViewParameters.ZoomCameraFieldOfView;
        rig.Teleport(new Vector3(-1.56f, 0.02f, -35.58f), 0f);
        rig.Host.Run(0.5f);
        Assert.True(rig.Camera.Camera.FieldOfView > usual + 5f, $"the picture is {rig.Camera.Camera.FieldOfView:0}° high with its back to the wall");

        scope.Use(true, true);
        var scoped = scope.CurrentViewParameters.ZoomCameraFieldOfView;
        for (var frame = 0; frame < 30; frame++)
        {
            Turn(rig, new Vector2(3f, 0f), frames: 1);
            Assert.Equal(scoped, rig.Camera.Camera.FieldOfView);
        }

        scope.Use(false, true);
        rig.Host.Run(0.5f);
        Assert.True(rig.Camera.Camera.FieldOfView > usual, $"the picture is {rig.Camera.Camera.FieldOfView:0}° high out of the scope");
    }

    /// <summary>
    /// With the back to a house's wall at the spawns, where the wider picture took in the window sill or ledge below the lens as a
    /// slab across its bottom, turning round looking level, up and down: nothing that the map draws, its detail such as sills and
    /// shutters too, lies within a hand's breadth of where the picture starts, nor within half a metre over a fifth of it. Where the
    /// lens stands behind the wall, what stands out of the wall's face is left out with the wall: no detail lies just past where the
    /// picture starts for it over more than a sliver of the picture.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, -7.5f, 43.24f, 180f, true)]
    [InlineData(MapName.Mexico, 9f, 43.41f, 180f, true)]
    [InlineData(MapName.Italy, 9.04f, 40f, 270f, false)]
    [InlineData(MapName.Italy, -11.5f, 43.15f, 180f, true)]
    [InlineData(MapName.TrainStation, 3.6f, -40f, 180f, true)]
    public void NoSillOrLedgeLiesAcrossThePictureWithTheBackToAWall(MapName map, float x, float z, float heading, bool throughTheWall)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var (drawn, detail) = (new DrawnFaces(map, detail: true), new DrawnFaces(map, detail: true, structures: false));
        rig.Teleport(new Vector3(x, 0f, z), heading);
        var (faults, behind) = (new List<string>(), 0);
        foreach (var pitch in (ReadOnlySpan<float>)[0f, 30f, -35f])
        {
            TurnToPitch(rig, 0f, pitch, frames: 10);
            for (var frame = 0; frame < 36; frame++)
            {
                Turn(rig, new Vector2(10f, 0f), frames: 1);
                var looking = $"looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}°, {rig.Camera.Camera.FieldOfView:0}° high";
                var (nearest, share) = CameraTests.Picture(rig.Camera, drawn);
                if (nearest < CameraTests.RightInFront || share > CameraTests.MuchOfThePicture)
                    faults.Add($"{share:P0} of the picture within {CameraTests.Close} m, the nearest {nearest:0.00} m, {looking}");

                if (rig.Camera.Camera.Cut is null)
                    continue;

                // Over a low wall the picture starts on its face too, with the lens in the open.
                var lens = rig.Camera.Transform.Position;
                if (PhysicsWorld.Linecast(rig.Local.CharacterCommon.CameraFollowPoint.Position, lens, out _, GameLayers.Scenery, hitsTriggers: false))
                    behind++;
                if (Slab(rig.Camera.Camera, detail) is var slab && slab > SlabShare)
                    faults.Add($"behind the wall, its detail within {SlabDepth} m of where the picture starts over {slab:P0} of it, {looking}");
            }
        }

        Assert.True(behind > 0 == throughTheWall, $"the lens stood behind the wall in {behind} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Looking straight down with the back to a wall, where the bottom of the picture looks back and down past the lens at the wall's
    /// face, its plinth, a sill or a carriage's side: none of it lies right in front of the lens as a slab across the picture. Nothing
    /// the map draws lies just past where the picture starts over more than a sliver of it.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 7f, 0f, -43.5f, 0f)]
    [InlineData(MapName.Italy, -20f, 0f, -43.16f, 0f)]
    [InlineData(MapName.TrainStation, -4f, 0f, -39.9f, 180f)]
    [InlineData(MapName.TrainStation, -12.9f, 0f, -18f, -90f)]
    [InlineData(MapName.Cemetery, 25.7f, 1.42f, 0f, -90f)]
    [InlineData(MapName.Tutorial, -1.56f, 0.02f, -35.58f, 0f)]
    [InlineData(MapName.Mexico, 9f, 0.02f, 41.6f, 180f)]
    public void LookingDownWithTheBackToAWallNothingLiesAcrossThePicture(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var (structures, detail) = (new DrawnFaces(map), new DrawnFaces(map, detail: true, structures: false));
        rig.Teleport(new Vector3(x, y, z), heading);
        Turn(rig, new Vector2(0f, 90f), frames: 10);
        rig.Host.Run(0.5f);
        var faults = new List<string>();
        for (var frame = 0; frame < 24; frame++)
        {
            Turn(rig, new Vector2(frame % 12 < 6 ? 2f : -2f, 0f), frames: 1);
            var camera = rig.Camera.Camera;
            var (built, fine) = (Slab(camera, structures, camera.Cut), Slab(camera, detail, camera.CutFor(MapScenes.Detail)));
            if (MathF.Max(built, fine) > SlabShare)
                faults.Add($"within {SlabDepth} m of where the picture starts over {MathF.Max(built, fine):P0} of it"
                    + $" looking {rig.Camera.Transform.Angles.Y:0}° {rig.Camera.Transform.Angles.X:0}°, the lens at {camera.Object.Position:0.00}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>In metres past where the picture starts, and of the picture: detail this near the start over the share is a slab.</summary>
    private const float SlabDepth = 0.3f, SlabShare = 0.04f;

    /// <summary>
    /// Of a grid of rays through the picture, the share that meets the map's detail within <see cref="SlabDepth"/> of where the picture
    /// starts for the detail: behind a wall, what stands out of its face, such as a sill, lies there as a slab across the picture.
    /// </summary>
    private static float Slab(Camera camera, DrawnFaces detail) => Slab(camera, detail, camera.CutFor(MapScenes.Detail));

    private static float Slab(Camera camera, DrawnFaces detail, Plane? cut)
    {
        var covered = 0;
        foreach (var direction in DrawnFaces.PictureGrid(camera))
        {
            var start = Start(camera, direction);
            if (cut is { } plane && Plane.DotCoordinate(plane, start.Origin) is < 0f and var behind
                && Plane.DotNormal(plane, start.Direction) is > 1e-3f and var rate)
                start = new Ray(start.At(-behind / rate), start.Direction);
            if (detail.Cast(start, SlabDepth) is not null)
                covered++;
        }

        return covered / (float)(DrawnFaces.GridColumns * DrawnFaces.GridRows);
    }

    /// <summary>
    /// The framing measure's own rounds at the first 40 of its places against the scenery, where the walls often hold the lens so near
    /// that it comes in towards the trooper's centre line: as they close in on it, the lens gives up only as much of that as they take,
    /// and so it leaps no more often than the places that it takes do.
    /// </summary>
    [Theory]
    [InlineData(MapName.Tutorial, 145)]
    [InlineData(MapName.Cemetery, 142)]
    public void TheNarrowedLensGivesBackTheShoulderWithoutAJump(MapName map, int most)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var judge = CameraFraming.RoundsAtTheFirstPlaces(rig, 40);

        Assert.True(judge.Jumps <= most, $"{judge.Jumps} jumps in {judge.Frames} frames");
    }

    /// <summary>
    /// Backing up to the walls round the spawns and turning slowly and fast with the back to them, up and down: where a wall cuts the
    /// wider picture back at once, it does not open wide again within the next quarter of a second, which reads as a pulse.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy)]
    public void AWallThatCutsThePictureBackDoesNotMakeItPulse(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var pulses = new List<string>();
        foreach (var spawn in rig.Map.FirstSpawns.Concat(rig.Map.SecondSpawns).Select(spot => spot.Position))
        {
            for (var yaw = 0f; yaw < 360f; yaw += 90f)
            {
                var ray = new Ray(spawn + Vector3.Up, Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward);
                if (!PhysicsWorld.Raycast(ray, out var hit, 8f, GameLayers.Scenery, hitsTriggers: false) || hit.Distance < 2.5f)
                    continue;

                rig.Teleport(ray.At(hit.Distance - 2f) - Vector3.Up, yaw + 180f);
                rig.Host.Run(0.3f);
                var (fieldOfView, cut, offset) = (rig.Camera.Camera.FieldOfView, -100, Offset());
                Vector3 Offset() => rig.Camera.Transform.DirectionToLocal(rig.Camera.Transform.Position - rig.Local.CharacterCommon.CameraFollowPoint.Position);
                void Watch(int frame)
                {
                    // Where the lens leaps to another place, the picture changes at once anyway, and its width with it.
                    var (now, moved) = (rig.Camera.Camera.FieldOfView, Offset());
                    var hasLeapt = Vector3.Distance(moved, offset) > 0.5f;
                    if (now < fieldOfView - 3f)
                        cut = frame;
                    else if (now > fieldOfView + 3f && frame - cut <= 15 && !hasLeapt)
                        pulses.Add($"{fieldOfView:0}° to {now:0}° {frame - cut} frames after a cut at {rig.Local.Object.Position:0.00} looking {rig.Camera.Transform.Angles.Y:0}°");
                    (fieldOfView, offset) = (now, moved);
                }

                rig.Host.Press(Key.S);
                for (var frame = 0; frame < 60; frame++)
                {
                    rig.Host.Step();
                    Watch(frame);
                }

                rig.Host.Release(Key.S);
                for (var frame = 60; frame < 132; frame++)
                {
                    Turn(rig, new Vector2(frame < 96 ? 5f : -15f, frame % 24 < 12 ? 1.5f : -1.5f), frames: 1);
                    Watch(frame);
                }
            }
        }

        Assert.True(pulses.Count == 0, string.Join("\n", pulses.Take(20).Prepend($"{pulses.Count} pulses")));
    }

    /// <summary>
    /// With the back to a wall by Italy's spawn, where a quick turn brings a corner of the wider picture into the wall beside it and
    /// cuts the picture back: once the player has turned back and the wider picture is clear of the walls again, it is as wide as it
    /// was within half a second, not slowly over a second or more.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 7f, -43.5f, 0f, 90f)]
    public void APictureThatAWallCutBackOpensAgainOnceTheWallIsGone(MapName map, float x, float z, float heading, float turn)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, 0f, z), heading);
        rig.Host.Run(1f);
        var camera = rig.Camera.Camera;
        var before = camera.FieldOfView;
        var least = before;
        Turn(rig, new Vector2(turn, 0f), frames: 4);
        least = MathF.Min(least, camera.FieldOfView);
        Turn(rig, new Vector2(-turn, 0f), frames: 4);
        least = MathF.Min(least, camera.FieldOfView);
        var frames = 0;
        for (; frames < 120 && camera.FieldOfView < before - 1f; frames++)
        {
            rig.Host.Step();
            least = MathF.Min(least, camera.FieldOfView);
        }

        Assert.True(least < before - 3f, $"the picture was {before:0}° high and no narrower than {least:0}° in the turn");
        Assert.True(frames <= 30, $"the picture took {frames} frames to open from {least:0}° to {before:0}° again");
    }

    /// <summary>
    /// Where what is drawn of the trooper as it is posed, from its hips up, reaches out of the picture's edges, or only out of its sides,
    /// if it does: seen aslant from behind, its pack and arms reach further across the picture than its shoulders.
    /// </summary>
    private static string? DrawnOutOfThePicture(BattleRig rig, bool acrossOnly = false, float sides = EdgeMargin)
    {
        var (least, most) = DrawnInThePicture(rig.Camera.Camera, rig.Local.CharacterCommon.TrooperAvatar, rig.Local.Object.Position.Y + Hips);
        return least.X < sides || most.X > 1f - sides || !acrossOnly && (least.Y < EdgeMargin || most.Y > 1f - EdgeMargin)
            ? $"drawn out to {least.X:0.00} {least.Y:0.00} .. {most.X:0.00} {most.Y:0.00}"
            : null;
    }

    /// <summary>Which of the head's top, the hips and the shoulders has drawn scenery between it and the lens, if any.</summary>
    private static string? HiddenInThePicture(BattleRig rig)
    {
        var (camera, eye) = (rig.Camera.Camera, rig.Camera.Transform);
        var head = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
        var (top, hips) = (head.Center + Vector3.Up * head.Size.Y / 2f, rig.Local.Object.Position + Vector3.Up * Hips);
        var middle = (top + hips) / 2f;
        foreach (var (name, point) in (ReadOnlySpan<(string, Vector3)>)[("the head", top), ("the hips", hips), ("the right shoulder", middle + eye.Right * Shoulders), ("the left shoulder", middle - eye.Right * Shoulders)])
        {
            var from = camera.SightFrom(point);
            if (PhysicsWorld.Linecast(from, point, out var hit, GameLayers.Scenery, hitsTriggers: false))
                return $"{name} hidden behind scenery at {hit.Point:0.00}";
            if (LensHull.Current is { } drawn && drawn.Raycast(new Ray(from, point - from), Vector3.Distance(from, point), out var along))
                return $"{name} hidden behind what is drawn at {from + (point - from).Normalized * along:0.00}";
        }

        return null;
    }

    /// <summary>What is wrong with how the trooper is framed, if anything, its hips kept so far over the picture's bottom.</summary>
    private static string? Framing(BattleRig rig, float hipsOver = EdgeMargin)
    {
        var (camera, eye) = (rig.Camera.Camera, rig.Camera.Transform);
        var head = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
        var (top, hips) = (head.Center + Vector3.Up * head.Size.Y / 2f, rig.Local.Object.Position + Vector3.Up * Hips);
        var middle = (top + hips) / 2f;
        Vector3[] figure = [top, hips, middle + eye.Right * Shoulders, middle - eye.Right * Shoulders];
        var seen = figure.Select(camera.WorldToViewport).ToArray();
        if (seen.Any(point => point.Z <= camera.Near || point.X < EdgeMargin || point.X > 1f - EdgeMargin || point.Y < EdgeMargin || point.Y > 1f - EdgeMargin)
            || seen[1].Y < hipsOver)
            return $"out of the picture ({string.Join(", ", seen.Select(point => $"{point.X:0.00} {point.Y:0.00}"))})";
        if (seen[0].Y - seen[1].Y > 2f / 3f)
            return $"{seen[0].Y - seen[1].Y:P0} of the picture high";

        var target = rig.Local.AimAssistantTarget;
        var body = target.BodyCollider.Bounds;
        var radius = body.Size.X / 2f;
        var aim = new Ray(eye.Position, eye.Forward);
        return RayToSphere(aim, head.Center, head.Size.X / 2f) is not null
            || RayToCapsule(aim, body.Center with { Y = body.Min.Y + radius }, body.Center with { Y = body.Max.Y - radius }, radius) is not null
            ? "on the crosshair"
            : null;
    }
}
