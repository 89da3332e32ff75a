namespace Corvane.FieldStrike.Client.Art;

/// <summary>Models and animations are made on first use. Making them ahead, off the main thread, keeps that out of a battle's frames.</summary>
public static class ArtWarmUp
{
    /// <summary>Does nothing on a host that does not draw, unless it stands in for one that does, as a benchmark of the game's frames.</summary>
    public static void Start(bool withoutDrawing = false)
    {
        if (Graphics.Device is not null || withoutDrawing)
            Host.Current.RunInBackground(MakeAll).Forget();
    }

    private static object[] MakeAll() =>
    [
        .. Enum.GetValues<WeaponType>().Select(TrooperGraphs.For),
        .. TrooperDesigns.All.Values.Select(design => design.Mesh),
        .. WeaponDesigns.All.Values.Select(design => design.Model),
        SkillEffects.DesignOf(EffectType.Grenade),
    ];
}
