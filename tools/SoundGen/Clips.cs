namespace SoundGen;

/// <summary>The game's sound effects: each clip's name, its fixed seed and its generator, and how it is encoded.</summary>
public static class Clips
{
    // Clip name, fixed seed, generator. The seeds keep every run byte-identical.
    public static readonly (string Name, ulong Seed, Func<Rng, double[]> Make)[] All =
    {
        ("click", 101, Effects.Click),
        ("bing", 102, Effects.Bing),
        ("blade", 103, Effects.Blade),
        ("rip", 104, Effects.Rip),
        ("door_locked", 105, Effects.DoorLocked),
        ("transition", 106, Effects.Transition),
        ("wrong", 107, Effects.Wrong),
        ("unlock", 108, Effects.Unlock),
        ("door_open", 109, Effects.DoorOpen),
        ("switch", 110, Effects.Switch),
        ("show", 111, Effects.Show),
        ("paperunfold", 112, Effects.PaperUnfold),
        ("pickup_key", 113, Effects.PickupKey),
        ("dial", 114, Effects.Dial),
        ("box_close", 115, Effects.BoxClose),
        ("fire", 116, Effects.Fire),
        ("crumble", 117, Effects.Crumble),
        ("drill", 118, Effects.Drill),
        ("wall_smash", 119, Effects.WallSmash),
        ("car_roll", 120, Effects.CarRoll),
        ("hiss", 121, Effects.Hiss),
        ("set_down", 122, Effects.SetDown),
        ("scuttle", 123, Effects.Scuttle),
        ("dig", 124, Effects.Dig),
        ("glass_break", 125, Effects.GlassBreak),
        ("arrow_hit", 126, Effects.ArrowHit),
        ("stone_slide", 127, Effects.StoneSlide),
        ("water_splash", 128, Effects.WaterSplash),
        ("water_pour", 129, Effects.WaterPour),
        ("metal_hit", 130, Effects.MetalHit),
        ("set_down_heavy", 131, Effects.SetDownHeavy),
        ("nope", 132, Effects.Nope),
    };

    /// <summary>
    /// The effects' Vorbis quality: 0.8 (about 8 on the usual scale), well above the music's, as a short effect's
    /// attack is what a listener hears first; lower, the splash and the scuttle smear ahead of their attacks. About
    /// a fifth of the size of the 16-bit wave.
    /// </summary>
    public const float EffectQuality = 0.8f;

    /// <summary>The effect as synthesised and level-matched, before encoding.</summary>
    public static double[] Effect(string name)
    {
        var (_, seed, make) = All.Single(e => e.Name == name);
        return Master.Effect(make(new Rng(seed)), Synth.Rate);
    }
}
