using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>
/// The numbers that float from one trooper. Their canvas faces the camera and is as readable far away as near. A new number
/// starts and flies where it keeps clear of this trooper's other numbers for the whole of its life, and of the names, bars,
/// numbers and marks that stand on the screen now, of the panels of the HUD and of the screen's edges; when no draw near the
/// hit is clear it starts a row higher, or lower.
/// </summary>
public sealed class DamageHintController : Component
{
    private const float ReferenceHeight = 720f;

    /// <summary>Draws of a start and a flight at each height.</summary>
    private const int DrawsPerRow = 6;

    private const int LayoutSeed = 4817;
    private const int LowestRow = -3;
    private const int HighestRow = 6;

    /// <summary>Between two numbers, in the controller's units.</summary>
    private const float Gap = 2f;

    /// <summary>In rows from the hit, in the order they are tried.</summary>
    private static readonly int[] Rows = [0, 1, -1, 2, -2, 3, 4, LowestRow, 5, HighestRow];

    /// <summary>Seconds ahead at which a new number's place is checked against the others.</summary>
    private static readonly float[] Moments = [0f, 0.03f, 0.07f, 0.12f, 0.18f, 0.26f, 0.36f, 0.48f, 0.62f, 0.8f];

    private static readonly UiTemplate<DamageHint> HintPrefab = new(() => new DamageHint());

    private readonly DamageHintSettings hintSettings = DamageHintSettings.Default;
    private readonly List<DamageHint> hints = [];
    private readonly List<Rect> taken = [];

    /// <summary>For the further draws of a crowded place, apart from the battle's source, which the hits share.</summary>
    private readonly Random layoutChance = new(LayoutSeed);

    /// <summary>Where each number now showing will be at each of the moments, one after another; empty once it has faded.</summary>
    private readonly List<Rect> ahead = [];

    /// <summary>All that each number now showing will cover from now on.</summary>
    private readonly List<Rect> sweeps = [];

    /// <summary>What lies across the way of the number being placed: other labels, and numbers by their index.</summary>
    private readonly List<Rect> near = [];
    private readonly List<int> nearHints = [];

    private UiGroup visibility = null!;

    /// <summary>
    /// The bar over the trooper, when he has one: his numbers show as far as it does, so that an enemy behind a wall is not given
    /// away by the numbers of the last hits on him.
    /// </summary>
    public CharacterStatusBarView? Bar { get; set; }

    /// <summary>How far the numbers show, from 0 to 1, for the trooper being seen.</summary>
    public float Shown => Bar?.Shown ?? 1f;

    public static DamageHintController Create(SceneObject parent)
    {
        var canvas = UiCanvas.CreateInWorld("DamageHints", parent, 0.01f);
        canvas.Object.LocalPosition = Vector3.Up * 1.5f;
        var controller = canvas.Object.Add<DamageHintController>();
        controller.visibility = canvas.Object.GetOrAdd<UiGroup>();
        return controller;
    }

    /// <param name="offsetDirection">From the trooper to the camera.</param>
    public void ShowHint(Vector3 position, string message, DamageType damageType, Vector3 offsetDirection)
    {
        var delay = hints.Count > 0 ? hintSettings.DefaultDelayBetweenHints : 0f;
        var hint = Prepare(position + offsetDirection * hintSettings.DamageOffsetDistance, message, damageType, delay);
        hint.MessageLabel.Color = damageType switch
        {
            DamageType.Extra => hintSettings.TextExtraColor,
            DamageType.Critical => hintSettings.TextCriticalColor,
            _ => hintSettings.TextColor,
        };
        hint.Show(delay);
    }

    public void ShowHealHint(Vector3 position, string message, Vector3 offsetDirection)
    {
        var hint = Prepare(position + offsetDirection * hintSettings.HealOffsetDistance, message, null, 0f);
        hint.MessageLabel.Color = hintSettings.TextHealColor;
        hint.Show(0f);
    }

    public Vector3[] GeneratePath(Vector3 startPosition) => GenerateDirectionPath(startPosition, Chance.Shared.NextSingle() >= 0.5f ? 1 : -1);

    /// <param name="direction">1 flies right, -1 left.</param>
    public Vector3[] GenerateDirectionPath(Vector3 startPosition, int direction) => [startPosition + Flight(Chance.Shared, direction)];

