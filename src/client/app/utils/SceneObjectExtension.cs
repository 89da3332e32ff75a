namespace Corvane.FieldStrike.Client.App;

public static class SceneObjectExtension
{
    /// <summary>Draws the meshes under the root once more, in this frame only, as if the root stood at that place.</summary>
    public static void Render(this SceneObject root, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var copies = new SceneObject($"{root.Name} (one frame)");
        foreach (var part in root.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null))
        {
            var copy = copies.AddChild(part.Object.Name);
            copy.SetPlacement(position + part.Object.Position - root.Position, rotation * part.Object.Rotation);
            copy.LocalScale = (scale ?? Vector3.One) * part.Object.WorldScale;
            copy.AddMesh(part.Mesh!).Materials = part.Materials;
        }

        Routine.After(Wait.Frame, copies.Destroy);
    }
}
