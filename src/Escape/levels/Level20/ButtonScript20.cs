namespace Escape;

/// <summary>Level 20's back button: from a lock or the oven's fire the way they came, from box 2 and its compartment one step up, else to the main view.</summary>
public sealed class ButtonScript20 : ButtonScriptBase<L20, sceneManager20>
{
    /// <summary>Back from box 2: the digging place, with or without the stone, until it is dug.</summary>
    private static void DigView(sceneManager20 s)
    {
        var here = ChangeScenes20.levelName;
        if (!s.Exists(Names20.digging))
            ChangeScenesFun.ShowScene2(here, Names20.J0008, Names20.J0009, Names20.jstone, s.Exists(Names20.jstone), ChangeScenes20.trueObjects, ChangeScenes20.falseObjects);
        else ChangeScenesFun.showScene1(here, Names20.J0007, ChangeScenes20.trueObjects, ChangeScenes20.falseObjects);
    }
}
