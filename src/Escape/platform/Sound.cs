namespace Escape.Platform;

/// <summary>Sound objects played by name: the effect on the named object's sound source, from its start.</summary>
public static class Sound
{
    public static void Play(string objectName)
    {
        var source = Game.Current.Find(objectName)?.GetComponent<AudioSource>();
        source?.Play();
    }
}

/// <summary>The rule by which persistent objects survive scene loads without piling up.</summary>
public static class SingleInstance
{
    /// <summary>
    /// Counts the objects carrying <paramref name="tag"/> in all loaded scenes, this one included; hidden ones count
    /// too, so a holder that hides itself is not copied again by the next menu load. With two or more the new object
    /// removes itself (false); otherwise it is kept across scene loads (true).
    /// </summary>
    public static bool Keep(Script script, string tag)
    {
        var game = Game.Current;
        if (game.AllObjects().Count(o => o.Tag == tag && !o.IsDestroyed) >= 2)
        {
            game.Destroy(script.Owner);
            return false;
        }
        game.Scenes.MakePersistent(script.Owner);
        return true;
    }
}
