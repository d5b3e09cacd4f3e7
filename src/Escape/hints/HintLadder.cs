namespace Escape.Hints;

/// <summary>
/// Where the player stands on a level's path and how far up the hint ladder they have climbed. Goals are latched:
/// done from the first update in which their condition holds, done for good. The current goal is the first one not
/// done. Asking gives rung 1 (nudge) of the current goal, asking again rung 2 (clue), then rung 3 (step), which
/// repeats; when the current goal changes the next ask starts again at rung 1.
/// </summary>
public sealed class HintLadder
{
    private readonly long[] _doneAt;
    private int _askedGoal = -1;
    private int _rung;

    public HintLadder(int goalCount)
    {
        _doneAt = new long[goalCount];
        Array.Fill(_doneAt, -1);
    }

    public int Count => _doneAt.Length;

    public bool IsDone(int goal) => _doneAt[goal] >= 0;

    /// <summary>The stamp (a frame number) of the update in which the goal became done, or -1.</summary>
    public long DoneAt(int goal) => _doneAt[goal];

    /// <summary>The first goal not done (0-based), or -1 when all are done.</summary>
    public int Current => Array.FindIndex(_doneAt, d => d < 0);

    /// <summary>Latches every goal whose condition holds now; returns the goals that became done.</summary>
    public List<int> Update(Func<int, bool> holds, long stamp)
    {
        var newly = new List<int>();
        for (int g = 0; g < _doneAt.Length; g++)
            if (_doneAt[g] < 0 && holds(g)) { _doneAt[g] = stamp; newly.Add(g); }
        return newly;
    }

    /// <summary>One more hint: the current goal and the rung (1..3) to show, or (-1, 0) when all goals are done.</summary>
    public (int Goal, int Rung) Ask()
    {
        var goal = Current;
        if (goal < 0) return (-1, 0);
        _rung = goal == _askedGoal ? Math.Min(_rung + 1, 3) : 1;
        _askedGoal = goal;
        return (goal, _rung);
    }
}
