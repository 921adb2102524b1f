namespace Stovetide.Tools;

/// <summary>
/// One folder's account of its wins, over every restart: at each moment when nothing is pending, the gold, rubies and
/// experience must be what the folder began with, plus what each win that raised a level's state pays, once, plus the
/// rubies of each new player level. A win that never raised its level's state was lost before it was kept, and pays nothing.
/// </summary>
public sealed class WinLedger
{
    Settled? start;

    /// <summary>What each pass pays, by level and the state before it; shared by the folders, as a level pays alike in each.</summary>
    public required Dictionary<(int Level, int StateBefore), Pay> Pays { get; init; }

    /// <summary>Wins whose pay no life got to say before it died, so that a reckoning that counts them was left open.</summary>
    public int Unverified { get; private set; }

    public void Decided(int level, int stateBefore, Pay pay)
    {
        lock (Pays)
            Pays[(level, stateBefore)] = pay;
    }

    /// <summary>The fault in the account, if any. A new account starts from here, so that one fault is told once.</summary>
    public string? Reckon(Settled now)
    {
        if (start is not { } from)
        {
            start = now;
            return null;
        }
        start = now;
        if (now.States.Zip(from.States).Any(pair => pair.First < pair.Second))
            return $"a level's state went down, from {Listed(from.States)} to {Listed(now.States)}";
        var passes = now.States.Select((state, index) => (Level: index + 1, From: from.States[index], To: state))
            .SelectMany(level => Enumerable.Range(level.From, level.To - level.From).Select(state => (level.Level, state)))
            .ToList();
        var owed = new Pay(0, 0, 0);
        foreach (var pass in passes)
        {
            Pay? pay;
            lock (Pays)
                pay = Pays.GetValueOrDefault(pass);
            if (pay is null)
            {
                Unverified++;
                return null;
            }
            owed += pay;
        }
        var expected = from.Paid + owed + new Pay(0, MainMenuController.LevelUpRewards * (now.PlayerLevel - from.PlayerLevel), 0);
        if (expected == now.Paid)
            return null;
        var wins = string.Join(", ", passes.Select(pass => $"{WinnerTool.Chapter}-{pass.Level} (pass {pass.state + 1})"));
        return $"{Verdict(now.Paid - expected)}: {(wins.Length > 0 ? wins : "no level was raised")}; expected {expected}, found {now.Paid}";
    }

    static string Verdict(Pay difference) =>
        difference.Gold < 0 || difference.Rubies < 0 || difference.Experience < 0 ? $"lost {-difference}" : $"paid twice {difference}";

    static string Listed(int[] states) => string.Join(' ', states);

    public sealed record Pay(long Gold, long Rubies, long Experience)
    {
        public static Pay operator +(Pay one, Pay other) =>
            new(one.Gold + other.Gold, one.Rubies + other.Rubies, one.Experience + other.Experience);

        public static Pay operator -(Pay one, Pay other) =>
            new(one.Gold - other.Gold, one.Rubies - other.Rubies, one.Experience - other.Experience);

        public static Pay operator -(Pay pay) => new(-pay.Gold, -pay.Rubies, -pay.Experience);

        public override string ToString() => $"{Gold} gold, {Rubies} rubies, {Experience} experience";
    }

    /// <summary>What a settled game holds: its balances, the player's level and the replayed levels' states.</summary>
    public sealed record Settled(Pay Paid, int PlayerLevel, int[] States);
}
