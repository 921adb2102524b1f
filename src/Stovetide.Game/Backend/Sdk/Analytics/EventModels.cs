/*
 * Defines the values that analytics reports are built from: an EventItem is a named list of
 * Parameters, and a Parameter holds its value as text whatever type it came from.
 */
using System.Globalization;

namespace Stovetide.Game.Sdk;

public enum EventType { SendNow, SendBatch }

// These three travel as their members' names.
public enum LevelTrackingStatus { start, win, lose, quit }

public enum TaskQuestStatus { start, candone, done }

public enum AdPlatform { SecondMediation = 1, Mediation, AdNetwork }

// These three travel as numbers.
public enum AdType
{
    /// <summary>
    /// Numbered on from 1, so banner is 3 and MREC is 8; a member inserted midway would change the
    /// numbers sent for those after it.
    /// </summary>
    interstitial = 1, videoReward, banner, interstitialReward, native, appOpenAd, collapsibleBanner, MREC, offerWall,
}

public enum AdActionType { show = 1, click, view }

public enum FlowType { earn = 1, spend }

public sealed class Parameter(string name, string? value)
{
    public readonly string name = name;
    /// <summary>
    /// Null becomes an empty text, so a missing value still travels under its name.
    /// </summary>
    public readonly string value = value ?? "";

    public Parameter(string name, long value) : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>
    /// The invariant culture keeps a half as "0.5" on devices that would write "0,5".
    /// </summary>
    public Parameter(string name, double value) : this(name, value.ToString(CultureInfo.InvariantCulture)) { }
}

public sealed class EventItem(string eventName)
{
    public readonly string eventName = eventName;
    public List<Parameter> parameters = [];

    public void AddParameter(Parameter parameter) => parameters.Add(parameter);
}

/// <summary>
/// The name becomes a parameter name in the counter report, so LogEvent leaves out a counter with
/// an empty one.
/// </summary>
public sealed record CounterItem(string paramterName, long value);
