/*
 * Watches the pointer each frame and marks a press on a canvas of its own. SpawnFxTouch makes one
 * pair of effects, and ispawn holds back the next until the pointer is let go. While game time is
 * stopped, OnFrame moves the latest pair on by real time.
 */
namespace Stovetide.Game;

/// <summary>Marks each press with a ripple and a few sparks.</summary>
public sealed class TouchFxManager : RunService<TouchFxManager>
{
    static readonly ParticleStyle Ripple = new("level/effects/ring")
    {
        Burst = 1,
        Lifetime = 0.35f,
        Speed = (0, 0),
        Size = (0.2f, 0.2f),
        Growth = 4.5f,
        Colors = [Color.White with { A = 0.8f }],
    };

    static readonly ParticleStyle Sparks = new("kit/frames/sparkle")
    {
        Burst = 5,
        Lifetime = 0.4f,
        Speed = (110, 200),
        Size = (0.35f, 0.65f),
        Spin = (-200, 200),
        Growth = 0.4f,
    };

    readonly Node parentSpawn = SceneFrame.FittedCanvas("TouchFx", TopLayers.Notice);
    /// <summary>
    /// The latest pair, sparks first. They live 0.4 seconds against the ripple's 0.35, so checking
    /// the first alone covers both.
    /// </summary>
    Particles[] currentPartical = [];
    bool ispawn;

    public void SpawnFxTouch(Vector3 position)
    {
        // A finger held down or dragged adds no more marks, whoever calls.
        if (ispawn)
            return;
        ispawn = true;
        // Both calls of Spawn run before the assignment, so each still sees the previous pair.
        currentPartical = [Spawn(Sparks, position), Spawn(Ripple, position)];
    }

    protected override void OnServiceCreated() => parentSpawn.AddTo(this);

    protected override void OnFrame()
    {
        // Until the sparks are gone, this branch is taken instead of reading the pointer.
        if (Time.Scale == 0 && currentPartical is [{ IsDestroyed: false }, ..])
        {
            foreach (var effect in currentPartical)
                effect.Advance(Time.RealDelta);
        }
        else if (Input.PointerHeld || Input.PointerPressed)
        {
            SpawnFxTouch(new Vector3(Input.Pointer, 0));
        }
        else
        {
            ispawn = false;
        }
    }

    // One that a later press has replaced is no longer stepped by hand, and would hang in the air through a pause.
    Particles Spawn(ParticleStyle style, Vector3 position)
    {
        // Lets the replaced pair run on by itself in real time.
        foreach (var earlier in currentPartical)
            earlier.RealTime = true;
        return new Node("Touch").Add(new Particles(style) { DestroyWhenDone = true }).AddTo(parentSpawn, position);
    }
}
