/*
 * Hands CodeTextRule snippets of C# with a path and the game's content, and compares the key of
 * the fault it returns. For a sentence written in code that key is the literal itself; for a text
 * or picture reference it is the name looked up. The path matters as much as the code, since it
 * decides whether sentences are searched for. Each test opens an empty driver only to get the
 * content, and keeps it open while the rule runs.
 */
namespace Stovetide.Tests;

public class CodeTextRuleTests
{
    /// <summary>
    /// Stands for any file whose sentences players read. The rule gets it only as a string beside
    /// the code, so nothing is read from this path.
    /// </summary>
    const string GameFile = "src/Stovetide.Game/Events/Season/Pass/Cell.cs";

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
    [InlineData("""label.Phrase = Text.Key("common_ok", count).Or("Tap here to go on");""", null)]
    [InlineData("""public const string PackId = "Double Gold Pass";""", null)]
    [InlineData("""Image.Of("kit/controls/bar-green");""", null)]
    public void A_sentence_for_players_must_come_from_the_text_tables(string code, string? flagged)
    {
        using var game = Driver.Empty();
        var faults = CodeTextRule.Inspect(GameFile, code, game.World.Content).ToList();
        // The key is the literal as the source spells it: the "\n" of the BBQ row stays a
        // backslash and an n, which is why the expected value escapes it. SingleOrDefault also
        // fails the test if one snippet gives two faults.
        Assert.Equal(flagged, faults.SingleOrDefault()?.Key);
        Assert.All(faults, fault => Assert.Equal($"{GameFile}:1", fault.File));
    }

    // Interpolated strings, labels and remarks in brackets, in each project whose words a player sees; ids, file names,
    // log lines and a service's refusals are not sentences.
    [Theory]
    [InlineData(GameFile, """userType.Value = $"User Type: {level + 1}";""", "User Type: {level + 1}")]
    [InlineData(GameFile, """Say($"Win {count} levels in a row");""", "Win {count} levels in a row")]
    [InlineData("src/Stovetide.Local/Backend/PracticeRivals.cs", """var name = $"{Names[rival]} (practice)";""", "{Names[rival]} (practice)")]
    [InlineData("src/Stovetide.Local/Backend/HouseAdPainter.cs", """const string Disclaimer = "Pretend ad: this game does not exist";""", "Pretend ad: this game does not exist")]
    [InlineData("tools/Stovetide.Tools/Gallery/RewardsGallery.cs", """TooltipViews.Fading("Win three levels in a row to open this gift.");""", "Win three levels in a row to open this gift.")]
    [InlineData("tools/Stovetide.Tools/Gallery/WeeklyEventsGallery.cs", """string[] rows = ["a|Saffron (practice)|13|412"];""", "a|Saffron (practice)|13|412")]
    [InlineData(GameFile, """var id = $"practice-{rival}";""", null)]
    [InlineData(GameFile, """var file = $"{name}.json";""", null)]
    [InlineData(GameFile, """log.Info($"No audio device ({error}); the game is silent.");""", null)]
    [InlineData("src/Stovetide.Local/Accounts/LocalCloudDatabase.cs", """return Answer<string>.Failure("Permission denied.");""", null)]
    [InlineData("src/Stovetide.Local/Ads/LocalAdUnit.cs", """public const string NetworkName = "Pretend ads";""", null)]
    [InlineData("src/Stovetide.Local/Hosting/GameOptions.cs", """Description = "Show the tester tools.",""", null)]
    [InlineData("src/Stovetide.Game/Backend/Sdk/Users/Gift.cs", """var text = $"Gift code {code} is blank";""", null)]
    public void Every_project_that_a_player_sees_is_searched_for_sentences(string file, string code, string? flagged)
    {
        using var game = Driver.Empty();
        // Holes of an interpolated string stay in the key unevaluated, so the expected text has
        // "{level + 1}" and not a number.
        Assert.Equal(flagged, CodeTextRule.Inspect(file, code, game.World.Content).SingleOrDefault()?.Key);
    }

    // A number after a text of the tables stands where English puts it, which is wrong for "3日目": the key needs a pattern.
    [Theory]
    [InlineData("""day.Value = $"{Texts.Get("daily_reward_day")}{date}";""", "daily_reward_day")]
    [InlineData("""title.Value = $"{Texts.Get("level", "Level")} {level.id}";""", "level")]
    [InlineData("""left.Value = Texts.Get("remaining", "Remaining: ") + (sold ? " 0/1" : " 1/1");""", "remaining")]
    [InlineData("""day.Phrase = Text.Key("daily_reward_day", date);""", null)]
    [InlineData("""wait.Value = Texts.Get("loading", "LOADING") + new string('.', step);""", null)]
    [InlineData("""shown.Value = $"<b>{Texts.Get("common_ok")}</b>";""", null)]
    public void A_number_after_a_text_of_the_tables_is_a_pattern_of_its_key(string code, string? flagged)
    {
        using var game = Driver.Empty();
        // The fault carries the key from the tables, not the English fallback beside it: the
        // second row expects "level", not "Level". The dots appended to "loading" and the tags
        // around "common_ok" are no numbers, so they pass.
        Assert.Equal(flagged, CodeTextRule.Inspect(GameFile, code, game.World.Content).SingleOrDefault()?.Key);
    }

    /// <summary>
    /// One snippet mixes what is checked in each file with what is checked only in some. The
    /// sentence on its last line passes because of the path, although other files of the same
    /// project are searched for sentences, as the practice rivals' row above shows.
    /// </summary>
    [Fact]
    public void Keys_and_pictures_that_do_not_exist_are_named_everywhere_and_sentences_only_where_players_read_them()
    {
        using var game = Driver.Empty();
        const string code = """
            // Say("A comment may say anything");
            var title = Text.Key("common_okay");
            var tip = Texts.Format("detail_stage", 1, 3);
            var icon = Image.Of("kit/controls/no-such-button");
            var sheet = Label.Heading("Pretend store for a tester");
            """;
        // Select is lazy: it runs when the assertion reads it, while the game is still open.
        var faults = CodeTextRule.Inspect("src/Stovetide.Local/Hosting/LocalStore.cs", code, game.World.Content)
            .Select(fault => $"{fault.File} {fault.Key}");
        Assert.Equal(["src/Stovetide.Local/Hosting/LocalStore.cs:2 common_okay", "src/Stovetide.Local/Hosting/LocalStore.cs:4 kit/controls/no-such-button"],
            faults);
    }
}
