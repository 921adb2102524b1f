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

    // A column 200 high: what its children leave of its height goes into even gaps around them, as the others close up
    // over one that is switched off.
    [Fact]
    public void ASpreadColumnSharesItsRoomInEvenGapsWhicheverChildrenShow()
    {
        using var game = Driver.Empty();
        var (top, middle, bottom) = (Space(40, 50), Space(40, 30), Space(40, 20));
        var column = Column(10, top, middle, bottom).Spread().AtLeast(0, 200);
        Assert.Equal(200, column.Node.Height);
        Assert.Equal([55f, -15f, -70f], [top.Position.Y, middle.Position.Y, bottom.Position.Y]);

        middle.SetActive(false);
        Assert.Equal([35f, -50f], [top.Position.Y, bottom.Position.Y]);
    }

    [Fact]
    public void TextWrapsThenShrinksThenAdmitsThatItOverflows()
    {
        using var game = Driver.Empty();
        const string words = "Serve every guest before the <color=yellow>toast</color> burns";
        var line = Label.Ink(words);
        Assert.Equal(Label.Ink(Markup.Strip(words)).TextSize, line.TextSize);
        Assert.True(Label.Body(words, 300).Node.Height >= 3 * line.Node.Height);
        Assert.InRange(Label.Ink(words).OneLine(600).TextSize.X, 540, 600);
        Assert.False(Label.Ink(words).Within(300, 80).Overflows);
        Assert.True(Label.Ink("Serviervorschlagsbehälter").OneLine(100).Overflows);
        Assert.False(Label.Ink("Lỗi Ошибка").LacksGlyphs);
        Assert.False(Label.Ink("点\u2060击").LacksGlyphs);
    }

    // Below the caption's size a line is hard to read: it wraps instead, and a box that is still too small overflows.
    [Theory]
    [InlineData(600, 1)]
    [InlineData(400, 2)]
    [InlineData(250, 3)]
    public void ALongLineShrinksNoSmallerThanACaptionAndWrapsInstead(float width, int lines)
    {
        using var game = Driver.Empty();
        var russian = Label.Ink("Выполняй ежедневные задания за рубины", 40).OneLine(width);
        var (laid, size) = russian.Laid;
        Assert.Equal(lines, laid.Count);
        Assert.True(size >= Text.SmallestReadable, $"{size}");
        Assert.True(russian.TextSize.X <= width + 0.5f && !russian.Overflows);
        Assert.True(Label.Ink("Выполняй ежедневные задания за рубины", 40).Within(250, 60).Overflows);
    }

    // Japanese breaks between words: a run of kanji, katakana or digits with the hiragana after it, cut after を, の, に
    // or も, the honorific お or ご going with its kanji. A word wider than the line is cut after its particle or else between letters, never inside katakana
    // nor before a closing mark (a middle dot parts katakana words), and no letter is left alone on the last line, even with a closing mark after it.
    // Chinese breaks between any letters, Korean only between words.
    [Theory]
    [InlineData("シーズンパックのお得なセット", 250, "シーズンパックの|お得なセット")]
    [InlineData("シーズンパック", 200, "シーズンパック")]
    [InlineData("ブルーベリー・ジャム", 240, "ブルーベリー・|ジャム")]
    [InlineData("今日のおすすめはバレンタイン", 330, "今日のおすすめは|バレンタイン")]
    [InlineData("お店を開けましょう。", 270, "お店を|開けましょう。")]
    [InlineData("料理を作る", 130, "料理を|作る")]
    [InlineData("夜はプレゼントを包み、昼はサンド", 280, "夜はプレゼントを|包み、昼はサンド")]
    [InlineData("動画を見れば、このコインがもらえます！", 250, "動画を見れば、|このコインが|もらえます！")]
    [InlineData("サインインのお礼に、ささやかな贈り物です。", 330, "サインインのお礼に、|ささやかな贈り物です。")]
    [InlineData("たまごとりんご搾り機", 240, "たまごとりんご|搾り機")]
    [InlineData("今日はご来店ありがとう", 240, "今日は|ご来店ありがとう")]
    [InlineData("小さなイタリアンを切り盛りしよう。", 330, "小さなイタリアンを|切り盛りしよう。")]
    [InlineData("笑顔にします。", 160, "笑顔に|します。")]
    [InlineData("このコインがもらえます！", 220, "このコインが|もらえます！")]
    [InlineData("ありがとうございました", 160, "ありがとう|ございま|した")]
    [InlineData("今日の特別料理です", 160, "今日の特別|料理です")]
    [InlineData("今天的特别菜单", 160, "今天的特|别菜单")]
    [InlineData("오늘의 추천 메뉴입니다", 200, "오늘의 추천|메뉴입니다")]
    // A word joiner, never drawn, keeps a Chinese word whole; a word wider than its line shrinks rather than break.
    [InlineData("请你点击烤炉", 100, "请你点|击烤炉")]
    [InlineData("请你点\u2060击烤炉", 100, "请你|点击|烤炉")]
    [InlineData("点\u2060击烤\u2060炉上的面\u2060包", 100, "点击|烤炉上|的面包")]
    [InlineData("点\u2060击\u2060烤\u2060炉", 100, "点击烤炉")]
    [InlineData("赢\u2060得快餐店的第2关即\u2060可解\u2060锁这个道\u2060具！", 300, "赢得快餐店的第2关|即可解锁这个道具！")]
    // A number stays with its digits and with the letters before and after it; one too wide for its line breaks after it.
    // A number holds to its digits and to the letters on either side of it in Chinese, and to its counter in Japanese, where
    // a particle before it still ends a word; a number and its counter wider than the line break after the digits.
    [InlineData("请点击第11关开始", 170, "请点击|第11关开始")]
    [InlineData("今天需要3个苹果", 150, "今天需|要3个苹果")]
    [InlineData("还剩10分钟", 150, "还|剩10分钟")]
    [InlineData("第12345关", 150, "第12345|关")]
    [InlineData("レベルに3回勝つ", 150, "レベルに|3回勝つ")]
    // Small kana, the long mark and closing marks stay with the letter before them; an opening bracket with the one after it.
    [InlineData("ちょっとまってください", 150, "ちょっと|まってくだ|さい")]
    [InlineData("いっしょにつくろう", 90, "いっ|しょに|つく|ろう")]
    [InlineData("とってもすごーいです", 240, "とってもすごーい|です")]
    [InlineData("料理です。", 120, "料理|です。")]
    [InlineData("今天很好。", 120, "今天|很好。")]
    [InlineData("我们说「今天很好」。", 240, "我们说「今天|很好」。")]
    [InlineData("今日は「特別」の日", 150, "今日は|「特別」|の日")]
    [InlineData("今天的「特别菜单」", 120, "今天|的「特别|菜单」")]
    // Curly quotes and guillemets are brackets too, in every language; French parts them from their word with a space.
    [InlineData("礼\u2060物已备好：点\u2060击“领\u2060取”收下吧！", 330, "礼物已备好：|点击“领取”收下吧！")]
    [InlineData("Touche « Récupérer » maintenant !", 200, "Touche|« Récupérer »|maintenant !")]
    public void ChineseJapaneseAndKoreanBreakByTheirOwnRules(string words, float width, string expected) =>
        Assert.Equal(expected, LinesOf(words, width));

    // One short word is not left alone on the last line: the word before it goes down too, in every language, or, where the
    // two would not fit, each paragraph is laid out as evenly in as many lines; so is one that ends on a scrap of a few short
    // words or letters. A long last word, a line with a single word or a word cut to fit stay as they break.
    [Theory]
    [InlineData("Win level 15 of Breakfast Cafe to join in!", 560, "Win level 15 of|Breakfast Cafe to join in!")]
    [InlineData("Gewinne Level 15 im Frühstückscafé, um mitzumachen!", 640, "Gewinne Level 15 im|Frühstückscafé, um mitzumachen!")]
    [InlineData("看一段短视\u2060频，这些红\u2060宝\u2060石就归你啦！", 420, "看一段短视频，这些|红宝石就归你啦！")]
    [InlineData("Tap the asparagus to add it.", 368, "Tap the asparagus|to add it.")]
    [InlineData("Watch videos to take home the day's best bargains.", 500, "Watch videos to take home the|day's best bargains.")]
    [InlineData("Купить можно только раз!", 360, "Купить можно|только раз!")]
    [InlineData("Tap the plate to serve it", 330, "Tap the plate|to serve it")]
    [InlineData("Nothing burns for the whole level, however long it waits.", 300, "Nothing burns|for the whole|level, however|long it waits.")]
    [InlineData("Serve every guest before closing", 400, "Serve every guest|before closing")]
    [InlineData("Quà đã sẵn sàng: chạm Nhận!", 400, "Quà đã sẵn sàng:|chạm Nhận!")]
    [InlineData("Quà đã sẵn sàng: chạm Nhận!", 340, "Quà đã sẵn sàng:|chạm Nhận!")]
    [InlineData("Quà đã sẵn sàng: chạm Nhận!\nQuà đã sẵn sàng: chạm Nhận!", 340, "Quà đã sẵn sàng:|chạm Nhận!|Quà đã sẵn sàng:|chạm Nhận!")]
    [InlineData("Serve each guest refreshments", 300, "Serve each guest|refreshments")]
    [InlineData("Unstoppable chefs", 200, "Unstoppable|chefs")]
    public void AShortLastWordTakesTheWordBeforeItDown(string words, float width, string expected) =>
        Assert.Equal(expected, LinesOf(words, width));

    // Where a long word leaves no even way, the scrap stays, and is named, so that the gallery can ask for other words.
    [Theory]
    [InlineData("Refreshments go", 200, "Refreshments|go", "go")]
    [InlineData("Win level 15 of Breakfast Cafe to join in!", 560, "Win level 15 of|Breakfast Cafe to join in!", null)]
    [InlineData("Serve each guest refreshments", 300, "Serve each guest|refreshments", null)]
    public void AScrapThatNoEvenLayoutAvoidsIsNamed(string words, float width, string lines, string? scrap)
    {
        using var game = Driver.Empty();
        var text = Label.Ink(words, 30).Within(width);
        Assert.Equal(lines, string.Join('|', text.Laid.Lines));
        Assert.False(text.Overflows);
        Assert.Equal(scrap, text.Scrap);
    }

    // The lines that a caption of these words takes within so many units, joined by bars.
    static string LinesOf(string words, float width)
    {
        using var game = Driver.Empty();
        return string.Join('|', Label.Ink(words, 30).Within(width).Laid.Lines);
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
