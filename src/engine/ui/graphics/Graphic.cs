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
    protected bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Revision++;
        }
    } = true;

    /// <summary>Counts the changes to what this shows, so that the painter can tell a picture that may be reused.</summary>
    internal int Revision { get; private set; }

    /// <summary>Shows something that changes without telling, such as live 3D: it is drawn anew in every frame.</summary>
    protected internal virtual bool IsLive => false;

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

    /// <summary>
    /// Gets ready to draw at the painter's present scale and says where the drawing may reach, in local space. By default that
    /// is <see cref="DrawnArea"/> with a margin for shadows and skews.
    /// </summary>
    protected internal virtual Rect Prepare(UiPainter painter) => UiSpace.Grow(DrawnArea, UiPainter.CullMargin);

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
