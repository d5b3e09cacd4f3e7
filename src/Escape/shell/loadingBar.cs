using System.Collections;
using Escape.Platform;

namespace Escape;

/// <summary>The boot scene's bar: loads the next scene asynchronously and shows its progress.</summary>
public sealed class loadingBar : Script
{
    public Slider? loading;
    public LoadOperation? operation;

    public override void Start()
    {
        loading = Owner.GetComponent<Slider>() ?? Owner.GetComponentInChildren<Slider>();
        StartCoroutine(LoadNext());
    }

    /// <summary>The bar's value for a load progress: progress / 0.9, clamped to 0..1.</summary>
    public static float BarValue(float progress) => Math.Clamp(progress / 0.9f, 0f, 1f);

    private IEnumerator LoadNext()
    {
        operation = SceneLoader.LoadSceneAsync(SceneLoader.ActiveBuildIndex + 1);
        while (!operation.isDone)
        {
            if (loading is not null) loading.value = BarValue(operation.progress);
            yield return null;
        }
    }
}

/// <summary>The closing scene's two buttons.</summary>
public sealed class ButtonScript21 : Script
{
    /// <summary>The closing scene's line that names the last room, escaped.</summary>
    public const string EscapedLineName = "EscapedLine";

    public override void Start()
    {
        int last = BuildList.LevelCount;
        Data.EscapedRoom = 0;
        if (GameObject.Find(EscapedLineName)?.GetComponent<TextLabel>() is { } label)
            label.text = RoomNames.Escaped(last) + (RoomNames.Name(last) is { Length: > 0 } name ? ": " + name : "");
    }

    public void SETTINGS()
    {
        Sound.Play("Buttons");
        SceneLoader.LoadScene(BuildList.Menu);
        Data.ResumeButtonState = false;
    }

    public void moreGames()
    {
        Sound.Play("Buttons");
        Data.gotomore = true;
        Data.ResumeButtonState = false;
        SceneLoader.LoadScene(BuildList.Menu);
    }
}
