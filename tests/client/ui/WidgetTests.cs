/*
 * Builds single widgets in code and checks what a player would see of them: mesh corners, fill
 * amounts, sprites, shown texts and anchors. Tests that involve animation or hovering advance the
 * inherited Host between assertions, so the order of their steps matters.
 */
namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class WidgetTests : ScreensTest
{
    [Fact]
    public void MeshEffectsSkewColourAndOutlineInTheirOrder()
    {
        var image = Widgets.Solid(Color.White).Size(100f);
        image.Object.Add(new AdvancedImage { GradientType = GradientType.Diagonal, Gradient = Gradient.Of(Color.Red, Color.Blue) });
        image.Object.Add(new AdvancedOutline { OutlineSize = 5, EffectColor = Color.Black });
        var vertices = image.BuildMesh().Vertices;

        // Vertices 6 and 8 are opposite corners of the image, each pushed out by 3.25 from the
        // plain 50. Vertex 2 is the outline's copy of corner 8, five units further from the
        // centre, which only holds if the outline is made from the skewed corners.
        Assert.Equal(12, vertices.Count);
        Assert.Equal((new Vector2(-53.25f, -50f), Color.Red), (vertices[6].Position, vertices[6].Color));
        Assert.Equal((new Vector2(53.25f, 50f), Color.Blue), (vertices[8].Position, vertices[8].Color));
        Assert.Equal(Color.Black, vertices[2].Color);
        Assert.Equal(vertices[8].Position.Length() + 5f, vertices[2].Position.Length(), 0.01f);
    }

    [Fact]
    public void BarsRoundClampAndJumpAsTheyShould()
    {
        var grid = new GridProgressBar(10, Color.White);
        grid.HardUpdateValue(0.25f);
        // A quarter of ten cells is 2.5 and must light 3; rounding to even would give 2.
        Assert.Equal(3, grid.Cells.Count(cell => cell.Object.IsActiveSelf));

        var bar = new SimpleProgressBar(Color.White) { Progress = 0.5f };
        bar.Progress = 1.8f;
        // The new value is animated, so the old fill still shows until the host runs. The 1.8 then
        // ends as a full bar of 1.
        Assert.Equal(0.5f, bar.ForegroundImage.FillAmount);
        Host.Run(0.2f);
        Assert.Equal(1f, bar.ForegroundImage.FillAmount);

        var health = new HealthBarWithIncreaseHealthAnimation(Color.White, 10f);
        health.UpdateProgress(50f, 100f);
        // The first update only sets the starting value. The rise from 50 to 70 starts the
        // animation, which is over within 0.25 s.
        Assert.False(health.IsAnimationActive);
        health.UpdateProgress(70f, 100f);
        Assert.True(health.IsAnimationActive);
        Host.Run(0.25f);
        Assert.False(health.IsAnimationActive);
    }

    [Fact]
    public void StarsAboveTheWorkingPrestigeAreOutlinedAndAnEmptyAmountIsLeftOut()
    {
        var stars = new StarsControl();
        stars.ShowForLobbyWithSpriteChange(Prestige.Second, Prestige.Fourth, isPremium: false, IconsFactory.Default);
        // With Second working and Fourth reached, stars one and two are filled, three and four
        // outlined, and the fifth is a plain star. Four of the five are gold.
        Assert.Equal(["star", "star", "star-empty", "star-empty", "star"], stars.Stars.Select(star => star.Sprite!.Name));
        Assert.Equal(4, stars.Stars.Count(star => star.Color == Theme.Gold));

        Show(new ResourceView()).Setup(0, 12345);
        // Assert.Single proves that the zero amount shows no text, and \s accepts whichever white
        // space separates the thousands.
        Assert.Matches(@"^12\s345$", Assert.Single(UiDriver.ShownTexts));
    }

    [Fact]
    public void ANarrowSafeAreaIsWidenedByWholePixels()
    {
        Display.Resize(new Vector2(1080f, 600f));
        var bound = Widgets.Page().Add<SetCanvasBound>();
        bound.ApplySafeArea(new Rect(40f, 0f, 1000f, 600f));
        // The anchor is a fraction of the width, so it is multiplied back into pixels: the left
        // inset of 40 shrinks to 21.
        Assert.Equal(21f, bound.Rect.AnchorMin.X * 1080f, 0.01f);
    }

    [Fact]
    public void ADropdownListsItsOptionsOverEverythingAndAHintFollowsTheHover()
    {
        var dropdown = Show(Widgets.Dropdown("Europe", "Asia").Hint("Common/Ok").Width(200f).At(Anchor.Bottom));
        Host.MovePointer(dropdown.Rect.WorldArea.Center);
        Host.Run(0.6f);
        Assert.Contains("OK", UiDriver.ShownTexts);

        Host.Click(dropdown);
        Assert.Empty(UiAudit.Run());
        Host.Click("Asia");
        // Choosing an option must close the list and leave no hint behind, so the chosen text is
        // the only one shown.
        Assert.Equal(["Asia"], UiDriver.ShownTexts);
        Assert.Equal(1, dropdown.Value);
    }

    [Fact]
    public void EveryRewardHasAPictureAndMoneyHasOneForItsAmount()
    {
        var icons = IconsFactory.Default;
        // The returned sprite is not inspected; a type without a picture shows itself by throwing,
        // as the undefined value 9 does below.
        Assert.All(Enum.GetValues<ContentType>(), type => icons.SpriteForPlaceholderCard(type));
        Assert.Throws<ArgumentException>(() => icons.SpriteForPlaceholderCard((ContentType)9));
        Assert.All(Enum.GetValues<ChestIconType>().Where(type => type > 0), type => Assert.NotNull(icons.SpriteForChest(type)));
        Assert.Null(icons.SpriteForTrooperItem(null));

        Assert.NotSame(icons.SpriteForItem(new GoldContent(5)), icons.SpriteForItem(new GoldContent(50_000)));
        Assert.Same(icons.InterstitialIcons.Gold, icons.SpriteForInterstitialReward(new GoldContent(50_000)));
        Assert.Same(icons.InterstitialIcons.Cash, icons.SpriteForItem(new CashContent(-1)));
    }
}
