using Serilog.Events;

namespace Stovetide.Tools;

/// <summary>What went wrong in one seed's run, each fault once.</summary>
public sealed class FaultLog
{
    // A fault's stack and the tree under a stuck screen are long; the head says what it was, the rest where.
    const int LinesKept = 12;

    readonly List<string> faults = [];
    readonly HashSet<string> heads = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Hears every world of the run, restarts included, from its first line of log.</summary>
    public void Watch() => World.Current.Log.Written += (level, line) =>
    {
        if (level >= LogEventLevel.Error || line.StartsWith("Missing ", StringComparison.Ordinal))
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
}
