namespace Corvane.FieldStrike.Client.Art.Maps;

internal static class Railway
{
    public static PropKind[] Kinds { get; } = [new("watertower", _ => { })];
}
