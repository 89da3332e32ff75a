namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The settings of one skill on the client.</summary>
public class SkillSpec
{
    public required SkillName SkillName { get; init; }

    public Sprite Icon { get => field ??= Icons.Get($"skills/{SkillName}"); init; }

    /// <summary>Keys that hold the skill's button down for as long as they are held.</summary>
    public IReadOnlyList<Key> AdditionalSupportedKeys { get; init; } = [];
}

/// <summary>A skill that is switched on and off, with the look of its button while it is on.</summary>
public class ActivateDeactivateSkillSpec : SkillSpec
{
    public Sprite ActivatedIcon { get => field ?? Icon; init; }

    public Sprite? BackgroundSprite { get; init; }
}
