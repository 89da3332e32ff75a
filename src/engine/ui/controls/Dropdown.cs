/*
 * Holds a chosen index that stays within the options, and shows its text in the caption. Opening
 * lays a full-canvas button under the list, so a click beside the list closes it. That cover is
 * the list's parent and also the open flag: destroying it removes both, and disabling the control
 * does so too.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A button that shows the chosen option and opens the list of all.</summary>
/// <param name="buildList">Makes the open list; each of its rows calls <see cref="Choose"/>.</param>
public sealed class Dropdown(UiText caption, Func<Dropdown, UiRect> buildList) : UiButton
{
    private const float Gap = 4f;

    private int value;
    private UiRect? cover;

    /// <summary>Raised when the player or code changes the value.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Clamps the old index to the new options and rewrites the caption, without raising
            // Changed.
            SetQuietly(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            // Compares after clamping: setting 5 with three options and index 2 chosen raises
            // nothing.
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public bool IsOpen => cover is not null;

    public void SetQuietly(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void Choose(int index)
    {
        // Closes first, so that handlers of Changed find the list shut.
        Close();
        Value = index;
    }

    public void Open()
    {
        if (IsOpen || Rect.Canvas is not { } canvas)
            return;

        cover = new UiRect("Dropdown list", canvas.Object);
        cover.Stretch();
        cover.Add<UiButton>().Clicked += Close;

        var list = new UiTemplate<UiRect>(() => buildList(this)).Create(cover);
        var own = Maths.Rect.Between(cover.ScreenToLocal(Rect.WorldArea.Min), cover.ScreenToLocal(Rect.WorldArea.Max));
        // With the cover's bottom at -540, own.Y at -400 and a list 150 high, -554 falls below it,
        // so the list opens upwards.
        var opensDown = own.Y - Gap - list.Height >= cover.Area.Y;
        // The pivot becomes the edge facing the button; it is set before the position, which
        // places the pivot.
        list.Pivot = new Vector2(0.5f, opensDown ? 1f : 0f);
        list.Resize(new Vector2(own.Width, list.Height));
        list.LocalPosition = new Vector3(own.Center.X, opensDown ? own.Y - Gap : own.Max.Y + Gap, 0f);
    }

    public void Close()
    {
        cover?.Destroy();
        cover = null;
    }

    protected override void OnCreate() => Acknowledged += Open;

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
