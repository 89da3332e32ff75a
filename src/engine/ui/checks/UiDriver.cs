namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Works the interface as a player would: it finds a control by its object's name and clicks where it is drawn.</summary>
public static class UiDriver
{
    /// <summary>The active rectangles of the screen canvases, in drawing order.</summary>
    public static IEnumerable<UiRect> Shown =>
        UiSystem.Current.Canvases.Where(canvas => !canvas.IsInWorld).SelectMany(canvas => ShownUnder(canvas.Rect));

    public static IEnumerable<string> ShownTexts =>
        Shown.Select(rect => rect.Graphic).OfType<UiText>().Where(text => text.Enabled).Select(text => text.Text);

    /// <summary>The topmost active rectangle of that name. "Parent/Name" asks for an ancestor too, however far up.</summary>
    public static UiRect? Find(string name) =>
        Shown.LastOrDefault(rect => rect.Name == name) ?? Shown.LastOrDefault(rect => Matches(rect, name.Split('/')));

    /// <summary>A point of the screen at which the pointer meets the rectangle; null when it is covered or out of sight.</summary>
    public static Vector2? ReachablePoint(UiRect rect)
    {
        UiLayout.Settle();
        var area = rect.WorldArea;
        var handler = rect.GetInParents<IPointerTarget>() as Component;
        float[] fractions = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];
        return fractions
            .SelectMany(_ => fractions, (y, x) => (Vector2?)(area.Min + area.Size * new Vector2(x, y)))
            .FirstOrDefault(point => Display.SafeArea.Contains(point!.Value)
                && UiSystem.Current.Pointer.HitTest(point.Value) is { } hit
                && (handler is null ? hit.IsUnder(rect) : (hit.GetInParents<IPointerTarget>() as Component)?.Object == handler.Object));
    }

    /// <summary>Clicks the control of that name. Throws when there is none or something covers it.</summary>
    public static void Click(this HeadlessHost host, string name) =>
        host.Click(Find(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is shown."));

    public static void Click(this HeadlessHost host, ISceneNode control)
    {
        var rect = (UiRect)control.Object;
        if (ReachablePoint(rect) is not { } point)
        {
            var cover = UiSystem.Current.Pointer.HitTest(rect.WorldArea.Center);
            throw new InvalidOperationException(
                $"{rect} cannot be clicked: it is {(cover is null ? "out of sight" : $"covered by {cover}")}.");
        }

        host.Click(point);
    }

    private static IEnumerable<UiRect> ShownUnder(UiRect rect) =>
        rect.Children.OfType<UiRect>().Where(child => child is { IsActiveSelf: true, IsDoomed: false }).SelectMany(ShownUnder).Prepend(rect);

    private static bool Matches(SceneObject node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        for (var above = node.Parent; names.Length > 1 && above is not null; above = above.Parent)
        {
            if (Matches(above, names[..^1]))
                return true;
        }

        return names.Length == 1;
    }
}
