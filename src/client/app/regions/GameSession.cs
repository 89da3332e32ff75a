using System.Net;

namespace Corvane.FieldStrike.Networking;

/// <summary>The battle that a matchmaking has found.</summary>
public sealed record GameSession(IPEndPoint Server, PlayerId Player);
