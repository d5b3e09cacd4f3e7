using static SoundGen.Synth;

namespace SoundGen;

/// <summary>
/// The background music: "Quiet Rooms", 56 bars of 4/4 at 72 beats per minute (186.7 s), D minor with a middle
/// section in F major. Intro (4 bars) - theme A (16) - contrast B (16) - theme A again, varied, with a bell
/// counter-line (16) - outro (4), which leads back into the intro: the piece loops on its last bar line.
///
/// The score below is data: a chord per bar (or two, split at beat 3) and a melody in note/beats tokens.
/// Four instruments play it: a breathy flute (the melody of A), a celesta (the melody of B, and the bells of
/// the return), a harp arpeggio and a soft pad (the harmony), and a round bass. Everything that rings past the
/// last bar line is folded onto the first bars, and the reverb runs over the loop twice so its tail at the end
/// is the one heard at the start: the end of the piece cross-fades into its head.
/// </summary>
public static class Music
{
    public const double Bpm = 72;
    public const double Beat = 60.0 / Bpm;
    public const int BeatsPerBar = 4;
    public const double Bar = BeatsPerBar * Beat;

    public enum Part { Intro, ThemeA, ThemeB, Return, Outro }

    /// <summary>One section of the form: its chords (one or two a bar), its melody and how it is played.</summary>
    public sealed record Section(Part Part, string Chords, string Melody, string Lead, bool Bells, double Dynamic);

    public static readonly Section[] Form =
    {
        new(Part.Intro,
            "Dm | Bb | Gm | Asus A",
            "r/4 | r/4 | r/4 | r/4",
            "flute", false, 0.75),
        new(Part.ThemeA,
            "Dm | Bb | Gm | A | Dm | F | Gm A | Dm | Dm | Bb | Gm | C | F | Bb | Gm | A",
            "D5/1.5 E5/0.5 F5/1 A5/1 | G5/1.5 F5/0.5 D5/2 | Bb4/1 D5/1 G5/1 F5/1 | E5/3 r/1 | " +
            "D5/1.5 E5/0.5 F5/1 A5/1 | C6/1.5 A5/0.5 F5/2 | G5/1 Bb5/1 A5/1 C#5/1 | D5/3 r/1 | " +
            "A5/1.5 G5/0.5 F5/1 E5/1 | D5/1 F5/1 Bb5/2 | G5/1 Bb5/1 A5/1 G5/1 | E5/1.5 F5/0.5 G5/2 | " +
            "A5/1.5 G5/0.5 F5/1 C5/1 | D5/1 F5/1 Bb5/1 A5/1 | G5/2 F5/1 D5/1 | E5/4",
            "flute", false, 1.0),
        new(Part.ThemeB,
            "F | C/E | Dm | Bb | F | Am | Bb | C | Bb | F/A | Gm | Dm | Bb | C | Bb | A7",
            "r/1 A5/0.5 C6/0.5 F5/2 | r/1 G5/0.5 C6/0.5 E5/2 | r/1 F5/0.5 A5/0.5 D6/1.5 C6/0.5 | Bb5/1 A5/1 F5/2 | " +
            "r/1 A5/0.5 C6/0.5 F6/2 | E6/1 C6/1 A5/2 | D6/1 C6/0.5 Bb5/0.5 A5/1 G5/1 | G5/3 r/1 | " +
            "F5/1 Bb5/1 D6/2 | C6/1 A5/1 F5/2 | G5/0.5 A5/0.5 Bb5/1 D6/1 C6/1 | A5/3 r/1 | " +
            "Bb5/1 C6/1 D6/1 F6/1 | E6/2 D6/1 C6/1 | D6/1.5 C6/0.5 Bb5/1 G5/1 | A5/2 G5/1 E5/1",
            "celesta", false, 0.9),
        new(Part.Return,
            "Dm | Bb | Gm | A | Dm | F | Gm A | Dm | Dm | Bb | Gm | C | F | Bb | Gm A | Dm",
            "D5/1.5 E5/0.5 F5/1 A5/1 | G5/1.5 F5/0.5 D5/2 | Bb4/1 D5/1 G5/1 F5/1 | E5/3 r/1 | " +
            "D5/1.5 E5/0.5 F5/1 A5/1 | C6/1.5 A5/0.5 F5/2 | G5/1 Bb5/1 A5/1 C#5/1 | D5/3 r/1 | " +
            "A5/1.5 G5/0.5 F5/1 E5/1 | D5/1 F5/1 Bb5/2 | G5/1 Bb5/1 A5/1 G5/1 | E5/1.5 F5/0.5 G5/2 | " +
            "A5/1.5 G5/0.5 F5/1 C5/1 | D5/1 F5/1 Bb5/1 D6/1 | C6/1 Bb5/1 A5/1 C#5/1 | D5/4",
            "flute", true, 1.0),
        new(Part.Outro,
            "Dm | Bb | Gm | Asus A",
            "r/2 A5/1 F5/1 | D5/4 | r/4 | r/4",
            "celesta", false, 0.75),
    };

