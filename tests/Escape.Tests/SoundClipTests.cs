using Escape.Platform;
using SoundGen;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The sound generator's meter, its level matching and its report, and the clips it made for the game:
/// every one measured as shipped.
/// </summary>
public class SoundClipTests
{
    private const int Rate = 44100;

    private static double[] Sine(double freq, double amplitude, double seconds, int rate = Rate, double phase = 0)
        => Enumerable.Range(0, (int)Math.Round(seconds * rate)).Select(i => amplitude * Math.Sin(2 * Math.PI * freq * i / rate + phase)).ToArray();

    private static double Db(double db) => Math.Pow(10, db / 20);

    // ---- the meter ---------------------------------------------------------------------------

    /// <summary>
    /// A 1 kHz tone at -23 dBFS in both channels reads -23 LUFS on any broadcast meter; in one channel 3 LU less.
    /// The filter is designed for the rate, so 48 kHz and 44.1 kHz agree.
    /// </summary>
    [Theory]
    [InlineData(44100, 2, -23.0)]
    [InlineData(48000, 2, -23.0)]
    [InlineData(44100, 1, -26.0)]
    [InlineData(22050, 2, -23.0)]
    public void A_reference_tone_reads_its_known_loudness(int rate, int channels, double expected)
    {
        var tone = Sine(1000, Db(-23), 5, rate);
        var r = Loudness.Measure(Enumerable.Repeat(tone, channels).ToArray(), rate);
        Assert.InRange(r.Integrated, expected - 0.1, expected + 0.1);
        Assert.InRange(r.ShortTermMax, expected - 0.1, expected + 0.1);
    }

    /// <summary>
    /// The gate: a quiet stretch 40 dB down leaves the reading where the loud part put it; one 6 dB down is
    /// inside the relative gate and pulls the mean of the powers down.
    /// </summary>
    [Theory]
    [InlineData(-60.0, -20.0)]
    [InlineData(-26.0, -22.04)]
    public void The_gate_drops_quiet_stretches_but_keeps_soft_ones(double quietDb, double expected)
    {
        var loud = Sine(1000, Db(-20), 10);
        var soft = Sine(1000, Db(quietDb), 10);
        var both = loud.Concat(soft).ToArray();
        var r = Loudness.Measure(new[] { both, both }, Rate);
        Assert.InRange(r.Integrated, expected - 0.1, expected + 0.1);
    }

    [Fact]
    public void A_clip_too_short_to_gate_is_levelled_by_its_weighted_rms()
    {
        var click = Sine(1000, Db(-23), 0.2);
        var r = Loudness.Measure(new[] { click, click }, Rate);
        Assert.True(double.IsNegativeInfinity(r.Integrated));   // no whole 400 ms block
        Assert.InRange(Loudness.Level(r, 0.2), -23.2, -22.8);
        Assert.InRange(Loudness.Level(new[] { click, click }, Rate), -23.2, -22.8);
    }

    /// <summary>The true peak is read between the samples: a quarter-rate tone struck at 45 degrees never hits a sample at its crest.</summary>
    [Theory]
    [InlineData(Rate / 4.0, 1.0, Math.PI / 4, -3.01, 0.0)]
    [InlineData(100.0, 0.5, 0.0, -6.02, -6.02)]
    [InlineData(997.0, 0.841395, 0.3, -1.5, -1.5)]   // 0.8414 is -1.5 dBFS
    public void The_true_peak_finds_crests_between_samples(double freq, double amplitude, double phase, double samplePeakDb, double truePeakDb)
    {
        var x = Sine(freq, amplitude, 1, Rate, phase);
        var r = Loudness.Measure(new[] { x }, Rate);
        Assert.InRange(r.SamplePeakDb, samplePeakDb - 0.05, samplePeakDb + 0.05);
        Assert.InRange(r.TruePeakDb, truePeakDb - 0.1, truePeakDb + 0.1);
    }

    // ---- matching ----------------------------------------------------------------------------

