using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

public enum StatusBarState
{
    None,
    DefaultFriend,
    DefaultEnemy,
    EnemyInSight,
    OwnTeam,
}

/// <summary>The bar over another player's head. It faces the camera and keeps its size on the screen.</summary>
public sealed partial class CharacterStatusBarView : Component, IScreenLabel
{
    private const float OcclusionFadeSpeed = 8f;

    /// <summary>
    /// In metres across the ground from the lens: a mate this near stands at the lens and is seen through, and its bar would hang
    /// over the top of the picture.
    /// </summary>
    private const float AtTheLens = 1.5f;

    /// <summary>Under the bar, in metres: the trooper's head, chest and hips.</summary>
    private static readonly float[] SightDepths = [0.45f, 1.05f, 1.6f];

    /// <summary>In pixels at 720p: as much as a trooper ten metres from the lens has over his helmet.</summary>
    private const float MostRoomOverTheHelmet = 18f;

    /// <summary>How fast a bar moves aside for another, and back.</summary>
    private const float ShiftSharpness = 14f;

    /// <summary>The most that it glides, at 720p: less than any label is high, so that a glide never crosses one.</summary>
    private const float Glide = 24f;

    private static readonly UiTemplate<DeathMarkerController> DeathMarker = new(() => new DeathMarkerController());

    private readonly GameVisualSettings gameVisualSettings = GameVisualSettings.Default;
    private readonly InfoBarSettings infoBarSettings = InfoBarSettings.Default;
    private readonly float defaultFieldOfView;
    private DeathMarkerController? deathMarker;
    private float maxHealth;
    private float maxArmor;
    private bool isEnemy;
    private bool isInSquad;
    private float shift;
    private float sideways;

    /// <summary>Screen pixels to one of the bar's units where it stands, measured with its footprint; none until then.</summary>
    private float pixelsPerUnit;

    /// <summary>How far it has faded in, from 0 to 1: it fades out at the lens, or for an enemy out of sight.</summary>
    private float shown;

    /// <summary>How far it has faded in, from 0 to 1: it fades out on a panel of the HUD that it cannot leave.</summary>
    private float uncovered = 1f;
    private object? owner;

    public StatusBarState CurrentStatusBarState { get; private set; }

    /// <summary>
    /// Metres from the top of the helmet up to where the bar stands, while it stands over a live trooper; none where it is held
    /// elsewhere, as over a body.
    /// </summary>
    public float HeadRoom { get; set; }

    /// <summary>
    /// How far the bar has faded in for being seen, from 0 to 1: what else floats over the trooper, such as the numbers of his
    /// hits, shows as far as his bar does.
    /// </summary>
    public float Shown => shown;

