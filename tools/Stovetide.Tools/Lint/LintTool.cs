/*
 * Runs the discovered lint rules one after another, prints their faults and a total, and turns the
 * total into the exit code: 0 for none, 1 otherwise. Each rule yields LintFaults, and In builds
 * them from a validator's problems by adding the file name.
 */
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Something wrong with a shipped file.</summary>
public sealed record LintFault(string File, string Key, string Problem)
{
    public static IEnumerable<LintFault> In(string resource, IEnumerable<ConfigProblem> problems) =>
        problems.Select(problem => new LintFault($"{resource}.json", problem.Field, problem.What));

    public override string ToString() => $"{File}: {Key}: {Problem}";
}

/// <summary>One family of checks on the shipped content. It runs in an empty world, so it can use <c>Resources</c> and <c>Texts</c>.</summary>
public interface ILintRule
{
    IEnumerable<LintFault> Check(Content content);
}

public sealed class LintTool : ITool
{
    public Command Describe()
    {
        var command = new Command("lint", "Check all shipped content, and name each fault's file and key.");
        command.SetAction(_ =>
        {
            var faults = Discovery.All<ILintRule>().SelectMany(Run).ToList();
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Rules may be iterators whose work happens only while they are enumerated, so the loop stays
    /// inside the try and within the driver's life. Adding one by one keeps the faults found before
    /// a throw, and the exception becomes one more fault, so the other rules still run.
    /// </summary>
    static List<LintFault> Run(ILintRule rule)
    {
        using var driver = Driver.Empty();
        var faults = new List<LintFault>();
        try
        {
            foreach (var fault in rule.Check(driver.World.Content))
                faults.Add(fault);
        }
        catch (Exception failure)
        {
            faults.Add(new LintFault(rule.GetType().Name, "stopped", failure.Message));
        }
        return faults;
    }
}