    public static IEnumerable<object[]> RawEffects()
    {
        // A sharp tick whose peak stands far above its loudness, a soft hum, loud noise, and a quiet short blip.
        var tick = new double[Rate / 10];
        for (int i = 0; i < 2000; i++) tick[100 + i] = Math.Sin(i * 0.4) * Math.Exp(-i / 300.0);
        yield return new object[] { "tick", tick };
        yield return new object[] { "hum", Sine(110, 0.05, 1.2) };
        var rng = new Rng(7);
        yield return new object[] { "noise", Enumerable.Range(0, Rate).Select(_ => 0.9 * rng.Noise()).ToArray() };
        yield return new object[] { "blip", Sine(2000, 0.01, 0.15) };
    }

    [Theory]
    [MemberData(nameof(RawEffects))]
    public void Every_effect_is_brought_to_the_effect_level_under_the_ceiling(string name, double[] raw)
    {
        var matched = Master.Effect(raw, Rate);
        var r = Loudness.Measure(new[] { matched }, Rate);
        double level = Loudness.Level(r, matched.Length / (double)Rate);
        Assert.True(Math.Abs(level - Master.EffectLevel) < 0.3, $"{name}: {level:0.00} LUFS");
        Assert.True(r.TruePeakDb <= Master.CeilingDb, $"{name}: {r.TruePeakDb:0.00} dBTP");
    }

    [Fact]
    public void The_limiter_holds_every_sample_under_its_limit_and_leaves_quiet_stretches_alone()
    {
        var x = Sine(440, 0.3, 1.0);
        for (int i = 20000; i < 20050; i++) x[i] += 0.9;           // a spike well over the limit
        var before = (double[])x.Clone();
        Master.Limit(new[] { x }, Rate, 0.5);
        Assert.True(x.Max(Math.Abs) <= 0.5 + 1e-12);
        for (int i = 0; i < 15000; i++) Assert.Equal(before[i], x[i]);   // far from the spike: untouched
        Assert.True(x[20025] > 0.3);                                     // the spike is turned down, not cut out
    }

    // ---- the report --------------------------------------------------------------------------

    private static Report.Clip Effect(string name, double[] x, int rate = Rate) => Report.Analyse(name, new[] { x }, rate);

    private static double[] MatchedTone(double seconds, double level)
    {
        var x = Sine(440, 0.1, seconds);
        for (int i = 0; i < 200; i++) { x[i] *= i / 200.0; x[^(i + 1)] *= i / 200.0; }
        double gain = Math.Pow(10, (level - Loudness.Level(new[] { x }, Rate)) / 20);
        return x.Select(v => v * gain).ToArray();
    }

    /// <summary>
    /// A music loop of whole 100 Hz periods starting at a crest, so it wraps without a step; the cut version
    /// stops a quarter period short of the wrap, at a zero crossing, and jumps to the crest.
    /// </summary>
    private static double[][] MusicLoop(double seconds, double level, bool cut = false)
    {
        int frames = (int)(seconds * 100) * 441 + (cut ? 110 : 0);
        var x = Enumerable.Range(0, frames).Select(i => Math.Cos(2 * Math.PI * i / 441.0)).ToArray();
        double gain = Math.Pow(10, (level - Loudness.Level(new[] { x, x }, Rate)) / 20);
        x = x.Select(v => v * gain).ToArray();
        return new[] { x, (double[])x.Clone() };
    }

    // Three minutes of stereo take a while to measure: the good music clip is measured once.
    private static readonly Lazy<Report.Clip> GoodMusic = new(() => Report.Analyse("music.ogg", MusicLoop(181, -24), Rate));

    private static List<Report.Clip> GoodSet() => new()
    {
        Effect("a.wav", MatchedTone(1.0, -18)),
        Effect("b.wav", MatchedTone(0.2, -18.5)),
        GoodMusic.Value,
    };

    [Fact]
    public void A_matched_set_has_no_problems()
    {
        Assert.Empty(Report.Problems(GoodSet()));
    }

