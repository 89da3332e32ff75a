/*
 * Passes sound events, states and parameters by name to the current sound engine. Both shorter
 * ways of posting end in PostEvent with a source: this controller's own object, or a child object
 * kept for interface sounds. OnCreate makes that child, so it must have run before PostUIEvent is
 * called. The engine is suspended while the game lacks focus.
 */
namespace Corvane.FieldStrike.Client.App;

public interface IAudioController
{
    /// <param name="source">Gives the sound its place.</param>
    void PostEvent(string eventName, SceneObject source);

    void PostUIEvent(string eventName);

    void SetState(string stateGroup, string state);

    void SetRTPC(string rtpcName, float value, SceneObject? scope);
}

/// <summary>The client's front to the sound engine.</summary>
public sealed class AudioController : Singleton<AudioController>, IAudioController
{
    /// <summary>
    /// Null until OnCreate has run, in spite of its type.
    /// </summary>
    private SceneObject uiAudioSource = null!;

    public void PostEvent(string eventName, SceneObject source)
    {
        SoundEngine.Current.Post(eventName, source);

        // Every shot comes through here, and the arguments would be boxed for nobody.
        if (AudioLog.Log.IsEnabled(Microsoft.Extensions.Logging.LogLevel.Trace))
            AudioLog.Trace("Post Sonara event {eventName}.", eventName);
    }

    public void PostEvent(string eventName) => PostEvent(eventName, Object);

    public void PostUIEvent(string eventName) => PostEvent(eventName, uiAudioSource);

    public void SetState(string stateGroup, string state)
    {
        SoundEngine.Current.SetState(stateGroup, state);
        AudioLog.Trace("Set Sonara state. State group: {stateGroup}, state: {state}.", stateGroup, state);
    }

    public void SetRTPC(string rtpcName, float value, SceneObject? scope) => SoundEngine.Current.SetParameter(rtpcName, value, scope);

    protected override void OnCreate()
    {
        base.OnCreate();
        uiAudioSource = Object.AddChild("UI sounds");
        SoundBank.Install(SoundEngine.Current);
        SoundEngine.Current.Prewarm();
    }

    /// <summary>
    /// Focus gained clears the suspension again, so nothing else here has to resume the engine.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => SoundEngine.Current.IsSuspended = !hasFocus;
}
