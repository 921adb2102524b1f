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
}
