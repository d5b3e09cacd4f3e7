/*
 * Runs a table of clips from top to bottom. Each row's generator receives a new Rng built from
 * that row's seed and returns its samples, which WavWriter saves as the row's name plus .wav
 * before a summary line is printed. Since no Rng is shared between rows, reordering or adding rows
 * leaves the random numbers of the other clips unchanged, while changing a seed alters only its
 * own clip's draws.
 */
using SoundGen;

// Synthesises every sound clip of the game as 16-bit mono WAV at 22050 Hz.
// Usage: dotnet run --project tools/SoundGen -- content/Sounds

string outDir = args.Length > 0 ? args[0] : Path.Combine("content", "Sounds");
// Needed before the loop because File.Create in WavWriter does not create missing folders; an
// existing folder is left as it is.
Directory.CreateDirectory(outDir);

// Clip name, fixed seed, generator. The seeds keep every run byte-identical.
var clips = new (string name, ulong seed, Func<Rng, double[]> make)[]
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
    ("music", 200, Music.Loop),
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

foreach (var (name, seed, make) in clips)
{
    double[] samples = make(new Rng(seed));
    string path = Path.Combine(outDir, name + ".wav");
    WavWriter.Write(path, samples, Synth.Rate);
    // Measured on the samples before the writer's clamp, so a printed peak above 1.00 means the
    // saved clip was clipped.
    double peak = samples.Max(Math.Abs);
    Console.WriteLine($"{name,-14} {samples.Length / (double)Synth.Rate,6:0.000} s  peak {peak:0.00}  {new FileInfo(path).Length / 1024.0,8:0.0} KB");
}
