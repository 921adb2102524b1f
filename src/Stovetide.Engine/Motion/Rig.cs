namespace Stovetide.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time on a node tree: a panel's opening as well as a customer's walk. A clip that
/// has ended holds its last pose; the next one first puts back what it changed. Disabling the rig freezes it.
/// </summary>
public sealed class Rig(params IEnumerable<Clip> clips) : Component
{
    const float BeforeStart = -1;

    readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    readonly Dictionary<string, Action> skins = [];
    readonly Dictionary<Node, RestPose> restPoses = [];
    readonly Queue<(string Name, bool? Loop)> queue = new();
    Clip? current;
    bool looping;
    float firedUpTo;
    int playCount;

    public event Action<string>? ClipStarted;

    /// <summary>A clip reached its end; for a looping one, each time round.</summary>
    public event Action<string>? ClipCompleted;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Played each time the rig's node is shown.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Of the whole rig; 0 holds it still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Of the clip now playing; each <see cref="Play"/> sets it anew.</summary>
    public float ClipSpeed { get; set; } = 1;

    public string? CurrentClip => current?.Name;
    public float ClipTime { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The clip that plays starts again when it ends, as an idle motion does.</summary>
    public bool IsLooping => IsPlaying && current?.Loops == true;
    public string? Skin { get; private set; }

    public Rig AddClips(params IEnumerable<Clip> more)
    {
        foreach (var clip in more)
            clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Names a look; <paramref name="dress"/> sets the pictures that make it.</summary>
    public Rig AddSkin(string name, Action dress)
    {
        skins[name] = dress;
        return this;
    }

    public bool HasClip(string name) => clips.ContainsKey(name);

    public void SetSkin(string name)
    {
        if (!skins.TryGetValue(name, out var dress))
        {
            World.Log.Missing($"skin \"{name}\" of \"{Node}\"");
            return;
        }
        Skin = name;
        dress();
    }

    /// <summary>Starts a clip from its beginning, showing its first pose at once, and forgets the queue.</summary>
    public void Play(string name, bool? loop = null, float speed = 1)
    {
        queue.Clear();
        Begin(name, loop, speed);
    }

    /// <summary>Plays a clip when the present one has ended, or has finished its round.</summary>
    public void Queue(string name, bool? loop = null)
    {
        if (IsPlaying)
            queue.Enqueue((name, loop));
        else
            Begin(name, loop, 1);
    }

    /// <summary>Stops, and returns to the set-up pose.</summary>
    public void Stop()
    {
        queue.Clear();
        current?.Reset(this);
        (current, IsPlaying) = (null, false);
    }

    /// <summary>Moves play on by hand.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || current is not { } clip)
            return;
        var play = playCount;
        var after = firedUpTo;
        ClipTime += seconds * Speed * ClipSpeed;
        firedUpTo = Math.Min(ClipTime, clip.Duration);
        clip.Apply(this, firedUpTo);
        clip.FireEvents(after, firedUpTo);
        if (play == playCount && ClipTime >= clip.Duration)
            Complete(clip);
    }

    protected override void OnEnabled()
    {
        if (DefaultClip is not null && !IsPlaying)
            Begin(DefaultClip, null, 1);
    }

    protected override void OnDisabled()
    {
        if (DefaultClip is not null && !Node.IsActive)
            IsPlaying = false;
    }

    protected override void OnLateFrame() => Advance(RealTime ? World.Time.RealDelta : World.Time.Delta);

    internal RestPose RestOf(Node part)
    {
        if (!restPoses.TryGetValue(part, out var rest))
            restPoses[part] = rest = new RestPose(part.LocalPosition, part.LocalScale, part.Rotation);
        return rest;
    }

    void Begin(string name, bool? loop, float speed)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            World.Log.Missing($"clip \"{name}\" of \"{Node}\"");
            return;
        }
        if (current != clip)
            current?.Reset(this);
        (current, looping, ClipSpeed, ClipTime, firedUpTo, IsPlaying) = (clip, loop ?? clip.Loops, speed, 0, BeforeStart, true);
        playCount++;
        clip.Apply(this, 0);
        ClipStarted?.Invoke(name);
    }

    void Complete(Clip clip)
    {
        var play = playCount;
        IsPlaying = looping || queue.Count > 0;
        (ClipTime, firedUpTo) = looping && clip.Duration > 0 ? (ClipTime % clip.Duration, BeforeStart) : (clip.Duration, clip.Duration);
        ClipCompleted?.Invoke(clip.Name);
        if (play != playCount)
            return;
        if (queue.TryDequeue(out var next))
            Begin(next.Name, next.Loop, 1);
        else if (!looping && clip.Next is not null)
            Begin(clip.Next, null, 1);
    }
}
