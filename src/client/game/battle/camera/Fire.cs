namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// A fire's flames, such as a brazier's, with what glows at their foot. They fade while they stand between the lens and the trooper
/// that it follows: right at a brazier's bowl no place behind the trooper sees it past them.
/// </summary>
/// <param name="room">Where the flames rise: round an upright line through its middle, as wide as it.</param>
/// <param name="glow">What glows with them, drawn apart from the map so that it fades with them.</param>
public sealed class Fire(Bounds room, MeshRenderer? glow) : Component
{
    /// <summary>How far they fade: the player still sees that they burn, and where.</summary>
    private const float MostFade = 0.8f;

    private readonly List<ParticleEmitter> emitters = [];
    private Material? worn;
    private Material? glass;

    /// <summary>Those of the loaded map.</summary>
    public static IReadOnlyList<Fire> All => PerHost<Hearths>.Existing?.Fires ?? [];

    public Bounds Room => room;

    public MeshRenderer? Glow => glow;

    /// <summary>0 as they burn, 1 as far as they fade.</summary>
    public float Amount { get; private set; }

    public bool Holds(Vector3 point) =>
        point.Y >= room.Min.Y && point.Y <= room.Max.Y && (point - room.Center).Flat.Length() <= room.Extents.X;

    /// <summary>Whether a point of the straight way from one to the other lies in the flames, the ends too.</summary>
    public bool StandsBetween(Vector3 from, Vector3 to)
    {
        const int Steps = 24;
        if (!room.Overlaps(Bounds.Empty.Include(from).Include(to)))
            return false;

        for (var step = 0; step <= Steps; step++)
        {
            if (Holds(Vector3.Lerp(from, to, step / (float)Steps)))
                return true;
        }

        return false;
    }

    /// <summary>Fades towards <paramref name="goal"/>, by at most <paramref name="step"/>.</summary>
    public void FadeTowards(float goal, float step)
    {
        var amount = Scalar.StepTowards(Amount, goal, step);
        if (amount != Amount)
            Show(amount);
    }

    protected override void OnEnable()
    {
        PerHost<Hearths>.Instance.Fires.Add(this);
        emitters.Clear();
        Object.CollectInChildren(emitters, includeInactive: true);
        worn = glow?.Material;
    }

    protected override void OnDisable()
    {
        Show(0f);
        PerHost<Hearths>.Instance.Fires.Remove(this);
    }

    private void Show(float amount)
    {
        Amount = amount;
        var seen = 1f - amount * MostFade;
        foreach (var emitter in emitters)
            emitter.Tint = Color.White.WithAlpha(seen);

        if (glow is null || worn is null)
            return;

        if (amount <= 0f)
        {
            glow.Material = worn;
            return;
        }

        glass ??= new Material(Shader.Lit) { State = DrawState.Transparent, LensFade = worn.LensFade };
        glass.Color = Color.White.WithAlpha(seen);
        glow.Material = glass;
    }

    private sealed class Hearths
    {
        public List<Fire> Fires { get; } = [];
    }
}
