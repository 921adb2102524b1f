using System.CommandLine;

namespace Stovetide.Tests;

public class GameOptionsTests
{
    [Theory]
    [InlineData("", 1280, 720)]
    [InlineData("--size 800x600", 800, 600)]
    public void TheWindowSizeIsTheOneGivenOrTheDefault(string line, float width, float height)
    {
        var (command, options) = Command();
        var parsed = command.Parse(line);
        Assert.Empty(parsed.Errors);
        Assert.Equal(new Vector2(width, height), GameOptions.SizeIn(parsed, options.Size));
    }

    [Theory]
    [InlineData("--size 100x600")]
    [InlineData("--size big")]
    public void AnUnfitSizeIsRefused(string line) =>
        Assert.Contains(Command().Command.Parse(line).Errors, error => error.Message.Contains("--size takes WxH"));

    [Fact]
    public void TheHelpShowsTheDefaultSizeAsItIsTyped()
    {
        var (command, _) = Command();
        var help = new StringWriter();
        command.Parse("--help").Invoke(new InvocationConfiguration { Output = help });
        Assert.Contains("[default: 1280x720]", help.ToString());
        Assert.DoesNotContain("<1280", help.ToString());
    }

    static (RootCommand Command, GameOptions Options) Command()
    {
        var (command, options) = (new RootCommand(), new GameOptions());
        options.AddTo(command);
        return (command, options);
    }
}
