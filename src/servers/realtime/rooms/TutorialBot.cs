/*
 * Checks a client's request for a tutorial bot and builds the player info for it, with one trooper
 * that has the requested health and armor.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

internal static class TutorialBot
{
    private const int MaxNicknameLength = 32;

    /// <exception cref="ServerException">The request names no trooper that could fight.</exception>
    public static PlayerInfo Describe(SpawnTutorialBotTrooperCommandData request, RoomSetup setup)
    {
        // A null nickname fails the pattern too, while an empty one passes.
        var isSound = request is { Health: > 0, Armor: >= 0, Nickname.Length: <= MaxNicknameLength }
            && Enum.IsDefined(request.TrooperClass)
            && Enum.IsDefined(request.WeaponName);
        // Unsound values never reach the factory. The copy takes the requested health and armor,
        // so the factory's own trooper keeps its values.
        var trooper = (isSound ? setup.CreateTutorialTrooper?.Invoke(request.TrooperClass, request.WeaponName)?.Copy() : null)
            ?? throw new ServerException(ClientErrorCode.CommandNotSupported, "No such tutorial bot");

        trooper.MaxHealth = request.Health;
        trooper.MaxArmor = request.Armor;
        return new PlayerInfo(Guid.NewGuid(), request.Nickname, [trooper], new ConsumablesInfo(0, 0), 0, null, null, 0, 1, isPremium: false);
    }
}
