namespace Stovetide.Tools;

public sealed partial class Driver
{
    /// <summary>Moves the calendar on to Saturday, when the mini event runs, without a restart.</summary>
    public void OpenMiniEvent()
    {
        Skip(TimeSpan.FromDays(DayOfWeek.Saturday - Clock.LocalNow.DayOfWeek));
        Step();
        APIController.Instance.GetEventSystemTime();
    }
}
