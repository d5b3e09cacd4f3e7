/*
 * Decodes the .wav and .ogg clips of a folder, measures them, prints a table and turns what it
 * finds into an exit code. Run drives it: each file goes through Read, which gives samples per
 * channel, and Analyse, which reduces them to a Clip record. Problems then judges the whole list
 * at once, because the effects' spread and the music's distance below them need more than one
 * clip. It works on the records alone, without files or console. The limits come partly from
 * Master, so a change of level there moves the checks here too.
 */
using System.Globalization;

namespace SoundGen;

/// <summary>
/// Measures the clips in a folder and says which are out of range: the rate, the channels, the loudness of
/// each clip against its kind, the true peak, silent ends on the effects, and for the music its length, its
/// whole number of bars and the step across its loop seam.
/// </summary>
public static class Report
{
    public const int Rate = 44100;
    public const double MinMusicSeconds = 180;
    /// <summary>
    /// Has to equal Master.EffectLevel minus Master.MusicLevel: -18 - (-24) = 6.
    /// </summary>
    public const double MusicUnderEffects = 6.0;      // LU
    public const double EdgeLimit = 0.002;            // an effect's first and last sample: silence, give or take dither

    /// <summary>
    /// SeamStep and TypicalStep are 0 for an effect; Edge is filled in for the music too, though
    /// only effects are judged by it.
    /// </summary>
    public sealed record Clip(string Name, int Rate, int Channels, double Seconds, Loudness.Reading Reading, double Level,
                              double SeamStep, double TypicalStep, bool IsMusic, double Edge);

    public static Clip Analyse(string name, double[][] channels, int rate)
    {
        // The name alone decides the kind, case included: music.ogg and music.wav are both music,
        // and any other name is held to the rules for effects.
        bool music = Path.GetFileNameWithoutExtension(name) == "music";
        var reading = Loudness.Measure(channels, rate);
        double seconds = channels[0].Length / (double)rate;
        var (seam, typical) = music ? SeamSteps(channels) : (0, 0);
        // The worst end over the channels; a channel without samples throws here.
        double edge = channels.Max(c => Math.Max(Math.Abs(c[0]), Math.Abs(c[^1])));
        return new Clip(name, rate, channels.Length, seconds, reading, Loudness.Level(reading, seconds), seam, typical, music, edge);
    }

    /// <summary>
    /// The largest sample step from the last frame back round to the first, and the piece's typical step between
    /// neighbours (the root mean square of all of them), over the channels.
    /// </summary>
    public static (double Seam, double Typical) SeamSteps(double[][] channels)
    {
        // The largest seam is set against the smallest typical step, so the strictest pairing
        // counts. With seams 0.01 and 0.03 and typical steps 0.02 and 0.05 the result is (0.03,
        // 0.02), which Problems reports.
        double seam = 0, typical = double.MaxValue;
        foreach (var c in channels)
        {
            seam = Math.Max(seam, Math.Abs(c[0] - c[^1]));
            double sum = 0;
            for (int i = 1; i < c.Length; i++) sum += (c[i] - c[i - 1]) * (c[i] - c[i - 1]);
            // A channel of n samples has n - 1 neighbouring pairs; the wrap from last to first is
            // left out, being the step under test.
            typical = Math.Min(typical, Math.Sqrt(sum / (c.Length - 1)));
        }
        return (seam, typical);
    }

    /// <summary>What is out of range, one line each; empty when every clip is fine.</summary>
    public static List<string> Problems(IReadOnlyList<Clip> clips, int? musicFrames = null)
    {
        var problems = new List<string>();
        var effects = clips.Where(c => !c.IsMusic).ToList();
        foreach (var c in clips)
        {
            if (c.Rate != Rate) problems.Add($"{c.Name}: {c.Rate} Hz, wants {Rate}");
            if (c.Reading.TruePeakDb > Master.CeilingDb) problems.Add($"{c.Name}: true peak {c.Reading.TruePeakDb:0.00} dBTP over {Master.CeilingDb}");
            // A silent effect gets a second line below, since an infinite level is also outside
            // the tolerance.
            if (double.IsInfinity(c.Level)) problems.Add($"{c.Name}: silent");
        }
        foreach (var c in effects)
        {
            if (c.Channels != 1) problems.Add($"{c.Name}: {c.Channels} channels, an effect is mono");
            if (Math.Abs(c.Level - Master.EffectLevel) > Master.Tolerance)
                problems.Add($"{c.Name}: {c.Level:0.0} LUFS, effects sit at {Master.EffectLevel} +- {Master.Tolerance}");
            if (c.Edge > EdgeLimit) problems.Add($"{c.Name}: starts or ends at {c.Edge:0.000}, not at silence");
        }
        // Effects at -16.5 and -19.5 are 3 LU apart and still pass; a wider spread means at least
        // one effect is outside its own band as well.
        if (effects.Count > 1 && effects.Max(e => e.Level) - effects.Min(e => e.Level) > 2 * Master.Tolerance)
            problems.Add($"effects spread over {effects.Max(e => e.Level) - effects.Min(e => e.Level):0.0} LU");

        var music = clips.Where(c => c.IsMusic).ToList();
        if (music.Count != 1) problems.Add($"{music.Count} music clips, wants one");
        foreach (var m in music)
        {
            if (m.Channels != 2) problems.Add($"{m.Name}: {m.Channels} channels, the music is stereo");
            if (m.Seconds < MinMusicSeconds) problems.Add($"{m.Name}: {m.Seconds:0.0} s before it repeats, wants {MinMusicSeconds}");
            // Seconds times rate gives the frame count back with a rounding error, hence the
            // half-frame allowance. The 56 bars make 8232000 frames; a null musicFrames skips the
            // check.
            if (musicFrames is { } frames && Math.Abs(m.Seconds * m.Rate - frames) > 0.5)
                problems.Add($"{m.Name}: {m.Seconds * m.Rate:0} frames, the score's bars make {frames}");
            if (m.SeamStep > m.TypicalStep) problems.Add($"{m.Name}: loop seam step {m.SeamStep:0.0000} over the typical step {m.TypicalStep:0.0000}");
            if (effects.Count > 0)
            {
                // The median keeps one stray effect from shifting the reference. The music is
                // judged only relative to it: with effects at -18, anything from -25.5 to -22.5
                // passes.
                double under = Median(effects.Select(e => e.Level)) - m.Level;
                if (Math.Abs(under - MusicUnderEffects) > Master.Tolerance)
                    problems.Add($"{m.Name}: {under:0.0} LU under the effects, wants about {MusicUnderEffects}");
            }
        }
        return problems;
    }

