/*
 * Checks what depends on the passing of frames: waits, routines, tweens, keyed clips, input and
 * sound. Each test sets something going, advances a scripted run by frames or seconds, and looks
 * at what has happened by then; the mixer test asks for samples directly instead.
 */
namespace Cragloft.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    readonly ScriptedRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void APauseHoldsGameTimeWaitsAndTweensButNotRealTimeOnes()
    {
        List<string> done = [];
        Routine.After(Wait.Seconds(1), () => done.Add("game wait"));
        Routine.After(Wait.RealSeconds(1), () => done.Add("real wait"));
        Tween.Pause(null, 1).OnComplete(() => done.Add("game tween"));
        Tween.Pause(null, 1).InRealTime().OnComplete(() => done.Add("real tween"));

        Clock.Scale = 0;
        run.Pass(1);
        Assert.Equal(["real wait", "real tween"], done);

        // Pass counts real seconds, so half a second at double speed supplies the one game second
        // that both are still waiting for.
        Clock.Scale = 2;
        run.Pass(0.5f);
        Assert.Equal(["game wait", "game tween"], done.Skip(2));
    }

    /// <summary>
    /// The first step happens inside StartRoutine and two frames add two more. Switching the object
    /// off ends the routine, so switching it on again must leave the count at 3.
    /// </summary>
    [Fact]
    public void ARoutineStepsAtOnceThenOnceAFrameAndEndsWithItsObject()
    {
        int steps = 0;
        var owner = new SceneObject().Add<Probe>();
        var routine = owner.StartRoutine(Count());
        run.Step(2);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        run.Step(2);
        Assert.Equal((3, true), (steps, routine.IsDone));

        IEnumerable<Wait> Count()
        {
            for (steps++; ; steps++)
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A 60-second frame would otherwise owe thousands of steps and hold up the game.
    /// </summary>
    [Fact]
    public void AVeryLongFrameRunsABoundedNumberOfPhysicsSteps()
    {
        new SceneObject("A").Add<Probe>();
        run.Engine.Frame(60);
        Assert.InRange(Probe.Calls.Count(call => call == "A physics"), 1, 10);
    }

    [Fact]
    public void ASequencePlaysItsTweensInTurnAndDiesWithItsOwner()
    {
        var mover = new SceneObject().Transform;
        bool completed = false;
        Tween.Sequence(mover.TweenPosition(Vector3.Right, 1), mover.TweenPosition(Vector3.Right * 3, 1).Eased(Ease.Linear))
            .OnComplete(() => completed = true);
        // The first tween ends at x = 1 after a second; half of the linear way from there to 3 is
        // 2.
        run.Pass(1.5f);
        Assert.Equal(2, mover.Position.X, 0.05f);

        mover.SceneObject.Destroy();
        run.Pass(1);
        Assert.False(completed);
    }

    [Fact]
    public void AKeyedClipPosesItsChildAndRaisesEachEventOnceARound()
    {
        int raised = 0;
        var clip = new AnimationClip("Wave", 1, loops: true).Scale("Arm", (0, 1), (0.5f, 3), (1, 1))
            .Event(0, _ => raised++)
            .Event(1, _ => raised += 10);
        var arm = new SceneObject("Arm");
        new SceneObject().Holding(arm).Add(new Animator { Clips = [clip] });
        run.Pass(2.5f);
        // In 2.5 seconds three rounds begin, at 0, 1 and 2, and two end, giving 3 + 2 · 10 = 23.
        // The clip then stands at 0.5, where the scale is 3.
        Assert.Equal(23, raised);
        Assert.Equal(3, arm.Transform.LocalScale.X, 0.05f);
    }

    /// <summary>
    /// Press and release arrive before the same frame, so the release is held back to the next one,
    /// or the press would go unseen. The left button also counts as a touch, which losing the focus
    /// ends without a release.
    /// </summary>
    [Fact]
    public void AnInstantKeyPressOrClickIsHeldForAFrameAndLosingTheFocusLetsGo()
    {
        InputState.Current.ReportKey(Key.A, true);
        InputState.Current.ReportKey(Key.A, false);
        InputState.Current.ReportMouseButton(MouseButton.Left, true);
        run.Step();
        Assert.True(Keyboard.WasPressed(Key.A) && Keyboard.IsHeld(Key.A));
        run.Step();
        Assert.True(Keyboard.WasReleased(Key.A) && Touchscreen.Touches is [{ Phase: TouchPhase.Began }]);

        run.Engine.SetFocus(false);
        run.Step();
        Assert.True(Touchscreen.Touches is [{ Phase: TouchPhase.Ended }]);
    }

    [Fact]
    public void TheMixNeverClipsAndFallsSilentWhenPaused()
    {
        var source = new SceneObject()
            .Add(new AudioSource { Clip = new AudioClip("Loud", 1, samples => Array.Fill(samples, 1)) });
        source.Play();
        // Two full-strength sounds add up to 2, which the mixer has to bring down to 1 at most
        // without making it quiet.
        source.PlayOneShot(source.Clip);
        float[] quarterSecond = new float[Mixer.SampleRate / 2];
        Mixer.Current.Mix(quarterSecond);
        Assert.InRange(quarterSecond.Max(), 0.9f, 1);

        Listener.Paused = true;
        Mixer.Current.Mix(quarterSecond);
        // Looks at the last sample alone, which leaves the mixer room to fade out over the buffer.
        Assert.Equal(0, quarterSecond[^1], 1e-4f);
    }
}
