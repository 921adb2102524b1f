/*
 * Checks four events in turn and, for each one that is over, clears its progress in the save and
 * takes its next end time from the API controller. The checks share one reading of the clock and
 * the stamp left by the previous run, which is replaced only after the last check.
 */
namespace Stovetide.Game;

/// <summary>Starts afresh each weekly event whose week is over, and all of them when the clock has been set back.</summary>
static class WeeklyEventReset
{
    const string InMasterChefLevelKey = "in_mc_level";

    public static void Run()
    {
        var (data, api, now) = (DataController.Instance, APIController.Instance, DataController.LocalStamp);
        var (events, save) = (data.EventSystemData, data.GetGameData());

        if (IsOver(events.WCEndTime))
        {
            (events.ShowWCInfo, events.WCPoint, events.WCThreshold) = (false, 0, 0);
            events.WCEndTime = DataController.ConvertToUnixTime(api.WCEndTime);
        }

        // A save with no id yet adopts the current one, so the comparison below does not take it
        // for a changed event.
        if (string.IsNullOrEmpty(save.lastMCID))
            save.lastMCID = data.MCEventID;
        if (IsOver(events.MCEndTime) || save.lastMCID != data.MCEventID)
        {
            (events.ShowMCInfo, events.IsMCStart, events.MCPoint, events.MCThreshold) = (false, false, 0, 0);
            events.MCEndTime = DataController.ConvertToUnixTime(api.MCEndTime);
            save.lastMCID = data.MCEventID;
            Prefs.SetInt(InMasterChefLevelKey, 0);
        }

        if (IsOver(events.THEndTime))
        {
            (events.ShowTHInfo, events.THPoint, events.THThreshold) = (false, 0, 0);
            events.THEndTime = DataController.ConvertToUnixTime(api.THEndTime);
        }

        if (IsOver(events.MiniEndTime))
        {
            EventDataController.Instance.ResetEvent();
            events.MiniEndTime = DataController.ConvertToUnixTime(api.MiniEndTime);
        }
        data.TimeStamp = now;

        // With a stored stamp of 1000 and a clock now at 900, an event ending at 2000 counts as
        // over. Storing `now` any earlier would hide this from the checks that follow.
        bool IsOver(double end) => now < data.TimeStamp || now > end;
    }
}
