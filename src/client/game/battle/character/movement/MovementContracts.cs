namespace Corvane.FieldStrike.Client.Battle;

public interface IFreezer
{
    bool FreezeMotion { get; }

    bool FreezeRotation { get; }
}

public interface IInputSensetivityProvider
{
    float InputSensetivityMultiplier { get; }
}

/// <summary>Look input beyond the player's own.</summary>
public interface IInputAxisValueProvider
{
    float MouseX { get; }

    float MouseY { get; }

    /// <summary>While there is one, the camera turns to it and ignores all look input.</summary>
    SceneObject? Target { get; }
}

/// <summary>Speeds as shares of a full run, in the character's own frame.</summary>
public interface IAnimationSpeedProvider
{
    float CurrentForwardSpeed { get; }

    float CurrentRightSpeed { get; }
}

public readonly record struct PlayerCharacterInputs(float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation);
