namespace Escape;

/// <summary>Level 18's buttons: back from the locks, the star picture and box 1 the way they came, else to the main view.</summary>
public sealed class ButtonScript18 : ButtonScriptBase<L18, sceneManager18>
{
    /// <summary>The main view: the steering wheel's mask once the door is open, the hammer's while it lies there.</summary>
    private static void MainMasks(sceneManager18 s)
    {
        Pictures.SetMask(sceneManager18.steeringMask, s.DoorState);
        if (s.Exists(Names18.rhammer)) Pictures.SetMask(sceneManager18.hammerMask, false);
    }
}
