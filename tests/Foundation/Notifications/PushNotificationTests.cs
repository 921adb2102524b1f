/*
 * Checks which local reminders are planned while the game runs, when it quits and after it starts
 * again. The first two tests go through the driver's restart, which changes the plan, so each
 * check follows directly on the step it belongs to. The last test sets the clock and the piggy
 * values itself and calls PushNotification without playing.
 */
namespace Stovetide.Tests;

public class PushNotificationTests
{
    /// <summary>
    /// Looked up at each read, so that a service replaced by a restart is not held on to.
    /// </summary>
    static List<LocalNotifications.Reminder> Planned => ((LocalNotifications)Shared.Get<INotifications>()).Planned;

    [Fact]
    public void A_run_plans_one_month_however_often_it_restarts_and_the_next_run_replaces_it()
    {
        using var driver = BareStart.ToTitle().Play();
        // Prepares the data in a run that is already playing; the plan must stay at 59 and not
        // grow.
        DataController.Instance.PrepareGameData();
        Assert.Equal(59, Planned.Count);
        Assert.All(Planned, reminder => Assert.True(reminder.Title.Length > 0 && reminder.Text.Length > 0));
        Assert.Contains(Planned, reminder => reminder.Title == Texts.Get("push_title_wc_start"));

        driver.Restart();
        Assert.True(Planned.Count > 59, "The quit's reminders reach the file.");
        driver.ToTitle().Play();
        Assert.Equal(59, Planned.Count);
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_plans_nothing_and_the_class_counts_no_keys()
    {
        var options = new DriverOptions();
        Saves.WonThrough(1, 15).WriteTo(options);
        using var driver = BareStart.ToTitle(options);
        Assert.False(DataController.Instance.IsLoaded);
        // A save with progress lies on disk, but at the title it is not loaded yet, so the level
        // is still 0.
        Assert.Equal(0, PlayerClassifyController.Instance.GetPlayerClassifyLevel());

        driver.Restart();
        Assert.Empty(Planned);
        Assert.Equal(0, Prefs.GetInt(PlayerClassifyController.MostKeysKey));
    }

    /// <summary>
    /// A piggy of 79 out of 100 gets no title of its own and 80 does. With chapter 6, the opening
    /// of Paris takes the place of the full piggy.
    /// </summary>
    [Theory]
    [InlineData("2027-03-05T10:00", 0, 0, "Sat 8 restaurant_chanel, Fri 19 sale_chanel")]
    [InlineData("2027-03-07T03:00", 0, 79, "Sun 19 restaurant_chanel, Sun 8 sale_chanel")]
    [InlineData("2027-03-05T18:00", 0, 80, "Sat 8 What a heavy piggy!")]
    [InlineData("2027-03-05T18:00", 6, 80, "Sat 8 Paris is ready to open!")]
    public void Quitting_fills_the_next_two_slots(string now, int chapter, int piggy, string expected)
    {
        using var driver = Driver.Start(new DriverOptions { Clock = DateTime.Parse(now) });
        Prefs.SetInt("piggy_value", piggy);
        Prefs.SetInt("piggy_max_value", piggy > 0 ? 100 : 0);

        PushNotification.Instance.SetPushQuit(chapter);
        PushNotification.Instance.SetPushNotification("energy", 7200, PushNotification.Channel_Restaurant_Id);

        // A reminder without a channel is shown by its title. The list keeps the order of
        // planning, not of time: Sat 8 stands before Fri 19.
        Assert.Equal(expected, string.Join(", ", Planned.Select(due => $"{due.At:ddd} {due.At.Hour} {due.Channel ?? due.Title}")));
    }
}
