namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A trooper that only stands for its picture, outside a battle.</summary>
public sealed class DummyCharacter : Component
{
    public required CharacterCommon CharacterCommon { get; init; }

    public required CharacterView CharacterView { get; init; }

    public required RemotePlayerSpeedProvider RemotePlayerSpeedProvider { get; init; }

    public sealed class Factory
    {
        public DummyCharacter Create(ITemplate<DummyCharacter> template) => template.Create();
    }
}
