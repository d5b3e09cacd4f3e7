/*
 * Looks up level 1's scene objects by name, puts them into their starting state and offers the
 * calls that move the tutorial along. FindLevelObjects fills the fields, then hides the later
 * steps and blocks two buttons. NextStep swaps one step's object for another and passes the text
 * on to Say, which writes to the label found under tut2. Lookups and calls accept null, so a
 * missing object is skipped rather than throwing.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 1's state holder: the room, and the tutorial's character, bubble, question and steps.</summary>
public sealed class sceneManager : SceneManagerBase<L1>
{
    public Camera? UI2camera;
    public Canvas? canvas3;
    public GameObject? tut1, tut2, tut3, tut4;
    public TextLabel? text1;
    public GameObject? stick1, stones1, stick2, stones2, apply, close, torope, stick3, cuttherope;
    public GameObject? End;
    public GameObject? closeButton, helpButton, chara;

    protected override void FindLevelObjects()
    {
        UI2camera = GameObject.Find(Names1.UI2Camera)?.GetComponent<Camera>();
        canvas3 = GameObject.Find(Names1.Canvas3)?.GetComponent<Canvas>();
        tut1 = GameObject.Find(Names1.tut1);
        tut2 = GameObject.Find(Names1.tut2);
        tut3 = GameObject.Find(Names1.tut3);
        tut4 = GameObject.Find(Names1.tut4);
        text1 = tut2?.GetComponentInChildren<TextLabel>();
        stick1 = GameObject.Find(Names1.stick1);
        stones1 = GameObject.Find(Names1.stones1);
        stick2 = GameObject.Find(Names1.stick2);
        stones2 = GameObject.Find(Names1.stones2);
        apply = GameObject.Find(Names1.apply);
        close = GameObject.Find(Names1.close);
        torope = GameObject.Find(Names1.torope);
        stick3 = GameObject.Find(Names1.stick3);
        cuttherope = GameObject.Find(Names1.cuttherope);
        End = GameObject.Find(Names1.endDup);
        chara = GameObject.Find(Names1.chara);
        // tut1, tut2, stick1 and chara are not in this list, so they keep the state the scene
        // gives them while the later steps wait for NextStep.
        foreach (var o in new[] { tut3, stones1, stick2, stones2, apply, close, torope, stick3, cuttherope, End, tut4 }) o?.SetActive(false);
        closeButton = GameObject.Find(Names1.Button);
        helpButton = GameObject.Find(Names1.Help);
        Pictures.SetPressable(closeButton, false);
        Pictures.SetPressable(helpButton, false);
    }

    public override void Update()
    {
        // Assigned again on each Update while this is the holder and Scene1 is active; a UI2camera
        // that was not found is assigned as null.
        if (IsHolder && SceneLoader.ActiveSceneName == Names1.Scene1 && canvas3 is not null) canvas3.worldCamera = UI2camera;
    }

    /// <summary>Sets the bubble's text.</summary>
    public void Say(string text) { if (text1 is not null) text1.text = text; }

    /// <summary>One tutorial step: hide the step just done, show the next one, set the bubble.</summary>
    public void NextStep(GameObject? done, GameObject? next, string text)
    {
        // Hiding comes before showing, so passing the same object as done and next leaves it
        // visible.
        done?.SetActive(false);
        next?.SetActive(true);
        Say(text);
    }
}
