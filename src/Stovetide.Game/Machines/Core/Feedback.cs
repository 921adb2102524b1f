namespace Stovetide.Game;

/// <summary>How a station answers a tap.</summary>
public static class Feedback
{
    const float PopScale = 1.05f;
    const float PopSeconds = 0.1f;
    const float JumpHeight = 0.3f;
    const float JumpSeconds = 0.2f;

    public static void Pop(Node node, Vector2 originScale) => node
        .Tween(1, PopScale, PopSeconds, factor => node.LocalScale = originScale * factor).Eased(Ease.QuintOut)
        .Then(() => node.Tween(PopScale, 1, PopSeconds, factor => node.LocalScale = originScale * factor).Eased(Ease.QuintIn));

    /// <summary>The hop that says "this comes first". <paramref name="home"/> is a local position.</summary>
    public static Tween Jump(Node node, Vector3 home) => node.JumpLocalTo(home, JumpHeight, JumpSeconds);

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
