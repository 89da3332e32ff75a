using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Bots;

// PENDING: the bots.
public sealed class BotCharacter : Component
{
    public static Template<BotCharacter> TemplateOf(TrooperClass trooper) => new("BotCharacter", root => root.Add<BotCharacter>());

    public void Setup(
        PlayerInfo botInfo, IClientPlayer model, ITickProvider tickProvider, IClientSimulation simulation, ITickEvents events, bool isEnemy,
        RealtimeRunBehavior runBehavior, BotsBehaviourSettings botsBehaviourSettings, ICharacterContainer characterContainer,
        BotCSconfig botCSconfig, BotsFearConfig botsFearConfig, IWeaponConfigurationBase weaponConfiguration, BotsFearDatas botsFearDatas,
        BotManager botManager)
    { }

    public void PlaceAtPoint(Vector3 position, Quaternion rotation) { }

    public void Disable() { }
}
