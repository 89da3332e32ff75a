namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>A named value that one control sets. Disposing it takes the name back.</summary>
public sealed class VirtualAxis : IDisposable
{
    internal VirtualAxis(string name) => Name = name;

    public string Name { get; }
    public float Value { get; set; }

    public void Dispose() => VirtualInput.Axes.Remove(this);
}

/// <summary>A named switch that one control holds. Disposing it takes the name back.</summary>
public sealed class VirtualButton : IDisposable
{
    internal VirtualButton(string name) => Name = name;

    public string Name { get; }
    public bool IsHeld { get; set; }

    public void Dispose() => VirtualInput.Buttons.Remove(this);
}

/// <summary>
/// Axes and buttons by name. Several controls may feed one name, say the mouse and the look pad: axes add up, and any holder holds.
/// </summary>
public static class VirtualInput
{
    internal static List<VirtualAxis> Axes => PerHost<List<VirtualAxis>>.Instance;
    internal static List<VirtualButton> Buttons => PerHost<List<VirtualButton>>.Instance;

    public static VirtualAxis RegisterAxis(string name)
    {
        Axes.Add(new VirtualAxis(name));
        return Axes[^1];
    }

    public static VirtualButton RegisterButton(string name)
    {
        Buttons.Add(new VirtualButton(name));
        return Buttons[^1];
    }

    public static bool HasAxis(string name)
    {
        foreach (var axis in Axes)
        {
            if (axis.Name == name)
                return true;
        }

        return false;
    }

    public static bool HasButton(string name) => AnyButton(name, heldOnly: false);

    /// <summary>0 for a name that nobody feeds.</summary>
    public static float ReadAxis(string name)
    {
        var sum = 0f;
        foreach (var axis in Axes)
            sum += axis.Name == name ? axis.Value : 0f;
        return sum;
    }

    public static bool IsHeld(string name) => AnyButton(name, heldOnly: true);

    private static bool AnyButton(string name, bool heldOnly)
    {
        foreach (var button in Buttons)
        {
            if (button.Name == name && (button.IsHeld || !heldOnly))
                return true;
        }

        return false;
    }
}
