namespace Stovetide.Game;

/// <summary>What a machine can be seen doing. A layer of its picture names all the poses that it shows in.</summary>
[Flags]
public enum Pose
{
    Empty = 1,
    Working = 2,
    Done = 4,
    Burned = 8,
    Resting = Empty | Done | Burned,
    Always = Resting | Working,
}

/// <summary>The clips that a machine plays by name, and the pose that each stands for.</summary>
public sealed class ClipPoses(params (string Clip, Pose Pose)[] clips)
{
    public const string Idle = "idle";
    public const string Lv1 = "lv1";
    public const string Lv2 = "lv2";
    public const string Lv3 = "lv3";
    public const string Lv4 = "lv4";
    public const string Doing = "doing";
    public const string On = "on";
    public const string Off = "off";

    public static readonly ClipPoses Standard = new(
        (Idle, Pose.Empty), (Lv1, Pose.Working), (Lv2, Pose.Done), (Lv3, Pose.Burned),
        (Lv4, Pose.Done), (Doing, Pose.Working), (On, Pose.Working), (Off, Pose.Empty));

    public IReadOnlyList<(string Clip, Pose Pose)> Clips => clips;

    /// <summary>These clips, with some added or given another meaning.</summary>
    public ClipPoses With(params (string Clip, Pose Pose)[] changes) =>
        new([.. changes.Concat(clips).DistinctBy(entry => entry.Clip)]);
}
