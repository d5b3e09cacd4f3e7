namespace Escape;

/// <summary>Level 9's buttons: back from the lock to the shut box, from the far views straight to the garden, from the rest the way they came.</summary>
public sealed class ButtonScript9 : ButtonScriptBase<L9, sceneManager9>
{
    /// <summary>The main view shows what still lies there, the bird or the bare branch, and the cup empty or filled.</summary>
    private static void MainViewMasks(sceneManager9 s)
    {
        Pictures.SetMask(sceneManager9.stoneMask, s.Exists(Names9.istone));
        Pictures.SetMask(sceneManager9.stonefloorMask, s.Exists(Names9.istonefloor));
        Pictures.SetMask(sceneManager9.gardelMask, s.Exists(Names9.igardel));
        Pictures.SetMask(sceneManager9.mankraMask, s.Exists(Names9.imankra));
        bool bird = s.CurrentTreeState == sceneManager9.treeState.wbird;
        Pictures.SetMask(sceneManager9.birdMask, bird);
        if (!bird) Pictures.SetMask(sceneManager9.leafMask, !s.Exists(Names9.ileaf));
        Pictures.SetMask(sceneManager9.endMask, s.CurrentDoorState == sceneManager9.doorState.empty);
    }
}