    public Rect? Footprint
    {
        get
        {
            sideways = 0f;
            if (Camera.Main is not { } camera || !rootObject.IsActive || shown < 0.1f)
                return null;

            var seen = camera.WorldToScreen(canvas.Position);
            if (seen.Z <= 0f || camera.IsCutAway(canvas.Position))
                return null;

            // The pointer at the foot, the bars, the name over them, a squad mate's shield on their left and the money he carries
            // on their right, in the bar's own units. The bar is scaled by its distance from the lens, not by its depth, so off to
            // the side it is drawn larger: it is measured where it stands.
            var name = nicknameLabel.Enabled ? MathF.Min(nicknameLabel.PreferredWidth, nicknameLabel.Rect.Width) : 0f;
            var (width, height) = (MathF.Max(name, BarWidth * Look.Scale.X) + 6f, nicknameLabel.Enabled ? 46f : 26f);
            var shield = isInSquad ? BarWidth * Look.Scale.X / 2f + ShieldReach + 3f : 0f;
            var (left, right) = (MathF.Max(width / 2f, shield), width / 2f);
            if (itemBarRoot.IsActive)
            {
                // Where the disc's far corner stands before the bar is moved up or aside.
                var corner = canvas.PointToLocal(itemBarRoot.PointToWorld(new Vector3(itemBarRoot.Area.Max, 0f))).XY
                    - new Vector2(statusBarRectTransform.AnchoredPosition.X - cashedRootPosition.X, rootObject.AnchoredPosition.Y);
                (right, height) = (MathF.Max(right, corner.X + 1f), MathF.Max(height, corner.Y - 1f));
            }

            var aside = camera.WorldToScreen(canvas.PointToWorld(new Vector3(right, 0f, 0f)));
            var pixel = aside.Z > 0f ? Vector2.Distance(aside.XY, seen.XY) / right : ScreenLabels.Pixel;
            pixelsPerUnit = pixel;
            var area = new Rect(seen.X - left * pixel, seen.Y + 2f * pixel, (left + right) * pixel, height * pixel);

            // A trooper at the side of the picture keeps its whole plate on the screen for as long as any of it would
            // be seen, and they leave it at once.
            var (beyondLeft, beyondRight) = (Display.SafeArea.X - area.X, area.Max.X - Display.SafeArea.Max.X);
            var past = beyondLeft > 0f ? beyondLeft : beyondRight > 0f ? -beyondRight : 0f;
            past = MathF.Abs(past) < area.Width && area.Width <= Display.SafeArea.Width ? past : 0f;
            sideways = past / pixel;
            return area with { X = area.X + past };
        }
    }

    public object Owner => owner ??= Object.GetInParents<NetworkCharacter>() ?? (object)this;

    /// <summary>The nearest keep their places.</summary>
    public float Rank => Camera.Main is { } camera ? Vector3.Distance(camera.Object.Position, Object.Position) : 0f;

    /// <summary>It glides after the others as they move, and jumps where it goes past one: a glide would cross it.</summary>
    public float Shift(float pixels, bool jumps)
    {
        // Off to the side of the picture a unit of the bar is drawn larger than at the middle: it moves by what it measures there.
        var pixel = pixelsPerUnit > 0f ? pixelsPerUnit : ScreenLabels.Pixel;
        var target = pixels / pixel;
        var glides = !jumps && MathF.Abs(target - shift) < Glide;
        shift = glides ? Scalar.Lerp(shift, target, Scalar.Damp(ShiftSharpness, Clock.Delta)) : target;
        rootObject.AnchoredPosition = new Vector2(0f, shift);

        // The pointer at the foot stays over the trooper.
        statusBarRectTransform.AnchoredPosition = statusBarRectTransform.AnchoredPosition with { X = cashedRootPosition.X + sideways };
        return glides ? shift * pixel : pixels;
    }

    /// <summary>A name under the killer's card or the player's health would be read through the panel, faintly: it is not drawn there.</summary>
    public void Cover(bool covered)
    {
        uncovered = Scalar.StepTowards(uncovered, covered ? 0f : 1f, OcclusionFadeSpeed * Clock.Delta);
        visibility.Alpha = shown * uncovered;
    }

    private InfoBarSettingsData Look => CurrentStatusBarState switch
    {
        StatusBarState.DefaultEnemy => infoBarSettings.EnemyDefaultInfoBarSettings,
        StatusBarState.EnemyInSight => infoBarSettings.EnemyInSightInfoBarSettings,
        StatusBarState.OwnTeam => infoBarSettings.OwnTeamInfoBarSettings,
        _ => infoBarSettings.FriendDefaultInfoBarSettings,
    };

