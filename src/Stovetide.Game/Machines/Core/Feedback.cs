namespace Stovetide.Game;

/// <summary>How a station answers a tap.</summary>
public static class Feedback
{
    const float PopScale = 1.05f;
    const float PopSeconds = 0.1f;
    const float JumpHeight = 0.3f;
    const float JumpSeconds = 0.2f;
    const float ShakeWidth = 0.12f;
    const float ShakeSeconds = 0.3f;
    const int RefusalVibration = 3;

    public static void Pop(Node node, Vector2 originScale) => node
        .Tween(1, PopScale, PopSeconds, factor => node.LocalScale = originScale * factor).Eased(Ease.QuintOut)
        .Then(() => node.Tween(PopScale, 1, PopSeconds, factor => node.LocalScale = originScale * factor).Eased(Ease.QuintIn));

    /// <summary>The hop that says "this comes first". <paramref name="home"/> is a local position.</summary>
    public static Tween Jump(Node node, Vector3 home) => node.JumpLocalTo(home, JumpHeight, JumpSeconds);

    /// <summary>
    /// The side to side shake, with its sound, of a station that a rule keeps from doing what it was tapped for.
    /// <paramref name="width"/> is in the node's parent's units; <paramref name="lacking"/>, when given, is what the tap
    /// lacks (a count of keys, say), and swells as the station shakes.
    /// </summary>
    public sealed class Refusal(Node node, float width = ShakeWidth, Node? lacking = null)
    {
        const float LackingSwell = 0.25f;

        Tween? shaking;
        Tween? swelling;

        /// <summary>A shake under way is let finish, so that the station comes back to where it stood however often it is tapped.</summary>
        public void Play()
        {
            if (shaking is { IsDone: false } || swelling is { IsDone: false })
                return;
            AudioController.Instance.PlayTapNone();
            Vibrate(RefusalVibration);
            shaking = node.PunchPosition(new Vector3(width, 0, 0), ShakeSeconds);
            swelling = lacking?.PunchScale(LackingSwell, ShakeSeconds * 2, swings: 2);
        }

        /// <summary>
        /// For a feature or a place that is still locked: the shake, and a line that says when it opens, floating over
        /// everything for a moment, so that the press is seen to be heard.
        /// </summary>
        public void Play(Phrase opensWhen)
        {
            Play();
            FloatNotificationPanelController.Spawn(opensWhen);
        }

        /// <summary>For a station that is moved: the shake would pull it back to where it began.</summary>
        public void Stop() => shaking?.Stop();
    }

    /// <summary>Several pulses, each in milliseconds.</summary>
    public static void Alarm(int[] pattern)
    {
        if (!DataController.Instance.GetGameData().vibrato)
            return;
        Array.ForEach(pattern, Shared.Get<IDevice>().Vibrate);
        Log.Info("Vibrato!");
    }

    public static void Vibrate(int milliseconds)
    {
        if (DataController.Instance.GetGameData().vibrato)
            Shared.Get<IDevice>().Vibrate(milliseconds);
    }
}
