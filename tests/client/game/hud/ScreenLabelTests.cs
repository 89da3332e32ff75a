using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Tests.Hud;

public sealed class ScreenLabelTests
{
    /// <summary>
    /// At 720p the top row ends 616 pixels up; each label is 100 by 40 pixels, at the same x. The labels of one trooper may touch,
    /// but for a label that stands apart, such as a number on the trooper's own name.
    /// </summary>
    [Theory]
    [InlineData(300f, 300f, false, false, 43f)]
    [InlineData(300f, 320f, false, false, 23f)]
    [InlineData(300f, 300f, true, false, 0f)]
    [InlineData(300f, 300f, true, true, 43f)]
    [InlineData(300f, 400f, false, false, 0f)]
    [InlineData(560f, 560f, false, false, -43f)]
    public void AFartherLabelMovesUpPastANearerOneOrUnderItBelowTheTopRow(float nearY, float farY, bool oneOwner, bool standsApart, float farShift)
    {
        using var host = new HeadlessHost();
        var (trooper, other) = (new object(), new object());
        var near = new Mark(new Rect(600f, nearY, 100f, 40f), trooper, rank: 5f);
        var far = new Mark(new Rect(620f, farY, 100f, 40f), oneOwner ? trooper : other, rank: 20f, standsApart);
        ScreenLabels.Current.Add(far);
        ScreenLabels.Current.Add(near);
        host.Step();

        Assert.Equal(0f, near.Shifted);
        Assert.Equal(farShift, far.Shifted, 0.01f);
    }

    /// <summary>
    /// At 720p the top row ends 616 pixels up, and the screen at 720; a nearer label, if any, stands from 560 to 600. A label
    /// that reaches into the top row goes under it, and under the nearer one when it would cover it; one wholly above the screen
    /// is not seen and stays. One cut by the screen's bottom stands whole on it; one wholly under it is not seen and stays.
    /// </summary>
    [Theory]
    [InlineData(590f, false, -14f)]
    [InlineData(700f, false, -124f)]
    [InlineData(730f, false, 0f)]
    [InlineData(590f, true, -73f)]
    [InlineData(-25f, false, 25f)]
    [InlineData(-45f, false, 0f)]
    public void ALabelInTheTopRowGoesUnderItAndOneCutByTheBottomStandsOnIt(float y, bool underANearerOne, float shift)
    {
        using var host = new HeadlessHost();
        var label = new Mark(new Rect(620f, y, 100f, 40f), new object(), rank: 20f);
        ScreenLabels.Current.Add(label);
        if (underANearerOne)
        {
            ScreenLabels.Current.Add(new Mark(new Rect(600f, 560f, 100f, 40f), new object(), rank: 5f));
        }

        host.Step();

        Assert.Equal(616f, ScreenLabels.Ceiling);
        Assert.Equal(shift, label.Shifted, 0.01f);
    }

    /// <summary>
    /// A panel stands just over the nearer label: the farther one goes up past both, and one that starts on the panel goes up off
    /// it, unless the panel is too tall to leave within a label's reach.
    /// </summary>
    [Theory]
    [InlineData(620f, 55f, 103f)]
    [InlineData(705f, 55f, 18f)]
    [InlineData(705f, 400f, 0f)]
    public void ALabelIsNeverMovedOntoAPanelAndLeavesOneItStartsOn(float farX, float panelHeight, float farShift)
    {
        using var host = new HeadlessHost();
        var panel = new UiRect("Card");
        panel.Resize(new Vector2(100f, panelHeight));
        panel.LocalPosition = new Vector3(750f, 372.5f, 0f);
        var near = new Mark(new Rect(600f, 300f, 100f, 40f), new object(), rank: 5f);
        var far = new Mark(new Rect(farX, 300f + (farX - 620f), 100f, 40f), new object(), rank: 20f);
        ScreenLabels.Current.Add(near);
        ScreenLabels.Current.Add(far);
        ScreenLabels.Current.AddPanel(panel);
        host.Step();

        Assert.Equal(new Rect(700f, 372.5f - panelHeight / 2f, 100f, panelHeight), ScreenLabels.Current.Panels[0]);
        Assert.Equal(0f, near.Shifted);
        Assert.Equal(farShift, far.Shifted, 0.01f);
    }

    /// <summary>
    /// At 720p nine names of 100 by 40 pixels crowd round a mark, as troopers round a zone. Each goes up past the mark and the
    /// nearer names, or under them where that is nearer than 150 pixels; from the seventh on there is no room so near, and each
    /// goes the shorter way out of the crowd, down on a tie, rather than lie on the mark or on another name.
    /// </summary>
    [Fact]
    public void ALabelInACrowdTooThickToLeaveWithinItsReachGoesTheShorterWayOutOfIt()
    {
        using var host = new HeadlessHost();
        ScreenLabels.Current.Add(new Mark(new Rect(600f, 300f, 50f, 60f), new object(), rank: -100f));
        var names = Enumerable.Range(1, 9).Select(rank => new Mark(new Rect(600f, 310f, 100f, 40f), new object(), rank)).ToList();
        names.ForEach(ScreenLabels.Current.Add);
        host.Step();

        Assert.Equal([53f, 96f, 139f, -53f, -96f, -139f, -182f, 182f, -225f], names.Select(name => MathF.Round(name.Shifted)));
        var placed = ScreenLabels.Current.Placed.ToArray();
        Assert.All(placed, (label, index) => Assert.DoesNotContain(placed.Skip(index + 1), other => Shrunk(label.Area).Overlaps(other.Area)));
    }

