using System.Collections;
using Escape.Platform;

namespace Escape.Hints;

/// <summary>
/// A level's hints: reads the level's hint file when the level starts, follows the player's progress after every
/// frame while the level is the active scene, and shows the next rung of the current goal in the help prompt when
/// its "Hint" button is pressed. It only ever changes the prompt's texts: view, mode, bar, selection and locks stay.
/// Every load of the level makes a new keeper, so progress and ladder start afresh.
/// </summary>
public sealed class HintKeeper : Script
{
    public const string NoHints = "There are no hints for this room yet. Look around carefully!";
    public const string AllDone = "You have done everything here: the way out is open.";

    /// <summary>Texts longer than this are drawn smaller, so a long step still fits the prompt.</summary>
    public const int LongText = 170;
    public const float LongTextScale = 0.85f;

    private HintWorld? _world;
    private float _textSize;
    private HintCondition[] _conditions = Array.Empty<HintCondition>();
    private GameObject? _prompt;
    private TextLabel? _intro, _title, _text;

    public HintFile? File { get; private set; }
    public HintLadder? Ladder { get; private set; }
    public LevelDef? Level { get; private set; }

    /// <summary>The goal (0-based) and rung (1..3) shown in the prompt now; rung 0 when no goal's hint is shown.</summary>
    public (int Goal, int Rung) Shown { get; private set; } = (-1, 0);

    /// <summary>The hint text the prompt shows now, or null.</summary>
    public string? ShownText => _text is { enabled: true } t && _prompt is { ActiveInHierarchy: true } ? t.text : null;

    /// <summary>The keeper of the active level, if it has one.</summary>
    public static HintKeeper? Of(Game game) =>
        game.Scenes.ActiveScene?.AllObjects().Select(o => o.GetComponent<HintKeeper>()).FirstOrDefault(k => k is not null);

    public override void Start()
    {
        var scene = Owner.Scene;
        var name = scene?.Name ?? "";
        if (scene is null || !name.StartsWith("Scene", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(5), out var n)
            || LevelDef.All.GetValueOrDefault(n) is not { } level) return;
        Level = level;
        FindPrompt(scene);
        try
        {
            File = HintFile.Load(Game.Current.Resources.ContentRoot, n);
            _conditions = File?.Conditions() ?? Array.Empty<HintCondition>();
        }
        catch (HintFormatException ex)
        {
            Log.Warning("hints: " + ex.Message);
            File = null;
            _conditions = Array.Empty<HintCondition>();
        }
        Ladder = new HintLadder(_conditions.Length);
        _world = new HintWorld(Game.Current, level, scene);
        StartCoroutine(Follow());
    }

    private void FindPrompt(Scene scene)
    {
        GameObject? Obj(string n) => scene.AllObjects().FirstOrDefault(o => o.Name == n);
        _prompt = Obj("wts");
        _intro = Obj("wtsText")?.GetComponent<TextLabel>();
        _title = Obj("wtsHintTitle")?.GetComponent<TextLabel>();
        _text = Obj("wtsHintText")?.GetComponent<TextLabel>();
        _textSize = _text?.FontSize ?? 0;
    }

    /// <summary>After each frame has run (scripts, presses and steps), the goals that hold now are latched.</summary>
    private IEnumerator Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Evaluate();
        }
    }

    /// <summary>Latches the goals whose condition holds, while this level is the active scene.</summary>
    public void Evaluate()
    {
        if (_world is null || Ladder is null || Owner.Scene is null) return;
        if (SceneLoader.ActiveSceneName != Owner.Scene.Name) return;
        Ladder.Update(g => _conditions[g].Evaluate(_world.Holds), Game.Current.FrameCount);
    }

    public override void Update()
    {
        // A closed prompt opens again on its greeting; the ladder keeps its place.
        if (_prompt is { ActiveInHierarchy: false } && (_text?.enabled ?? false)) ShowIntro();
    }

    /// <summary>The prompt's "Hint" button: the next rung of the current goal's hint.</summary>
    public void Hint()
    {
        Sound.Play("Buttons");
        Evaluate();
        if (File is null || Ladder is null) { Show("Hint", NoHints, (-1, 0)); return; }
        var mode = Level?.Statics.LayerName;
        if (File.tutorial is { Length: > 0 } tutorial && Level?.TutorialMode is { } tm && mode == tm)
        {
            Show("Hint", tutorial, (-1, 0));
            return;
        }
        var (goal, rung) = Ladder.Ask();
        if (goal < 0) { Show("Hint", AllDone, (-1, 0)); return; }
        Show($"Hint {rung} of 3", File.goals[goal].Rung(rung), (goal, rung));
    }

    private void Show(string title, string text, (int, int) shown)
    {
        Shown = shown;
        if (_intro is not null) _intro.enabled = false;
        if (_title is not null) { _title.text = title; _title.enabled = true; }
        if (_text is not null) { _text.text = text; _text.FontSize = SizeFor(text, _textSize); _text.enabled = true; }
    }

    /// <summary>The size a hint text is drawn at, in a label whose own size is <paramref name="labelSize"/>.</summary>
    public static float SizeFor(string text, float labelSize) => text.Length > LongText ? labelSize * LongTextScale : labelSize;

    private void ShowIntro()
    {
        Shown = (-1, 0);
        if (_intro is not null) _intro.enabled = true;
        if (_title is not null) _title.enabled = false;
        if (_text is not null) _text.enabled = false;
    }
}
