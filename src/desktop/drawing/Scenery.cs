namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>The static renderers, merged, and merged again whenever their set changes.</summary>
internal sealed class Scenery(Gpu gpu)
{
    public List<StaticBatch> Batches { get; private set; } = [];

    /// <summary>Around the batches that cast shadows.</summary>
    public Bounds CasterBounds { get; private set; } = Bounds.Empty;

    public int Stamp { get; private set; }

    public static bool Casts(StaticBatch batch) => batch.CastsShadows && !batch.Material.BodyState.Blends;

    public void Refresh()
    {
        if (Stamp == DrawList.Current.StaticStamp)
            return;

        foreach (var batch in Batches)
            gpu.Meshes.Release(batch.Mesh);
        Stamp = DrawList.Current.StaticStamp;
        Batches = StaticBatch.Merge(DrawList.Current.Static);
        CasterBounds = Batches.Where(Casts).Aggregate(Bounds.Empty, (bounds, batch) => bounds.Include(batch.Mesh.Bounds));
    }
}
