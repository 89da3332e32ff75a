/*
 * Replaces the avatar's first current material with a lucky skin when the event turns on, and
 * restores the default materials when it turns off. The flag lets Stop act only after a skin was
 * applied, so an extra Stop neither resets materials nor posts the sound.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Gilds a lucky trooper. Head and body are one mesh, so one material serves both.</summary>
public sealed class LuckyEffectController : EffectController
{
    private bool isLucky;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.LuckyChanged, LuckyChanged);
    }

    public override void Stop()
    {
        if (isLucky)
        {
            isLucky = false;
            Avatar.RenderView.ApplyDefaultMaterials();
            Audio.PostEvent("PlayLucky");
        }
    }

    private void LuckyChanged(bool isActive)
    {
        if (!isActive)
        {
            Stop();
            return;
        }

        isLucky = true;
        var body = Avatar.RenderView.CurrentMaterials[0];
        var skin = TrooperSkins.Lucky();
        if (Character is RemoteCharacter)
        {
            // A remote character's highlight is carried over from the material that is about to be
            // replaced.
            skin.CopyHighlightFrom(body.Materials[0]);
        }

        body.Renderer.Material = skin;
        Audio.PostEvent("PlayLucky");
    }
}
