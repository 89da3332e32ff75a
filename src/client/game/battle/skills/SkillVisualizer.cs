using Corvane.FieldStrike.Client.Art;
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

    protected bool IsLocal => Character is LocalCharacter;

    protected TrooperAvatar Avatar => Character.CharacterCommon.TrooperAvatar;

    protected AnimationController Animation => Character.CharacterCommon.AnimationController;

    protected CharacterAnimationEventsHandler AnimationEvents => Avatar.AnimationEventsHandler;

    protected static EffectsManager Effects => EffectsManager.Instance;

    /// <summary>The skill was used.</summary>
    public virtual void Visualize() { }

    /// <summary>Its active time is over. A skill without one never finishes.</summary>
    public virtual void Finish() { }

    /// <summary>The character has died or is being disabled; a character that does both cancels twice.</summary>
    public virtual void Cancel() { }

    public virtual void Dispose()
    {
        Subscriptions.Clear();
        IsDisposed = true;
    }

    protected void PostSound(string eventName) => Character.CharacterCommon.AudioController.PostEvent(eventName);

    /// <summary>Plays at the character's feet, in the world, and goes when it has played.</summary>
    protected void PlayAtFeet(EffectType effect) => Effects.PlayEffect(effect, Character.Object.Position, isAutoDestroy: true);

    protected void SetWeaponVisible(bool isVisible)
    {
        if (Character.CharacterView.WeaponView.IsAlive())
        {
            Character.CharacterView.SetWeaponViewVisible(isVisible);
        }
    }

    /// <summary>For handlers that an avatar keeps for its life: they must not reach a visualizer of an ended life.</summary>
    protected bool IsDisposed { get; private set; }

    /// <summary>Adds a handler to one of the avatar's animation events, which is not heard once this visualizer is disposed.</summary>
    protected void OnAnimationEvent(Action<CharacterAnimationEventsHandler, Action> subscribe, Action handler) =>
        subscribe(AnimationEvents, () =>
        {
            if (!IsDisposed)
            {
                handler();
            }
        });
}
