namespace Corvane.FieldStrike.Client.Battle;

public sealed record AimRaycastSettings
{
    /// <summary>Of the ring of extra rays, in screen heights.</summary>
    public float AimAssistActivationRadius { get; init; } = 7f;

    public float ConeCenterDistance { get; init; } = 20f;

    public int RaysCount { get; init; } = 8;

    /// <summary>Otherwise the rays run parallel to the camera's.</summary>
    public bool IsConeRaycast { get; init; } = true;
}

public sealed record AimAssistantConfiguration
{
    /// <summary>A mouse is exact, so its least movement overrules the assistant, and a resting one is only nudged.</summary>
    public static AimAssistantConfiguration Default { get; } = new()
    {
        AimAssistActiveInputThreshold = 0.05f,
        CameraMoveSharpness = 1000f,
        MinCameraSharpness = 4f,
        MaxCameraSharpness = 10f,
        AimRaycastSettings = new() { AimAssistActivationRadius = 0.025f, ConeCenterDistance = 0f },
        ScopeAimRaycastSettings = new() { AimAssistActivationRadius = 0.015f, ConeCenterDistance = 0f, RaysCount = 4 },
    };

    /// <summary>More look input than this in a frame suspends the assistant.</summary>
    public float AimAssistActiveInputThreshold { get; init; } = 0.5f;

    public float CameraMoveSharpness { get; init; } = 25f;

    public float AimMoveToCenterDuration { get; init; } = 2f;

    /// <summary>Nothing nearer is aimed at; a target that slips from the crosshair is let go within three times this.</summary>
    public float DistanceThresholdForAim { get; init; } = 2.5f;

    public AimRaycastSettings AimRaycastSettings { get; init; } = new();

    public AimRaycastSettings ScopeAimRaycastSettings { get; init; } = new();

    public float MinDistance { get; init; } = 5f;

    public float MaxDistance { get; init; } = 20f;

    public float MinCameraSharpness { get; init; } = 5f;

    public float MaxCameraSharpness { get; init; } = 20f;
}
