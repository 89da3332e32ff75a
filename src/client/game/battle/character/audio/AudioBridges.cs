namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Lets an animation event post a sound on this object.</summary>
public sealed class AudioEventHandler : Component
{
    public void Fire(string eventName) => AudioController.Instance.PostEvent(eventName, Object);
}

/// <summary>Lets a button post an interface sound.</summary>
public sealed class AudioPlayButton : Component
{
    public void OnClick(string key) => AudioController.Instance.PostUIEvent(key);
}
