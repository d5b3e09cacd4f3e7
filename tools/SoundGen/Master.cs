namespace SoundGen;

/// <summary>
/// The last step before a clip is written: its level set to the one of its kind, peaks held under the ceiling.
/// Effects sit together at one loudness; the music sits about 6 LU under them so it never covers a click.
/// </summary>
public static class Master
{
    public const double EffectLevel = -18.0;    // LUFS
    public const double MusicLevel = -24.0;     // LUFS
    public const double CeilingDb = -1.0;       // dBTP, for every clip

    /// <summary>How far a clip may sit from its kind's level and still count as matched (3 LU wide in all).</summary>
    public const double Tolerance = 1.5;

    // The limiter aims a little under the ceiling: its gain follows the samples, the ceiling is read between
    // them. The last trim leaves 0.3 dB more, so another meter's interpolator cannot read a clip over it.
    private const double LimitDb = -2.0;
    private const double Margin = 0.3;

    public static double[] Effect(double[] mono, int rate) => Match(new[] { mono }, rate, EffectLevel)[0];

    /// <summary>Scales the channels to the target level, limiting the few peaks that would cross the ceiling.</summary>
    public static double[][] Match(double[][] channels, int rate, double target)
    {
        var x = channels.Select(c => (double[])c.Clone()).ToArray();
        for (int pass = 0; pass < 10; pass++)
        {
            double level = Loudness.Level(x, rate);
            if (double.IsInfinity(level)) throw new InvalidOperationException("silent clip");
            if (Math.Abs(level - target) < 0.02) break;
            double gain = Math.Pow(10, (target - level) / 20);
            foreach (var c in x) for (int i = 0; i < c.Length; i++) c[i] *= gain;
            Limit(x, rate, Math.Pow(10, LimitDb / 20));
        }

        double peak = Loudness.TruePeak(x);
        double ceiling = Math.Pow(10, (CeilingDb - Margin) / 20);
        if (peak > ceiling) foreach (var c in x) for (int i = 0; i < c.Length; i++) c[i] *= ceiling / peak;
        return x;
    }

    /// <summary>
    /// A look-ahead peak limiter: the gain each sample needs, its minimum over 5 ms either side, then averaged
    /// over 5 ms either side. The average of minima never rises above what any sample in reach needs, so no
    /// sample passes the limit, and the gain moves smoothly instead of clipping the wave.
    /// </summary>
    public static void Limit(double[][] channels, int rate, double limit)
    {
        int n = channels[0].Length, w = Math.Max(1, rate / 200);
        var need = new double[n];
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            double m = 0;
            foreach (var c in channels) m = Math.Max(m, Math.Abs(c[i]));
            need[i] = m > limit ? limit / m : 1.0;
            any |= m > limit;
        }
        if (!any) return;

        var floor = SlidingMin(need, w);
        var sum = new double[n + 1];
        for (int i = 0; i < n; i++) sum[i + 1] = sum[i] + floor[i];
        for (int i = 0; i < n; i++)
        {
            int lo = Math.Max(0, i - w), hi = Math.Min(n, i + w + 1);
            double g = (sum[hi] - sum[lo]) / (hi - lo);
            foreach (var c in channels) c[i] *= g;
        }
    }

    /// <summary>The minimum of each sample's neighbourhood of w samples either side (a monotone queue).</summary>
    private static double[] SlidingMin(double[] v, int w)
    {
        int n = v.Length;
        var result = new double[n];
        var queue = new LinkedList<int>();
        int next = 0;
        for (int i = 0; i < n; i++)
        {
            for (; next < n && next <= i + w; next++)
            {
                while (queue.Count > 0 && v[queue.Last!.Value] >= v[next]) queue.RemoveLast();
                queue.AddLast(next);
            }
            while (queue.First!.Value < i - w) queue.RemoveFirst();
            result[i] = v[queue.First.Value];
        }
        return result;
    }
}
