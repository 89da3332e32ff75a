namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Where <see cref="BotCheats.MoveBotToCenter"/> gathers the bots.</summary>
public sealed class BotTestSpawnPoint : Component;
