namespace Stovetide.Tests;

public sealed class SystemFontsTests
{
    // A family that the system lacks, or that lacks the character, is passed over; the order of the rest decides.
    [Theory]
    [InlineData("Noto Sans CJK KR", "Noto Sans CJK JP")]
    [InlineData("Noto Sans CJK JP", "Noto Sans CJK KR")]
    public void TheFirstNamedFamilyThatHasTheCharacterDrawsIt(string first, string second)
    {
        var faces = SystemFonts.Named(["No Such Family", first, second]);
        Assert.Equal(first, SystemFonts.Having('한', faces)?.FamilyName);
    }

    [Fact]
    public void WithNoFamilyNamedTheSystemChooses() =>
        Assert.True(SystemFonts.Having('中', []) is { } face && SystemFonts.Has(face, '中'));

    // The language's own families come first, then the rest in their usual order, each once; Linux names none.
    [Theory]
    [InlineData("Japanese", SystemFonts.Platform.Windows, "Yu Gothic, Meiryo, MS Gothic, Microsoft YaHei, Microsoft JhengHei")]
    [InlineData("Korean", SystemFonts.Platform.Windows, "Malgun Gothic, Gulim, Microsoft YaHei")]
    [InlineData("Chinese", SystemFonts.Platform.Windows, "Microsoft YaHei, SimSun, Microsoft JhengHei, Yu Gothic")]
    [InlineData("English", SystemFonts.Platform.Windows, "Microsoft YaHei, Microsoft JhengHei, Yu Gothic")]
    [InlineData("Japanese", SystemFonts.Platform.Mac, "Hiragino Sans, Hiragino Kaku Gothic ProN, PingFang SC")]
    [InlineData("Korean", SystemFonts.Platform.Mac, "Apple SD Gothic Neo, PingFang SC")]
    [InlineData("Japanese", SystemFonts.Platform.Other, "")]
    public void EachLanguageTriesItsOwnFamiliesFirst(string language, SystemFonts.Platform platform, string start)
    {
        var families = SystemFonts.Families(language, platform);
        Assert.StartsWith(start, string.Join(", ", families), StringComparison.Ordinal);
        Assert.Equal(families.Count, families.Distinct().Count());
    }

    // One code point, three shapes: the font configuration is asked with the language of the text.
    [Theory]
    [InlineData("Japanese", "JP")]
    [InlineData("Chinese", "SC")]
    [InlineData("Korean", "KR")]
    public void AHanCharacterIsDrawnInTheFamilyOfTheTextsLanguage(string language, string region)
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.EndsWith(region, SystemFonts.Having('直', language)?.FamilyName);
        Assert.True(SystemFonts.Draws(language));
        Assert.EndsWith(region, SystemFonts.FamilyFor(language));
    }

    [Fact]
    public void ALanguageThatTheGamesOwnTypefaceDrawsNeedsNoFont()
    {
        Assert.True(SystemFonts.Draws("Russian"));
        Assert.Null(SystemFonts.FamilyFor("Russian"));
        Assert.Null(SystemFonts.PackageFor("Vietnamese"));
    }
}
