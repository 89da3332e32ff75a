namespace Corvane.FieldStrike.Client.App;

// PENDING: the top controller.
public sealed class Main : Component
{
    public MetaGame MetaGame { get; set; } = null!;
}