    /// <summary>
    /// An even count averages the middle two: -19, -18, -17 and -15 give -17.5. An empty input
    /// throws, so callers check for effects first.
    /// </summary>
    public static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    public static (double[][] Channels, int Rate) Read(string path)
    {
        if (!path.EndsWith(".ogg", StringComparison.Ordinal)) return WavWriter.Read(path);
        using var reader = new NVorbis.VorbisReader(path);
        var interleaved = new List<float>();
        // A multiple of the channel count, so a full buffer holds whole frames.
        var buffer = new float[reader.Channels * 8192];
        int got;
        while ((got = reader.ReadSamples(buffer, 0, buffer.Length)) > 0) interleaved.AddRange(buffer.AsSpan(0, got).ToArray());
        int count = reader.Channels, frames = interleaved.Count / count;
        var channels = Enumerable.Range(0, count).Select(_ => new double[frames]).ToArray();
        // Samples arrive interleaved: in stereo, frame 3 of the right channel is at 3 * 2 + 1 = 7.
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < count; c++) channels[c][i] = interleaved[i * count + c];
        return (channels, reader.SampleRate);
    }

    /// <summary>Prints the table for a folder of clips and returns the process exit code.</summary>
    public static int Run(string folder)
    {
        var files = Directory.GetFiles(folder).Where(f => f.EndsWith(".wav") || f.EndsWith(".ogg")).OrderBy(f => f, StringComparer.Ordinal);
        var clips = new List<Clip>();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"{"clip",-20} {"length",8} {"rate",6} {"ch",2} {"LUFS-I",7} {"ST-max",7} {"RMS-K",7} {"level",7} {"dBTP",6}");
        foreach (var file in files)
        {
            var (channels, rate) = Read(file);
            var c = Analyse(Path.GetFileName(file), channels, rate);
            clips.Add(c);
            var r = c.Reading;
            Console.WriteLine(string.Format(inv, "{0,-20} {1,7:0.000}s {2,6} {3,2} {4,7:0.0} {5,7:0.0} {6,7:0.0} {7,7:0.0} {8,6:0.0}{9}",
                c.Name, c.Seconds, c.Rate, c.Channels, r.Integrated, r.ShortTermMax, r.WholeClip, c.Level, r.TruePeakDb,
                c.Seconds < Loudness.BlockSeconds ? "  (too short to gate: level by K-weighted RMS)" : ""));
            if (c.IsMusic)
                Console.WriteLine(string.Format(inv, "{0,-20} loop seam step {1:0.00000}, typical neighbour step {2:0.00000}; {3} bars of {4:0.000} s",
                    "", c.SeamStep, c.TypicalStep, Music.Bars, Music.Bar));
        }
        var effects = clips.Where(c => !c.IsMusic).ToList();
        // Min, Max and Median need at least one effect; a missing music clip prints as NaN instead
        // of throwing.
        if (effects.Count > 0)
            Console.WriteLine(string.Format(inv, "effects: {0:0.0} to {1:0.0} LUFS (median {2:0.0}); music {3:0.0} LUFS",
                effects.Min(e => e.Level), effects.Max(e => e.Level), Median(effects.Select(e => e.Level)),
                clips.Where(c => c.IsMusic).Select(c => c.Level).DefaultIfEmpty(double.NaN).First()));
        // The expected length comes from the current score, so a music file made before a change
        // in its number of bars or tempo is reported until it is made again.
        var problems = Problems(clips, Music.Frames);
        foreach (var p in problems) Console.WriteLine("OUT OF RANGE: " + p);
        Console.WriteLine(problems.Count == 0 ? $"all {clips.Count} clips in range" : $"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
