namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiButton
{
    private bool isOn;

    public UiToggle() => Acknowledged += () => IsOn = !isOn || Group is not null;

    /// <summary>Raised when the player or code changes the value.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        if (value)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.IsOn = false);
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public UiToggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<UiToggle> Members { get; } = [];
}
