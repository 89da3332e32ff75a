namespace Corvane.FieldStrike.UI;

/// <summary>Keeps its rectangle inside the part of the screen that no notch covers.</summary>
public sealed class SetCanvasBound : UiComponent
{
    /// <summary>A safe area that is narrower than the screen is widened on each side by the screen's width over this.</summary>
    private const int WideningDivisor = 56;

    private Rect lastSafeArea;

    public bool MarginX { get; init; } = true;
    public bool MarginY { get; init; } = true;

    public Rect GetSafeArea() => Display.SafeArea;

    public void RefreshSafeArea()
    {
        if (GetSafeArea() != lastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    public void ApplySafeArea(Rect area)
    {
        lastSafeArea = area;
        area = MarginX ? area : area with { X = 0f, Width = Display.Width };
        area = MarginY ? area : area with { Y = 0f, Height = Display.Height };
        var widening = new Vector2(area.Width < Display.Width ? Display.Width / WideningDivisor : 0, 0f);
        Rect.AnchorMin = (area.Min - widening) / Display.Size;
        Rect.AnchorMax = (area.Max + widening) / Display.Size;
    }

    protected override void OnCreate() => RefreshSafeArea();
}

/// <summary>An aid that steps through safe-area presets. It reports the screen's real area for each of them.</summary>
public sealed class SafeAreaTest
{
    private const int Presets = 2;

    public event Action? OnAreaChanged;

    public int Index { get; private set; } = Presets;

    public Rect GetSafeArea() => Display.SafeArea;

    public void ChangeSafeArea()
    {
        Index = (Index + 1) % (Presets + 1);
        OnAreaChanged?.Invoke();
    }
}
