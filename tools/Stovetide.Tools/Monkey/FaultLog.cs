using Serilog.Events;

namespace Stovetide.Tools;

/// <summary>What went wrong in one seed's run, each fault once.</summary>
public sealed class FaultLog
{
    // A fault's stack and the tree under a stuck screen are long; the head says what it was, the rest where.
    const int LinesKept = 12;

    // How an exception's text lists its calls, and so how a fault's line differs from a report of trouble outside.
    static readonly string StackLine = Environment.NewLine + "   at ";

    readonly List<string> faults = [];
    readonly HashSet<string> heads = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>
    /// Hears every world of the run, restarts included, from its first line of log. An error that reports a service which the
    /// monkey broke is the game dealing with it; a bug, logged with its stack, counts whenever it comes.
    /// </summary>
    public void Watch() => World.Current.Log.Written += (level, line) =>
    {
        var isBug = line.Contains(StackLine, StringComparison.Ordinal) || line.StartsWith("Missing ", StringComparison.Ordinal);
        if (isBug || (level >= LogEventLevel.Error && !ServiceTrouble.IsInForce))
            Add($"logged: {line}");
    };

    public void Add(string fault)
    {
        var lines = fault.Split('\n', StringSplitOptions.TrimEntries);
        lock (faults)
        {
            if (heads.Add(lines[0]))
                faults.Add(string.Join(Environment.NewLine, lines.Take(LinesKept)));
        }
    }

    /// <summary>No balance of the loaded progress may fall below nothing.</summary>
    public void CheckBalances(string when)
    {
        if (DataController.InstanceOrNull is not { IsLoaded: true } data)
            return;
        var record = data.GetGameData();
        var balances = new[] { ("gold", record.gold), ("rubies", record.ruby), ("energy", record.energy) }
            .Concat(record.itemStates.Select(item => ($"item {item.id}", item.quantity)));
        foreach (var (what, amount) in balances.Where(balance => balance.Item2 < 0))
            Add($"negative balance {when}: {what} is {amount}");
    }

    /// <summary>Nothing that was earned before may be lower in the progress loaded now.</summary>
    public void CheckEarnings(Earnings? before, string when)
    {
        if (before?.GoneIn(Earnings.Now()).ToList() is [_, ..] gone)
            Add($"earned, then gone {when}: {string.Join(", ", gone)}");
    }
}