    public static IEnumerable<object[]> Faults()
    {
        yield return new object[] { "an effect at the old rate", (Action<List<Report.Clip>>)(s => s[0] = Effect("a.wav", Sine(440, 0.1, 1.0, 22050), 22050)), "22050 Hz" };
        yield return new object[] { "an effect 4 LU too quiet", (Action<List<Report.Clip>>)(s => s[0] = Effect("a.wav", MatchedTone(1.0, -22))), "a.wav: -22.0 LUFS" };
        yield return new object[] { "an effect that starts mid-wave", (Action<List<Report.Clip>>)(s => s[0] = Effect("a.wav", Sine(440, 0.2, 1.0, Rate, 1.0))), "not at silence" };
        yield return new object[] { "a stereo effect", (Action<List<Report.Clip>>)(s => s[0] = Report.Analyse("a.wav", new[] { MatchedTone(1, -21), MatchedTone(1, -21) }, Rate)), "2 channels" };
        yield return new object[] { "an effect over the ceiling", (Action<List<Report.Clip>>)(s => { var x = MatchedTone(1.0, -18); x[3000] = 0.99; s[0] = Effect("a.wav", x); }), "true peak" };
        yield return new object[] { "music too short", (Action<List<Report.Clip>>)(s => s[2] = Report.Analyse("music.ogg", MusicLoop(30, -24), Rate)), "30.0 s" };
        yield return new object[] { "music as loud as the effects", (Action<List<Report.Clip>>)(s => s[2] = Report.Analyse("music.ogg", MusicLoop(20, -18), Rate)), "LU under the effects" };
        yield return new object[] { "a loop cut mid-wave", (Action<List<Report.Clip>>)(s => s[2] = Report.Analyse("music.ogg", MusicLoop(20, -24, cut: true), Rate)), "loop seam step" };
        yield return new object[] { "mono music", (Action<List<Report.Clip>>)(s => s[2] = Report.Analyse("music.ogg", MusicLoop(20, -24).Take(1).ToArray(), Rate)), "1 channels" };
        yield return new object[] { "no music", (Action<List<Report.Clip>>)(s => s.RemoveAt(2)), "0 music clips" };
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_report_names_each_clip_out_of_range(string fault, Action<List<Report.Clip>> spoil, string expected)
    {
        var set = GoodSet();
        spoil(set);
        var problems = Report.Problems(set);
        Assert.True(problems.Any(p => p.Contains(expected)), $"{fault}: [{string.Join("; ", problems)}]");
    }

    [Fact]
    public void The_report_wants_the_music_to_be_the_scores_whole_bars()
    {
        var set = GoodSet();
        int frames = (int)Math.Round(set[2].Seconds * Rate);
        Assert.Empty(Report.Problems(set, frames));
        Assert.Contains(Report.Problems(set, frames + 1024), p => p.Contains("frames"));
    }

    // ---- the score ---------------------------------------------------------------------------

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb4", 70)]
    [InlineData("D2", 38)]
    public void Note_names_are_midi_numbers(string name, int midi) => Assert.Equal(midi, Music.Midi(name));

    [Theory]
    [InlineData("D5/1 E5/1 | F5/4", "bar 1")]
    [InlineData("D5/4 | F5/2 r/1.5 G5/1", "bar 2")]
    public void A_bar_that_does_not_hold_four_beats_is_refused(string line, string where)
    {
        var ex = Assert.Throws<FormatException>(() => Music.ParseMelody(line));
        Assert.Contains(where, ex.Message);
    }

    [Theory]
    [InlineData("Dm", 38, new[] { 2, 5, 9 })]
    [InlineData("C/E", 40, new[] { 0, 4, 7 })]
    [InlineData("A7", 45, new[] { 9, 1, 4, 7 })]
    [InlineData("Bb", 46, new[] { 10, 2, 5 })]
    [InlineData("F/A", 45, new[] { 5, 9, 0 })]
    public void Chord_symbols_give_their_bass_and_tones(string symbol, int bass, int[] tones)
    {
        var chord = Music.ParseChord(symbol);
        Assert.Equal(bass, chord.Bass);
        Assert.Equal(tones, chord.Tones);
    }

    [Fact]
    public void The_piece_has_a_theme_a_contrast_and_a_return_and_lasts_three_minutes_in_whole_bars()
    {
        var parts = Music.Form.Select(s => s.Part).ToArray();
        Assert.Equal(new[] { Music.Part.Intro, Music.Part.ThemeA, Music.Part.ThemeB, Music.Part.Return, Music.Part.Outro }, parts);
        foreach (var s in Music.Form)
            Assert.Equal(s.Chords.Split('|').Length, s.Melody.Split('|').Length);

        var theme = Music.ParseMelody(Music.Form[1].Melody);
        var contrast = Music.ParseMelody(Music.Form[2].Melody);
        var back = Music.ParseMelody(Music.Form[3].Melody);
        // The return opens with the theme's first phrase note for note and then goes its own way to a close;
        // the contrast repeats no bar of the theme.
        static string Bar(List<Music.Note> line, int bar) => string.Join(" ", line.Where(n => (int)(n.Start / 4) == bar).Select(n => $"{n.Start % 4}:{n.Beats}:{n.Midi}"));
        Assert.Equal(theme.Where(n => n.Start < 32), back.Where(n => n.Start < 32));
        Assert.NotEqual(theme.Where(n => n.Start >= 32), back.Where(n => n.Start >= 32));
        var themeBars = Enumerable.Range(0, 16).Select(b => Bar(theme, b)).ToHashSet();
        Assert.DoesNotContain(Enumerable.Range(0, 16).Select(b => Bar(contrast, b)), themeBars.Contains);

        Assert.True(Music.Bars * Music.Bar >= 180, $"{Music.Bars * Music.Bar:0.0} s");
        Assert.Equal(Music.Bars * 4 * 60 / Music.Bpm * 44100, Music.Frames, 6);
    }

    // ---- the encoder -------------------------------------------------------------------------

    [Fact]
    public void The_ogg_writer_keeps_every_frame_in_place_and_writes_the_same_bytes_twice()
    {
        var dir = Directory.CreateTempSubdirectory("escape-ogg-");
        try
        {
            var rng = new Rng(3);
            int frames = 3 * Rate + 517;
            double smooth = 0;
            var left = new double[frames];
            for (int i = 0; i < frames; i++) { smooth = 0.95 * smooth + 0.05 * rng.Noise(); left[i] = 0.3 * Math.Sin(i * 0.01) + smooth; }
            var right = left.Select(v => -0.5 * v).ToArray();
            string a = Path.Combine(dir.FullName, "a.ogg"), b = Path.Combine(dir.FullName, "b.ogg");
            OggWriter.Write(a, new[] { left, right }, Rate, 0.35f);
            OggWriter.Write(b, new[] { left, right }, Rate, 0.35f);
            Assert.Equal(File.ReadAllBytes(a), File.ReadAllBytes(b));

            var (decoded, rate) = Report.Read(a);
            Assert.Equal(Rate, rate);
            Assert.Equal(frames, decoded[0].Length);
            // In place: the decoded wave lies closer to the source at no shift than one frame either way.
            double Error(int lag) => Enumerable.Range(2000, frames - 4000).Average(i => Math.Abs(decoded[0][i] - left[i + lag]));
            Assert.True(Error(0) < Error(1) && Error(0) < Error(-1), $"{Error(-1):0.0000} {Error(0):0.0000} {Error(1):0.0000}");
            Assert.True(Error(0) < 0.02);
        }
        finally { dir.Delete(true); }
    }

    // ---- the clips the game ships ------------------------------------------------------------

    [Fact]
    public void Every_committed_clip_is_in_range_and_the_music_loops_on_its_last_bar()
    {
        var folder = Path.Combine(Resources.FindContentRoot(), "Sounds");
        var clips = Directory.GetFiles(folder).Where(f => f.EndsWith(".wav") || f.EndsWith(".ogg"))
            .Select(f => { var (ch, rate) = Report.Read(f); return Report.Analyse(Path.GetFileName(f), ch, rate); })
            .ToList();
        Assert.True(clips.Count >= 33, $"{clips.Count} clips");   // the 32 effects and the music, or more as the game grows
        Assert.Empty(Report.Problems(clips, Music.Frames));
    }

    /// <summary>
    /// The window library's own decoder, which streams the music in the game, reads the whole loop: every
    /// frame, at the rate and in the channels written, with the same samples the meter measured.
    /// </summary>
    [Fact]
    public unsafe void The_game_decodes_the_music_file_whole()
    {
        var file = ClipFiles.Find(Resources.FindContentRoot(), "Sounds/music");
        Assert.NotNull(file);
        Assert.EndsWith(".ogg", file);
        var wave = Raylib_cs.Raylib.LoadWave(file!);
        try
        {
            Assert.Equal(44100u, wave.SampleRate);
            Assert.Equal(2u, wave.Channels);
            Assert.Equal((uint)Music.Frames, wave.SampleCount);
            var (measured, _) = Report.Read(file!);
            float* samples = Raylib_cs.Raylib.LoadWaveSamples(wave);
            try
            {
                foreach (int frame in new[] { 0, 1, 5000, Music.Frames / 2, Music.Frames - 2, Music.Frames - 1 })
                    for (int c = 0; c < 2; c++)
                        Assert.True(Math.Abs(samples[2 * frame + c] - measured[c][frame]) < 1e-3, $"frame {frame}, channel {c}");
            }
            finally { Raylib_cs.Raylib.UnloadWaveSamples(samples); }
        }
        finally { Raylib_cs.Raylib.UnloadWave(wave); }
    }

    /// <summary>
    /// Every effect the game plays is the Ogg file its generator writes, and the window library's decoder, which
    /// loads it whole before it plays, gives back every frame of the synthesised clip, in place and close to it.
    /// </summary>
    [Fact]
    public unsafe void The_game_decodes_every_effect_whole_and_close_to_what_was_synthesised()
    {
        var content = Resources.FindContentRoot();
        Assert.Equal(32, Clips.All.Length);
        foreach (var (name, _, _) in Clips.All)
        {
            var file = ClipFiles.Find(content, "Sounds/" + name);
            Assert.True(file is not null && file.EndsWith(".ogg", StringComparison.Ordinal), $"{name}: {file}");
            var source = Clips.Effect(name);
            var wave = Raylib_cs.Raylib.LoadWave(file!);
            try
            {
                Assert.Equal(44100u, wave.SampleRate);
                Assert.Equal(1u, wave.Channels);
                Assert.Equal((uint)source.Length, wave.SampleCount);
                float* samples = Raylib_cs.Raylib.LoadWaveSamples(wave);
                try
                {
                    // What a listener hears of a clip is its loudness moment by moment: in every 10 ms where the clip
                    // is not near silence, the decoded sound is within 2 dB of the synthesised one.
                    const int window = 441;
                    for (int at = 0; at + window <= source.Length; at += window)
                    {
                        double heard = 0, made = 0;
                        for (int i = at; i < at + window; i++) { heard += samples[i] * samples[i]; made += source[i] * source[i]; }
                        if (made / window < 1e-4) continue;   // under -40 dBFS
                        double db = 10 * Math.Log10(heard / made);
                        Assert.True(Math.Abs(db) < 2, $"{name}: {db:0.00} dB at {at / 44.1:0} ms");
                    }
                }
                finally { Raylib_cs.Raylib.UnloadWaveSamples(samples); }
            }
            finally { Raylib_cs.Raylib.UnloadWave(wave); }
        }
    }

    [Theory]
    [InlineData(new[] { ".wav" }, ".wav")]
    [InlineData(new[] { ".ogg" }, ".ogg")]
    [InlineData(new[] { ".wav", ".ogg" }, ".ogg")]
    [InlineData(new string[0], null)]
    public void A_clip_named_without_extension_finds_its_file(string[] present, string? found)
    {
        var dir = Directory.CreateTempSubdirectory("escape-clips-");
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "Sounds"));
            foreach (var ext in present) File.WriteAllBytes(Path.Combine(dir.FullName, "Sounds", "music" + ext), new byte[] { 1 });
            var path = ClipFiles.Find(dir.FullName, "Sounds/music");
            Assert.Equal(found, path == null ? null : Path.GetExtension(path));
        }
        finally { dir.Delete(true); }
    }
}
