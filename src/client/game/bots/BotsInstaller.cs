namespace Corvane.FieldStrike.Client.Bots;

// PENDING: the bots' fear grades.
public sealed class BotsFearDatas;

internal sealed class BotsInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings) => bindings.Instance(new BotsFearDatas());
}
