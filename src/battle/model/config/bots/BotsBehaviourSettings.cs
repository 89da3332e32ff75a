namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BotsBehaviourSettings
{
    public BotsBehaviourSettings(List<BotWeaponTypeZones> botZones, float zoneChangeTime)
    {
        BotZones = botZones;
        ZoneChangeTime = zoneChangeTime;
    }

    public BotsBehaviourSettings()
    {
    }

    public List<BotWeaponTypeZones> BotZones { get; private set; } = null!;

    /// <summary>Seconds after which a bot draws its attack chance again.</summary>
    public float ZoneChangeTime { get; private set; }
}
