/*
 * Keeps a player's tutorial progress as a list of named sequences, each with the index of its
 * current part, under one overall flag and a version.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class TutorialState
{
    public const int CurrentVersion = 2;

    public List<TutorialSequenceState> Sequences { get; set; } = [];
    public bool IsCompleted { get; set; }
    /// <summary>
    /// Only a starting value: a version that is set later, as when a stored record is read,
    /// replaces it.
    /// </summary>
    public int Version { get; set; } = CurrentVersion;

    /// <summary>Takes the other record's members, sharing its list of sequences.</summary>
    public void CopyFrom(TutorialState state) => (Sequences, IsCompleted, Version) = (state.Sequences, state.IsCompleted, state.Version);
}

public sealed class TutorialSequenceState
{
    public string Name { get; set; } = null!;
    public bool IsCompleted { get; set; }
    public int CurrentPartIndex { get; set; }
}