    public void Setup(IPlayer player, string nickname, bool isEnemy, TeamStatus teamStatus)
    {
        (maxArmor, maxHealth) = (player.Armor.MaxArmor, player.Health.MaxHealth);
        (this.isEnemy, isInSquad) = (isEnemy, teamStatus != TeamStatus.None);
        var color = ColorOf(teamStatus);
        healthBar.SetColor(color);
        ApplyLook(isEnemy ? StatusBarState.DefaultEnemy : teamStatus == TeamStatus.Own ? StatusBarState.OwnTeam : StatusBarState.DefaultFriend);
        ResetDelayedHealth(isEnemy);
        healthBar.SetEyeLashes(maxHealth, gameVisualSettings.HealthForSegment, EyeLashSize.X, EyeLashSize.Y);
        armorBar.SetEyeLashes(maxArmor, gameVisualSettings.ArmorForSegment, EyeLashSize.X, EyeLashSize.Y);

        characterPointer.Color = teamShieldIcon.Color = color;
        (nicknameLabel.Text, nicknameLabel.Color) = (nickname, Color.Lerp(color, Color.White, 0.35f));
        teamShieldIcon.SetActive(isInSquad);

        var bank = gameVisualSettings.BankVisualSettings;
        itemImage.Color = isEnemy ? bank.EnemyImageColor : bank.FriendlyImageColor;
        (itemCountFillIndicator.Color, itemCountFillIndicator.FillAmount) = (gameVisualSettings.ColorOfSide(!isEnemy), 0f);
        itemBarRoot.SetActive(false);
    }

    public void ResetStatusBar(IPlayer player, string nickname, bool isEnemy, TeamStatus teamStatus)
    {
        DisposeStatusBarView();
        Setup(player, nickname, isEnemy, teamStatus);
        UpdateStatusBar(player);
    }

    public void UpdateStatusBar(IPlayer player)
    {
        healthBar.UpdateProgress(player.Health.Health, player.Health.MaxHealth);
        armorBar.UpdateProgress(player.Armor.Armor, player.Armor.MaxArmor);
    }

    public void UpdateItemBar(int amount, ItemType itemType, IPlayer player)
    {
        itemBarRoot.SetActive(amount > 0);
        if (amount > 0)
            itemCountFillIndicator.FillAmount = HudWidgets.Fraction(amount, player.Item.MaxAmount);
    }

    public void ResetDelayedHealth(bool isEnemy) => healthBar.Init(gameVisualSettings.HealthBarSettings, isEnemy);

    public void DisposeStatusBarView()
    {
        healthBar.DisposeEyeLashes();
        armorBar.DisposeEyeLashes();
    }

    public void InitDeathMarker(IPlayer player, string nickname, float hideTime)
    {
        ReturnDeathMarker(deathMarker);
        deathMarker = DeathMarker.Take(deathMarkerSpawnPosition);
        deathMarker.Init(nickname, hideTime, Look.Scale.X, Look.Scale.Y);
        deathMarker.Complete += ReturnDeathMarker;
    }

    public void SetPointerActivityState(bool isActive) => characterPointer.SetActive(isActive);

    /// <summary>The shield comes back with the bar only for a member of a squad, the only players who have one.</summary>
    public void SetRootActivityState(bool isActive)
    {
        rootObject.SetActive(isActive);
        teamShieldIcon.SetActive(isActive && isInSquad);
    }

    /// <summary>An ally keeps the friendly look, and with it the name.</summary>
    public void SetStatusBarInSightState(TeamStatus teamStatus, bool inSight) => ApplyLook(
        teamStatus == TeamStatus.Own ? StatusBarState.OwnTeam
        : inSight ? StatusBarState.EnemyInSight
        : isEnemy ? StatusBarState.DefaultEnemy
        : StatusBarState.DefaultFriend);

    protected override void OnEnable()
    {
        (visibility.Alpha, shown, uncovered) = (0f, 0f, 1f);
        ScreenLabels.Current.Add(this);
        ScreenLabels.Current.AddFacing(FaceCamera);
    }

    protected override void OnDisable()
    {
        ScreenLabels.Current.Remove(this);
        ScreenLabels.Current.RemoveFacing(FaceCamera);
    }

