namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>The static renderers, merged in the background whenever their set changes; a change shows a few frames later.</summary>
internal sealed class Scenery(Gpu gpu)
{
    private (int Stamp, Task<List<StaticBatch>> Work)? merging;

    public List<StaticBatch> Batches { get; private set; } = [];

    /// <summary>Around the batches that cast shadows.</summary>
    public Bounds CasterBounds { get; private set; } = Bounds.Empty;

    public int Stamp { get; private set; }

    public static bool Casts(StaticBatch batch) => batch.CastsShadows && !batch.Material.BodyState.Blends;

    public void Refresh()
    {
        var drawList = DrawList.Current;
        if (merging is null && Stamp != drawList.StaticStamp)
            merging = (drawList.StaticStamp, StaticBatch.Merge(drawList.Static));
        if (merging is not { Work.IsCompleted: true } done)
            return;

        foreach (var batch in Batches)
            gpu.Meshes.Release(batch.Mesh);
        (merging, Stamp) = (null, done.Stamp);
        Batches = done.Work.GetAwaiter().GetResult();
        CasterBounds = Batches.Where(Casts).Aggregate(Bounds.Empty, (bounds, batch) => bounds.Include(batch.Mesh.Bounds));
    }
}
