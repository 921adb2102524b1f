namespace Stovetide.Tests;

public class CodeTextRuleTests
{
    const string GameFile = "Stovetide.Game/Events/Season/Pass/Cell.cs";

    // What a player could read: the literal is flagged; what only a developer or a table reads is not.
    [Theory]
    [InlineData("""Say("Item received");""", "Item received")]
    [InlineData("""cell.Value = "Get Gold Pass to unlock this reward";""", "Get Gold Pass to unlock this reward")]
    [InlineData("""var message = far ? "BBQ will start in: \n" : "";""", "BBQ will start in: \\n")]
    [InlineData("""Say(Text.Key("common_ok"));""", null)]
    [InlineData("""Say(Texts.Get("common_ok", "Tap here to go on"));""", null)]
    [InlineData("""Log.Info(kind switch { 1 => "Sign in was cancelled.", _ => "" });""", null)]
    [InlineData("""throw new InvalidOperationException("The pass has no such level");""", null)]
    [InlineData("""var door = new Node("Left door");""", null)]
    [InlineData("""public const string PackId = "Double Gold Pass";""", null)]
    [InlineData("""Image.Of("kit/controls/bar-green");""", null)]
    public void A_sentence_for_players_must_come_from_the_text_tables(string code, string? flagged)
    {
        using var game = Driver.Empty();
        var faults = CodeTextRule.Inspect(GameFile, code, game.World.Content).ToList();
        Assert.Equal(flagged, faults.SingleOrDefault()?.Key);
        Assert.All(faults, fault => Assert.Equal($"src/{GameFile}:1", fault.File));
    }

    [Fact]
    public void Keys_and_pictures_that_do_not_exist_are_named_everywhere_and_sentences_only_in_the_game()
    {
        using var game = Driver.Empty();
        const string code = """
            // Say("A comment may say anything");
            var title = Text.Key("common_okay");
            var tip = Texts.Format("detail_stage", 1, 3);
            var icon = Image.Of("kit/controls/no-such-button");
            var sheet = Label.Heading("Pretend store for a tester");
            """;
        var faults = CodeTextRule.Inspect("Stovetide.Local/LocalStore.cs", code, game.World.Content)
            .Select(fault => $"{fault.File} {fault.Key}");
        Assert.Equal(["src/Stovetide.Local/LocalStore.cs:2 common_okay", "src/Stovetide.Local/LocalStore.cs:4 kit/controls/no-such-button"],
            faults);
    }
}
