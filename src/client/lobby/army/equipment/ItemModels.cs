namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Puts the model of a piece of equipment on show.</summary>
internal static class ItemModels
{
    /// <summary>Builds it around the pivot's origin, in its best pose towards +z and sized for a view one metre high.</summary>
    public static void Build(ILobbyRosterItem item, SceneObject pivot)
    {
        var (mesh, angles, room) = item switch
        {
            IWeaponItem { Type: WeaponType.Melee } blade =>
                (ItemPictures.Loaded(blade.Name), new Vector3(8f, -80f, -66f), new Vector2(1.2f, 0.7f)),
            IWeaponItem gun => (ItemPictures.Loaded(gun.Name), new Vector3(10f, -68f, 10f), new Vector2(1.1f, 0.58f)),
            IArmorItem armor => (ArmorModels.Of(armor.Name), new Vector3(8f, -16f, 0f), new Vector2(0.9f, 0.66f)),
            IHelmetItem helmet => (HelmetModels.Of(helmet.Name), new Vector3(8f, -24f, 0f), new Vector2(0.6f)),
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };
        var turn = Quaternion.Euler(angles.X, 0f, -angles.Z) * Quaternion.Euler(0f, angles.Y, 0f);
        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            bounds = bounds.Include(turn * vertex.Position);

        var scale = MathF.Min(room.X / bounds.Size.X, room.Y / bounds.Size.Y);
        var model = pivot.AddChild("Model", -bounds.Center * scale).AddMesh(mesh, PhotoStudio.Backlit).Object;
        (model.LocalRotation, model.LocalScale) = (turn, new Vector3(scale));
    }
}
