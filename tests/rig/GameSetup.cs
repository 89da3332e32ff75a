using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Rig;

/// <summary>Who is playing. Each kind from <see cref="New"/> on has what the one before it has.</summary>
public enum TestAccount
{
    /// <summary>A device that the server does not know: it meets the terms popup.</summary>
    Unregistered,

    /// <summary>Just registered: the tutorial's battle starts by itself.</summary>
    New,

    /// <summary>Level 5, so that every mode is open, with the starting army and purse and today's reward taken.</summary>
    PastTutorial,

    /// <summary>Level 20, with more of every currency than a test can spend.</summary>
    Rich,

    /// <summary>Owns every trooper and item.</summary>
    Complete,
}

public sealed record GameSetup(TestAccount Account = TestAccount.PastTutorial)
{
    /// <summary>The non-production version on both sides, with cheats.</summary>
    public bool IsDev { get; init; }

    public int Seed { get; init; } = 1;
    public IGameContent Content { get; init; } = GameContent.Shipped;

    /// <summary>Changes the account on the server before the client starts.</summary>
    public Action<AccountGame>? Prepare { get; init; }

    /// <summary>Replaces services of the client.</summary>
    public Action<Bindings>? Client { get; init; }

    /// <summary>Replaces services of the servers.</summary>
    public Action<IServiceCollection>? Servers { get; init; }

    /// <summary>Leaves open the popups that greet the player in the lobby.</summary>
    public bool KeepsPopups { get; init; }

    /// <summary>Long background work, such as the camera's hull of a map, runs on a thread of its own as in the window.</summary>
    public bool RunsLongWorkApart { get; init; }

    /// <summary>The lobby may offer to link the account; otherwise the player has declined that already.</summary>
    public bool ProposesLink { get; init; }
}
