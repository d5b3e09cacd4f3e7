using Escape.Platform;

namespace Escape;

/// <summary>The view changes every level shares.</summary>
public static class ChangeScenesFun
{
    /// <summary>Shows view <paramref name="SpriteName"/>, then switches the queued hit areas on, then off, and empties both lists.</summary>
    public static void showScene1(string levelName, string SpriteName, List<string> trueObjects, List<string> falseObjects)
    {
        Pictures.SetView(GameObject.Find(levelName), SpriteName);
        ApplyLists(trueObjects, falseObjects);
    }

    /// <summary>With the object still there: view <paramref name="SpriteName"/> and its hit area on; else view <paramref name="AltSpriteName"/>.</summary>
    public static void ShowScene2(string levelName, string SpriteName, string AltSpriteName, string objectName, bool objectState,
        List<string> trueObjects, List<string> falseObjects)
    {
        if (objectState)
        {
            Pictures.SetView(GameObject.Find(levelName), SpriteName);
            Pictures.SetHit(objectName, true);
        }
        else Pictures.SetView(GameObject.Find(levelName), AltSpriteName);
        ApplyLists(trueObjects, falseObjects);
    }

    /// <summary>The two-object form: the first object wins; only the second: <paramref name="AltSpriteName2"/>; neither: <paramref name="AltSpriteName"/>.</summary>
    public static void ShowScene3(string levelName, string SpriteName, string AltSpriteName, string AltSpriteName2,
        string objectName, bool objectState, string objectName2, bool objectState2,
        List<string> trueObjects, List<string> falseObjects)
    {
        var view = GameObject.Find(levelName);
        if (objectState) { Pictures.SetView(view, SpriteName); Pictures.SetHit(objectName, true); }
        else if (objectState2) { Pictures.SetView(view, AltSpriteName2); Pictures.SetHit(objectName2, true); }
        else Pictures.SetView(view, AltSpriteName);
        ApplyLists(trueObjects, falseObjects);
    }

    private static void ApplyLists(List<string> trueObjects, List<string> falseObjects)
    {
        foreach (var n in trueObjects.ToArray()) Pictures.SetHit(n, true);
        foreach (var n in falseObjects.ToArray()) Pictures.SetHit(n, false);
        trueObjects.Clear();
        falseObjects.Clear();
    }
}

/// <summary>Map helpers.</summary>
public static class ManFun
{
    /// <summary>Adds every name of <paramref name="Arr"/> to <paramref name="Dic"/>, in order, with <paramref name="value"/>.</summary>
    public static void boolFillDic(Dictionary<string, bool> Dic, IEnumerable<string> Arr, bool value)
    {
        foreach (var name in Arr) Dic[name] = value;
    }
}
