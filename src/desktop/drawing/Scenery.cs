namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// The static renderers, merged in the background whenever their set changes; a change shows a few frames later. The merged batches'
/// light is then worked out in the background too, and again whenever the light changes.
/// </summary>
internal sealed class Scenery(Gpu gpu)
{
    private (int Stamp, Task<List<StaticBatch>> Work)? merging;
    private (SceneryLight Light, List<StaticBatch> Batches, Task<Mesh?[]> Work)? baking;
    private (SceneryLight Light, Mesh?[] Meshes)? baked;

    public List<StaticBatch> Batches { get; private set; } = [];

    /// <summary>Around the batches that cast shadows.</summary>
    public Bounds CasterBounds { get; private set; } = Bounds.Empty;

    public int Stamp { get; private set; }

    /// <summary>The height of the lowest batch, under which nothing takes a shadow; NaN while there are none.</summary>
    public float Floor { get; private set; } = float.NaN;

    public static bool Casts(StaticBatch batch) => batch.CastsShadows && !batch.Material.BodyState.Blends;

    /// <summary>The batch with its light worked out under this light, if it has been and its look allows.</summary>
    public Mesh? BakedMesh(int index, in SceneryLight light) =>
        baked is { } done && done.Light == light ? done.Meshes[index] : null;

    public void Refresh()
    {
        var drawList = DrawList.Current;
        if (merging is null && Stamp != drawList.StaticStamp)
            merging = (drawList.StaticStamp, StaticBatch.Merge(drawList.Static));
        if (merging is { Work.IsCompleted: true } merged)
        {
            foreach (var batch in Batches)
                gpu.Meshes.Release(batch.Mesh);
            ReleaseBaked();
            (merging, Stamp) = (null, merged.Stamp);
            Batches = merged.Work.GetAwaiter().GetResult();
            Floor = Batches.Count == 0 ? float.NaN : Batches.Min(static batch => batch.Mesh.Bounds.Min.Y);
            CasterBounds = Batches.Where(Casts).Aggregate(Bounds.Empty, (bounds, batch) => bounds.Include(batch.Mesh.Bounds));
        }

        Bake(SceneryLight.Of(Stage.Active.Lighting));
    }

    private void Bake(SceneryLight light)
    {
        if (baking is null && baked?.Light != light && Batches.Count > 0)
        {
            var batches = Batches;
            baking = (light, batches, Host.Current.RunInBackground(() => batches.Select(light.Bake).ToArray()));
        }

        if (baking is not { Work.IsCompleted: true } done)
            return;

        baking = null;
        if (done.Batches != Batches)
            return;

        ReleaseBaked();
        baked = (done.Light, done.Work.GetAwaiter().GetResult());
    }

    private void ReleaseBaked()
    {
        foreach (var mesh in baked?.Meshes ?? [])
        {
            if (mesh is not null)
                gpu.Meshes.Release(mesh);
        }

        baked = null;
    }
}
