namespace Stovetide.Tools;

/// <summary>
/// Restarts the game for the monkey, and holds it to what the player had earned before: once the next start has come to
/// rest on the map, with any kept win paid, nothing of <see cref="Earnings"/> may be lower. A game that was closed while
/// its disk failed, or killed once its disk had failed, may rightly have lost what it could not save, and is let off.
/// </summary>
public sealed class EarningsWatch(Driver driver, FaultLog faults)
{
    Earnings? owed;
    string restart = "";
    bool hadTrouble;

    /// <summary>After each act: notes a failing disk, and settles the account once the map is at rest.</summary>
    public void Look(string when)
    {
        hadTrouble |= ServiceTrouble.IsDiskFailing;
        if (owed is not null && IsAtRest())
            Settle(when);
    }

    public void Restart(bool killed, TimeSpan away)
    {
        Look("before a restart");
        var isLetOff = killed ? hadTrouble : ServiceTrouble.IsDiskFailing;
        if (isLetOff)
            owed = null;
        else if (owed is null && DataController.InstanceOrNull is { IsLoaded: true })
            (owed, restart) = (Earnings.Now(), killed ? "a kill" : "a quit");
        hadTrouble = ServiceTrouble.IsDiskFailing;
        driver.Restart(killed, away);
    }

    /// <summary>For the run's last quit, whose next start only loads the save: what it must find.</summary>
    public Earnings? Owed() => ServiceTrouble.IsDiskFailing ? null : Earnings.Now();

    void Settle(string when)
    {
        faults.CheckEarnings(owed, $"after {restart}, {when}");
        owed = null;
    }

    static bool IsAtRest() =>
        Scenes.Loaded is [{ Name: SceneNames.MainMenu }] && !SceneController.Instance.IsSwitching
        && MainMenuController.Instance is { isRewarding: false } && DataController.InstanceOrNull is { IsLoaded: true };
}