    [Fact]
    public void NamesAndNumbersOfTroopersSideBySideStayApartAndMarksStayUnderTheScores()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var at = rig.Map.CaptureZones[1].Center + new Vector3(0f, 0f, -9f);
        rig.Teleport(at, 0f);
        var mates = new[] { new Vector3(0f, 0f, 9f), new Vector3(0.6f, 0f, 9.3f) }.Select(spot => rig.AddPuppet(at + spot, 180f, isEnemy: false)).ToList();
        rig.Teleport(at, 0f);
        rig.Host.Run(1f);
        var names = mates.Select(mate => mate.Character.RemoteCharacterView.StatusBarView.Object.GetInChildren<UiText>()!).ToList();
        Assert.False(OnScreen(names[0]).Overlaps(OnScreen(names[1])), $"{OnScreen(names[0])} and {OnScreen(names[1])}");

        foreach (var (mate, text) in mates.Zip(["11", "14"]))
        {
            var body = mate.Character.CharacterCommon.BodyHintTransform.Position;
            mate.Character.DamageHintController.ShowHint(body, text, DamageType.Normal, (rig.Camera.Transform.Position - body).Normalized);
        }

        for (var frame = 0; frame < 36; frame++)
        {
            rig.Host.Step();
            var numbers = mates.Select(mate => mate.Character.DamageHintController.Object.GetAllInChildren<DamageHint>().Single().MessageLabel).ToList();
            if (frame >= 8 && numbers.All(number => number.Fade > 0.05f))
            {
                Assert.False(OnScreen(numbers[0]).Overlaps(OnScreen(numbers[1])), $"frame {frame}: {OnScreen(numbers[0])} and {OnScreen(numbers[1])}");
            }
        }

