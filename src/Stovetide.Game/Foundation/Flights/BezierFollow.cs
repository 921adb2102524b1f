namespace Stovetide.Game;

/// <summary>Flies its node along a curve between two world positions, in 1 / speed seconds of real time.</summary>
public sealed class BezierFollow : Component
{
    // How far the control points lie ahead of and below the start and the end, in world units.
    static readonly Vector2 StartBend = new(2, 1.2f);
    static readonly Vector2 EndBend = new(1.2f, 2);

    bool destroyIfDisable;

    public static Vector2 PointAt(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>A flight along a random curve.</summary>
    public void Init(Vector3 startPos, Vector3 targetPos, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        this.destroyIfDisable = destroyIfDisable;
        StartRoutine(Fly(startPos.XY, targetPos.XY, speed, callBack, fixedCurve: false));
    }

    /// <summary>A flight along the same curve each time, which begins with the next frame.</summary>
    public void _Init(Vector3 startPos, Vector3 targetPos, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        this.destroyIfDisable = destroyIfDisable;
        StartRoutine(Fly(startPos.XY, targetPos.XY, speed, callBack, fixedCurve: true));
    }

    protected override void OnDisabled()
    {
        if (destroyIfDisable)
            Node.Destroy();
    }

    IEnumerable<Wait> Fly(Vector2 from, Vector2 to, float speed, Action? callBack, bool fixedCurve)
    {
        if (fixedCurve)
            yield return Wait.Frame;
        var direction = new Vector2(from.X < to.X ? 1 : -1, -1);
        var p1 = from + direction * StartBend * BendShare(fixedCurve);
        var p2 = to + direction * EndBend * BendShare(fixedCurve);
        for (var t = 0f; t < 1;)
        {
            t = Math.Clamp(t + Time.RealDelta * speed, 0, 1);
            Node.Position = new Vector3(PointAt(t, from, p1, p2, to), 0);
            yield return Wait.Frame;
        }
        callBack?.Invoke();
    }

    static Vector2 BendShare(bool fixedCurve) => fixedCurve ? new Vector2(0.5f) : new Vector2(DecorRng.Value, DecorRng.Value);
}