    protected override void OnEnable() => ScreenLabels.Current.AddFacing(FaceWhileShowing);

    // Numbers that were cut short would stay on the trooper for its next life.
    protected override void OnDisable()
    {
        ScreenLabels.Current.RemoveFacing(FaceWhileShowing);
        Array.ForEach(hints.ToArray(), Return);
    }

    private void FaceWhileShowing()
    {
        if (hints.Count == 0)
            return;

        FaceCamera();
        visibility.Alpha = Shown;
    }

    private void FaceCamera()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = MathF.Max(Vector3.Distance(camera.Object.Position, Object.Position), 1f);
        Object.Rotation = camera.Object.Rotation;
        Object.LocalScale = new Vector3(2f * distance * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegToRad) / ReferenceHeight);
    }

    private DamageHint Prepare(Vector3 position, string message, DamageType? damageType, float delay)
    {
        FaceCamera();
        visibility.Alpha = Shown;
        var hint = HintPrefab.Take(Object);
        hint.Controller = this;
        hint.MessageLabel.Text = message;
        var scale = hintSettings.InitScale.XY * (damageType == DamageType.Extra ? hintSettings.ExtraHintScaleFactor : 1f);
        var ink = hint.MessageLabel.InkArea.Size * scale + new Vector2(Gap);
        // The scatter is across the world's x and y axes, here in the controller's units.
        var hit = Object.PointToLocal(position) with { Z = 0f };
        var (across, up) = ((Object.PointToLocal(position + Vector3.UnitX) with { Z = 0f }) - hit, (Object.PointToLocal(position + Vector3.UnitY) with { Z = 0f }) - hit);
        var spread = Vector2.Abs(across.XY * hintSettings.SpawnDispersionRadius) + Vector2.Abs(up.XY * 0.5f);
        FindTaken(Rect.Between(hit.XY - spread - new Vector2(0f, -LowestRow * ink.Y), hit.XY + spread + new Vector2(0f, HighestRow * ink.Y)), ink);
        Foresee();

        var (start, flight, least) = (Vector3.Zero, Vector3.Zero, float.MaxValue);
        for (var draw = 0; draw < Rows.Length * DrawsPerRow && least > 0f; draw++)
        {
            // The first draw takes from the battle's own source as every number always has; the others would shift it.
            var random = draw == 0 ? Chance.Shared : layoutChance;
            var scatter = across * (random.Range(-1f, 1f) * hintSettings.SpawnDispersionRadius) + up * random.Range(0f, 0.5f);
            var from = hit + scatter + new Vector3(0f, Rows[draw / DrawsPerRow] * ink.Y, 0f);
            var to = Flight(random, random.NextSingle() >= 0.5f ? 1 : -1);
            var covered = Covered(from, from + to, ink, delay, least);
            if (covered < least)
            {
                (start, flight, least) = (from, to, covered);
            }
        }

        hint.Object.LocalPosition = start;
        hint.Setup(message, hintSettings, damageType, [start + flight]);
        hint.ShowFinished += Return;
        hints.Add(hint);
        return hint;
    }

    /// <summary>Where the numbers now showing will be at each of the moments, and all that each will cover from now on.</summary>
    private void Foresee()
    {
        ahead.Clear();
        sweeps.Clear();
        foreach (var other in hints)
        {
            Rect? sweep = null;
            foreach (var moment in Moments)
            {
                var area = other.AreaIn(moment);
                ahead.Add(area ?? default);
                sweep = area is not { } seen ? sweep : sweep is not { } so ? seen : Rect.Between(Vector2.Min(so.Min, seen.Min), Vector2.Max(so.Max, seen.Max));
            }

            sweeps.Add(sweep ?? default);
        }
    }

    /// <summary>Sideways and up, within the dispersions of the settings.</summary>
    private Vector3 Flight(Random random, int direction) => new(
        hintSettings.HintFlyWidthDispersion * random.Range(0.5f, 1f) * direction,
        hintSettings.HintFlyHeightDispersion * random.Range(0.5f, 1f),
        0f);

    /// <summary>How much of a new number's way lies on the others, summed over its life, in square units; at least the bound once past it.</summary>
    private float Covered(Vector3 from, Vector3 to, Vector2 ink, float delay, float bound)
    {
        // Only what lies across its whole way can lie on it at some moment.
        var reach = ink * hintSettings.UpScaleMultiplier / 2f;
        var way = Rect.Between(Vector2.Min(from.XY, to.XY) - reach, Vector2.Max(from.XY, to.XY) + reach);
        near.Clear();
        nearHints.Clear();
        foreach (var other in taken)
        {
            if (Common(way, other) > 0f)
                near.Add(other);
        }

        for (var other = 0; other < sweeps.Count; other++)
        {
            if (Common(way, sweeps[other]) > 0f)
                nearHints.Add(other);
        }

        var covered = 0f;
        for (var step = 0; step < Moments.Length && covered < bound && near.Count + nearHints.Count > 0; step++)
        {
            var moment = Moments[step];
            if (DamageHint.AreaAt(hintSettings, from, to, ink, moment, moment - delay) is not { } area)
                continue;

            foreach (var other in nearHints)
                covered += Common(area, ahead[other * Moments.Length + step]);

            foreach (var other in near)
            {
                covered += Common(area, other);
            }
        }

        return covered;

        static float Common(Rect a, Rect b)
        {
            var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
            return size.X > 0f && size.Y > 0f ? size.X * size.Y : 0f;
        }
    }

    /// <summary>
    /// The labels on the screen within a number's reach of where it may start, other than this trooper's numbers, the panels and
    /// what lies beyond the screen, in the controller's units.
    /// </summary>
    private void FindTaken(Rect starts, Vector2 ink)
    {
        taken.Clear();
        if (Camera.Main is not { } camera || camera.WorldToScreen(Object.Position) is not { Z: > 0f } origin)
            return;

        var aside = camera.WorldToScreen(Object.PointToWorld(Vector3.UnitX * 100f));
        var pixels = aside.Z > 0f ? Vector2.Distance(aside.XY, origin.XY) / 100f : 0f;
        if (pixels <= 0f)
            return;

        var reach = new Vector2(hintSettings.HintFlyWidthDispersion, hintSettings.HintFlyHeightDispersion) + ink * hintSettings.UpScaleMultiplier;
        var around = Rect.Between(starts.Min - reach, starts.Max + reach);
        foreach (var (area, _, label) in ScreenLabels.Current.Placed)
        {
            if (label is not DamageHint hint || !hints.Contains(hint))
                Take(area);
        }

        // A number keeps off the panels of the HUD and inside the screen, under the top row, as far as the draws allow.
        foreach (var panel in ScreenLabels.Current.Panels)
            Take(panel);

        // The player's own trooper stands by the crosshair and is watched all the time: its numbers show round it, not on it.
        if (Object.GetInParents<NetworkCharacter>() is LocalCharacter own && Drawn(camera, own) is { } trooper)
            Take(trooper);

        var (screen, ceiling) = (Display.Size, ScreenLabels.Ceiling);
        Take(new Rect(-screen.X, -screen.Y, screen.X, screen.Y * 3f));
        Take(new Rect(screen.X, -screen.Y, screen.X, screen.Y * 3f));
        Take(new Rect(0f, -screen.Y, screen.X, screen.Y));
        Take(new Rect(0f, ceiling, screen.X, screen.Y * 2f - ceiling));

        void Take(Rect area)
        {
            var local = Rect.Between((area.Min - origin.XY) / pixels, (area.Max - origin.XY) / pixels);
            if (local.Overlaps(around))
                taken.Add(local);
        }
    }

    /// <summary>Where the trooper and its weapon are drawn, in screen pixels; null while some of it is behind the lens.</summary>
    private static Rect? Drawn(Camera camera, NetworkCharacter trooper)
    {
        var bounds = Bounds.Empty;
        var (body, weapon) = (trooper.CharacterCommon.TrooperAvatar.RenderView, trooper.CharacterView.WeaponView.RenderView);
        foreach (var view in (ReadOnlySpan<RenderView>)[body, weapon])
        {
            foreach (var part in view.InitialMaterials)
            {
                if (part.Renderer.IsRunning)
                    bounds = bounds.Include(part.Renderer.Bounds);
            }
        }

        if (bounds.IsEmpty)
            return null;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1));
            if (camera.WorldToScreen(point) is not { Z: > 0f } seen)
                return null;

            (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
        }

        return Rect.Between(low, high);
    }

    private void Return(DamageHint hint)
    {
        hints.Remove(hint);
        hint.ShowFinished -= Return;
        Pools.Return(hint);
    }
}
