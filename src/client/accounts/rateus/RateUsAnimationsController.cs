namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>The row of stars: it starts full, and a choice fills the stars up to it one after another.</summary>
public sealed class RateUsAnimationsController : Component
{
    public const int MaxRating = 5;

    private const float PauseBetweenStars = 0.133f;

    private readonly RateUsHoleAnimation[] _holeAnimations;
    private int _curentRating;
    private Routine? fill;

    public RateUsAnimationsController(RateUsHoleAnimation[] holeAnimations) => _holeAnimations = holeAnimations;

    public int CurrentRating => _curentRating;

    /// <summary>Stops a fill that is still running and empties the stars beyond the new rating, so that what is shown is what is sent.</summary>
    public void SetRating(int rating)
    {
        _curentRating = rating;
        fill?.Stop();
        for (var i = rating; i < _holeAnimations.Length; i++)
            _holeAnimations[i].Empty();
        fill = Routine.Start(Fill(rating), this);
    }

    protected override void OnStart() => SetRating(MaxRating);

    private IEnumerable<Wait> Fill(int rating)
    {
        for (var i = 0; i < rating && i < _holeAnimations.Length; i++)
        {
            _holeAnimations[i].PlayAnimation();
            yield return Wait.RealSeconds(PauseBetweenStars);
        }
    }
}
