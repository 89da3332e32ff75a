/*
 * Setup finds the rig above this component, collects its outline bones and marks the component
 * active until it is disabled.
 */
namespace Corvane.FieldStrike.Client.App;

/// <summary>Knows the bones that outline a trooper's shadow. It moves nothing.</summary>
public sealed class ShadowControl : Component
{
    private static readonly TrooperBone[] Outline =
        [TrooperBone.Chest, TrooperBone.LeftShin, TrooperBone.RightShin, TrooperBone.LeftArm, TrooperBone.RightArm];

    public IReadOnlyList<SceneObject> Bones { get; private set; } = [];
    public bool IsActive { get; private set; }

    /// <summary>
    /// Needs a TrooperRig among the parents. Disabling keeps Bones but clears IsActive, and only
    /// another Setup sets it again.
    /// </summary>
    public void Setup()
    {
        var rig = GetInParents<TrooperRig>().NotNull(nameof(TrooperRig));
        Bones = [.. Outline.Select(bone => rig[bone])];
        IsActive = true;
    }

    protected override void OnDisable() => IsActive = false;
}
