namespace Corvane.FieldStrike.Client.Art.Maps;

internal static class Graveyard
{
    public static void Pumpkin(Prop p, Vector3 foot, float radius, bool isCarved) { }
}
