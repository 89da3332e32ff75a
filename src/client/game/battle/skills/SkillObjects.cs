using Corvane.FieldStrike.Client.Art;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Small things that skills put in a trooper's hand.</summary>
public static class SkillObjects
{
    public static Template<SceneObject> Detonator { get; } = new("Detonator", root =>
    {
        root.AddMesh(PropMeshes.Detonator);
        return root;
    });
}

/// <summary>The med kit of an area heal. It opens as it is taken out, and shows only while the hand holds it.</summary>
public sealed class HealAoESkillMedkitView(MeshRenderer mesh) : Component
{
    private const float OpenSeconds = 0.3f;

    public static Template<HealAoESkillMedkitView> Template { get; } =
        new(nameof(HealAoESkillMedkitView), root => root.Add(new HealAoESkillMedkitView(root.AddChild("Mesh").AddMesh(PropMeshes.Medkit))));

    private float opening = 1f;

    public bool IsMeshVisible => mesh.Enabled;

    public void SetMeshVisible(bool isVisible) => mesh.Enabled = isVisible;

    /// <summary>Its one move, "Start", swells it from nothing to its size.</summary>
    public void Play(string trigger)
    {
        if (trigger == "Start")
        {
            opening = 0f;
        }
    }

    protected override void OnFrame()
    {
        if (opening < 1f)
        {
            opening = MathF.Min(1f, opening + Clock.Delta / OpenSeconds);
            mesh.Object.LocalScale = Vector3.One * (0.4f + 0.6f * opening);
        }
    }
}
