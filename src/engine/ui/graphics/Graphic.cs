namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>What a rectangle shows. A rectangle has at most one.</summary>
public abstract class Graphic : UiComponent
{
    private Routine? crossFade;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>An opacity apart from the colour's.</summary>
    public float Fade { get; set; } = 1f;

    /// <summary>Whether the pointer stops here or goes through to what lies below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>True from a change until the next drawing.</summary>
    protected bool IsDirty { get; set; } = true;

    public void MarkDirty() => IsDirty = true;

    /// <summary>Moves <see cref="Fade"/> in real time, in place of any cross-fade under way.</summary>
    public void CrossFade(float target, float seconds)
    {
        crossFade?.Stop();
        crossFade = Routine.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var (from, start) = (Fade, Clock.RealTime); Clock.RealTime < start + seconds;)
            {
                Fade = Scalar.Lerp(from, target, (Clock.RealTime - start) / seconds);
                yield return Wait.Frame;
            }

            Fade = target;
        }
    }

    /// <summary>Where this may draw, in local space: its rectangle, unless what it shows may reach beyond.</summary>
    protected internal virtual Rect DrawnArea => Rect.Area;

    /// <summary>Draws in local space with y pointing down. The painter's paint has the opacity and the colour filter set.</summary>
    protected internal abstract void Draw(UiPainter painter);

    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return IsDirty = true;
    }

    protected override void OnCreate() =>
        Rect.Graphic = Rect.Graphic is null
            ? this
            : throw new InvalidOperationException($"{Object} shows a {Rect.Graphic.GetType().Name} already.");

    protected override void OnDestroy() => Rect.Graphic = null;
}
