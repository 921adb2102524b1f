using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>A countdown on screen that has more than sixty days to go: an event whose window never closes.</summary>
public static class CountdownFault
{
    const int MostDays = 60;

    public static IEnumerable<string> In(Driver driver)
    {
        var labels = driver.VisibleLabels();
        var days = DaysPattern(Texts.Get("time_days_hours"));
        foreach (var label in labels)
        {
            if (days.Match(label.Value) is { Success: true } match && int.Parse(match.Groups[1].Value) > MostDays)
                yield return $"the countdown \"{label.Value}\" runs over {MostDays} days";
        }
    }

    // "{0}d {1}h" becomes a pattern that takes the days from a label that reads like it.
    static Regex DaysPattern(string format) =>
        new(Regex.Escape(format).Replace(@"\{0}", @"(\d+)").Replace(@"\{1}", @"\d+"), RegexOptions.CultureInvariant);
}
