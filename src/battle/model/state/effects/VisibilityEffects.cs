namespace Corvane.FieldStrike.Realtime.Data;

public record struct InvisibleComponents
{
    public InvisibleBaseComponent Base;
    public InvisibleExpireComponent Expire;
    public InvisibleActivatedComponent Activated;
}

public record struct InvisibleBaseComponent
{
    public bool IsInvisible;
}

/// <summary>With <c>OnNextShoot</c> the next shot ends the invisibility, and time does not.</summary>
public record struct InvisibleExpireComponent
{
    public int ExpireAt;
    public bool OnNextShoot;
}

public record struct InvisibleActivatedComponent
{
    public int ActivatedAt;
}

/// <summary>The trooper is shown through walls after a hit.</summary>
public record struct DamagedHighlightComponents
{
    public DamagedHighlightBaseComponent Base;
    public DamagedHighlightExpireComponent Expire;
}

public record struct DamagedHighlightBaseComponent
{
    public bool IsActive;
}

public record struct DamagedHighlightExpireComponent
{
    public int ExpireAt;
}
