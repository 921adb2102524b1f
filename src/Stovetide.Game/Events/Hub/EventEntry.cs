namespace Stovetide.Game;

/// <summary>An event's button on the menu, and how that event stands during this visit.</summary>
public sealed class EventEntry(WeeklyEvent kind)
{
    public const string Bump = "ObjectScale";

    public required SideButton Button { get; init; }
    public required Rig Rig { get; init; }
    public required Node LockOverlay { get; init; }
    public required Node CompleteBadge { get; init; }
    public required Bar Progress { get; init; }

    /// <summary>Only the leaderboard shows it.</summary>
    public required Chip Rank { get; init; }

    public WeeklyEvent Kind => kind;
    public bool IsUnlocked { get; private set; }

    /// <summary>Unlocked, and within its window.</summary>
    public bool IsRunning { get; private set; }

    public bool IsComplete { get; private set; }

    static bool[] Notifs => APIController.Instance.EventNotifs;

    /// <summary>Gives a button's disc the rig that plays <see cref="Bump"/>.</summary>
    public static Rig AddBump(SideButton button) => button.Icon.Node.Parent!.Add(
        new Rig(new Clip(Bump, 0.4f).Scale(button.Icon, (0, 1), (0.12f, 1.4f), (0.4f, 1))) { RealTime = true });

    /// <summary>A locked event shows its button too, unless events are not open to the player at all.</summary>
    public void Refresh(bool isOpenEvent)
    {
        var isOnCalendar = kind.IsOnCalendar;
        IsUnlocked = kind.IsUnlocked;
        IsRunning = IsUnlocked && isOnCalendar;
        Button.SetActive(isOpenEvent && isOnCalendar);
        Button.Icon.Art = kind.Theme.Icon;
        Button.Icon.Node.Grey = !IsUnlocked;
        Button.Timer.SetActive(IsRunning);
        Button.Badge.SetActive(kind.Dot is { } dot && Notifs[dot]);
        LockOverlay.SetActive(!IsUnlocked);
    }

    public void ShowProgress(int have, int need)
    {
        Progress.Value = (float)have / need;
        Progress.SetActive(IsUnlocked && !IsComplete);
    }

    public void Complete()
    {
        IsComplete = true;
        CompleteBadge.SetActive(true);
        Progress.SetActive(false);
    }

    public void ClearDot()
    {
        if (kind.Dot is { } dot)
            Notifs[dot] = false;
        Button.Badge.SetActive(false);
    }

    /// <summary>Writes the time left, and takes the event off the menu once there is none.</summary>
    public void CountDown()
    {
        if (!IsRunning)
            return;
        var left = kind.SecondsLeft();
        IsRunning = left >= 0;
        Button.SetActive(IsRunning);
        Button.Timer.Value = ToolHelper.GetTextTime(left);
    }
}
