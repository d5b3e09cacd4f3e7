using System.Collections;

namespace Escape.Platform;

/// <summary>What a step waits for before it resumes. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    internal abstract bool Ready(Game game);

    public static Wait EndOfFrame { get; } = new EndOfFrameWait();
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class EndOfFrameWait : Wait { internal override bool Ready(Game game) => true; }

    internal sealed class SecondsWait(double seconds) : Wait
    {
        internal double Deadline;
        internal void Arm(Game game) => Deadline = game.Time + seconds;
        internal override bool Ready(Game game) => game.Time >= Deadline - 1e-9;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool Ready(Game game) => condition();
    }
}

/// <summary>A running step.</summary>
public sealed class Coroutine
{
    internal Coroutine(Script owner, IEnumerator routine) { Owner = owner; Routine = routine; }
    internal Script Owner { get; }
    internal IEnumerator Routine { get; }
    internal object? Waiting;
    internal bool StartedThisFrame;
    public bool Done { get; internal set; }
}

/// <summary>Runs the steps: those waiting for a frame, seconds or a condition after the scripts' frame steps,
/// those waiting for the end of the frame once the frame has been drawn (first thing in the next one).</summary>
public sealed class StepRunner
{
    private readonly Game _game;
    private readonly List<Coroutine> _running = new();

    internal StepRunner(Game game) { _game = game; }

    public int Count => _running.Count;

    /// <summary>
    /// Game time until a running step next needs a frame, for a host that would leave a still view alone meanwhile:
    /// 0 when one resumes on the next frame, the time left on the earliest timed wait, at most
    /// <paramref name="testConditionsEvery"/> while one waits for a condition (nothing on screen tells when that
    /// comes true), null when no step waits for anything but the end of a frame (it resumes with whatever frame
    /// comes next, and asks for none).
    /// </summary>
    public double? NextDueIn(double testConditionsEvery)
    {
        double? next = null;
        foreach (var c in _running)
        {
            if (c.Done || !c.Owner.Owner.ActiveInHierarchy) continue;
            if (c.Waiting is Wait.EndOfFrameWait) continue;
            double left = c.Waiting switch
            {
                Wait.SecondsWait s => Math.Max(0, s.Deadline - _game.Time),
                Wait.UntilWait => testConditionsEvery,
                _ => 0,
            };
            if (next is null || left < next) next = left;
        }
        return next;
    }

    internal Coroutine Start(Script owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        Advance(c);          // a step runs up to its first wait at once, like a call
        if (!c.Done) { c.StartedThisFrame = true; _running.Add(c); }
        return c;
    }

    internal void RunFrameSteps() => Run(endOfFrame: false);
    internal void RunEndOfFrameSteps() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        foreach (var c in _running.ToArray())
        {
            if (c.Done) continue;
            // Like a hidden object's frame steps, a hidden object's running steps stop.
            if (!c.Owner.Owner.ActiveInHierarchy) { c.Done = true; continue; }
            bool isEnd = c.Waiting is Wait.EndOfFrameWait;
            if (isEnd != endOfFrame) continue;
            // A step started during this frame's scripts resumes at the earliest on the next frame,
            // except one waiting for the end of this frame.
            if (c.StartedThisFrame && !isEnd) continue;
            if (c.Waiting is Wait w && !w.Ready(_game)) continue;
            Advance(c);
        }
        if (endOfFrame)
        {
            foreach (var c in _running) c.StartedThisFrame = false;
            _running.RemoveAll(c => c.Done);
        }
    }

    private void Advance(Coroutine c)
    {
        try
        {
            if (!c.Routine.MoveNext()) { c.Done = true; return; }
            c.Waiting = c.Routine.Current;
            if (c.Waiting is Wait.SecondsWait s) s.Arm(_game);
        }
        catch (Exception ex)
        {
            c.Done = true;
            Log.Exception($"step of {c.Owner.GetType().Name} on {c.Owner.Owner.Name}", ex);
        }
    }
}
