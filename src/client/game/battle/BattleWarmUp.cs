using Corvane.FieldStrike.Client.Ui;
using Corvane.FieldStrike.Serialization;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// What the first frames of a process's first battle would otherwise make on first use: the pictures of its screens, and the ways to
/// read the records that the battle server sends on joining. Made once, in the background, while the player waits for a match.
/// </summary>
public static class BattleWarmUp
{
    private static Task<int>? warming;

    public static void Start()
    {
        if (warming is null || warming.IsFaulted)
            warming = Host.Current.RunInBackground(() => JsonRecordTypes.WarmUp(CanWritePropertiesResolver.Instance) + Icons.LoadAll());
    }
}
