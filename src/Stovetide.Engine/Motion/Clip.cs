namespace Stovetide.Engine;

/// <summary>
/// A named animation of a <see cref="Rig"/>: keys of (seconds, value) on the rig's nodes, eased in and out unless a
/// track says otherwise. Moves and turns are added to the node's set-up pose, and scales multiply it.
/// </summary>
public sealed class Clip(string name, float duration)
{
    readonly List<Action<Rig, float>> tracks = [];
    readonly List<Action<Rig>> resets = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name => name;
    public float Duration => duration;

    /// <summary>Whether it loops when played without saying.</summary>
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends and none is queued.</summary>
    public string? Next { get; init; }

    public Clip MoveX(IHasNode part, Ease ease, params (float, float)[] keys) =>
        Pose(part, ease, keys, 0, static (node, rest, x) => node.X = rest.Position.X + x);

    public Clip MoveY(IHasNode part, Ease ease, params (float, float)[] keys) =>
        Pose(part, ease, keys, 0, static (node, rest, y) => node.Y = rest.Position.Y + y);

    public Clip Turn(IHasNode part, Ease ease, params (float, float)[] keys) =>
        Pose(part, ease, keys, 0, static (node, rest, degrees) => node.Rotation = rest.Rotation + degrees);

    public Clip Scale(IHasNode part, Ease ease, params (float, float)[] keys) =>
        Pose(part, ease, keys, 1, static (node, rest, factor) => node.LocalScale = rest.Scale * factor);

    public Clip MoveX(IHasNode part, params (float, float)[] keys) => MoveX(part, Ease.SineInOut, keys);

    public Clip MoveY(IHasNode part, params (float, float)[] keys) => MoveY(part, Ease.SineInOut, keys);

    public Clip Turn(IHasNode part, params (float, float)[] keys) => Turn(part, Ease.SineInOut, keys);

    public Clip Scale(IHasNode part, params (float, float)[] keys) => Scale(part, Ease.SineInOut, keys);

    public Clip ScaleX(IHasNode part, params (float, float)[] keys) => Pose(part, Ease.SineInOut, keys, 1,
        static (node, rest, factor) => node.LocalScale = node.LocalScale with { X = rest.Scale.X * factor });

    public Clip ScaleY(IHasNode part, params (float, float)[] keys) => Pose(part, Ease.SineInOut, keys, 1,
        static (node, rest, factor) => node.LocalScale = node.LocalScale with { Y = rest.Scale.Y * factor });

    /// <summary>Keys the opacity itself, whatever the set-up pose has.</summary>
    public Clip Fade(IHasNode part, params (float, float)[] keys)
    {
        var (node, rest) = (part.Node, part.Node.Alpha);
        return Track(time => node.Alpha = Blend(keys, time, Ease.Linear), () => node.Alpha = rest);
    }

    /// <summary>Keys how far the colour has gone, 0 to 1, from the set-up colour towards <paramref name="color"/>.</summary>
    public Clip Tint(Graphic part, Color color, params (float, float)[] keys)
    {
        var rest = part.Color;
        return Track(time => part.Color = Color.Lerp(rest, color, Blend(keys, time, Ease.Linear)), () => part.Color = rest);
    }

    public Clip Picture(PictureGraphic part, params (float, string)[] keys)
    {
        var rest = part.Art;
        return Track(time => part.Art = Latest(keys, time), () => part.Art = rest);
    }

    /// <summary>Switches a part on and off. With no keys it is on for the whole clip.</summary>
    public Clip Show(IHasNode part, params (float, bool)[] keys)
    {
        var (node, rest) = (part.Node, part.Node.ActiveSelf);
        return Track(time => node.SetActive(keys.Length == 0 || Latest(keys, time)), () => node.SetActive(rest));
    }

    /// <summary>Keys any number, such as a fill. It is left as it is when the clip ends.</summary>
    public Clip Value(Action<float> set, params (float, float)[] keys) => Track(time => set(Blend(keys, time, Ease.Linear)), () => { });

    /// <summary>Calls <paramref name="action"/> each time that play passes the moment.</summary>
    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    internal void Apply(Rig rig, float time)
    {
        foreach (var track in tracks)
            track(rig, time);
    }

    internal void Reset(Rig rig)
    {
        foreach (var reset in resets)
            reset(rig);
    }

    internal void FireEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }

    Clip Pose(IHasNode part, Ease ease, (float, float)[] keys, float neutral, Action<Node, RestPose, float> write)
    {
        var node = part.Node;
        RestPose? rest = null;
        tracks.Add((rig, time) => write(node, rest ??= rig.RestOf(node), Blend(keys, time, ease)));
        resets.Add(rig => write(node, rig.RestOf(node), neutral));
        return this;
    }

    Clip Track(Action<float> apply, Action reset)
    {
        tracks.Add((_, time) => apply(time));
        resets.Add(_ => reset());
        return this;
    }

    static float Blend((float Time, float Value)[] keys, float time, Ease ease)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    static T Latest<T>((float Time, T Value)[] keys, float time)
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        return keys[index].Value;
    }
}

/// <summary>Where a part stood when its rig first moved it.</summary>
readonly record struct RestPose(Vector3 Position, Vector2 Scale, float Rotation);
