/*
 * Queue climbs from a changed rectangle to the root of its layout tree and puts that on the host's
 * waiting list, which Settle empties in passes. For each root, Rebuild measures from the children
 * up, lets a self-sizing root fit itself, and arranges from the root down, all for one axis before
 * the other. The waiting list, the count and the flag against nested runs are shared through
 * State.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Lays out the trees that have changed, and only those: widths first, then heights.</summary>
public static class UiLayout
{
    /// <summary>A tree that is resized queues the trees inside it, so nesting takes several passes.</summary>
    private const int MaxPasses = 16;

    /// <summary>How many trees this host has laid out.</summary>
    public static int RebuildCount => PerHost<State>.Instance.RebuildCount;

    /// <summary>Lays out everything that is waiting.</summary>
    public static void Settle()
    {
        var state = PerHost<State>.Instance;
        // A call from within a layout returns at once; trees queued meanwhile are left to the loop
        // already running.
        if (state.IsSettling)
            return;

        state.IsSettling = true;
        try
        {
            // Trees still waiting after the last pass stay in the list for the next call.
            for (var pass = 0; pass < MaxPasses && state.Waiting.Count > 0; pass++)
                RunPass(state);
        }
        finally
        {
            state.IsSettling = false;
        }
    }

    /// <summary>What the rectangle's sources ask for together, given what its children asked for at the last layout.</summary>
    public static LayoutSize SizeOf(UiRect rect, Axis axis)
    {
        var values = new Vector3(-1f);
        var priorities = new Vector3(float.MinValue);
        for (var i = 0; i < rect.Components.Count; i++)
        {
            if (rect.Components[i] is not (ILayoutSource source and Component { Enabled: true }))
                continue;

            var size = source.Measure(axis);
            var asked = new Vector3(size.Min, size.Preferred, size.Flexible);
            for (var v = 0; v < 3; v++)
            {
                var priority = source.LayoutPriority;
                // Minimum, preference and weight are decided separately. A preference of 80 at
                // priority 0 loses to 50 at priority 1; at equal priority the larger wins.
                // Negative values are passed over, and -1 remains if no source sets one.
                if (asked[v] >= 0f && (priority > priorities[v] || (priority == priorities[v] && asked[v] > values[v])))
                    (values[v], priorities[v]) = (asked[v], priority);
            }
        }

        return new LayoutSize(values.X, values.Y, values.Z);
    }

    internal static void Queue(UiRect rect)
    {
        var root = RootOf(rect);
        // Without a group or a self-sizer at the root there is nothing to lay out.
        if (root.IsLayoutQueued || root.IsDoomed || (root.LayoutGroup is null && root.Get<ISelfSizer>() is null))
            return;

        root.IsLayoutQueued = true;
        PerHost<State>.Instance.Waiting.Add(root);
    }

    /// <summary>
    /// Climbs while the parent has a layout group, and stops at a rectangle that ignores layout,
    /// which is a root of its own.
    /// </summary>
    private static UiRect RootOf(UiRect rect) =>
        !rect.IgnoresLayout && rect.ParentRect is { LayoutGroup: not null } parent ? RootOf(parent) : rect;

    private static int DepthOf(SceneObject node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;

    private static void RunPass(State state)
    {
        // Sorted deepest first but taken from the end, so outer trees come before the trees inside
        // them, whose size they may change. Trees queued during the pass are added behind the
        // index and wait for the next pass.
        state.Waiting.Sort(static (a, b) => DepthOf(b) - DepthOf(a));
        for (var i = state.Waiting.Count - 1; i >= 0; i--)
        {
            var rect = state.Waiting[i];
            state.Waiting.RemoveAt(i);
            // Cleared before the rebuild, so that a change made during it can queue the tree
            // again.
            rect.IsLayoutQueued = false;
            if (rect.IsDestroyed)
                continue;

            // The tree may have gained an outer group since it was queued; then the present root
            // is queued in its place.
            if (RootOf(rect) != rect)
            {
                Queue(rect);
                continue;
            }

            state.RebuildCount++;
            // Heights can depend on widths, as in a grid that fits its columns to its width, so
            // the horizontal axis must be finished first.
            Rebuild(rect, Axis.Horizontal);
            Rebuild(rect, Axis.Vertical);
        }
    }

    private static void Rebuild(UiRect root, Axis axis)
    {
        Measure(root, axis);
        // Fit reads what Measure has just stored, and Arrange shares out the size that Fit sets,
        // so the three can't change places.
        if (root.Get<ISelfSizer>() is { } sizer and Component { Enabled: true })
            sizer.Fit(axis);
        Arrange(root, axis);
    }

    private static void Measure(UiRect rect, Axis axis)
    {
        if (rect.LayoutGroup is { } group)
        {
            // Members are collected and measured first, because the group's own Measure, called by
            // SizeOf below, adds up their stored sizes.
            group.CollectMembers();
            foreach (var member in group.Members)
                Measure(member, axis);
        }

        rect.Measured[(int)axis] = SizeOf(rect, axis);
    }

    private static void Arrange(UiRect rect, Axis axis)
    {
        if (rect.LayoutGroup is not { } group)
            return;

        // The group goes before its members' own groups, which share out the length that it gives
        // them.
        group.Arrange(axis);
        foreach (var member in group.Members)
            Arrange(member, axis);
    }

    private sealed class State
    {
        public List<UiRect> Waiting { get; } = [];
        public bool IsSettling { get; set; }
        public int RebuildCount { get; set; }
    }
}
