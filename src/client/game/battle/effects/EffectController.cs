using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows one kind of status on a character. Its own object is the point where its effects play.</summary>
public abstract class EffectController : Component
{
    public NetworkCharacter Character { get; private set; } = null!;

    protected CompositeDisposable Subscriptions { get; } = [];

    protected CharacterAudioController Audio => Character.CharacterCommon.AudioController;

    protected TrooperAvatar Avatar => Character.CharacterCommon.TrooperAvatar;

    public virtual void Setup(NetworkCharacter character) => Character = character;

    /// <summary>Called at death and again when the character is disabled.</summary>
    public abstract void Stop();

    public void Disable() => Subscriptions.Clear();

    protected SceneObject Play(EffectType type, bool isAutoDestroy) => EffectsManager.Instance.PlayEffect(type, Object, isAutoDestroy);

    protected bool IsPlaying(SceneObject? effect) => EffectsManager.IsPlayingUnder(effect, Object);

    protected void Release(ref SceneObject? effect, bool isImmediately = true) =>
        EffectsManager.Instance.Release(ref effect, Object, isImmediately);

    /// <summary>The state that kills a player can start a status too, and a corpse shows none.</summary>
    protected void Listen<T>(Observable<T> stream, Action<T> handler) => Subscriptions.Add(stream.Subscribe(value =>
    {
        if (!Character.IsDead)
        {
            handler(value);
        }
    }));

    protected override void OnDestroy() => Disable();
}
