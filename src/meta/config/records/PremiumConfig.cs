/*
 * Lists the premium account's options and the reminder times before it ends. The two public
 * methods share one search, so they agree on which entry counts.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class PremiumConfig : EntityWithId
{
    [Key(1)] public IList<PremiumAccountOptionConfig> Options { get; set; } = null!;
    [Key(2)] public IList<TimeSpan> ProlongRemindersTimeBeforeEnd { get; set; } = null!;

    /// <summary>
    /// An option that is not listed counts as disabled, and its value as 0.
    /// </summary>
    public bool IsOptionEnabled(PremiumAccountOption option) => Find(option)?.IsEnabled ?? false;

    /// <summary>The option's number, whether or not the option is enabled.</summary>
    public float GetOptionValue(PremiumAccountOption option) => Find(option)?.Value ?? 0;

    /// <summary>
    /// The first entry wins if an option is listed twice. Options must be set before this is
    /// called, as a null list throws.
    /// </summary>
    private PremiumAccountOptionConfig? Find(PremiumAccountOption option) => Options.FirstOrDefault(entry => entry.Option == option);
}

[MessagePackObject]
public sealed class PremiumAccountOptionConfig
{
    [Key(0)] public PremiumAccountOption Option { get; set; }
    [Key(1)] public bool IsEnabled { get; set; }
    [Key(2)] public float Value { get; set; }
}
