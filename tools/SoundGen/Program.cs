using SoundGen;

// Synthesises every sound clip of the game: the effects as mono Ogg Vorbis, the music as stereo Ogg Vorbis,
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
// Needed before the loop because File.Create in WavWriter does not create missing folders; an
// existing folder is left as it is.
Directory.CreateDirectory(outDir);

foreach (var (name, _, _) in Clips.All)
    OggWriter.Write(Path.Combine(outDir, name + ".ogg"), new[] { Clips.Effect(name) }, Synth.Rate, Clips.EffectQuality, loop: false);

// The music: the score played, set 6 LU under the effects, and encoded at quality 0.35 (about 3.5 on the usual scale).
var music = Master.Match(Music.Loop(new Rng(MusicSeed)), Synth.Rate, Master.MusicLevel);
OggWriter.Write(Path.Combine(outDir, "music.ogg"), music, Synth.Rate, 0.35f);

return Report.Run(outDir);

partial class Program
{
    private const ulong MusicSeed = 200;
}
