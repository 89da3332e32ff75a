using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows a skill on any character, one for each slot and life.</summary>
public class SkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : IDisposable
{
    public Skill Model => model;

    /// <summary>Absent when the factory has none for the skill; only its readers fail then.</summary>
    public SkillSpec Spec => spec!;

    public NetworkCharacter Character => character;

    public SkillName SkillName => model.Name;

    protected CompositeDisposable Subscriptions { get; } = [];

    /// <summary>The skill was used.</summary>
    public virtual void Visualize() { }

    /// <summary>Its active time is over. A skill without one never finishes.</summary>
    public virtual void Finish() { }

    /// <summary>The character has died or is being disabled; a character that does both cancels twice.</summary>
    public virtual void Cancel() { }

    public virtual void Dispose() => Subscriptions.Clear();
}