    private void FaceCamera()
    {
        if (Camera.Main is not { } camera)
            return;

        // As the picture widens or narrows, what it shows grows smaller or larger with the tangent of its half angle.
        var eye = camera.Object.Position;
        var widening = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f) / MathF.Tan(defaultFieldOfView * Scalar.DegToRad / 2f);
        Object.Rotation = camera.Object.Rotation;
        Object.LocalScale = new Vector3(MathF.Max(Vector3.Distance(eye, Object.Position), 1f) * widening);
        canvas.LocalPosition = Vector3.Down * (RoomToTakeIn(camera) * MetresPerUnit);

        // The bar is drawn over the world, so it would give away an enemy behind a wall: it shows while some part of him is seen.
        // A mate's bar shows wherever he is, but at the lens it is in the way.
        var isHidden = isEnemy ? !IsSeenFrom(camera) : Vector3.Distance(eye.Flat, Object.Position.Flat) < AtTheLens;
        shown = Scalar.StepTowards(shown, isHidden ? 0f : 1f, OcclusionFadeSpeed * Clock.Delta);
        visibility.Alpha = shown * uncovered;
    }

    /// <summary>
    /// How far the bar comes down towards the helmet, in its own units. The room over the helmet is a few pixels far away, and
    /// near by it would float the bar a hand's breadth of the picture over the head: the bar keeps no more than a few pixels of it.
    /// </summary>
    private float RoomToTakeIn(Camera camera)
    {
        if (HeadRoom <= 0f)
            return 0f;

        var (bar, helmet) = (camera.WorldToScreen(Object.Position), camera.WorldToScreen(Object.Position + Vector3.Down * HeadRoom));
        var up = camera.WorldToScreen(Object.PointToWorld(Vector3.UnitY * MetresPerUnit));
        var pixel = up.Y - bar.Y;
        if (bar.Z <= 0f || helmet.Z <= 0f || pixel <= 0f)
            return 0f;

        return MathF.Max(bar.Y - helmet.Y - MostRoomOverTheHelmet * ScreenLabels.Pixel, 0f) / pixel;
    }

    /// <summary>Whether the lens sees the head, the chest or the hips of the trooper under the bar past the scenery.</summary>
    private bool IsSeenFrom(Camera camera)
    {
        foreach (var depth in SightDepths)
        {
            var point = Object.Position + Vector3.Down * depth;
            if (!PhysicsWorld.Linecast(camera.SightFrom(point), point, out _, GameLayers.Scenery, hitsTriggers: false))
                return true;
        }

        return false;
    }

    private Color ColorOf(TeamStatus teamStatus) => teamStatus switch
    {
        TeamStatus.Own => gameVisualSettings.TeamShieldColors.OwnTeam,
        TeamStatus.Friendly => gameVisualSettings.TeamShieldColors.FriendlyTeam,
        TeamStatus.Enemy => gameVisualSettings.TeamShieldColors.EnemyTeam,
        _ => gameVisualSettings.ColorOfSide(!isEnemy),
    };

    private void ApplyLook(StatusBarState state)
    {
        if (state == CurrentStatusBarState)
            return;

        CurrentStatusBarState = state;
        (nicknameLabel.Enabled, backgroundImage.Enabled) = (Look.ShowNickname, Look.ShowBackground);
        foreach (var (rect, size) in scalableRectTransforms)
            rect.SizeDelta = size * Look.Scale;
        statusBarRectTransform.AnchoredPosition = cashedRootPosition with { Y = cashedRootPosition.Y * Look.YAxisPositionScaler };
        healthBar.UpdateEyeLashes(maxHealth, gameVisualSettings.HealthForSegment, EyeLashSize.X, EyeLashSize.Y);
        armorBar.UpdateEyeLashes(maxArmor, gameVisualSettings.ArmorForSegment, EyeLashSize.X, EyeLashSize.Y);
    }

    private void ReturnDeathMarker(DeathMarkerController? marker)
    {
        marker?.Complete -= ReturnDeathMarker;
        Pools.Return(marker);
        deathMarker = null;
    }
}
