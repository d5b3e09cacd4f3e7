namespace SoundGen;

/// <summary>Small deterministic random source (xorshift64*), so every run writes the same bytes.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = (seed * 0x9E3779B97F4A7C15UL) | 1UL;

    private ulong Next()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    public double Range(double lo, double hi) => lo + (hi - lo) * NextDouble();

    public int Int(int lo, int hiExclusive) => lo + (int)(NextDouble() * (hiExclusive - lo));

    /// <summary>White noise sample in [-1, 1).</summary>
    public double Noise() => NextDouble() * 2.0 - 1.0;
}

/// <summary>RBJ biquad filter; coefficients may be changed per sample for sweeps.</summary>
public sealed class Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double freq, double q = 0.707) { var f = new Biquad(); f.SetLowPass(freq, q); return f; }
    public static Biquad HighPass(double freq, double q = 0.707) { var f = new Biquad(); f.SetHighPass(freq, q); return f; }
    public static Biquad BandPass(double freq, double q) { var f = new Biquad(); f.SetBandPass(freq, q); return f; }

    private static (double cos, double alpha) Prepare(double freq, double q)
    {
        freq = Math.Clamp(freq, 10.0, Synth.Rate * 0.45);
        double w0 = 2.0 * Math.PI * freq / Synth.Rate;
        return (Math.Cos(w0), Math.Sin(w0) / (2.0 * q));
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = a1 / a0; _a2 = a2 / a0;
    }

    public void SetLowPass(double freq, double q = 0.707)
    {
        var (c, a) = Prepare(freq, q);
        Set((1 - c) / 2, 1 - c, (1 - c) / 2, 1 + a, -2 * c, 1 - a);
    }

    public void SetHighPass(double freq, double q = 0.707)
    {
        var (c, a) = Prepare(freq, q);
        Set((1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + a, -2 * c, 1 - a);
    }

    /// <summary>Band pass with 0 dB gain at the centre.</summary>
    public void SetBandPass(double freq, double q)
    {
        var (c, a) = Prepare(freq, q);
        Set(a, 0, -a, 1 + a, -2 * c, 1 - a);
    }

    public double Process(double x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }
}

/// <summary>Building blocks shared by the effects and the music.</summary>
public static class Synth
{
    public const int Rate = 44100;

    public static double[] Buffer(double seconds) => new double[(int)Math.Round(seconds * Rate)];

    public static int Index(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck object: a sum of exponentially decaying sine modes starting at t0.</summary>
    public static void Modal(double[] buf, double t0, double amp, params (double freq, double gain, double decay)[] modes)
    {
        int start = Index(t0);
        double longest = modes.Max(m => m.decay);
        int length = Math.Min(buf.Length - start, (int)(longest * 7.0 * Rate));
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / Rate;
            double attack = Math.Min(1.0, t / 0.0008);
            double sum = 0;
            foreach (var (freq, gain, decay) in modes)
            {
                if (freq >= Rate * 0.45) continue;
                sum += gain * Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * freq * t);
            }
            buf[start + i] += amp * attack * sum;
        }
    }

    /// <summary>A short burst of filtered noise with an exponential decay.</summary>
    public static void NoiseBurst(double[] buf, double t0, double decay, double amp, Rng rng, Biquad? filter = null)
    {
        int start = Index(t0);
        int length = Math.Min(buf.Length - start, (int)(decay * 8.0 * Rate));
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / Rate;
            double attack = Math.Min(1.0, t / 0.0005);
            double n = rng.Noise();
            if (filter != null) n = filter.Process(n);
            buf[start + i] += amp * attack * Math.Exp(-t / decay) * n;
        }
    }

    /// <summary>A bell-like tone: a few harmonic partials, the upper ones dying faster.</summary>
    public static void Bell(double[] buf, double t0, double freq, double amp, double decay)
    {
        Modal(buf, t0, amp,
            (freq, 1.0, decay),
            (freq * 2.0, 0.30, decay * 0.5),
            (freq * 3.0, 0.10, decay * 0.3),
            (freq * 4.16, 0.05, decay * 0.2));
    }

    /// <summary>Smooth 0..1..0 window over p in [0, 1].</summary>
    public static double Hann(double p) => p <= 0 || p >= 1 ? 0 : 0.5 - 0.5 * Math.Cos(2 * Math.PI * p);

    /// <summary>Smooth 0..1 ramp over p in [0, 1].</summary>
    public static double Ramp(double p) => p <= 0 ? 0 : p >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * p);

    /// <summary>Attack / release envelope for a note of the given length (seconds).</summary>
    public static double AttackRelease(double t, double length, double attack, double release)
        => Ramp(t / attack) * Ramp((length - t) / release);

    /// <summary>Runs a whole buffer through a filter.</summary>
    public static void Filter(double[] buf, Biquad filter)
    {
        for (int i = 0; i < buf.Length; i++) buf[i] = filter.Process(buf[i]);
    }

    /// <summary>Adds src into dst starting at t0, scaled.</summary>
    public static void Mix(double[] dst, double[] src, double t0, double gain)
    {
        int start = Index(t0);
        for (int i = 0; i < src.Length && start + i < dst.Length; i++) dst[start + i] += gain * src[i];
    }

    /// <summary>
    /// Makes a clip ready to master: removes DC, fades both ends so it starts and ends at silence,
    /// and scales it to the wanted peak. Ringing clips ask for a longer fade so their tails die away gently.
    /// The level it is heard at is set afterwards, by loudness (Master).
    /// </summary>
    public static double[] Finish(double[] buf, double peak, double fadeOutSeconds = 0.015)
    {
        var dc = Biquad.HighPass(25.0, 0.707);
        Filter(buf, dc);

        int fadeIn = Math.Min(buf.Length / 4, Index(0.002));
        int fadeOut = Math.Min(buf.Length / 2, Index(fadeOutSeconds));
        for (int i = 0; i < fadeIn; i++) buf[i] *= Ramp((double)i / fadeIn);
        for (int i = 0; i < fadeOut; i++) buf[buf.Length - 1 - i] *= Ramp((double)i / fadeOut);
        buf[0] = 0;
        buf[^1] = 0;

        Normalise(buf, peak);
        return buf;
    }

    public static void Normalise(double[] buf, double peak)
    {
        double max = buf.Max(Math.Abs);
        if (max <= 0) throw new InvalidOperationException("silent clip");
        double gain = peak / max;
        for (int i = 0; i < buf.Length; i++) buf[i] *= gain;
    }
}
