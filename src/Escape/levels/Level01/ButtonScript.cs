using Escape.Platform;

namespace Escape;

/// <summary>Level 1's buttons: back from the door, the close-up's close with the tutorial step after it, and the tutorial question.</summary>
public sealed class ButtonScript : ButtonScriptBase<L1, sceneManager>
{
    private static bool InTutorial => ChangeScenes.LayerName == Names1.Lock4;

    public override void OnClickReturnButton()
    {
        if (InTutorial) return; // the guided tutorial has no way back, and no click
        base.OnClickReturnButton();
    }

    /// <summary>Back in the room: the stick and the stones shown while they lie there, the rope until the door opens.</summary>
    private static void RoomMasks(sceneManager s)
    {
        Pictures.SetMask(Names1.awood, s.Exists(Names1.awood));
        Pictures.SetMask(Names1.astone, s.Exists(Names1.astone));
        Pictures.SetMask(Names1.finalrope, !s.DoorState);
    }

    protected override void AfterClose()
    {
        if (!InTutorial || CurrentScene is not { } s) return;
        s.NextStep(s.close, s.torope, "Lets go check this place to see \n where we can use this item");
    }

    public void OnClickYes()
    {
        Sound.Play(Names1.Buttons);
        if (CurrentScene is not { } s) return;
        s.tut1?.SetActive(false);
        s.tut3?.SetActive(false);
        s.tut2?.SetActive(true);
        s.tut4?.SetActive(true);
        s.Say("Lets take this wooden stick");
    }

    public void OnClickNo()
    {
        Sound.Play(Names1.Buttons);
        if (CurrentScene is not { } s) return;
        s.tut1?.SetActive(false);
        s.tut3?.SetActive(false);
        s.chara?.SetActive(false);
        Pictures.SetPressable(s.closeButton, true);
        Pictures.SetPressable(s.helpButton, true);
        ChangeScenes.LayerName = Names1.Normal1;
    }
}
