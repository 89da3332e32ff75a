namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// Debug operations on every bot that this client hosts. Each button of the cheat grid keeps one, so the freeze is that button's
/// own toggle, not the bots'.
/// </summary>
public sealed class BotCheats
{
    private bool isBotMovementFrozen;

    /// <summary>Does nothing on a map without a <see cref="BotTestSpawnPoint"/>.</summary>
    public void MoveBotToCenter()
    {
        if (Stage.FindFirst<BotTestSpawnPoint>() is not { } point)
            return;

        foreach (var bot in HostedBots())
            bot.NavMesh.Warp(point.Object.Position);
    }

    /// <summary>The first press freezes every bot, the second frees them all, those set up in between included.</summary>
    public void FreezeBot()
    {
        isBotMovementFrozen = !isBotMovementFrozen;
        foreach (var bot in HostedBots())
            bot.FreezeBotMovement(isBotMovementFrozen);
    }

    // A shell between two lives has no model to freeze.
    private static IEnumerable<BotCharacter> HostedBots() => Stage.FindAll<BotCharacter>().Where(bot => bot.IsInitialized);
}
