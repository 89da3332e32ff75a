namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What fills the place before the roster, one card after another.</summary>
public interface ISpecialCardPresenter : IDisposablePresenter
{
    void ChangeCard();

    /// <summary>The owner calls it every frame.</summary>
    void Update();
}
