/*
 * Tries out each art sheet and reports what throws: one fault for a sheet that cannot be read,
 * otherwise one for each picture that fails to rasterise. Sheets are tried in parallel, but their
 * faults keep the sheets' order.
 */
namespace Stovetide.Tools;

/// <summary>Every sheet parses and every picture can be painted.</summary>
public sealed class ArtRule : ILintRule
{
    const int TrialSide = 16;

    public IEnumerable<LintFault> Check(Content content) => content.Art.SheetNames().AsParallel().AsOrdered().SelectMany(sheet =>
    {
        var file = $"art/{sheet}.svg";
        List<Picture> pictures = [];
        // Spreading into a list reads every picture inside the attempt, so a lazy failure is
        // caught here.
        return Problem(() => pictures = [.. content.Art.PicturesOf(sheet)]) is { } unreadable
            ? [new LintFault(file, "sheet", unreadable)]
            : from picture in pictures
              let problem = Problem(() => picture.Rasterise(TrialSide, TrialSide).Dispose())
              where problem is not null
              select new LintFault(file, picture.Name, problem);
    });

    static string? Problem(Action attempt)
    {
        try
        {
            attempt();
            return null;
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }
}
