namespace Stovetide.Game.Sdk;

/// <summary>Values that a login reply may tune.</summary>
public static class Constants
{
    /// <summary>The events in a full analytics batch.</summary>
    public static int LogBatchSize { get => Current.LogBatchSize; set => Current.LogBatchSize = value; }

    /// <summary>The least seconds between two ranking scores.</summary>
    public static int DelayTimeSendScore { get => Current.DelayTimeSendScore; set => Current.DelayTimeSendScore = value; }

    /// <summary>The seconds between two play-time events; 0 for none.</summary>
    public static int DelaySendTimePlay { get => Current.DelaySendTimePlay; set => Current.DelaySendTimePlay = value; }

    static Values Current => Shared.State<Values>();

    sealed class Values
    {
        public int LogBatchSize = 10;
        public int DelayTimeSendScore = 20;
        public int DelaySendTimePlay;
    }
}
