/*
 * Builds tweens that write a node's value or hand one to a callback. Creating a tween already
 * lists it with the world, so there is no separate start call. Most go through From, which reads
 * the starting value only when the tween first applies, after any delay or earlier tween. The
 * share t arrives eased and can pass 1 with BackOut, which the unclamped Lerp turns into an
 * overshoot.
 */
namespace Stovetide.Engine;

/// <summary>Starts tweens. Each belongs to the node it is started on, and ends when that is deactivated.</summary>
public static class Tweening
{
    extension(IHasNode item)
    {
        // Both ends are fixed by the caller here, so nothing is read from the node.
        public Tween Tween(float from, float to, float seconds, Action<float> set) =>
            new(item.Node, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween Tween(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
            new(item.Node, seconds, () => t => set(Vector3.Lerp(from, to, t)));

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            From(item.Node, seconds, node => node.LocalScale, (node, from, t) => node.LocalScale = Vector2.Lerp(from, scale, t));

        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector3 position, float seconds) => item.JumpTo(position, 0, seconds);

        public Tween MoveLocalTo(Vector3 local, float seconds) => item.JumpLocalTo(local, 0, seconds);

        public Tween MoveXTo(float x, float seconds) =>
            From(item.Node, seconds, node => node.X, (node, from, t) => node.X = float.Lerp(from, x, t));

        public Tween MoveYTo(float y, float seconds) =>
            From(item.Node, seconds, node => node.Y, (node, from, t) => node.Y = float.Lerp(from, y, t));

        // Goes by plain difference, not the shorter way round: from 350 to 10 it turns back
        // through 180.
        public Tween TurnTo(float degrees, float seconds) =>
            From(item.Node, seconds, node => node.Rotation, (node, from, t) => node.Rotation = float.Lerp(from, degrees, t));

        public Tween FadeTo(float alpha, float seconds) =>
            From(item.Node, seconds, node => node.Alpha, (node, from, t) => node.Alpha = float.Lerp(from, alpha, t));

        /// <summary>To a world position, in one arc of that height in world units.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds) =>
            From(item.Node, seconds, node => node.Position, (node, from, t) => node.Position = Arc(from, position, height, t));

        public Tween JumpLocalTo(Vector3 local, float height, float seconds) =>
            From(item.Node, seconds, node => node.LocalPosition, (node, from, t) => node.LocalPosition = Arc(from, local, height, t));

        /// <summary>Swells by <paramref name="amount"/> and wobbles back to the scale it had.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            From(item.Node, seconds, node => node.LocalScale, (node, from, t) => node.LocalScale = from + new Vector2(amount * Wobble(t, swings)))
                .Eased(Ease.Linear);

        // Linear because Wobble already shapes the motion; the default easing would crowd the
        // swings towards the start. Wobble ends at 0, which gives back the position read at the
        // beginning.
        public Tween PunchPosition(Vector3 offset, float seconds, int swings = 3) =>
            From(item.Node, seconds, node => node.LocalPosition, (node, from, t) => node.LocalPosition = from + offset * Wobble(t, swings))
                .Eased(Ease.Linear);

        // Reaches tweens started on this very node, not those of its children.
        public void StopTweens() => TweensOf(item.Node).ForEach(tween => tween.Stop());

        public void PauseTweens(bool paused = true) => TweensOf(item.Node).ForEach(tween => tween.Paused = paused);
    }

    /// <summary>
    /// The outer function runs once per tween and its closure keeps the starting value; the inner
    /// one runs at each step.
    /// </summary>
    static Tween From<T>(Node node, float seconds, Func<Node, T> read, Action<Node, T, float> write) => new(node, seconds, () =>
    {
        var from = read(node);
        return t => write(node, from, t);
    });

    static List<Tween> TweensOf(Node node) => node.World.Tweens.Jobs.FindAll(tween => tween.Node == node);

    /// <summary>
    /// The factor 4t(1 - t) is 0 at both ends and 1 halfway, so height is the rise above the
    /// straight line at its middle. Height 2 at t = 0.25 adds 1.5, and height 0 leaves a plain
    /// move.
    /// </summary>
    static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    /// <summary>
    /// Makes that many half waves, fading to 0. With 3 swings the value is about 0.83 at t = 1/6,
    /// -0.5 at 1/2 and 0.17 at 5/6.
    /// </summary>
    static float Wobble(float t, int swings) => MathF.Sin(t * MathF.PI * swings) * (1 - t);
}
