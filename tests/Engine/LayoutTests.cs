using static Stovetide.Engine.Flow;

namespace Stovetide.Tests;

public class LayoutTests
{
    [Fact]
    public void AColumnFollowsItsChildrenAtOnce()
    {
        using var game = Driver.Empty();
        var (top, bottom) = (Space(100, 50), Space(40, 30));
        var column = Column(10, top, Row(0, bottom)).Padded(5);
        Assert.Equal(new Vector2(110, 100), column.Node.Size);
        Assert.Equal(-30, bottom.Position.Y);

        bottom.Width = 200;
        top.SetActive(false);
        Assert.Equal(new Vector2(210, 40), column.Node.Size);
        Assert.Equal(0, bottom.Position.Y);
    }

    [Fact]
    public void TextWrapsThenShrinksThenAdmitsThatItOverflows()
    {
        using var game = Driver.Empty();
        const string words = "Serve every guest before the <color=yellow>toast</color> burns";
        var line = Label.Ink(words);
        Assert.Equal(Label.Ink(Markup.Strip(words)).TextSize, line.TextSize);
        Assert.True(Label.Body(words, 300).Node.Height >= 3 * line.Node.Height);
        Assert.InRange(Label.Ink(words).OneLine(500).TextSize.X, 450, 500);
        Assert.False(Label.Ink(words).Within(300, 80).Overflows);
        Assert.True(Label.Ink(words).OneLine(100).Overflows);
        Assert.False(Label.Ink("Lỗi Ошибка").LacksGlyphs);
    }

    [Theory]
    [InlineData(1280, 720, null, 1920, 1080)]
    [InlineData(1024, 768, 0f, 1920, 1440)]
    [InlineData(2340, 1080, 1.07f, 2340, 1080)]
    [InlineData(3000, 1000, null, 2340, 1080)]
    public void ACanvasTakesTheScreensShapeWithinTheLimits(int width, int height, float? match, int canvasWidth, int canvasHeight)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(width, height) });
        var canvas = Canvas.Create("Canvas", 0).AddToScene();
        canvas.Match = match;
        new Node().Add(new Camera()).AddToScene().Place(7, new Vector3(0, 2, -10));
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Vector2.Round(canvas.Node.Size));
        Assert.Equal(9, canvas.Node.WorldRect.Top, 3);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlace()
    {
        using var game = Driver.Empty();
        var canvas = Canvas.Create("Canvas", 0).AddToScene();
        var prop = new Node().At(2, -1).AddToScene();
        prop.SetParent(canvas.Node, keepWorldPlace: true);
        Assert.Equal(new Vector2(216, -108), Vector2.Round(prop.LocalPosition.XY));
        Assert.Equal(1, prop.WorldScale.X, 3);
    }
}
