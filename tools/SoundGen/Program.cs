using SoundGen;

// Synthesises every sound clip of the game: the effects as 16-bit mono WAV, the music as stereo Ogg Vorbis,
// all at 44100 Hz and level-matched, then measures what it wrote and fails on a clip out of range.
// Usage: dotnet run --project tools/SoundGen -- content/Sounds            (make every clip, then the report)
//        dotnet run --project tools/SoundGen -- --report content/Sounds   (only measure the clips there)
//        dotnet run --project tools/SoundGen -- --music-wav OUT.wav       (the music as plain WAV, to look at)

if (args.Length == 2 && args[0] == "--report") return Report.Run(args[1]);
if (args.Length == 2 && args[0] == "--music-wav")
{
    WavWriter.Write(args[1], Master.Match(Music.Loop(new Rng(MusicSeed)), Synth.Rate, Master.MusicLevel), Synth.Rate);
    return 0;
}

string outDir = args.Length > 0 ? args[0] : Path.Combine("content", "Sounds");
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
    WavWriter.Write(Path.Combine(outDir, name + ".wav"), Master.Effect(make(new Rng(seed)), Synth.Rate), Synth.Rate);

// The music: the score played, set 6 LU under the effects, and encoded at quality 0.35 (about 3.5 on the usual scale).
var music = Master.Match(Music.Loop(new Rng(MusicSeed)), Synth.Rate, Master.MusicLevel);
OggWriter.Write(Path.Combine(outDir, "music.ogg"), music, Synth.Rate, 0.35f);

return Report.Run(outDir);

partial class Program
{
    private const ulong MusicSeed = 200;
}
