using System.Collections;
using Escape.Platform;

namespace Escape.Tests.Fixtures;

/// <summary>Level code with a fault: each operation fails in one of the ways a step can, or only warns.</summary>
public sealed class FxFaulty : Script
{
    private bool _throwInFrame;

    /// <summary>A field a scene may set whose setter refuses every value.</summary>
    public int Guarded { get => 0; set => throw new ArgumentOutOfRangeException(nameof(value), value, "no drawer has that many keys"); }

    /// <summary>A button operation that throws.</summary>
    public void Throw() => throw new InvalidOperationException("the drawer has no key");

    /// <summary>A frame step that throws from the next frame on, once.</summary>
    public void ArmFrame() => _throwInFrame = true;

    /// <summary>A step that throws when it resumes.</summary>
    public void ThrowLater() => StartCoroutine(Later());

    /// <summary>Logs an error without throwing.</summary>
    public void LogError() => Log.Error("the lock lost its solution");

    /// <summary>Only a warning: a solution may pass with it.</summary>
    public void Warn() => Log.Warning("the lamp picture is missing");

    public override void Update()
    {
        if (!_throwInFrame) return;
        _throwInFrame = false;
        throw new IndexOutOfRangeException("slot 9 of 8");
    }

    private IEnumerator Later()
    {
        yield return Wait.Seconds(0.1);
        throw new NullReferenceException("the close-up lost its picture");
    }
}