        // Looking at the ground puts every zone above the screen, where the marks wait at its top edge.
        rig.AimAt(at + new Vector3(0f, -5f, 2f));
        rig.Host.Run(0.5f);
        var marks = Stage.FindAll<WorldPointer>().Where(mark => mark.Object.IsActive).ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.InRange(mark.Rect.WorldArea.Max.Y, 0f, ScreenLabels.Ceiling));
    }

    /// <summary>
    /// A mate 6 m ahead takes a burst of five hits 50 ms apart, and two heals at once in the middle of it: while they are seen, no
    /// number lies on another or on the mate's name or bars.
    /// </summary>
    [Fact]
    public void NumbersOfOneTrooperLieNeitherOnEachOtherNorOnItsName()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, forward, _, mate) = ATrooperAhead(rig, 6f);
        var lens = rig.Camera.Transform;
        mate.Place((lens.Position + forward * 6f) with { Y = at.Y }, 180f);
        rig.Host.Run(0.5f);

        var (hints, character) = (mate.Character.DamageHintController, mate.Character);
        var bar = character.RemoteCharacterView.StatusBarView;
        var (name, health) = (bar.Object.GetInChildren<UiText>()!, bar.Object.GetInChildren<HealthBar>()!);
        var faults = new List<string>();
        for (var frame = 0; frame < 80; frame++)
        {
            var toLens = (lens.Position - character.CharacterCommon.BodyHintTransform.Position).Normalized;
            if (frame % 3 == 0 && frame < 15)
                hints.ShowHint(character.CharacterCommon.BodyHintTransform.Position, "135", frame == 6 ? DamageType.Critical : DamageType.Normal, toLens);
            if (frame == 7)
            {
                hints.ShowHealHint(character.CharacterCommon.HeadHintTransform.Position, "54", toLens);
                hints.ShowHealHint(character.CharacterCommon.HeadHintTransform.Position, "13", toLens);
            }

            rig.Host.Step();
            var numbers = hints.Object.GetAllInChildren<DamageHint>().Where(hint => hint.MessageLabel.Fade > 0.05f)
                .Select(hint => Shrunk(OnScreen(hint.MessageLabel))).ToList();
            var plate = new[] { OnScreen(name), OnScreen(health.Rect) };
            faults.AddRange(numbers.SelectMany((number, i) => numbers.Skip(i + 1).Append(plate[0]).Append(plate[1])
                .Where(number.Overlaps).Select(other => $"frame {frame}: a number at {number} on {other}")));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    /// <summary>
    /// An enemy stands straight ahead of the lens, from point-blank to across the map: the pointer under his bar stands just over
    /// his helmet at every range, as it does far away. With the picture at its widest, as against a wall, the bar is as large on
    /// the screen as in the usual picture.
    /// </summary>
    [Fact]
    public void AnEnemysBarStandsJustOverHisHelmetAtEveryRangeAndKeepsItsSizeAsThePictureWidens()
    {
        // No zone marks: a mark ahead would rightly lift the bar and its name over it.
        using var rig = BattleRig.Start(new BattleSetup(MatchType.DeathMatch, MapName.Mexico));
        var (at, forward, _, enemy) = ATrooperAhead(rig, 8f, isEnemy: true);
        var lens = rig.Camera.Transform;
        var bar = enemy.Character.RemoteCharacterView.StatusBarView;
        var (pointer, health) = (bar.Object.Find("Pointer")!.GetInChildren<UiImage>()!, bar.Object.GetInChildren<HealthBar>()!);

        var faults = new List<string>();
        foreach (var distance in new[] { 1.7f, 2.5f, 4f, 7f, 12f, 25f })
        {
            enemy.Place((lens.Position + forward * distance) with { Y = at.Y }, 180f);
            rig.Host.Run(0.4f);
            var helmet = Camera.Main!.WorldToScreen(enemy.Character.CharacterCommon.HeadHintTransform.Position + Vector3.Up * 0.17f);
            var over = (OnScreen(pointer.Rect).Y - helmet.Y) / ScreenLabels.Pixel;
            if (over is < 0f or > 24f)
                faults.Add($"{distance} m from the lens: the pointer {over:0} px over the helmet");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        enemy.Place((lens.Position + forward * 8f) with { Y = at.Y }, 180f);
        rig.Host.Run(0.4f);
        var usual = OnScreen(health.Rect).Width;
        rig.Camera.Enabled = false;
        rig.Camera.Camera.FieldOfView = 88f;
        rig.Host.Run(0.2f);
        var widest = OnScreen(health.Rect).Width;
        Assert.True(MathF.Abs(widest / usual - 1f) < 0.05f, $"the bar {usual:0} px wide in the usual picture and {widest:0} px in the widest");
    }

    /// <summary>
    /// A mate and an enemy carry money in Bank: the disc of it at the right end of their bars lies inside the place that the bar
    /// takes among the labels, so that no mark, name or number is put on it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMoneyATrooperCarriesLiesInsideThePlaceOfHisBar(bool isEnemy)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Bank, MapName.TrainStation));
        var at = rig.Map.TutorialPlayer.Position;
        rig.Teleport(at, 0f);
        var lens = rig.Camera.Transform;
        var trooper = rig.AddPuppet((lens.Position + lens.Forward.Flat.Normalized * 7f) with { Y = at.Y }, 180f, isEnemy);
        rig.Teleport(at, 0f);
        rig.Host.Run(0.5f);

        var bar = trooper.Character.RemoteCharacterView.StatusBarView;
        bar.UpdateItemBar(1, ItemType.Money, trooper.Character.Model);
        rig.Host.Run(0.2f);
        var disc = OnScreen((UiRect)bar.Object.Find("CarriedItem")!);
        var place = ScreenLabels.Current.Placed.ToArray().Single(placed => placed.Label == bar).Area;
        var inside = disc.X >= place.X - 0.5f && disc.Y >= place.Y - 0.5f && disc.Max.X <= place.Max.X + 0.5f && disc.Max.Y <= place.Max.Y + 0.5f;
        Assert.True(inside, $"the money at {disc}, the bar's place {place}");
    }

    /// <summary>
    /// A mate, or an enemy, walks out of the picture at one side: its name and bars, and the shield of a squad mate on their left, stay
    /// whole on the screen while any of them is seen. An enemy's bar never stands there without his name.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, false)]
    [InlineData(1f, false, false)]
    [InlineData(-1f, true, false)]
    [InlineData(-1f, false, true)]
    public void ANameAtTheSideOfThePictureIsNotCut(float side, bool isInSquad, bool isEnemy)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, forward, right, mate) = ATrooperAhead(rig, 8f, isEnemy);
        var lens = rig.Camera.Transform;
        if (isInSquad)
            mate.Character.RemoteCharacterView.SetupStatusBar(mate.Character.Model, "Mate", isEnemy: false, TeamStatus.Friendly);
        var bar = mate.Character.RemoteCharacterView.StatusBarView;
        var (name, health) = (bar.Object.GetInChildren<UiText>()!, bar.Object.GetInChildren<HealthBar>()!);
        var shield = bar.Object.Find("SquadShield")!.GetInChildren<UiImage>()!;

        var nearTheEdge = 0;
        for (var aside = 3f; aside < 9f; aside += 0.25f)
        {
            mate.Place((lens.Position + forward * 8f + right * (aside * side)) with { Y = at.Y }, 180f);
            rig.Host.Run(0.3f);
            // Half a name beyond the edge, it would still be half seen.
            var seen = Camera.Main!.WorldToScreen(bar.Object.Position);
            if (seen.Z <= 0f || seen.X < -30f || seen.X > Display.Size.X + 30f)
                continue;

            nearTheEdge += seen.X < 0f || seen.X > Display.Size.X ? 1 : 0;
            Assert.Equal(isInSquad, shield.Object.IsActive);
            Assert.True(name.Enabled && name.Object.IsActive, $"{aside} m aside, seen at {seen.X:0}: the bar has no name");
            foreach (var part in new[] { OnScreen(name), OnScreen(health.Rect) }.Concat(isInSquad ? [OnScreen(shield.Rect)] : []))
                Assert.True(part.Min.X >= -0.5f && part.Max.X <= Display.Size.X + 0.5f, $"{aside} m aside, seen at {seen.X:0}: {part} cut");
        }

        Assert.True(nearTheEdge > 0);
    }

    /// <summary>
    /// A mate whose head is seen 40 pixels in from one side of the picture, or 15 pixels beyond it, is healed again and again: each
    /// number flies inwards and is drawn whole on the screen while any of it would be seen, however the draw would have sent it,
    /// and never on the mate's name or bar, which are kept on the screen too.
    /// </summary>
    [Theory]
    [InlineData(-1f, 40f)]
    [InlineData(1f, 40f)]
    [InlineData(-1f, -15f)]
    [InlineData(1f, -15f)]
    public void AHealNumberAtTheSideOfThePictureIsNotCut(float side, float inset)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.TrainStation));
        var (at, forward, right, mate) = ATrooperAhead(rig, 7f);
        var lens = rig.Camera.Transform;
        var character = mate.Character;
        var bar = character.RemoteCharacterView.StatusBarView;
        var (name, health) = (bar.Object.GetInChildren<UiText>()!, bar.Object.GetInChildren<HealthBar>()!);
        var edge = side < 0f ? inset : Display.Size.X - inset;
        for (var aside = 0f; aside < 8f; aside += 0.05f)
        {
            mate.Place((lens.Position + forward * 7f + right * (aside * side)) with { Y = at.Y }, 180f);
            rig.Host.Step();
            if (side * (Camera.Main!.WorldToScreen(character.CharacterCommon.HeadHintTransform.Position).X - edge) >= 0f)
                break;
        }

        rig.Host.Run(0.3f);
        var (faults, seen) = (new List<string>(), 0);
        for (var frame = 0; frame < 120; frame++)
        {
            var head = character.CharacterCommon.HeadHintTransform.Position;
            if (frame % 8 == 0 && frame < 80)
                character.DamageHintController.ShowHealHint(head, "95", (lens.Position - head).Normalized);

            rig.Host.Step();
            var numbers = character.DamageHintController.Object.GetAllInChildren<DamageHint>()
                .Where(hint => hint.Object.IsActive && hint.MessageLabel.Fade > 0.05f).Select(hint => OnScreen(hint.MessageLabel)).ToList();
            faults.AddRange(numbers.Where(number => (number.Min.X < -0.5f && number.Max.X > 0f) || (number.Max.X > Display.Size.X + 0.5f && number.Min.X < Display.Size.X))
                .Select(number => $"frame {frame}: a number at {number}"));
            var plate = bar.Shown > 0.05f ? new[] { OnScreen(name), OnScreen(health.Rect) } : [];
            faults.AddRange(numbers.SelectMany(number => plate.Where(Shrunk(number).Overlaps).Select(part => $"frame {frame}: a number at {number} on {part}")));
            seen += numbers.Count(number => number.Max.X > 0f && number.Min.X < Display.Size.X);
        }

        Assert.True(faults.Count == 0, $"{faults.Count} cut or on the plate:\n" + string.Join("\n", faults.Take(8)));
        Assert.True(seen > 40, $"numbers seen in {seen} frames");
    }

    /// <summary>
    /// A zone straight ahead: its mark stands on the zone, over the crosshair, and is drawn faint there, so that the crosshair and its
    /// reload ring are read through it; turned away from the crosshair, every mark in the picture is drawn in full again.
    /// </summary>
    [Fact]
    public void AMarkOnTheCrosshairIsDrawnFaintWhereItStands()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Cemetery));
        var zone = rig.Map.CaptureZones[0];
        var away = Vector3.Normalize((rig.Map.FirstSpawns[0].Position - zone.Center) with { Y = 0f });
        rig.Teleport(zone.Center + away * 14f, Quaternion.Look(-away).Angles.Y);
        var centre = new Vector2(Display.Size.X, Display.Size.Y) / 2f;

        rig.AimAt(zone.Center + Vector3.Up * 3.2f);
        rig.Host.Run(1f);
        var marks = Stage.FindAll<WorldPointer>().Where(mark => mark.Object.IsActive).ToList();
        var onTheSight = marks.Where(mark => WorldPointer.LiesOnTheSight(mark.Rect.WorldArea.Center, 40f, ScreenLabels.Pixel)).ToList();
        var mark = Assert.Single(onTheSight);
        Assert.True(Vector2.Distance(mark.Rect.WorldArea.Center, centre) < 30f * ScreenLabels.Pixel, $"the mark at {mark.Rect.WorldArea.Center}, not on its zone");
        Assert.True(mark.SightAlpha <= WorldPointer.OnTheSightAlpha + 0.01f, $"the mark on the crosshair drawn at {mark.SightAlpha:0.00}");

        rig.AimAt(zone.Center + Vector3.Up * 3.2f + Vector3.Cross(Vector3.Up, away) * 8f);
        rig.Host.Run(1f);
        var drawn = marks.Where(other => other.Object.IsActive).Select(other => (other.Rect.WorldArea.Center, other.SightAlpha)).ToList();
        Assert.All(drawn, other => Assert.True(
            WorldPointer.LiesOnTheSight(other.Center, 40f, ScreenLabels.Pixel) || other.SightAlpha > 0.99f, $"a mark at {other.Center} drawn at {other.SightAlpha:0.00}"));
        Assert.Contains(drawn, other => !WorldPointer.LiesOnTheSight(other.Center, 40f, ScreenLabels.Pixel));
    }

    /// <summary>
    /// The player turns round looking level, up and down, so that the zones lie beyond the bottom and the sides of the picture or
    /// behind the lens: their marks, as they are drawn, keep off every panel of the HUD that stands over the world, the player's
    /// health and armour with the player's name over them, skills, ammunition and a Sniper's scope button.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, TrooperClass.Brakka)]
    [InlineData(MapName.Mexico, TrooperClass.Sniper)]
    public void MarksAtTheEdgeKeepOffThePanelsOfTheHud(MapName map, TrooperClass trooper)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, map, trooper));
        var hud = Stage.FindFirst<BattleHUDView>()!;
        var panels = hud.SkillButtons.Where(button => button.Object.IsActive).Select(button => button.Rect)
            .Append(hud.TrooperInfoBarView.ReloadButton.Rect).Concat(hud.ScopeButton.Object.IsActive ? [hud.ScopeButton.Rect] : [])
            .Append(hud.TrooperInfoBarView.Object.GetInChildren<StatusAmountBar>()!.Rect.ParentRect!).ToList();
        var name = hud.Object.Find("Nickname")!.Get<UiText>()!;

        var faults = new List<string>();
        foreach (var spot in rig.Map.FirstSpawns.Take(2).Select(spawn => spawn.Position)
            .Concat(rig.Map.CaptureZones.Select(zone => zone.Center + Vector3.Normalize(rig.Map.FirstSpawns[0].Position - zone.Center) * (zone.Radius + 1.5f))))
        {
            rig.Teleport(spot, 0f);
            foreach (var up in new[] { 0f, 25f, -35f, -70f })
            {
                for (var yaw = 0f; yaw < 360f; yaw += 30f)
                {
                    var lens = rig.Camera.Transform.Position;
                    var look = Quaternion.Euler(-up, yaw, 0f) * Vector3.Forward;
                    rig.AimAt(lens + look * 10f);
                    rig.Host.Run(0.3f);
                    var covers = ScreenLabels.Current.Panels.ToArray().Concat(panels.Select(panel => panel.WorldArea)).Append(Drawn(name)).ToList();
                    var marks = ScreenLabels.Current.Placed.ToArray().Where(placed => placed.Label is WorldPointer).Select(placed => placed.Area);
                    faults.AddRange(marks.SelectMany(mark => covers.Where(cover => Shrunk(mark).Overlaps(cover))
                        .Select(cover => $"{spot}, {up} degrees up, {yaw} round: a mark drawn at {mark} on a panel at {cover}")));
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(8)));
    }

    /// <summary>The menu button in the top left corner is a panel of the HUD as well: a mate's name that reaches the corner keeps off it.</summary>
    [Fact]
    public void TheMenuButtonIsAPanelOfTheHud()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        rig.Host.Run(0.3f);
        var button = Stage.FindFirst<BattleHUDView>()!.MenuButton;
        Assert.True(button.Object.IsActive);
        Assert.Contains(button.Rect.WorldArea, ScreenLabels.Current.Panels.ToArray());
    }

    /// <summary>At the first team's spawn on the Cemetery, facing the vault, with an enemy behind it and a mate beside him.</summary>
    private static (Puppet Enemy, Puppet Mate) FacingTheVault(BattleRig rig)
    {
        rig.Teleport(new Vector3(0f, 0f, -24f), 180f);
        var (enemy, mate) = (rig.AddPuppet(new Vector3(0f, 0f, -37f)), rig.AddPuppet(new Vector3(1.5f, 0f, -37f), isEnemy: false));
        rig.Teleport(new Vector3(0f, 0f, -24f), 180f);
        rig.Host.Run(0.5f);
        return (enemy, mate);
    }

    /// <summary>
    /// At the first team's spawn on the Cemetery, facing the vault: an enemy behind it shows no bar and takes no place among the
    /// labels, the same enemy in the open shows his, and a mate behind the vault keeps his. With the player's back to the vault,
    /// the lens inside it, an enemy ahead is seen past the vault's face.
    /// </summary>
    [Fact]
    public void AnEnemysBarShowsOnlyWhileSomeOfHimIsSeen()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        var (enemy, mate) = FacingTheVault(rig);
        Assert.True(PhysicsWorld.Linecast(rig.Camera.Transform.Position, enemy.Character.CharacterCommon.HeadHintTransform.Position, out _, GameLayers.Scenery));
        Assert.Equal((false, true), (Shows(enemy), Shows(mate)));

        enemy.Place(new Vector3(0f, 0f, -27.5f), 0f);
        rig.Host.Run(0.5f);
        Assert.True(Shows(enemy), "in the open");

        rig.Teleport(new Vector3(0f, 0f, -28.8f), 0f);
        enemy.Place(new Vector3(0f, 0f, -20f), 180f);
        rig.Host.Run(0.5f);
        Assert.True(rig.Camera.Camera.IsCutAway(rig.Camera.Transform.Position + rig.Camera.Transform.Forward * 0.3f), "the lens is not in the vault");
        Assert.True(Shows(enemy), "past the vault's face");

        static bool Shows(Puppet trooper)
        {
            var bar = trooper.Character.RemoteCharacterView.StatusBarView;
            var (alpha, placed) = (bar.Object.GetInChildren<UiGroup>()!.Alpha, bar.Footprint is not null);
            Assert.True(alpha is < 0.05f or > 0.95f && placed == alpha > 0.95f, $"{trooper.Character.Object.Position}: drawn at {alpha:0.00}, placed {placed}");
            return placed;
        }
    }

    /// <summary>
    /// At the same spot: the numbers of hits on an enemy behind the vault, and the skull that his death leaves, are not drawn and
    /// take no place among the labels, as his bar is not; in the open they are. A mate behind the vault keeps his heal numbers.
    /// </summary>
    [Fact]
    public void NumbersAndTheDeathMarkerOfAnEnemyBehindAWallShowOnlyAsHisBarDoes()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        var (enemy, mate) = FacingTheVault(rig);
        var lens = rig.Camera.Transform.Position;

        Assert.Equal((0f, 1f), (NumberDrawn(enemy, heal: false), NumberDrawn(mate, heal: true)));
        Assert.Equal(0f, SkullDrawn(enemy));

        enemy.Place(new Vector3(0f, 0f, -27.5f), 0f);
        rig.Host.Run(0.5f);
        Assert.Equal((1f, 1f), (NumberDrawn(enemy, heal: false), SkullDrawn(enemy)));

        float NumberDrawn(Puppet trooper, bool heal)
        {
            var (hints, head) = (trooper.Character.DamageHintController, trooper.Character.CharacterCommon.HeadHintTransform.Position);
            if (heal)
                hints.ShowHealHint(head, "115", (lens - head).Normalized);
            else
                hints.ShowHint(head, "115", DamageType.Normal, (lens - head).Normalized);

            rig.Host.Run(0.2f);
            var number = hints.Object.GetAllInChildren<DamageHint>().Single(hint => hint.Object.IsActive);
            var (alpha, placed) = (number.MessageLabel.Fade * DrawnAlpha(number.Rect), number.Footprint is not null);
            Assert.True(alpha is < 0.05f or > 0.5f && placed == alpha > 0.5f, $"{trooper.Character.Object.Position}: drawn at {alpha:0.00}, placed {placed}");
            rig.Host.Run(1.5f);
            return placed ? 1f : 0f;
        }

        float SkullDrawn(Puppet trooper)
        {
            trooper.Character.RemoteCharacterView.PlayDeathMarkerAnimation(trooper.Character.Model);
            rig.Host.Run(0.3f);
            var skull = trooper.Character.RemoteCharacterView.StatusBarView.Object.GetInChildren<DeathMarkerController>()!;
            var alpha = DrawnAlpha(skull.Rect);
            Assert.True(alpha is < 0.05f or > 0.95f, $"{trooper.Character.Object.Position}: the skull drawn at {alpha:0.00}");
            rig.Host.Run(2f);
            trooper.Character.RemoteCharacterView.StatusBarView.SetRootActivityState(true);
            return alpha > 0.95f ? 1f : 0f;
        }

        static float DrawnAlpha(UiRect rect)
        {
            var alpha = 1f;
            for (SceneObject? at = rect; at is not null; at = at.Parent)
                alpha *= at.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f;
            return alpha;
        }
    }

    /// <summary>
    /// After the player's death the camera frames the killer: a mark of a place that would lie on his head or chest moves off him,
    /// while his own name stays where it is, over his head.
    /// </summary>
    [Fact]
    public void NoMarkLiesOnTheKillerWhomTheCameraFrames()
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        rig.Host.Run(1.5f);

        var bar = killer.Character.RemoteCharacterView.StatusBarView;
        var placed = ScreenLabels.Current.Placed.ToArray().Single(label => label.Label == bar).Area;
        Assert.Equal(bar.Footprint!.Value.Y, placed.Y, 1f);

        var common = killer.Character.CharacterCommon;
        var (head, chest) = (Camera.Main!.WorldToScreen(common.HeadHintTransform.Position).XY, Camera.Main!.WorldToScreen(common.Object.Position + Vector3.Up * 1.2f).XY);
        var marks = new[] { head, chest }.Select(at => new Mark(new Rect(at - new Vector2(23f), new Vector2(46f)), new object(), -100000f)).ToList();
        marks.ForEach(ScreenLabels.Current.Add);
        try
        {
            rig.Host.Step();
            foreach (var mark in marks)
            {
                var drawn = mark.Footprint!.Value with { Y = mark.Footprint!.Value.Y + mark.Shifted };
                Assert.False(drawn.Contains(head) || drawn.Contains(chest), $"a mark at {drawn} on the killer, whose head is at {head} and chest at {chest}");
            }
        }
        finally
        {
            marks.ForEach(ScreenLabels.Current.Remove);
        }
    }

    /// <summary>Two mates side by side take turns to be the nearer, and so to keep its place: the names never cross over each other.</summary>
    [Fact]
    public void NamesOfMatesThatTakeTurnsToBeNearerNeverCover()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, mates, names) = TwoMatesBeforeZoneB(rig);
        mates[0].Place(at + new Vector3(0f, 0f, 9f), 180f);
        mates[1].Place(at + new Vector3(0.5f, 0f, 9.4f), 180f);

        for (var turn = 0; turn < 4; turn++)
        {
            var nearer = mates[1 - turn % 2];
            foreach (var (mate, aside) in mates.Zip([0f, 0.5f]))
            {
                var spot = at + new Vector3(aside, 0f, mate == nearer ? 9f : 9.4f);
                mate.Send(new MoveCommandData(mate.Id, new FpsTransformComponent(spot, 180f, 0f)));
            }

            for (var frame = 0; frame < 30; frame++)
            {
                rig.Host.Step();
                Assert.False(OnScreen(names[0]).Overlaps(OnScreen(names[1])), $"turn {turn}, frame {frame}: {OnScreen(names[0])} and {OnScreen(names[1])}");
            }
        }
    }

    /// <summary>
    /// Two mates are hit again and again while one walks across in front of the other, so that their numbers and names keep
    /// stepping aside as they glide: where they are drawn, no number lies on the other trooper's number or name in any frame,
    /// in the middle of the picture or towards its side, where a unit of their canvases is drawn larger.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-7.5f)]
    [InlineData(-8.5f)]
    public void NumbersOfTwoTroopersStayApartWhileTheyGlide(float aside)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, mates, names) = TwoMatesBeforeZoneB(rig);
        at += new Vector3(aside, 0f, 0f);
        mates[0].Place(at + new Vector3(0f, 0f, 10f), 180f);
        mates[1].Place(at + new Vector3(-1.5f, 0f, 8.5f), 180f);

        var faults = new List<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            var walker = at + new Vector3(-1.5f + frame * 0.02f, 0f, 8.5f);
            mates[1].Send(new MoveCommandData(mates[1].Id, new FpsTransformComponent(walker, 180f, 0f)));
            foreach (var (mate, index) in mates.Select((mate, index) => (mate, index)))
            {
                if (frame % 4 == index * 2)
                {
                    var body = mate.Character.CharacterCommon.BodyHintTransform.Position;
                    mate.Character.DamageHintController.ShowHint(body, $"{60 + frame % 50}", DamageType.Normal, (rig.Camera.Transform.Position - body).Normalized);
                }
            }

            rig.Host.Step();
            var numbers = mates.Select(mate => mate.Character.DamageHintController.Object.GetAllInChildren<DamageHint>()
                .Where(hint => hint.Object.IsActive && hint.MessageLabel.Fade > 0.05f).Select(hint => Shrunk(OnScreen(hint.MessageLabel))).ToList()).ToList();
            foreach (var (own, other) in new[] { (0, 1), (1, 0) })
            {
                var theirs = numbers[other].Append(OnScreen(names[other]));
                faults.AddRange(numbers[own].SelectMany(number => theirs.Where(number.Overlaps).Select(them => $"frame {frame}: a number at {number} on {them}")));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} overlaps:\n" + string.Join("\n", faults.Distinct().Take(8)));
    }

    /// <summary>
    /// The camera cuts late in a frame, after the names and numbers over a mate have had their own late step, as it does to the
    /// killer when the player dies: in that very frame they face the new lens at its scale, not the old one turned away.
    /// </summary>
    [Fact]
    public void NamesAndNumbersFaceTheLensInTheFrameOfACut()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, mates, _) = TwoMatesBeforeZoneB(rig);
        var mate = mates[0].Character;
        var body = mate.CharacterCommon.BodyHintTransform.Position;
        mate.DamageHintController.ShowHint(body, "42", DamageType.Normal, (rig.Camera.Transform.Position - body).Normalized);
        rig.Host.Step();

        var cut = new SceneObject("Cut").Add<CutBehindTheMate>();
        cut.To = (at + new Vector3(0f, 1.8f, 14f), Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f));
        rig.Host.Step();

        var lens = Camera.Main!.Object;
        Assert.Equal(cut.To.Position, lens.Position);
        foreach (var turned in new[] { mate.RemoteCharacterView.StatusBarView.Object, mate.DamageHintController.Object })
        {
            Assert.True(Quaternion.Dot(turned.Rotation, lens.Rotation) > 0.9999f, $"{turned.Name} faces {turned.Rotation}, the lens {lens.Rotation}");
        }
    }

    private sealed class CutBehindTheMate : Component
    {
        public (Vector3 Position, Quaternion Rotation) To { get; set; }

        protected override void OnLateFrame()
        {
            Camera.Main!.Object.Position = To.Position;
            Camera.Main.Object.Rotation = To.Rotation;
        }
    }

    /// <summary>The player 9 m short of the middle zone on Mexico, looking at it, with two mates and their names.</summary>
    private static (Vector3 At, List<Puppet> Mates, List<UiText> Names) TwoMatesBeforeZoneB(BattleRig rig)
    {
        var at = rig.Map.CaptureZones[1].Center + new Vector3(0f, 0f, -9f);
        rig.Teleport(at, 0f);
        var mates = Enumerable.Range(0, 2).Select(_ => rig.AddPuppet(at, 180f, isEnemy: false)).ToList();
        var names = mates.Select(mate => mate.Character.RemoteCharacterView.StatusBarView.Object.GetInChildren<UiText>()!).ToList();
        rig.Teleport(at, 0f);
        return (at, mates, names);
    }

    /// <summary>
    /// A card too tall for a name to leave within its reach comes up over a mate, as the killer's card does: the name and bar under
    /// it fade out rather than be read faintly through it, and come back when the card goes.
    /// </summary>
    [Fact]
    public void AMatesNameUnderAPanelItCannotLeaveIsNotDrawnThere()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, mates, names) = TwoMatesBeforeZoneB(rig);
        mates[0].Place(at + new Vector3(0f, 0f, 9f), 180f);
        mates[1].Place(at + new Vector3(-3f, 0f, 9f), 180f);
        rig.Host.Run(0.5f);
        var shown = mates.Select(mate => mate.Character.RemoteCharacterView.StatusBarView.Object.GetInChildren<UiGroup>()!).ToList();
        Assert.All(shown, group => Assert.True(group.Alpha > 0.95f));

        var name = OnScreen(names[0]);
        var card = new UiRect("Card");
        card.Resize(new Vector2(name.Width + 40f, 500f));
        card.LocalPosition = new Vector3(name.Center, 0f);
        ScreenLabels.Current.AddPanel(card);
        rig.Host.Run(0.5f);
        Assert.True(shown[0].Alpha < 0.05f, $"the name under the card is drawn at {shown[0].Alpha}");
        Assert.True(shown[1].Alpha > 0.95f, "the name beside the card is hidden");

        ScreenLabels.Current.RemovePanel(card);
        rig.Host.Run(0.5f);
        Assert.True(shown[0].Alpha > 0.95f);
    }

    /// <summary>Off to the side a name is drawn wider than in the middle, the farther out the wider, and it keeps clear there too.</summary>
    [Fact]
    public void NamesSideBySideTowardsTheEdgeOfTheScreenStayApart()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico));
        var (at, mates, names) = TwoMatesBeforeZoneB(rig);

        // From names that overlap in the middle of the screen to names well apart at the edge.
        for (var gap = 0.9f; gap < 2.6f; gap += 0.1f)
        {
            mates[0].Place(at + new Vector3(-7.5f, 0f, 9f), 180f);
            mates[1].Place(at + new Vector3(-7.5f + gap, 0f, 9.2f), 180f);
            rig.Host.Run(0.5f);

            var (left, right) = (OnScreen(names[0]), OnScreen(names[1]));
            Assert.InRange(left.Min.X, 0f, Display.Size.X / 2f);
            Assert.False(left.Overlaps(right), $"{gap:0.0} m apart: {names[0].Text} at {left} and {names[1].Text} at {right}");
        }
    }

    /// <summary>
    /// Two zones behind the player to the left wait at the left edge of the screen, where a mate stands and is hit, nearer and
    /// farther, at the edge and just over it. The marks keep their places there, and the name, the bar and the number keep off them.
    /// </summary>
    [Fact]
    public void NoNameOrNumberLiesOnAMarkAtTheEdgeOfTheScreen()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Cemetery));
        var at = rig.Map.FirstSpawns[0].Position;
        var zones = rig.Map.CaptureZones;
        var yaw = Quaternion.Look(((zones[0].Center + zones[1].Center) / 2f - at).Flat).Angles.Y + 110f;
        rig.Teleport(at, yaw);
        var mate = rig.AddPuppet(at + new Vector3(0f, 0f, 3f), isEnemy: false);
        rig.Teleport(at, yaw);
        rig.Host.Run(0.5f);

        var (lens, faults) = (rig.Camera.Transform, new List<string>());
        var bar = mate.Character.RemoteCharacterView.StatusBarView;
        var (name, health) = (bar.Object.GetInChildren<UiText>()!, bar.Object.GetInChildren<HealthBar>()!);
        foreach (var (ahead, aside) in new[] { 3f, 5f, 8f }.SelectMany(ahead => new[] { 0.8f, 0.95f, 1.1f }.Select(aside => (ahead, aside))))
        {
            var (forward, right) = (lens.Forward.Flat.Normalized, lens.Right.Flat.Normalized);
            mate.Place((lens.Position + (forward - right * aside) * ahead) with { Y = at.Y });
            var body = mate.Character.CharacterCommon.BodyHintTransform.Position;
            mate.Character.DamageHintController.ShowHint(body, "143", DamageType.Normal, (lens.Position - body).Normalized);
            for (var frame = 0; frame < 30; frame++)
            {
                rig.Host.Step();
                var marks = Stage.FindAll<WorldPointer>().Where(mark => mark.Object.IsActive).Select(Face).ToList();
                var numbers = mate.Character.DamageHintController.Object.GetAllInChildren<DamageHint>()
                    .Where(hint => hint.MessageLabel.Fade > 0.05f).Select(hint => OnScreen(hint.MessageLabel));
                var labels = numbers.Append(OnScreen(name)).Append(OnScreen(health.Rect)).ToList();
                faults.AddRange(marks.SelectMany(mark => labels.Where(mark.Overlaps).Select(label => $"{ahead} m ahead, {aside} aside, frame {frame}: {label} on a mark at {mark}")));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));

        // The badge in the middle of the mark, and the arrow on its side towards the zone.
        static Rect Face(WorldPointer mark)
        {
            var (badge, arrow) = (Rect.Between(mark.Rect.WorldArea.Center - new Vector2(20f), mark.Rect.WorldArea.Center + new Vector2(20f)),
                mark.Object.Find("Arrow")!.GetInChildren<UiImage>()!.Rect.WorldArea);
            return Rect.Between(Vector2.Min(badge.Min, arrow.Min), Vector2.Max(badge.Max, arrow.Max));
        }
    }

    /// <summary>
    /// A mate right at the lens, turned to glass, shows no name or bar; one farther ahead, as the player looks down and so lifts
    /// it to the top of the screen, keeps its name and bar under the top row until the whole bar has left the screen.
    /// </summary>
    [Fact]
    public void NoNameOrBarLiesOnTheTopRow()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.TrainStation));
        var at = rig.Map.TutorialPlayer.Position;
        rig.Teleport(at, 0f);
        var lens = rig.Camera.Transform;
        var (near, ahead) = (rig.AddPuppet((lens.Position + lens.Forward * 1f - lens.Right * 0.85f) with { Y = at.Y }, isEnemy: false),
            rig.AddPuppet(at + new Vector3(0.5f, 0f, 7f), isEnemy: false));
        rig.Teleport(at, 0f);
        rig.Host.Run(0.5f);

        var glass = near.Character.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials);
        Assert.All(glass, material => Assert.Equal(ShaderLook.SeeThrough, material.Shader.Look));
        Assert.True(near.Character.RemoteCharacterView.StatusBarView.Object.GetInChildren<UiGroup>()!.Alpha < 0.05f);

        var bar = ahead.Character.RemoteCharacterView.StatusBarView;
        var (name, health) = (bar.Object.GetInChildren<UiText>()!, bar.Object.GetInChildren<HealthBar>()!);
        var seenAtTheTop = false;
        for (var down = 0f; down < 40f; down += 2f)
        {
            rig.AimAt(lens.Position + new Vector3(0f, -MathF.Tan(float.DegreesToRadians(down)) * 10f, 10f));
            rig.Host.Run(0.4f);
            var shown = new[] { OnScreen(name), OnScreen(health.Rect) }.Where(part => part.Y < Display.Size.Y).ToList();
            seenAtTheTop |= shown.Count == 2 && shown[1].Max.Y > ScreenLabels.Ceiling - 60f;
            Assert.All(shown, part => Assert.True(part.Max.Y <= ScreenLabels.Ceiling + 0.5f, $"{down} degrees down: {part} over the top row"));
        }

        Assert.True(seenAtTheTop);
    }

    /// <summary>A pixel in from each side, for rectangles that may touch.</summary>
    /// <summary>The player at the map's first spot, level, with a mate facing it the distance ahead; the flat axes of the lens.</summary>
    /// <summary>The player on Mexico's drill spot, and a mate (or an enemy) that far ahead of him, facing him.</summary>
    private static (Vector3 At, Vector3 Forward, Vector3 Right, Puppet Trooper) ATrooperAhead(BattleRig rig, float distance, bool isEnemy = false)
    {
        var at = rig.Map.TutorialPlayer.Position;
        rig.Teleport(at, 0f);
        var lens = rig.Camera.Transform;
        var (forward, right) = (lens.Forward.Flat.Normalized, lens.Right.Flat.Normalized);
        var trooper = rig.AddPuppet(at + forward * distance, 180f, isEnemy);
        rig.Teleport(at, 0f);
        return (at, forward, right, trooper);
    }

    private static Rect Shrunk(Rect area) => new(area.Min + Vector2.One, area.Size - new Vector2(2f));

    /// <summary>Where the glyphs of a text of the HUD are drawn, in screen pixels.</summary>
    private static Rect Drawn(UiText text)
    {
        var ink = text.InkArea;
        var (low, high) = (text.Rect.PointToWorld(new Vector3(ink.Min, 0f)).XY, text.Rect.PointToWorld(new Vector3(ink.Max, 0f)).XY);
        return Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>Where the glyphs are drawn, in screen pixels.</summary>
    private static Rect OnScreen(UiText text)
    {
        var ink = text.InkArea;
        var corners = new[] { ink.Min, ink.Max }.Select(corner => Camera.Main!.WorldToScreen(text.Rect.PointToWorld(new Vector3(corner, 0f))).XY).ToList();
        return Rect.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
    }

    /// <summary>Where the rectangle is drawn, in screen pixels.</summary>
    private static Rect OnScreen(UiRect rect)
    {
        var corners = new[] { rect.Area.Min, rect.Area.Max }.Select(corner => Camera.Main!.WorldToScreen(rect.PointToWorld(new Vector3(corner, 0f))).XY).ToList();
        return Rect.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
    }

    private sealed class Mark(Rect? footprint, object owner, float rank, bool standsApart = false) : IScreenLabel
    {
        public Rect? Footprint => footprint;

        public object Owner => owner;

        public bool StandsApart => standsApart;

        public float Rank => rank;

        public float Shifted { get; private set; }

        public float Shift(float pixels, bool jumps) => Shifted = pixels;
    }
}
