namespace SoundGen;

/// <summary>
/// Loudness as a broadcast meter reads it: K-weighted power in 400 ms blocks (75 % overlap), gated at -70 LUFS
/// and then 10 LU under the ungated mean, plus the 3 s short-term reading and the true (inter-sample) peak.
/// Channels are arrays of equal length; a mono clip is one channel, weighted 1 like each channel of a stereo one.
/// </summary>
public static class Loudness
{
    /// <summary>Below this length a clip has no full 400 ms block, so the gated measure says nothing about it.</summary>
    public const double BlockSeconds = 0.4;

    public sealed record Reading(double Integrated, double ShortTermMax, double WholeClip, double TruePeakDb, double SamplePeakDb);

    public static Reading Measure(double[][] channels, int rate)
    {
        var weighted = channels.Select(c => KWeight(c, rate)).ToArray();
        return new Reading(
            Integrated(weighted, rate),
            ShortTermMax(weighted, rate),
            PowerToLufs(MeanPower(weighted, 0, weighted[0].Length)),
            ToDb(TruePeak(channels)),
            ToDb(channels.Max(c => c.Length == 0 ? 0 : c.Max(Math.Abs))));
    }

    /// <summary>
    /// The level a clip is matched by: its gated integrated loudness, or for a clip too short to gate,
    /// the K-weighted RMS of the whole clip on the same scale.
    /// </summary>
    public static double Level(Reading r, double seconds) => seconds < BlockSeconds ? r.WholeClip : r.Integrated;

    /// <summary>The same level without the peak readings, for the matching loop.</summary>
    public static double Level(double[][] channels, int rate)
    {
        var weighted = channels.Select(c => KWeight(c, rate)).ToArray();
        return channels[0].Length < BlockSeconds * rate
            ? PowerToLufs(MeanPower(weighted, 0, weighted[0].Length))
            : Integrated(weighted, rate);
    }

    public static double ToDb(double amplitude) => amplitude <= 0 ? double.NegativeInfinity : 20 * Math.Log10(amplitude);

    private static double PowerToLufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    /// <summary>The two-stage K filter (a high shelf for the head, then a low cut), designed for the clip's rate.</summary>
    public static double[] KWeight(double[] x, int rate)
    {
        // Stage 1: +4 dB shelf above about 1.7 kHz.
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double q1 = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q1 + k * k;
        var shelf = new Iir((vh + vb * k / q1 + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q1 + k * k) / a0,
                            2 * (k * k - 1) / a0, (1 - k / q1 + k * k) / a0);

        // Stage 2: second-order high pass at about 38 Hz.
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double q2 = 0.5003270373238773;
        a0 = 1 + k / q2 + k * k;
        var cut = new Iir(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q2 + k * k) / a0);

        var y = new double[x.Length];
        for (int i = 0; i < x.Length; i++) y[i] = cut.Process(shelf.Process(x[i]));
        return y;
    }

    private static double MeanPower(double[][] weighted, int start, int length)
    {
        if (length <= 0) return 0;
        double sum = 0;
        foreach (var c in weighted)
        {
            double s = 0;
            for (int i = start; i < start + length; i++) s += c[i] * c[i];
            sum += s / length;
        }
        return sum;
    }

    /// <summary>Mean power of each window of the given length, stepped by a quarter of it.</summary>
    private static List<double> Windows(double[][] weighted, int rate, double seconds)
    {
        int n = weighted[0].Length, size = (int)Math.Round(seconds * rate), step = size / 4;
        var powers = new List<double>();
        for (int s = 0; s + size <= n; s += step) powers.Add(MeanPower(weighted, s, size));
        return powers;
    }

    private static double Integrated(double[][] weighted, int rate)
    {
        var blocks = Windows(weighted, rate, BlockSeconds).Where(p => PowerToLufs(p) > -70).ToList();
        if (blocks.Count == 0) return double.NegativeInfinity;
        double relative = PowerToLufs(blocks.Average()) - 10;
        var kept = blocks.Where(p => PowerToLufs(p) > relative).ToList();
        return PowerToLufs(kept.Average());
    }

    private static double ShortTermMax(double[][] weighted, int rate)
    {
        var windows = Windows(weighted, rate, 3.0);
        return windows.Count == 0 ? PowerToLufs(MeanPower(weighted, 0, weighted[0].Length)) : PowerToLufs(windows.Max());
    }

    /// <summary>
    /// The peak of the signal between its samples: each channel upsampled four times with a windowed-sinc
    /// interpolator (32 taps a phase) and the largest magnitude of the original and interpolated points taken.
    /// </summary>
    public static double TruePeak(double[][] channels)
    {
        const int factor = 4, half = 16, width = 2 * half;
        var taps = new double[(factor - 1) * width];
        for (int p = 1; p < factor; p++)
            for (int j = 0; j < width; j++)
            {
                double t = j - half + 1 - (double)p / factor;   // distance from the wanted point to sample j
                double w = 0.5 + 0.5 * Math.Cos(Math.PI * t / (half + 1));
                taps[(p - 1) * width + j] = Math.Sin(Math.PI * t) / (Math.PI * t) * w;
            }

        double peak = 0;
        foreach (var x in channels)
        {
            // Zero-padded either side, so every point has its full neighbourhood.
            var padded = new double[x.Length + 2 * width];
            Array.Copy(x, 0, padded, width, x.Length);
            for (int i = 0; i < x.Length; i++)
            {
                peak = Math.Max(peak, Math.Abs(x[i]));
                int first = i + width - half + 1;
                for (int p = 0; p < factor - 1; p++)
                {
                    double s = 0;
                    int tap = p * width;
                    for (int j = 0; j < width; j++) s += taps[tap + j] * padded[first + j];
                    peak = Math.Max(peak, Math.Abs(s));
                }
            }
        }
        return peak;
    }

    private sealed class Iir(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Process(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
            return y;
        }
    }
}
