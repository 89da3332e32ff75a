namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the glow of troopers in each setting.
public enum EmissiveSettingsType
{
    Scene,
    PreCombat,
    PostCombat,
}
