namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The list of what a chest or a task has brought.</summary>
public sealed class RewardsPopup() : ProductInfoPopup("PopUPs/Rewards_Title", Theme.Gold);
