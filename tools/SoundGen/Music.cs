using static SoundGen.Synth;

namespace SoundGen;

/// <summary>
/// The background music: eight bars in A minor at 64 beats per minute (exactly 30 seconds),
/// a slow arpeggio with echoes over a pad and a soft bass, with a few high bell notes.
/// Every note is written around the end of the buffer, so release tails and echoes that run
/// past the last bar sound at the start: the clip loops without a seam.
/// </summary>
public static class Music
{
    private const double Bpm = 64;
    private const double Beat = 60.0 / Bpm;
    private const double Bar = 4 * Beat;
    private const int Bars = 8;

    private sealed record Chord(int Bass, int[] Pad, int[] Arp);

    private static readonly Chord[] Progression =
    {
        new(45, new[] { 57, 60, 64 }, new[] { 57, 60, 64, 69, 71, 76 }),   // Am(add9)
        new(41, new[] { 57, 60, 64 }, new[] { 53, 57, 60, 64, 69, 72 }),   // Fmaj7
        new(38, new[] { 57, 62, 65 }, new[] { 50, 57, 62, 65, 69, 74 }),   // Dm
        new(40, new[] { 56, 59, 64 }, new[] { 52, 56, 59, 64, 68, 71 }),   // E
        new(45, new[] { 57, 60, 64 }, new[] { 57, 60, 64, 69, 72, 76 }),   // Am
        new(43, new[] { 55, 60, 64 }, new[] { 55, 60, 64, 67, 72, 76 }),   // C/G
        new(41, new[] { 57, 60, 64 }, new[] { 53, 57, 60, 64, 69, 72 }),   // Fmaj7
        new(40, new[] { 56, 59, 62 }, new[] { 52, 56, 59, 62, 64, 68 }),   // E7
    };

    private static readonly int[] PatternA = { 0, 2, 3, 4, 5, 4, 3, 2 };
    private static readonly int[] PatternB = { 0, 3, 2, 4, 3, 5, 4, 1 };

    /// <summary>High bell notes: (bar, beat within the bar, MIDI note).</summary>
    private static readonly (int bar, double beat, int note)[] Bells =
    {
        (1, 2.0, 76), (3, 2.0, 80), (3, 3.0, 83), (5, 2.0, 79), (7, 2.0, 80), (7, 3.0, 76),
    };

    public static double[] Loop(Rng rng)
    {
        var buf = new double[(int)Math.Round(Bars * Bar * Rate)];

        for (int b = 0; b < Bars; b++)
        {
            var chord = Progression[b];
            double barStart = b * Bar;

            // Bass: one soft note per bar.
            double bassF = Freq(chord.Bass);
            AddNote(buf, barStart, Bar + 0.5, t =>
                AttackRelease(t, Bar + 0.5, 0.05, 0.7) * 0.18 *
                (Math.Sin(2 * Math.PI * bassF * t) + 0.2 * Math.Sin(4 * Math.PI * bassF * t) + 0.05 * Math.Sin(6 * Math.PI * bassF * t)));

            // Pad: slow swelling chord, its release overlapping the next bar.
            for (int v = 0; v < chord.Pad.Length; v++)
            {
                double f = Freq(chord.Pad[v]);
                double lfoPhase = rng.Range(0, 2 * Math.PI);
                double length = Bar + 1.6;
                AddNote(buf, barStart, length, t =>
                    AttackRelease(t, length, 1.2, 1.6) * 0.065 * (1 + 0.12 * Math.Sin(2 * Math.PI * 0.23 * t + lfoPhase)) *
                    (Math.Sin(2 * Math.PI * f * 0.998 * t) + Math.Sin(2 * Math.PI * f * 1.002 * t + 1.0)
                     + 0.12 * Math.Sin(2 * Math.PI * 2.003 * f * t)));
            }

            // Arpeggio in eighth notes, with two quieter and darker echoes.
            var pattern = b < 4 ? PatternA : PatternB;
            for (int k = 0; k < 8; k++)
            {
                double f = Freq(chord.Arp[pattern[k]]);
                double start = barStart + k * Beat / 2 + rng.Range(0, 0.008);
                double amp = (k == 0 ? 0.21 : 0.16) * rng.Range(0.92, 1.0);
                Pluck(buf, start, f, amp, 1.0);
                Pluck(buf, start + 0.75 * Beat, f, amp * 0.28, 0.3);
                Pluck(buf, start + 1.5 * Beat, f, amp * 0.10, 0.1);
            }
        }

        foreach (var (bar, beat, note) in Bells)
        {
            double start = bar * Bar + beat * Beat;
            double f = Freq(note);
            BellNote(buf, start, f, 0.10);
            BellNote(buf, start + 0.75 * Beat, f, 0.03);
        }

        Normalise(buf, 0.5);
        return buf;
    }

    private static double Freq(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>A soft plucked note; brightness scales its upper harmonics.</summary>
    private static void Pluck(double[] buf, double start, double f, double amp, double brightness)
    {
        const double length = 2.2;
        AddNote(buf, start, length, t =>
            amp * AttackRelease(t, length, 0.006, 0.4) *
            (Math.Exp(-t / 0.9) * Math.Sin(2 * Math.PI * f * t)
             + brightness * Math.Exp(-t / 0.35) * (0.25 * Math.Sin(4 * Math.PI * f * t) + 0.08 * Math.Sin(6 * Math.PI * f * t))));
    }

    private static void BellNote(double[] buf, double start, double f, double amp)
    {
        const double length = 3.0;
        AddNote(buf, start, length, t =>
            amp * AttackRelease(t, length, 0.004, 0.6) *
            (Math.Exp(-t / 1.2) * Math.Sin(2 * Math.PI * f * t)
             + 0.3 * Math.Exp(-t / 0.5) * Math.Sin(2 * Math.PI * 2.0 * f * t)
             + 0.12 * Math.Exp(-t / 0.3) * Math.Sin(2 * Math.PI * 3.01 * f * t)));
    }

    /// <summary>Adds a note that may run past the end of the loop; the overhang wraps to the start.</summary>
    private static void AddNote(double[] buf, double start, double length, Func<double, double> sample)
    {
        int s = Index(start);
        int n = Index(length);
        for (int i = 0; i < n; i++)
            buf[(s + i) % buf.Length] += sample((double)i / Rate);
    }
}