    public static int Bars => Form.Sum(s => Split(s.Chords).Length);

    /// <summary>The loop's exact length in frames: a whole number of bars.</summary>
    public static int Frames => (int)Math.Round(Bars * Bar * Rate);

    // ---- the score, parsed ------------------------------------------------------------------

    public sealed record Note(double Start, double Beats, int Midi);

    private static string[] Split(string bars) => bars.Split('|', StringSplitOptions.TrimEntries);

    private static readonly Dictionary<char, int> Letter = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>"C#5" -> 73, "Bb4" -> 70.</summary>
    public static int Midi(string name)
    {
        int pc = Letter[name[0]], i = 1;
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++) pc += name[i] == '#' ? 1 : -1;
        return 12 * (int.Parse(name[i..]) + 1) + pc;
    }

    /// <summary>A melody line as notes with their start in beats from the line's start; every bar must hold four beats.</summary>
    public static List<Note> ParseMelody(string line)
    {
        var notes = new List<Note>();
        var bars = Split(line);
        for (int b = 0; b < bars.Length; b++)
        {
            double at = 0;
            foreach (var token in bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split('/');
                double beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                if (parts[0] != "r") notes.Add(new Note(b * BeatsPerBar + at, beats, Midi(parts[0])));
                at += beats;
            }
            if (Math.Abs(at - BeatsPerBar) > 1e-9) throw new FormatException($"bar {b + 1} of \"{line}\" holds {at} beats");
        }
        return notes;
    }

    /// <summary>A chord: its bass note (MIDI, octave 2) and the pitch classes above it.</summary>
    public sealed record Chord(int Bass, int[] Tones);

    public static Chord ParseChord(string symbol)
    {
        string name = symbol, over = "";
        int slash = symbol.IndexOf('/');
        if (slash > 0) { name = symbol[..slash]; over = symbol[(slash + 1)..]; }
        int n = name.Length > 1 && (name[1] == '#' || name[1] == 'b') ? 2 : 1;
        int root = Midi(name[..n] + "0") % 12;
        int[] shape = name[n..] switch
        {
            "" => new[] { 0, 4, 7 },
            "m" => new[] { 0, 3, 7 },
            "7" => new[] { 0, 4, 7, 10 },
            "sus" => new[] { 0, 5, 7 },
            var q => throw new FormatException($"unknown chord quality \"{q}\" in {symbol}"),
        };
        int bassPc = over == "" ? root : Midi(over + "0") % 12;
        return new Chord(Above(bassPc, 38), shape.Select(s => (root + s) % 12).ToArray());
    }

    /// <summary>The chords of a section, each with its start and length in beats.</summary>
    public static List<(double Start, double Beats, Chord Chord)> ParseChords(string line)
    {
        var chords = new List<(double, double, Chord)>();
        var bars = Split(line);
        for (int b = 0; b < bars.Length; b++)
        {
            var symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length is < 1 or > 2) throw new FormatException($"bar {b + 1} of \"{line}\" has {symbols.Length} chords");
            double each = (double)BeatsPerBar / symbols.Length;
            for (int k = 0; k < symbols.Length; k++) chords.Add((b * BeatsPerBar + k * each, each, ParseChord(symbols[k])));
        }
        return chords;
    }

    /// <summary>The lowest MIDI note at or above <paramref name="floor"/> with the given pitch class.</summary>
    private static int Above(int pitchClass, int floor) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    // ---- the performance --------------------------------------------------------------------

    public static double[][] Loop(Rng rng)
    {
        int frames = Frames;
        var left = new double[frames];
        var right = new double[frames];
        var mix = new Mixer(left, right);

        double sectionStart = 0;
        foreach (var section in Form)
        {
            var chords = ParseChords(section.Chords);
            var melody = ParseMelody(section.Melody);
            if (melody.Count > 0 && melody[^1].Start + melody[^1].Beats > chords[^1].Start + chords[^1].Beats + 1e-9)
                throw new FormatException($"{section.Part}: the melody runs past the chords");
            int sectionBars = Split(section.Chords).Length;
            double baseT = sectionStart * Beat;

            // Harmony and bass, chord by chord.
            for (int c = 0; c < chords.Count; c++)
            {
                var (start, beats, chord) = chords[c];
                double t = baseT + start * Beat;
                double dyn = section.Dynamic * Swell(section.Part, start / (sectionBars * BeatsPerBar));
                Pad(mix, t, beats * Beat, chord, dyn, rng);
                Bass(mix, section.Part, t, beats, chord, dyn, rng);
                Harp(mix, section.Part, t, beats, chord, dyn, rng);
                if (section.Bells && beats >= BeatsPerBar / 2.0)
                    CelestaNote(mix, t + (beats - 2 + 0.5) * Beat, Above(chord.Tones[1], 79), 0.05 * dyn, -0.45);
            }

            // Melody.
            foreach (var note in melody)
            {
                double t = baseT + note.Start * Beat + rng.Range(0, 0.01);
                double dyn = section.Dynamic * Swell(section.Part, note.Start / (sectionBars * BeatsPerBar));
                // Downbeats a little stronger, and each four-bar phrase rising to its middle and settling.
                double accent = (note.Start % BeatsPerBar == 0 ? 1.0 : 0.88) * (0.9 + 0.1 * Math.Sin(Math.PI * (note.Start % 16) / 16));
                if (section.Lead == "flute") Flute(mix, t, note.Beats * Beat, note.Midi, 0.16 * dyn * accent, rng);
                else CelestaNote(mix, t, note.Midi, 0.15 * dyn * accent, -0.15);
            }

            sectionStart += sectionBars * BeatsPerBar;
        }

        Reverb(left, right);
        return new[] { left, right };
    }

    /// <summary>The intro grows out of the outro's fade: both meet at the same level at the loop point.</summary>
    private static double Swell(Part part, double progress) => part switch
    {
        Part.Intro => 0.8 + 0.2 * progress,
        Part.Outro => 1.0 - 0.2 * progress,
        _ => 1.0,
    };

    public static double Freq(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Adds notes into the stereo loop; anything past the end wraps to the start.</summary>
    private sealed class Mixer(double[] left, double[] right)
    {
        public void Add(double start, double seconds, double pan, Func<double, double> sample)
        {
            int s = Index(start), n = Index(seconds), len = left.Length;
            double gl = Math.Cos((pan + 1) * Math.PI / 4), gr = Math.Sin((pan + 1) * Math.PI / 4);
            for (int i = 0; i < n; i++)
            {
                double v = sample((double)i / Rate);
                int at = (s + i) % len;
                left[at] += gl * v;
                right[at] += gr * v;
            }
        }
    }

    /// <summary>Melody of the themes: a soft flute with a little breath, vibrato arriving after the attack.</summary>
    private static void Flute(Mixer mix, double start, double seconds, int midi, double amp, Rng rng)
    {
        double f = Freq(midi);
        double length = seconds + 0.35;
        var breath = Biquad.BandPass(f * 2, 2.0);
        var noise = new Rng((ulong)(midi * 7919 + (int)(start * 1000)));
        double phase = rng.Range(0, 1);
        mix.Add(start, length, -0.1, t =>
        {
            double vib = 1 + 0.004 * Ramp((t - 0.25) / 0.4) * Math.Sin(2 * Math.PI * 4.8 * t);
            phase += f * vib / Rate;
            double env = AttackRelease(t, length, 0.07, 0.35) * (1 - 0.12 * Math.Min(1, t / 2.5));
            double tone = Math.Sin(2 * Math.PI * phase) + 0.22 * Math.Sin(4 * Math.PI * phase) + 0.07 * Math.Sin(6 * Math.PI * phase);
            double air = breath.Process(noise.Noise()) * (0.5 + 0.5 * Math.Exp(-t / 0.08));
            return amp * env * (tone + 0.35 * air);
        });
    }

    /// <summary>Celesta: a bright struck tone, its octave and a slightly flat double octave dying fast.</summary>
    private static readonly (double Ratio, double Gain, double Decay)[] Celesta = { (1, 1, 1.1), (2, 0.35, 0.35), (3.98, 0.12, 0.15) };

    /// <summary>Harp: a plucked string, its upper harmonics gone within a beat.</summary>
    private static readonly (double Ratio, double Gain, double Decay)[] HarpString = { (1, 1, 0.8), (2, 0.3, 0.25), (3, 0.1, 0.25) };

    private static void CelestaNote(Mixer mix, double start, int midi, double amp, double pan)
        => Struck(mix, start, midi, amp, pan, 3.2, 0.003, 0.8, Celesta);

    /// <summary>A struck or plucked note: harmonic partials, each dying at its own rate, under an attack and release.</summary>
    private static void Struck(Mixer mix, double start, int midi, double amp, double pan, double length, double attack, double release,
                               (double Ratio, double Gain, double Decay)[] partials)
    {
        double f = Freq(midi);
        mix.Add(start, length, pan, t =>
        {
            double s = 0;
            foreach (var (ratio, gain, decay) in partials) s += gain * Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * ratio * f * t);
            return amp * AttackRelease(t, length, attack, release) * s;
        });
    }

    /// <summary>Harp: broken chords in eighths in the themes, slower rising quarters in the middle section.</summary>
    private static void Harp(Mixer mix, Part part, double start, double beats, Chord chord, double dyn, Rng rng)
    {
        int[] tones = chord.Tones.Select(pc => Above(pc, 55)).OrderBy(m => m).ToArray();
        int[] line = tones.Concat(new[] { tones[0] + 12, tones[1] + 12 }).ToArray();
        int[] order = part switch
        {
            Part.ThemeB => new[] { 0, 1, 2, 3 },
            Part.Return => new[] { 0, 4, 3, 2, 1, 2, 3, 2 },     // the return turns the figure downwards
            _ => new[] { 0, 2, 1, 3, 4, 3, 2, 1 },
        };
        double step = part == Part.ThemeB ? 1.0 : 0.5;
        int count = (int)Math.Round(beats / step);
        for (int k = 0; k < count; k++)
        {
            int midi = line[order[k % order.Length] % line.Length];
            double t = start + k * step * Beat + rng.Range(0, 0.006);
            double amp = (k == 0 ? 0.11 : 0.085) * dyn * rng.Range(0.9, 1.0);
            Struck(mix, t, midi, amp, 0.35, 2.4, 0.004, 0.5, HarpString);
        }
    }

    /// <summary>Pad: the chord held by slightly detuned voices, one side each, swelling in and out.</summary>
    private static void Pad(Mixer mix, double start, double seconds, Chord chord, double dyn, Rng rng)
    {
        double length = seconds + 1.4;
        foreach (int pc in chord.Tones.Take(3))
        {
            double f = Freq(Above(pc, 53));
            foreach (var (detune, pan) in new[] { (0.9975, -0.7), (1.0025, 0.7) })
            {
                double lfo = rng.Range(0, 2 * Math.PI);
                double fd = f * detune;
                mix.Add(start, length, pan, t =>
                {
                    double env = AttackRelease(t, length, 0.9, 1.4) * (1 + 0.1 * Math.Sin(2 * Math.PI * 0.2 * t + lfo));
                    double s = 0;
                    for (int n = 1; n <= 5; n++) s += Math.Sin(2 * Math.PI * n * fd * t) / (n * n);
                    return 0.03 * dyn * env * s;
                });
            }
        }
    }

    /// <summary>Bass: root and fifth in half notes in the themes, long roots elsewhere.</summary>
    private static void Bass(Mixer mix, Part part, double start, double beats, Chord chord, double dyn, Rng rng)
    {
        var notes = new List<(double at, double beats, int midi)>();
        if ((part == Part.ThemeA || part == Part.Return) && beats >= BeatsPerBar)
        {
            int fifth = Above(chord.Tones[2], chord.Bass) - (Above(chord.Tones[2], chord.Bass) - chord.Bass > 7 ? 12 : 0);
            notes.Add((0, 2, chord.Bass));
            notes.Add((2, 2, fifth));
        }
        else notes.Add((0, beats, chord.Bass));

        foreach (var (at, b, midi) in notes)
        {
            double f = Freq(midi);
            double length = b * Beat + 0.25;
            double t0 = start + at * Beat + rng.Range(0, 0.004);
            mix.Add(t0, length, 0.0, t =>
                0.2 * dyn * AttackRelease(t, length, 0.02, 0.3) * (0.6 + 0.4 * Math.Exp(-t / 0.6)) *
                (Math.Sin(2 * Math.PI * f * t) + 0.3 * Math.Exp(-t / 0.3) * Math.Sin(4 * Math.PI * f * t)
                 + 0.08 * Math.Sin(6 * Math.PI * f * t)));
        }
    }

    /// <summary>
    /// A small stereo room (parallel feedback combs, then all-pass diffusers, lengths differing per side).
    /// It runs over the loop twice and keeps the second pass, so the tail of the end rings into the head.
    /// </summary>
    private static void Reverb(double[] left, double[] right)
    {
        var wetL = RoomPass(left, new[] { 1557, 1617, 1491, 1422 }, new[] { 225, 556 });
        var wetR = RoomPass(right, new[] { 1580, 1640, 1514, 1445 }, new[] { 248, 579 });
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = 0.82 * left[i] + 0.25 * wetL[i];
            right[i] = 0.82 * right[i] + 0.25 * wetR[i];
        }
    }

    private static double[] RoomPass(double[] dry, int[] combs, int[] allpasses)
    {
        int n = dry.Length;
        double scale = Rate / 44100.0;
        var combLines = combs.Select(d => new double[(int)(d * scale * 2)]).ToArray();
        var combAt = new int[combs.Length];
        var damp = new double[combs.Length];
        var apLines = allpasses.Select(d => new double[(int)(d * scale)]).ToArray();
        var apAt = new int[allpasses.Length];
        var wet = new double[n];
        var lp = Biquad.LowPass(5000);
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < n; i++)
            {
                double x = lp.Process(dry[i]) * 0.2;
                double sum = 0;
                for (int c = 0; c < combLines.Length; c++)
                {
                    var line = combLines[c];
                    double y = line[combAt[c]];
                    damp[c] = y * 0.7 + damp[c] * 0.3;
                    line[combAt[c]] = x + damp[c] * 0.8;
                    combAt[c] = (combAt[c] + 1) % line.Length;
                    sum += y;
                }
                for (int a = 0; a < apLines.Length; a++)
                {
                    var line = apLines[a];
                    double b = line[apAt[a]];
                    line[apAt[a]] = sum + b * 0.5;
                    sum = b - sum;
                    apAt[a] = (apAt[a] + 1) % line.Length;
                }
                if (pass == 1) wet[i] = sum;
            }
        return wet;
    }
}
