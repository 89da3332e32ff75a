/*
 * Gives names to tag strings; each constant's value equals its own identifier, letter for letter.
 */
namespace Corvane.FieldStrike.Client;

public static class GameTags
{
    public const string Head = "Head";
    public const string Shield = "Shield";
    public const string Waypoint = "Waypoint";
    public const string ExplosiveObjects = "ExplosiveObjects";
    public const string ExplosiveMovingObjects = "ExplosiveMovingObjects";
}
