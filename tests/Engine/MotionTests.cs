/*
 * Checks how routines, tweens and clips move through time. Tests open a world with Driver.Empty,
 * start motion on a node in its scene, and move the clock on by hand with game.Wait or a step.
 * What the callbacks recorded, or where a node ended up, is then compared with values worked out
 * from the durations. Time and Texts are statics, used while that world is open.
 */
namespace Stovetide.Tests;

public class MotionTests
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndNoWaitEndsEarly()
    {
        using var game = Driver.Empty();
        var frames = new List<long>();
        Owner.InScene().StartRoutine(Steps());
        Assert.Equal([0], frames);
        game.Wait(2);
        // Waits of 0 and -1 seconds still cost a frame each (1, 2), one second costs 60 (62), the
        // end of the frame comes within the same frame (62 again), and a nested single-frame wait
        // ends in the next one (63).
        Assert.Equal([0, 1, 2, 62, 62, 63], frames);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in (Wait[])[Wait.Seconds(0), Wait.Seconds(-1), Wait.Seconds(1), Wait.EndOfFrame, Wait.For([Wait.Frame])])
            {
                frames.Add(Time.Frame);
                yield return wait;
            }
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void WhenANestedRoutineFailsTheOnesWaitingOnItLetGoOfWhatTheyHold()
    {
        // Not strict, so that the exception from Failing does not come out of game.Wait and end
        // the test before its last check.
        using var game = Driver.Empty(new DriverOptions { Strict = false });
        var held = false;
        Owner.InScene().StartRoutine(Holding());
        Assert.True(held);
        game.Wait(1.1f);
        Assert.False(held);

        IEnumerable<Wait> Holding()
        {
            held = true;
            try
            {
                // Holding is suspended here when Failing throws, so its finally block can run only
                // if the world disposes of the waiting enumerator or resumes it.
                yield return Wait.For(Failing());
            }
            finally
            {
                held = false;
            }
        }

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Seconds(1);
            throw new InvalidOperationException("Broken.");
        }
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeMoves()
    {
        using var game = Driver.Empty();
        var (owner, done) = (Owner.InScene(), new List<string>());
        Time.Scale = 0;
        owner.After(0.1f, () => done.Add("game wait"));
        owner.After(Wait.RealSeconds(0.1f), () => done.Add("real wait"));
        owner.MoveXTo(1, 0.2f).Then(() => done.Add("game tween"));
        owner.MoveYTo(1, 0.2f).InRealTime().Then(() => done.Add("real tween"));
        // Due at 0.5 s of game time, later than the waits and tweens above, so all four can finish
        // before the node goes.
        owner.Node.Destroy(0.5f);
        game.Wait(1);
        Assert.Equal(["real wait", "real tween"], done);

        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal(4, done.Count);
        Assert.False(owner.Exists());
    }

    [Fact]
    public void ALongFrameIsCapped()
    {
        using var game = Driver.Empty();
        // Five seconds in one step count as 1/15 s, about 0.0667.
        game.World.Step(TimeSpan.FromSeconds(5));
        Assert.Equal(1 / 15f, Time.RealDelta, 4);
    }

    [Fact]
    public void RoutinesAndTweensEndWithTheirNodeEvenIfItIsShownAgainAtOnce()
    {
        using var game = Driver.Empty();
        var owner = Owner.InScene();
        owner.After(0.1f, () => Assert.Fail("The routine went on."));
        owner.MoveXTo(1, 0.1f);
        owner.SetActive(false);
        // Showing the node again does not bring back what hiding it ended: X stays at 0, and the
        // callback due after 0.1 s does not run.
        owner.SetActive(true);
        game.Wait(1);
        Assert.Equal(0, owner.Node.X);
    }

    [Fact]
    public void TweensChainDelayPauseAndReplaceByKey()
    {
        using var game = Driver.Empty();
        var node = Owner.InScene().Node;
        node.MoveYTo(9, 1).Keyed("y");
        // The same key replaces the tween to 9, so only this one moves Y; while paused it leaves Y
        // at 0.
        var paused = node.MoveYTo(-2, 1).Keyed("y");
        paused.Paused = true;
        // X waits 0.5 s, reaches 10 at 1.5 s and 20 at 2.5 s, so it is at 5 after one second, 15
        // after two and 20 after three.
        node.MoveXTo(10, 1).Delayed(0.5f).Eased(Ease.Linear).Then(node.MoveXTo(20, 1).Eased(Ease.Linear));

        game.Wait(1);
        Assert.Equal((5, 0), (MathF.Round(node.X), node.Y));
        paused.Paused = false;
        game.Wait(1);
        Assert.Equal(15, MathF.Round(node.X));
        game.Wait(1);
        Assert.Equal((20, -2), (node.X, node.Y));
    }

    [Fact]
    public void ARigQueuesFiresEventsAndPutsBackWhatAClipChanged()
    {
        using var game = Driver.Empty();
        var (part, laps) = (new Node().At(5, 0), 0);
        var rig = new Node("Rig", part).Add(new Rig(
            new Clip("slide", 1).MoveX(part, (0, 0), (1, 10)),
            new Clip("spin", 1) { Loops = true }.Turn(part, (0, 0), (1, 90)).Event(0.5f, () => laps++))).AddToScene();

        // At double speed the one-second clip is over after 0.5 s; its 10 is added to the part's
        // own 5, giving 15.
        rig.Play("slide", speed: 2);
        game.Wait(0.6f);
        Assert.Equal((15, false), (part.X, rig.IsPlaying));

        rig.Play("slide");
        rig.Queue("spin");
        // Slide takes 1 s at normal speed, which leaves spin 3.1 s, with its event at 1.5, 2.5 and
        // 3.5 s. X is back at 5 although spin does not move it.
        game.Wait(4.1f);
        Assert.Equal(("spin", 5, 3), (rig.CurrentClip, part.X, laps));
    }

    [Fact]
    public void UnknownContentFailsAStrictWorld()
    {
        using var game = Driver.Empty();
        var rig = new Node().Add(new Rig());
        // None of these calls throws by itself: the failure comes out of the next step, and only
        // once, so the step at the end passes.
        foreach (var slip in (Action[])[() => rig.Play("x"), () => Image.Of("kit/icons/x"), () => Audio.Play("x"), () => Texts.Get("x")])
        {
            slip();
            Assert.Throws<KeyNotFoundException>(() => game.Step());
        }
        Assert.Equal("fallback", Texts.Get("x", "fallback"));
        game.Step();
    }
}
