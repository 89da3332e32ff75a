namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The parts that every character has, and the avatar that it wears now.</summary>
public sealed class CharacterCommon : Component
{
    public required AnimationController AnimationController { get; init; }

    public required CharacterAudioController AudioController { get; init; }

    public required SceneObject CameraFollowPoint { get; init; }

    public required SceneObject ShotOriginTransfrom { get; init; }

    /// <summary>Where a bullet's trail starts while the scope is on.</summary>
    public required SceneObject ShiperTrailStartTransfrom { get; init; }

    public required SceneObject HeadHintTransform { get; init; }

    public required SceneObject BodyHintTransform { get; init; }

    /// <summary>Destroyed when the character is disabled.</summary>
    public TrooperAvatar TrooperAvatar { get; private set; } = null!;

    public void Setup(TrooperAvatar avatar)
    {
        SetupTrooperAvatar(avatar);
        AnimationController.Enabled = true;
    }

    public void SetupTrooperAvatar(TrooperAvatar avatar)
    {
        TrooperAvatar = avatar;
        avatar.Object.SetParent(Object);
        avatar.Animator.Enabled = true;
        (avatar.Object.LocalPosition, avatar.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Disable()
    {
        if (TrooperAvatar.IsAlive())
        {
            // Off at once: the shell may be given its next avatar in this very frame.
            TrooperAvatar.Object.SetActive(false);
            TrooperAvatar.Object.Destroy();
        }

        AnimationController.Enabled = false;
    }
}
