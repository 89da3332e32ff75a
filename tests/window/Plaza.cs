/*
 * Fills the active stage with a fixed scene: a ring of houses around a paved square, far rocks,
 * nine standing figures and a player with a camera behind him. Build puts it together from two
 * static meshes, which Town and Land shape with the pieces in Props, and returns the camera so
 * that callers can change its effects. A host must be open before it is called.
 */
namespace Corvane.FieldStrike.WindowCheck;

/// <summary>A town square with ten figures, about as heavy to draw as a battle.</summary>
internal static class Plaza
{
    public static readonly Color Friend = Color.Hex(0x3FB4FF);
    public static readonly Color Enemy = Color.Hex(0xFF5147);

    /// <summary>
    /// Walls and Trims are read with the same index, i % 7, so they must keep equal lengths and
    /// matching order.
    /// </summary>
    private static readonly uint[] Walls = [0xF2A65A, 0xF3E3BE, 0xE8705A, 0xF6EBD6, 0xE9D9B4, 0xF0CB5C, 0x55AFAE];
    private static readonly uint[] Trims = [0x2F9C93, 0xC9573A, 0x8C3B30, 0xB9803F, 0x3F74B5, 0x8A6BB0, 0xF4B731];

    public static Camera Build()
    {
        Stage.Active.Lighting.ShadowArea = new Bounds(new Vector3(-45f, 0f, -35f), new Vector3(45f, 12f, 55f));
        new SceneObject("Town").AddMesh(Town(), isStatic: true);
        new SceneObject("Land").AddMesh(Land(), isStatic: true).CastsShadows = false;
        // At 0.08 m the disc lies just above the paving, whose tiles end at 0.05 m, so the two
        // surfaces don't coincide.
        new SceneObject("Zone").AddMesh(
            new MeshBuilder().Disc(new(0f, 0.08f, 13f), 3f, Friend, 2.8f, 40).Build(), Material.Transparent(Color.White));

        (float X, float Z)[] places =
            [(-3.6f, 9f), (1f, 11f), (3.4f, 7.6f), (7f, 13.5f), (-8f, 19f), (-3f, 22f), (-6f, 14f), (4f, 20f), (9f, 18f)];
        // Even places are friends and odd ones enemies turned by 180 degrees, each 4 degrees
        // further round: the fourth, i 3, faces 192 degrees.
        foreach (var (i, place) in places.Index())
            Figure.Create(new Vector3(place.X, 0.05f, place.Z), i % 2 * 180f + i * 4f, i % 2 == 0 ? Friend : Enemy);

        var player = Figure.Create(Vector3.Zero, 0f, Friend, new Material()).Object;
        // As a child of the player, the camera keeps its place behind his right shoulder wherever
        // he goes.
        var lens = player.AddChild("Camera", new Vector3(0.75f, 1.75f, -2.7f));
        lens.LocalAngles = new Vector3(2f, 0f, 0f);
        player.Add<Walker>();
        return lens.Add<Camera>();
    }

    private static Mesh Town()
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // Subtracting 3 puts house 3 straight ahead. It and house 10, opposite, stand 24 m
            // from the centre at z 9 instead of 20, so house 3 is at z 33, right under the tower
            // built below.
            var turn = Quaternion.Euler(0f, (i - 3) * 360f / 14f, 0f);
            using (b.At(new Vector3(0f, 0f, 9f) + turn * new Vector3(0f, 0f, i % 7 == 3 ? 24f : 20f), turn))
                Props.House(b, new Vector3(i % 2 == 0 ? 7.4f : 9.7f, i % 3 == 1 ? 4.2f : 6.6f, 6f), Color.Hex(Walls[i % 7]), Color.Hex(Trims[i % 7]));
        }

        b.Box(new(0f, 9.5f, 33f), new(3f, 6f, 3f), Color.Hex(0xF6EBD6), 0.1f);
        b.Box(new(0f, 10.8f, 31.5f), new(0.9f, 1.6f, 0.1f), Color.Hex(0x4A382E));
        b.Box(new(0f, 12.5f, 33f), new(3.6f, 0.3f, 3.6f), Color.Hex(0xC9573A), 0.05f).Dome(new(0f, 12.6f, 33f), new(1.5f), Color.Hex(0x3AA79C));
        Props.Bunting(b, new(-16f, 7f, 16f), new(16f, 7f, 16f));
        Place(-4.2f, 4.6f, 12f, () => Props.Crate(b, 1.1f));
        Place(-3f, 4.4f, -8f, () => Props.Crate(b, 1.1f));
        // Place works at ground level, so this crate is set by hand at 1.1 m, the height of the
        // two crates it rests on.
        using (b.At(new Vector3(-3.7f, 1.1f, 4.6f), new Vector3(0f, 25f, 0f)))
            Props.Crate(b, 0.85f);
        Place(4.6f, 5.6f, 0f, () => Props.Barrel(b, Color.Hex(0xC8402F)));
        Place(5.35f, 5.8f, 0f, () => Props.Barrel(b, Color.Hex(0x3468A8)));
        Place(3.4f, 8.6f, 6f, () => Props.Sandbags(b));
        Place(-3f, 17f, -10f, () => Props.Sandbags(b));
        foreach (var (x, z) in ((float, float)[])[(-8f, 11f), (8.6f, 9f), (5f, 22f), (-5.5f, 25f), (7f, 0f)])
            Place(x, z, x * 40f, () => Props.Palm(b, 6.5f));

        // The fixed seed gives the same scene in each run. Tufts, rocks and tiles draw from it in
        // turn, so an extra draw shifts all that follow.
        var random = new Random(3);
        for (var i = 0; i < 260; i++)
        {
            Place(random.Range(-16f, 16f), random.Range(-6f, 26f), i * 31f, () => Props.Tuft(b));
            b.Rock(new(random.Range(-16f, 16f), 0.02f, random.Range(-6f, 26f)), new Vector3(1f, 0.6f, 1f) * random.Range(0.03f, 0.09f), Color.Hex(0xB89B78), i, 5);
        }

        // The remainder gives the column and the whole quotient the row: tile 37 lands at x 2.5, z
        // 10.5.
        for (var tile = 0; tile < 100; tile++)
            b.Box(new(tile % 10 - 4.5f, 0f, tile / 10 + 7.5f), new(0.95f, 0.1f, 0.95f), Color.Hex(0xDCC6A4).Shade(random.Range(0.92f, 1.04f)), 0.02f);
        return b.Build();

        void Place(float x, float z, float yaw, Action draw)
        {
            using (b.At(new Vector3(x, 0f, z), new Vector3(0f, yaw, 0f)))
                draw();
        }
    }

    private static Mesh Land()
    {
        var b = new MeshBuilder().Disc(Vector3.Zero, 400f, Color.Hex(0xE3BE8B), sides: 12);
        // The rocks stand 15 degrees apart, at 150, 175 and 200 m in turn, well inside the
        // ground's radius of 400 m.
        for (var i = 0; i < 24; i++)
            b.Rock(Quaternion.Euler(0f, i * 15f, 0f) * new Vector3(0f, 8f, 150f + i % 3 * 25f), new(24f, 20f + i * 7 % 18, 20f), Color.Hex(0xD08F68), i, 8);
        return b.Build();
    }
}
