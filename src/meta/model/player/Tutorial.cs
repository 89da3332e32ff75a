namespace Corvane.FieldStrike.Meta.Entities;

public enum TutorialSequenceVersionType
{
    V1 = 0,
    V2 = 1,
}

/// <summary>The player's progress through the tutorial. Asking about a sequence adds it to the record.</summary>
public sealed class Tutorial(TutorialState state, ITutorialConfiguration tutorialConfiguration)
{
    private const string FirstBattleEndSequenceName = "BattleEnd1";

    public void CompleteSequence(string name) => GetSequence(name).IsCompleted = true;
    public void SetSequencePart(string name, int partIndex) => GetSequence(name).CurrentPartIndex = partIndex;
    public bool IsSequenceCompleted(string name) => GetSequence(name).IsCompleted;
    public int GetSequencePart(string name) => GetSequence(name).CurrentPartIndex;
    public bool IsCompleted() => state.IsCompleted;
    public void SetCompleted(bool isCompleted) => state.IsCompleted = isCompleted;

    /// <summary>The scripted first battle is still to be played.</summary>
    public bool IsTutorialGame() =>
        tutorialConfiguration.SequencesVersion == TutorialSequenceVersionType.V1 && !IsSequenceCompleted(FirstBattleEndSequenceName);

    /// <summary>A record from before the current version counts as a finished tutorial.</summary>
    public void Migrate()
    {
        if (state.Version < TutorialState.CurrentVersion)
        {
            state.Sequences.Clear();
            state.IsCompleted = true;
        }

        state.Version = TutorialState.CurrentVersion;
    }

    private TutorialSequenceState GetSequence(string name) =>
        state.Sequences.FindOrAdd(entry => entry.Name == name, () => new() { Name = name });
}
