using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// The claims of one account that are on their way. The medal counts change only with the server's next state, so until that has come
/// the same medals would pay again, on this profile page or on a new one.
/// </summary>
public sealed class OrdenClaims
{
    private static readonly ConditionalWeakTable<MetaGame, OrdenClaims> ByAccount = [];

    private readonly MetaGame metaGame;
    private readonly HashSet<OrdenName> pending = [];

    private OrdenClaims(MetaGame metaGame) => this.metaGame = metaGame;

    public static OrdenClaims Of(MetaGame metaGame) => ByAccount.GetValue(metaGame, account => new OrdenClaims(account));

    /// <summary>Grants the rewards at once, and ends when the server's state has confirmed them or taken them back.</summary>
    public async Task Claim(OrdenName orden, MedalName medal, IReadOnlyList<OrdenRequirements> steps)
    {
        if (steps.Count == 0 || !pending.Add(orden))
            return;

        try
        {
            metaGame.ApplyContent(steps.Select(step => step.Reward));
            var answer = await metaGame.GameHubClient.SpendMedals(medal, orden, steps.Sum(step => step.MedalsCountRequired));
            if (answer.IsOk)
                AnalyticsManager.Instance.SendOrdenRecieved(orden);
            await FetchState();
        }
        finally
        {
            pending.Remove(orden);
        }
    }

    private async Task FetchState()
    {
        var arrival = new TaskCompletionSource();
        metaGame.GameStateChanged += OnChanged;
        try
        {
            await metaGame.GameHubClient.GetGameState();
            await arrival.Task;
        }
        finally
        {
            metaGame.GameStateChanged -= OnChanged;
        }

        void OnChanged(GameStateChangeSource source)
        {
            if (source == GameStateChangeSource.StateUpdated)
                arrival.TrySetResult();
        }
    }
}
