using System.Collections;
using Escape.Platform;

namespace Escape.Tests.Fixtures;

/// <summary>
/// Scripts for the platform's fixture scenes. Their names start with "Fx" so they never meet a game class of the same
/// name. What they see is written to <see cref="Trace"/>.
/// </summary>
public static class Trace
{
    public static List<string> Lines { get; } = new();

    public static void Reset()
    {
        Lines.Clear();
        FxButtons.Pressed.Clear();
        FxLoader.FlagAfterRequest = false;
        FxFlagReader.SeenInCreation = null;
        FxSteps.Gate = false;
        FxSteps.Marker = "";
        FxMarkerReader.Seen.Clear();
    }
}

/// <summary>Notes its creation and before-first-frame steps; counts its frame steps.</summary>
public sealed class FxProbe : Script
{
    public string Id = "";
    public int Updates;
    public int Counter;

    public override void Awake() => Trace.Lines.Add("awake " + Id);
    public override void Start() => Trace.Lines.Add("start " + Id);
    public override void Update() => Updates++;
}

/// <summary>A button target: notes the argument of every press.</summary>
public sealed class FxButtons : Script
{
    public static List<int> Pressed { get; } = new();
    public void Hit(int id) => Pressed.Add(id);
}

/// <summary>Asks for a scene load in its creation step or in a frame step, then sets a flag, as a settings button does.</summary>
public sealed class FxLoader : Script
{
    public static bool FlagAfterRequest;
    public string? OnCreation;
    public string? OnFrame;

    public override void Awake()
    {
        if (OnCreation is not null) SceneLoader.LoadScene(OnCreation);
    }

    public override void Update()
    {
        if (OnFrame is null) return;
        SceneLoader.LoadScene(OnFrame);
        OnFrame = null;
        FlagAfterRequest = true;
    }
}

/// <summary>Notes, when created, whether the loader's flag was already set.</summary>
public sealed class FxFlagReader : Script
{
    public static bool? SeenInCreation;
    public override void Awake() => SeenInCreation = FxLoader.FlagAfterRequest;
}

/// <summary>Starts one step before its first frame and notes the frame and game time when it resumes.</summary>
public sealed class FxSteps : Script
{
    public static bool Gate;
    public static string Marker = "";

    public string Mode = "frame";
    public double Seconds;
    public long StartFrame = -1, ResumeFrame = -1;
    public double StartTime, ResumeTime;

    public override void Start()
    {
        StartFrame = Game.Current.FrameCount;
        StartTime = Game.Current.Time;
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        switch (Mode)
        {
            case "frame": yield return null; break;
            case "seconds": yield return Wait.Seconds(Seconds); break;
            case "until": yield return Wait.Until(() => Gate); break;
            case "end":
                Marker = "pressed";
                yield return Wait.EndOfFrame;
                Marker = "restored";
                break;
        }
        ResumeFrame = Game.Current.FrameCount;
        ResumeTime = Game.Current.Time;
    }
}

/// <summary>Notes the marker of <see cref="FxSteps"/> in each of its frame steps.</summary>
public sealed class FxMarkerReader : Script
{
    public static List<string> Seen { get; } = new();
    public override void Update() => Seen.Add(FxSteps.Marker);
}

/// <summary>A persistent object under the single-instance rule (tag "Keeper").</summary>
public sealed class FxKeeper : Script
{
    public bool Kept;
    public int Updates;

    public override void Awake() => Kept = SingleInstance.Keep(this, "Keeper");
    public override void Update() => Updates++;
}

/// <summary>Fixture scenes given as text.</summary>
public static class FixtureScenes
{
    public static SceneSource Of(params (string Name, string Json)[] scenes)
    {
        ScriptTypes.Register(typeof(FixtureScenes).Assembly);
        var source = new SceneSource(null);
        foreach (var (name, json) in scenes) source.AddInline(name, json);
        return source;
    }
}
