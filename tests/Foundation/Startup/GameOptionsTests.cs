/*
 * Parses command lines with a RootCommand that GameOptions has filled, and checks the size read
 * back, the errors reported and the help text. The Command helper makes a fresh pair for each
 * call, so no parse affects another. Refusals are read from the parse result, without running the
 * command.
 */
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

    // A scene of the game itself, started without the splash screen, would stop at once for want of what that sets up.
    [Theory]
    [InlineData("--tester --scene MainSampleScene", null)]
    [InlineData("--scene MainSampleScene", "--scene needs --tester.")]
    [InlineData("--tester --scene MainMenu", "--scene opens a sample scene, not one of the game's own: MainSampleScene, ")]
    [InlineData("--tester --scene Restaurant2", "--scene opens a sample scene")]
    public void AGameSceneIsNotStartedAlone(string line, string? refusal)
    {
        var errors = Command().Command.Parse(line).Errors.Select(error => error.Message).ToList();
        // A null refusal marks a line that must parse without errors. Otherwise one message has to
        // begin with the given text, so a case can stop short of the full list of scenes.
        if (refusal is null)
            Assert.Empty(errors);
        else
            Assert.Contains(errors, message => message.StartsWith(refusal, StringComparison.Ordinal));
    }

    [Fact]
    public void TheHelpShowsTheDefaultSizeAsItIsTyped()
    {
        var (command, _) = Command();
        var help = new StringWriter();
        command.Parse("--help").Invoke(new InvocationConfiguration { Output = help });
        Assert.Contains("[default: 1280x720]", help.ToString());
        // A vector's own text form would read "<1280, 720>", so the bracket would show that the
        // default was not written as WxH.
        Assert.DoesNotContain("<1280", help.ToString());
    }

    static (RootCommand Command, GameOptions Options) Command()
    {
        var (command, options) = (new RootCommand(), new GameOptions());
        options.AddTo(command);
        return (command, options);
    }
}
