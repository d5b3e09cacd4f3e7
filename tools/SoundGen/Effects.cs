using static SoundGen.Synth;

namespace SoundGen;

/// <summary>The game's sound effects. Each method builds one clip from its own seeded random source.</summary>
public static class Effects
{
    // ---- interface -------------------------------------------------------------------------

    /// <summary>Soft button click: a rounded tick with a breath of noise.</summary>
    public static double[] Click(Rng rng)
    {
        var buf = Buffer(0.10);
        NoiseBurst(buf, 0.002, 0.0012, 0.35, rng, Biquad.BandPass(3200, 1.0));
        Modal(buf, 0.002, 1.0, (1700, 0.7, 0.006), (850, 0.45, 0.011), (3900, 0.15, 0.002));
        return Finish(buf, 0.5);
    }

    /// <summary>Item picked up: two bright bell notes a fifth apart.</summary>
    public static double[] Bing(Rng rng)
    {
        var buf = Buffer(0.9);
        Bell(buf, 0.005, 1046.5, 0.8, 0.30);   // C6
        Bell(buf, 0.115, 1568.0, 1.0, 0.38);   // G6
        return Finish(buf, 0.55, 0.35);
    }

    /// <summary>Wrong try: a short low buzz, slightly detuned against itself.</summary>
    public static double[] Wrong(Rng rng)
    {
        const double length = 0.36;
        var buf = Buffer(length + 0.04);
        var lp = Biquad.LowPass(950, 0.8);
        double phaseA = 0, phaseB = 0;
        for (int i = 0; i < Index(length); i++)
        {
            double t = (double)i / Rate;
            double f = 108 - 10 * t / length;
            phaseA += f / Rate;
            phaseB += f * 1.018 / Rate;
            double s = 0;
            for (int n = 1; n <= 15; n++)
            {
                double w = n % 2 == 1 ? 1.0 / n : 0.25 / n;
                s += w * (Math.Sin(2 * Math.PI * n * phaseA) + 0.7 * Math.Sin(2 * Math.PI * n * phaseB));
            }
            buf[i] = lp.Process(s * AttackRelease(t, length, 0.012, 0.09));
        }
        return Finish(buf, 0.4);
    }

    /// <summary>A soft "no": two quiet, rounded notes stepping down, for an item that does nothing where it was tried.</summary>
    public static double[] Nope(Rng rng)
    {
        var buf = Buffer(0.34);
        var lp = Biquad.LowPass(1400, 0.7);
        (double start, double freq)[] notes = { (0.0, 392.0), (0.13, 311.1) }; // G4, then E flat 4
        foreach (var (start, freq) in notes)
        {
            const double length = 0.15;
            int i0 = Index(start);
            for (int i = 0; i < Index(length); i++)
            {
                double t = (double)i / Rate;
                double s = Math.Sin(2 * Math.PI * freq * t) + 0.25 * Math.Sin(4 * Math.PI * freq * t);
                buf[i0 + i] += s * AttackRelease(t, length, 0.008, 0.11) * Math.Exp(-t * 9);
            }
        }
        for (int i = 0; i < buf.Length; i++) buf[i] = lp.Process(buf[i]);
        return Finish(buf, 0.22);
    }

    /// <summary>Arrival in a new room: a soft whoosh under a tone that rises an octave.</summary>
    public static double[] Transition(Rng rng)
    {
        const double length = 1.3;
        var buf = Buffer(length);
        var bp = new Biquad();
        var bp2 = new Biquad();
        double phase = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double env = Math.Pow(Math.Sin(Math.PI * Math.Pow(p, 0.75)), 2);
            double centre = 300 * Math.Pow(8, p);
            bp.SetBandPass(centre, 1.4);
            bp2.SetBandPass(centre * 2.2, 2.0);
            double n = rng.Noise();
            double whoosh = bp.Process(n) + 0.35 * bp2.Process(n);

            double f = 330 * Math.Pow(2, p);
            phase += f / Rate;
            double tone = Math.Sin(2 * Math.PI * phase) + 0.25 * Math.Sin(2 * Math.PI * 1.5 * phase)
                          + 0.1 * Math.Sin(2 * Math.PI * 2 * phase);
            double toneEnv = Ramp(p / 0.45) * Ramp((1 - p) / 0.45);
            buf[i] = 0.9 * env * whoosh + 0.22 * toneEnv * tone;
        }
        return Finish(buf, 0.5);
    }

    /// <summary>A soft reveal: an ascending shimmer of high pentatonic notes over a breath of air.</summary>
    public static double[] Show(Rng rng)
    {
        const double length = 1.3;
        var buf = Buffer(length);
        double[] notes = { 880.0, 1046.5, 1174.7, 1318.5, 1568.0, 1760.0, 2093.0, 2349.3, 2637.0 };
        for (int k = 0; k < 12; k++)
        {
            double t0 = 0.02 + k * 0.048 + rng.Range(0, 0.012);
            double f = notes[Math.Min(notes.Length - 1, k * notes.Length / 12 + (k % 3 == 2 ? 1 : 0))];
            double amp = 0.35 * (1.0 - k * 0.04);
            int start = Index(t0);
            double vib = rng.Range(5, 7);
            double phase = 0;
            for (int i = 0; start + i < buf.Length; i++)
            {
                double t = (double)i / Rate;
                phase += f * (1 + 0.003 * Math.Sin(2 * Math.PI * vib * t)) / Rate;
                double env = Ramp(t / 0.018) * Math.Exp(-t / 0.42);
                buf[start + i] += amp * env * (Math.Sin(2 * Math.PI * phase) + 0.12 * Math.Sin(4 * Math.PI * phase));
            }
        }
        var air = Biquad.BandPass(6500, 1.0);
        for (int i = 0; i < buf.Length; i++)
        {
            double p = (double)i / buf.Length;
            buf[i] += 0.12 * Hann(Math.Min(1, p * 1.3)) * air.Process(rng.Noise());
        }
        return Finish(buf, 0.5, 0.4);
    }

    // ---- level 1 ----------------------------------------------------------------------------

    /// <summary>A stick sharpened on stone: three gritty scraping strokes.</summary>
    public static double[] Blade(Rng rng)
    {
        var buf = Buffer(1.15);
        double[] starts = { 0.01, 0.38, 0.75 };
        for (int k = 0; k < starts.Length; k++)
        {
            double dur = 0.30 + 0.02 * k;
            bool forward = k % 2 == 0;
            var bp1 = new Biquad();
            var bp2 = new Biquad();
            var body = Biquad.LowPass(700, 0.7);
            double grit = 0.5;
            int start = Index(starts[k]);
            for (int i = 0; i < Index(dur) && start + i < buf.Length; i++)
            {
                double p = (double)i / Index(dur);
                double f = forward ? 2200 + 2600 * p : 4600 - 2200 * p;
                bp1.SetBandPass(f, 3.0);
                bp2.SetBandPass(f * 1.9, 4.0);
                grit += (Math.Abs(rng.Noise()) - grit) * 0.015;
                double n = rng.Noise();
                double env = Math.Pow(Math.Sin(Math.PI * p), 1.5) * (1.0 - 0.15 * k);
                double rough = 0.3 + 1.4 * grit;
                buf[start + i] += env * rough * (bp1.Process(n) + 0.5 * bp2.Process(n) + 0.6 * body.Process(n));
            }
            // a few hard grains of stone catching the wood
            for (int g = 0; g < 6; g++)
                NoiseBurst(buf, starts[k] + rng.Range(0.05, dur - 0.05), 0.0015, rng.Range(0.2, 0.45), rng,
                    Biquad.BandPass(rng.Range(2500, 5000), 1.5));
        }
        return Finish(buf, 0.45);
    }

    /// <summary>A rope cut through: a fibrous tear that speeds up, then the snap.</summary>
    public static double[] Rip(Rng rng)
    {
        var buf = Buffer(0.95);
        var grains = Buffer(0.95);
        const double tearEnd = 0.55;
        for (int i = 0; i < Index(tearEnd); i++)
        {
            double t = (double)i / Rate;
            double rate = 250 + 2600 * Math.Pow(t / tearEnd, 1.5);
            if (rng.NextDouble() < rate / Rate)
                AddGrain(grains, i, rng.Int(20, 90), rng.Range(0.3, 1.0) * (0.35 + 0.65 * t / tearEnd), rng);
        }
        // a few loose fibres after the snap
        for (int g = 0; g < 25; g++)
        {
            double t = 0.6 + rng.Range(0, 0.25);
            AddGrain(grains, Index(t), rng.Int(15, 50), 0.3 * Math.Exp(-(t - 0.6) / 0.08), rng);
        }
        var bp = Biquad.BandPass(1800, 0.9);
        var lp = Biquad.LowPass(700, 0.7);
        for (int i = 0; i < buf.Length; i++)
        {
            double g = grains[i];
            buf[i] = bp.Process(g) + 0.5 * lp.Process(g);
        }
        const double snap = 0.58;
        NoiseBurst(buf, snap, 0.004, 0.45, rng, Biquad.LowPass(5000, 0.7));
        Modal(buf, snap, 0.4, (150, 1.0, 0.045), (420, 0.5, 0.025), (1300, 0.4, 0.012));
        return Finish(buf, 0.6);
    }

    /// <summary>A locked door: two dull wooden knocks, then the metal latch rattling.</summary>
    public static double[] DoorLocked(Rng rng)
    {
        var buf = Buffer(1.0);
        foreach (var (t0, amp) in new[] { (0.01, 1.0), (0.19, 0.85) })
        {
            WoodKnock(buf, t0, amp, rng);
        }
        double t = 0.40;
        for (int k = 0; k < 9; k++)
        {
            double amp = 0.5 * (1.0 - k * 0.07) * rng.Range(0.7, 1.0);
            double f = rng.Range(1900, 2300);
            Modal(buf, t, amp,
                (f, 1.0, 0.05 * rng.Range(0.8, 1.2)),
                (f * 1.58, 0.6, 0.04),
                (f * 2.31, 0.4, 0.03),
                (f * 3.07, 0.25, 0.02));
            Modal(buf, t, amp * 0.5, (230 * rng.Range(0.95, 1.05), 0.6, 0.02));
            NoiseBurst(buf, t, 0.001, amp * 0.4, rng, Biquad.HighPass(2000));
            t += rng.Range(0.035, 0.06);
        }
        return Finish(buf, 0.7);
    }

    private static void WoodKnock(double[] buf, double t0, double amp, Rng rng)
    {
        Modal(buf, t0, amp, (180, 1.0, 0.05), (395, 0.55, 0.03), (730, 0.3, 0.018), (1250, 0.12, 0.01));
        NoiseBurst(buf, t0, 0.003, amp * 0.5, rng, Biquad.LowPass(1500));
    }

    // ---- boxes, locks and doors -------------------------------------------------------------

    /// <summary>A lock opening: a mechanical clack, a spring click and a small chime.</summary>
    public static double[] Unlock(Rng rng)
    {
        var buf = Buffer(1.0);
        NoiseBurst(buf, 0.01, 0.004, 0.7, rng, Biquad.BandPass(2500, 1.0));
        Modal(buf, 0.01, 1.0, (1150, 1.0, 0.02), (2450, 0.6, 0.012), (190, 0.7, 0.035), (4100, 0.3, 0.006));
        NoiseBurst(buf, 0.085, 0.002, 0.35, rng, Biquad.BandPass(3500, 1.2));
        Modal(buf, 0.085, 0.55, (1600, 1.0, 0.012), (3300, 0.4, 0.006));
        Bell(buf, 0.22, 1568.0, 0.32, 0.32);   // G6
        Bell(buf, 0.34, 2093.0, 0.30, 0.36);   // C7
        return Finish(buf, 0.6, 0.35);
    }

    /// <summary>A lid falling shut: a wooden thud with a little latch click.</summary>
    public static double[] BoxClose(Rng rng)
    {
        var buf = Buffer(0.6);
        Modal(buf, 0.01, 1.0, (105, 1.0, 0.09), (235, 0.6, 0.05), (520, 0.35, 0.025), (1100, 0.15, 0.012));
        NoiseBurst(buf, 0.01, 0.006, 0.6, rng, Biquad.LowPass(900));
        Modal(buf, 0.075, 0.35, (2600, 1.0, 0.006), (4800, 0.45, 0.003));
        return Finish(buf, 0.65);
    }

    /// <summary>A creaking door: stick-slip pulses of a dry hinge ringing in the wood.</summary>
    public static double[] DoorOpen(Rng rng)
    {
        const double length = 1.45;
        var buf = Buffer(length);
        var exc = Buffer(length);
        double phase = 0;
        double jitter = 0;
        for (int i = 0; i < exc.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            jitter += (rng.Noise() - jitter) * 0.002;
            double rate = 55 + 85 * Math.Pow(Math.Sin(Math.PI * p), 0.7) + 14 * Math.Sin(2 * Math.PI * 2.7 * t) + 60 * jitter;
            phase += rate / Rate;
            if (phase >= 1)
            {
                phase -= 1;
                double a = rng.Range(0.6, 1.0);
                for (int j = 0; j < 4 && i + j < exc.Length; j++) exc[i + j] += a * (1 - j * 0.3);
            }
        }
        var r1 = Biquad.BandPass(520, 6);
        var r2 = Biquad.BandPass(1150, 8);
        var r3 = Biquad.BandPass(2400, 10);
        var soft = Biquad.LowPass(4500);
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double swell = 0.75 + 0.25 * Math.Sin(2 * Math.PI * 1.3 * t + 0.5);
            double env = Ramp(p / 0.07) * Ramp((1 - p) / 0.2) * swell;
            double x = exc[i] + 0.02 * rng.Noise();
            buf[i] = env * soft.Process(r1.Process(x) + 0.7 * r2.Process(x) + 0.35 * r3.Process(x));
        }
        return Finish(buf, 0.55);
    }

    /// <summary>A small toggle switch: a light click and the snap of the lever.</summary>
    public static double[] Switch(Rng rng)
    {
        var buf = Buffer(0.15);
        NoiseBurst(buf, 0.005, 0.001, 0.4, rng, Biquad.HighPass(2500));
        Modal(buf, 0.005, 0.5, (2900, 1.0, 0.004), (5300, 0.5, 0.002), (900, 0.3, 0.008));
        NoiseBurst(buf, 0.04, 0.0012, 0.6, rng, Biquad.HighPass(2000));
        Modal(buf, 0.04, 1.0, (2100, 1.0, 0.006), (4200, 0.4, 0.003), (320, 0.6, 0.012));
        return Finish(buf, 0.5);
    }

    /// <summary>A lock dial turned one step: a detent tick.</summary>
    public static double[] Dial(Rng rng)
    {
        var buf = Buffer(0.12);
        NoiseBurst(buf, 0.004, 0.0008, 0.6, rng, Biquad.HighPass(3000));
        Modal(buf, 0.004, 1.0, (3300, 1.0, 0.005), (1650, 0.5, 0.009), (6100, 0.3, 0.002));
        Modal(buf, 0.030, 0.35, (2500, 1.0, 0.004), (5000, 0.3, 0.002));
        return Finish(buf, 0.45);
    }

    // ---- items ------------------------------------------------------------------------------

    /// <summary>Paper unfolded: three rustling movements of crinkles and soft flaps.</summary>
    public static double[] PaperUnfold(Rng rng)
    {
        var buf = Buffer(0.9);
        var grains = Buffer(0.9);
        var envelope = Buffer(0.9);
        foreach (var (t0, dur) in new[] { (0.01, 0.25), (0.29, 0.28), (0.6, 0.26) })
        {
            int start = Index(t0);
            for (int i = 0; i < Index(dur) && start + i < buf.Length; i++)
            {
                double env = Math.Pow(Math.Sin(Math.PI * i / Index(dur)), 1.2);
                envelope[start + i] = Math.Max(envelope[start + i], env);
                if (rng.NextDouble() < 900.0 * env / Rate)
                    AddGrain(grains, start + i, rng.Int(10, 60), rng.Range(0.3, 1.0) * env, rng);
            }
        }
        var crinkle = Biquad.BandPass(3500, 0.6);
        var hiss = Biquad.BandPass(2500, 0.5);
        var flap = Biquad.LowPass(350);
        for (int i = 0; i < buf.Length; i++)
        {
            double n = rng.Noise();
            buf[i] = crinkle.Process(grains[i]) + envelope[i] * (0.12 * hiss.Process(n) + 0.5 * flap.Process(n));
        }
        return Finish(buf, 0.45);
    }

    /// <summary>Keys picked up: a little jingle of small metal bars.</summary>
    public static double[] PickupKey(Rng rng)
    {
        var buf = Buffer(0.75);
        var times = new List<double> { 0.005 };
        for (int k = 0; k < 6; k++) times.Add(rng.Range(0.02, 0.36));
        times.Sort();
        foreach (double t in times)
        {
            double f = rng.Range(2200, 3400);
            double amp = rng.Range(0.45, 1.0) * (1.0 - t);
            Modal(buf, t, amp,
                (f, 1.0, 0.25 * rng.Range(0.7, 1.2)),
                (f * 2.76, 0.5, 0.12 * rng.Range(0.7, 1.2)),
                (f * 1.41, 0.3, 0.08));
            NoiseBurst(buf, t, 0.0008, amp * 0.3, rng, Biquad.HighPass(4000));
        }
        return Finish(buf, 0.55, 0.3);
    }

    // ---- level 2 ----------------------------------------------------------------------------

    /// <summary>Something catching fire: a whoosh of flame, a low roar and crackles.</summary>
    public static double[] Fire(Rng rng)
    {
        const double length = 1.5;
        var buf = Buffer(length);
        var lp = new Biquad();
        var rumble = Biquad.LowPass(150);
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double burst = Ramp(t / 0.1) * (0.35 + 0.65 * Math.Exp(-Math.Max(0, t - 0.1) / 0.25));
            double env = burst * Ramp((length - t) / 0.45);
            lp.SetLowPass(250 + 1800 * burst, 0.8);
            double n = rng.Noise();
            buf[i] = env * (lp.Process(n) + 0.8 * rumble.Process(n));
        }
        for (int k = 0; k < 32; k++)
        {
            double t = rng.Range(0.12, 1.35);
            double amp = rng.Range(0.25, 0.9) * Ramp((length - t) / 0.5);
            var g = Buffer(0.01);
            AddGrain(g, 0, rng.Int(15, 70), amp, rng);
            var f = Biquad.BandPass(rng.Range(1500, 4500), 1.5);
            Filter(g, f);
            Mix(buf, g, t, 1.6);
        }
        return Finish(buf, 0.6);
    }

    /// <summary>Ashes touched: a soft puff and a crumble of tiny grains.</summary>
    public static double[] Crumble(Rng rng)
    {
        var buf = Buffer(0.8);
        var grains = Buffer(0.8);
        for (int i = Index(0.02); i < Index(0.7); i++)
        {
            double t = (double)i / Rate;
            double rate = 1500 * Math.Exp(-(t - 0.02) / 0.2);
            if (rng.NextDouble() < rate / Rate)
                AddGrain(grains, i, rng.Int(15, 50), rng.Range(0.2, 1.0), rng);
        }
        var soft = Biquad.LowPass(2500, 0.7);
        var puff = Biquad.LowPass(600, 0.7);
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double puffEnv = Ramp(t / 0.02) * Math.Exp(-t / 0.15);
            buf[i] = soft.Process(grains[i]) + 0.6 * puffEnv * puff.Process(rng.Noise());
        }
        return Finish(buf, 0.5);
    }

    // ---- level 3 ----------------------------------------------------------------------------

    /// <summary>A hand drill biting into the wall: a whirring grind and the bit breaking through.</summary>
    public static double[] Drill(Rng rng)
    {
        const double length = 1.0;
        var buf = Buffer(length);
        var grind = Biquad.BandPass(1800, 1.5);
        var whirrLp = Biquad.LowPass(1500, 0.7);
        double rot = 0, phase = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double env = Ramp(t / 0.06) * Ramp((0.85 - t) / 0.1);
            rot += (9 + 3 * p) / Rate;
            double bite = 0.55 + 0.45 * Math.Pow(Math.Sin(2 * Math.PI * rot), 2);
            double f = 160 + 30 * p + 6 * Math.Sin(2 * Math.PI * rot);
            phase += f / Rate;
            double saw = 0;
            for (int n = 1; n <= 8; n++) saw += Math.Sin(2 * Math.PI * n * phase) / n;
            buf[i] = env * (bite * grind.Process(rng.Noise()) + 0.25 * whirrLp.Process(saw));
        }
        Modal(buf, 0.82, 0.8, (900, 1.0, 0.02), (2100, 0.5, 0.01), (240, 0.6, 0.03));
        NoiseBurst(buf, 0.82, 0.003, 0.5, rng, Biquad.BandPass(2500, 1.0));
        return Finish(buf, 0.5);
    }

    /// <summary>A hammer breaking the wall: a heavy blow, a crack and falling debris.</summary>
    public static double[] WallSmash(Rng rng)
    {
        var buf = Buffer(1.1);
        Modal(buf, 0.01, 1.0, (65, 1.0, 0.14), (140, 0.7, 0.08), (310, 0.5, 0.05), (700, 0.3, 0.03));
        NoiseBurst(buf, 0.01, 0.02, 1.0, rng, Biquad.LowPass(4000));
        NoiseBurst(buf, 0.05, 0.03, 0.6, rng, Biquad.BandPass(1500, 0.8));
        var grains = Buffer(1.1);
        for (int i = Index(0.05); i < Index(1.0); i++)
        {
            double t = (double)i / Rate;
            if (rng.NextDouble() < 2000 * Math.Exp(-(t - 0.05) / 0.25) / Rate)
                AddGrain(grains, i, rng.Int(15, 60), rng.Range(0.2, 0.7), rng);
        }
        Filter(grains, Biquad.LowPass(3500));
        Mix(buf, grains, 0, 0.8);
        for (int k = 0; k < 12; k++)
        {
            double t = rng.Range(0.1, 0.9);
            double f = rng.Range(500, 1600);
            Modal(buf, t, 0.25 * Math.Exp(-(t - 0.1) / 0.4), (f, 1.0, 0.015), (f * 2.3, 0.4, 0.008));
        }
        return Finish(buf, 0.8);
    }

    /// <summary>A toy car rolling away: wheel rumble, a rising gear whirr and a bump at the end.</summary>
    public static double[] CarRoll(Rng rng)
    {
        const double length = 1.3;
        var buf = Buffer(length);
        var roll = Biquad.BandPass(350, 1.2);
        var tone = new Biquad();
        double wheel = 0, phase = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = Math.Min(1, t / 1.1);
            double env = Ramp(t / 0.1) * (1.0 - 0.6 * p) * Ramp((1.1 - t) / 0.25);
            wheel += (14 + 8 * p) / Rate;
            double bump = 0.6 + 0.4 * Math.Sin(2 * Math.PI * wheel);
            double f = 300 + 220 * Math.Sqrt(p);
            phase += f / Rate;
            double tri = Math.Sin(2 * Math.PI * phase) - Math.Sin(6 * Math.PI * phase) / 9 + Math.Sin(10 * Math.PI * phase) / 25;
            tone.SetLowPass(4000 - 2500 * p, 0.7);
            buf[i] = tone.Process(env * (bump * roll.Process(rng.Noise()) + 0.15 * tri));
        }
        Modal(buf, 1.08, 0.5, (220, 1.0, 0.03), (1400, 0.5, 0.01));
        NoiseBurst(buf, 1.08, 0.003, 0.25, rng, Biquad.LowPass(2000));
        return Finish(buf, 0.55);
    }

    // ---- level 4 ----------------------------------------------------------------------------

    /// <summary>A snake's hiss with a slight flutter.</summary>
    public static double[] Hiss(Rng rng)
    {
        const double length = 1.2;
        var buf = Buffer(length);
        var hi = new Biquad();
        var mid = Biquad.BandPass(3200, 1.2);
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double env = Ramp(t / 0.12) * Ramp((length - t) / 0.35) * (1 + 0.15 * Math.Sin(2 * Math.PI * 7 * t));
            hi.SetBandPass(5200 + 800 * p, 0.9);
            double n = rng.Noise();
            buf[i] = env * (hi.Process(n) + 0.4 * mid.Process(n));
        }
        return Finish(buf, 0.4);
    }

    // ---- level 5 ----------------------------------------------------------------------------

    /// <summary>Something set down on stone: a soft thud and a small settling clack.</summary>
    public static double[] SetDown(Rng rng)
    {
        var buf = Buffer(0.5);
        Modal(buf, 0.01, 1.0, (170, 1.0, 0.05), (390, 0.5, 0.03), (820, 0.35, 0.015), (1900, 0.15, 0.006));
        NoiseBurst(buf, 0.01, 0.004, 0.4, rng, Biquad.LowPass(1200));
        Modal(buf, 0.08, 0.3, (1300, 1.0, 0.01), (2900, 0.4, 0.005));
        return Finish(buf, 0.6);
    }

    /// <summary>A spider scuttling off: bursts of dry leg ticks, fading away.</summary>
    public static double[] Scuttle(Rng rng)
    {
        var buf = Buffer(1.0);
        double[] bursts = { 0.02, 0.25, 0.48, 0.68 };
        var rustle = Biquad.BandPass(6000, 1.0);
        for (int b = 0; b < bursts.Length; b++)
        {
            double amp = 1.0 - 0.2 * b;
            double t = bursts[b];
            int count = rng.Int(6, 11);
            for (int k = 0; k < count; k++)
            {
                var g = Buffer(0.005);
                AddGrain(g, 0, rng.Int(4, 12), amp * rng.Range(0.5, 1.0), rng);
                Filter(g, Biquad.BandPass(rng.Range(3500, 4500), 1.5));
                Mix(buf, g, t, 1.5);
                Modal(buf, t, amp * 0.3, (rng.Range(4800, 5600), 1.0, 0.002));
                t += rng.Range(0.012, 0.025);
            }
            int s = Index(bursts[b]);
            int e = Math.Min(buf.Length, Index(t + 0.02));
            for (int i = s; i < e; i++)
                buf[i] += 0.15 * amp * Hann((double)(i - s) / (e - s)) * rustle.Process(rng.Noise());
        }
        return Finish(buf, 0.45);
    }

    // ---- levels 7 to 9 ----------------------------------------------------------------------

    /// <summary>A shovel driven into earth: the blade's gritty bite, a dull thud and loose soil trickling off.</summary>
    public static double[] Dig(Rng rng)
    {
        const double length = 0.85;
        var buf = Buffer(length);
        // the bite: the blade's edge scraping in and the soil crunching in front of it
        var scrape = Biquad.BandPass(2600, 2.0);
        var body = Biquad.LowPass(350, 0.7);
        var soft = Biquad.LowPass(3500, 0.7);
        const double bite = 0.17;
        for (int i = 0; i < Index(bite); i++)
        {
            double p = (double)i / Index(bite);
            double env = Ramp(p / 0.3) * (0.6 + 0.4 * p) * Ramp((1 - p) / 0.25);
            double n = rng.Noise();
            buf[i] += env * soft.Process(0.35 * scrape.Process(n) + 0.6 * body.Process(n));
        }
        var grains = Buffer(length);
        for (int i = 0; i < Index(bite); i++)
        {
            double p = (double)i / Index(bite);
            if (rng.NextDouble() < (2000 + 4000 * p) / Rate)
                AddGrain(grains, i, rng.Int(20, 70), rng.Range(0.2, 0.6) * Ramp((1 - p) / 0.25), rng);
        }
        // the blade stopping in the ground, with a faint ring of its steel
        Modal(buf, 0.15, 1.0, (85, 1.0, 0.06), (190, 0.55, 0.035), (410, 0.3, 0.02));
        NoiseBurst(buf, 0.15, 0.012, 0.5, rng, Biquad.LowPass(700));
        Modal(buf, 0.15, 0.06, (1450, 1.0, 0.05), (3350, 0.5, 0.03));
        // soil sliding off the blade
        for (int i = Index(0.22); i < Index(0.78); i++)
        {
            double t = (double)i / Rate;
            double rate = 1300 * Math.Exp(-(t - 0.22) / 0.16);
            if (rng.NextDouble() < rate / Rate)
                AddGrain(grains, i, rng.Int(25, 90), rng.Range(0.15, 0.6), rng);
        }
        Filter(grains, Biquad.LowPass(2200, 0.7));
        Mix(buf, grains, 0, 0.9);
        return Finish(buf, 0.6, 0.05);
    }

    /// <summary>A vase breaking: the crack of the blow, then shards tinkling down and settling.</summary>
    public static double[] GlassBreak(Rng rng)
    {
        var buf = Buffer(1.1);
        // the blow: a short bright crack over the body of the vase
        NoiseBurst(buf, 0.01, 0.012, 0.9, rng, Biquad.HighPass(1800));
        NoiseBurst(buf, 0.01, 0.03, 0.4, rng, Biquad.BandPass(3200, 0.8));
        Modal(buf, 0.01, 0.6, (640, 1.0, 0.03), (1720, 0.7, 0.02), (2950, 0.6, 0.035), (4480, 0.45, 0.025));
        // shards: small inharmonic rings, thick at first and thinning out
        for (int k = 0; k < 34; k++)
        {
            double t = 0.02 + 0.8 * Math.Pow(rng.NextDouble(), 1.8);
            double f = rng.Range(2200, 5600);
            double amp = 0.35 * rng.Range(0.4, 1.0) * Math.Exp(-(t - 0.02) / 0.35);
            double d = rng.Range(0.02, 0.07);
            Modal(buf, t, amp, (f, 1.0, d), (f * 1.53, 0.5, d * 0.7), (f * 2.37, 0.25, d * 0.5));
            NoiseBurst(buf, t, 0.0008, amp * 0.5, rng, Biquad.HighPass(3000));
        }
        // a couple of bigger pieces landing
        foreach (double t in new[] { 0.16, 0.29 })
        {
            double f = rng.Range(1200, 1700);
            Modal(buf, t, 0.3, (f, 1.0, 0.04), (f * 2.1, 0.6, 0.03), (f * 3.4, 0.3, 0.02));
        }
        return Finish(buf, 0.55, 0.2);
    }

    /// <summary>A thrown hook catching: a short rush of air and a metal clank with a small rattle after it.</summary>
    public static double[] ArrowHit(Rng rng)
    {
        var buf = Buffer(0.75);
        var air = new Biquad();
        const double flight = 0.13;
        for (int i = 0; i < Index(flight); i++)
        {
            double p = (double)i / Index(flight);
            air.SetBandPass(700 + 1500 * p, 1.2);
            buf[i] += 0.25 * Math.Pow(Math.Sin(Math.PI * p), 2) * p * air.Process(rng.Noise());
        }
        const double hit = 0.12;
        NoiseBurst(buf, hit, 0.003, 0.6, rng, Biquad.BandPass(3000, 0.9));
        Modal(buf, hit, 1.0, (730, 1.0, 0.12), (1655, 0.7, 0.08), (2890, 0.45, 0.05), (4120, 0.3, 0.03), (260, 0.5, 0.04));
        // the hook settling: two lighter clinks
        Modal(buf, hit + 0.075, 0.35, (990, 1.0, 0.05), (2370, 0.6, 0.03), (3710, 0.3, 0.02));
        NoiseBurst(buf, hit + 0.075, 0.0015, 0.2, rng, Biquad.HighPass(2500));
        Modal(buf, hit + 0.13, 0.18, (1210, 1.0, 0.04), (2840, 0.5, 0.025));
        return Finish(buf, 0.6, 0.2);
    }

    /// <summary>A heavy urn or stone pushed aside: a low grinding drag that catches and slips, then comes to rest.</summary>
    public static double[] StoneSlide(Rng rng)
    {
        const double length = 1.05;
        const double drag = 0.85;
        var buf = Buffer(length);
        var low = Biquad.BandPass(170, 1.0);
        var mid = Biquad.BandPass(480, 1.4);
        var grit = Biquad.BandPass(1600, 1.2);
        double wobble = 0, grain = 0;
        for (int i = 0; i < Index(drag); i++)
        {
            double t = (double)i / Rate;
            double p = t / drag;
            wobble += (rng.Noise() - wobble) * 0.0015;
            grain += (Math.Abs(rng.Noise()) - grain) * 0.02;
            // the stone catches and slips a few times per second
            double catchSlip = 0.7 + 0.3 * Math.Sin(2 * Math.PI * (6.5 * t + 0.8 * Math.Sin(2 * Math.PI * 1.7 * t)));
            double env = Ramp(p / 0.15) * Ramp((1 - p) / 0.3) * catchSlip * (1 + 2.0 * wobble);
            double n = rng.Noise();
            buf[i] = env * (low.Process(n) + 0.6 * mid.Process(n) + 0.25 * (0.4 + grain) * grit.Process(n));
        }
        Filter(buf, Biquad.LowPass(2500, 0.7));
        // coming to rest on the floor
        Modal(buf, drag - 0.06, 0.45, (95, 1.0, 0.06), (210, 0.5, 0.035), (460, 0.25, 0.015));
        NoiseBurst(buf, drag - 0.06, 0.008, 0.2, rng, Biquad.LowPass(800));
        return Finish(buf, 0.6, 0.08);
    }

    /// <summary>Something dropped into water: the plop, a spray of droplets and a few bubbles rising.</summary>
    public static double[] WaterSplash(Rng rng)
    {
        var buf = Buffer(0.95);
        // the plop: a bubble ringing up in pitch, under the first burst of spray
        Bubble(buf, 0.01, 260, 0.4, 0.05, 1.0);
        var spray = new Biquad();
        for (int i = Index(0.01); i < Index(0.45); i++)
        {
            double t = (double)i / Rate - 0.01;
            double env = Ramp(t / 0.01) * Math.Exp(-t / 0.08) * Ramp((0.44 - t) / 0.1);
            spray.SetBandPass(2600 - 1200 * Math.Min(1, t / 0.3), 0.9);
            buf[i] += 0.55 * env * spray.Process(rng.Noise());
        }
        // droplets falling back and bubbles coming up
        for (int k = 0; k < 26; k++)
        {
            double t = 0.04 + 0.7 * Math.Pow(rng.NextDouble(), 1.6);
            double amp = rng.Range(0.12, 0.35) * Math.Exp(-(t - 0.04) / 0.4);
            Bubble(buf, t, rng.Range(700, 2200), rng.Range(0.15, 0.4), rng.Range(0.008, 0.02), amp);
        }
        return Finish(buf, 0.55, 0.1);
    }

    /// <summary>Water poured out: a steady gurgling stream, rising a little in pitch as the vessel fills.</summary>
    public static double[] WaterPour(Rng rng)
    {
        const double length = 1.2;
        var buf = Buffer(length);
        var stream = new Biquad();
        var splash = Biquad.BandPass(4000, 0.7);
        var flow = Biquad.LowPass(600);
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double env = Ramp(t / 0.1) * Ramp((length - t) / 0.3) * (1 + 0.12 * Math.Sin(2 * Math.PI * 3.1 * t));
            stream.SetBandPass(900 + 500 * p, 1.6);
            double n = rng.Noise();
            buf[i] = env * (0.5 * stream.Process(n) + 0.06 * splash.Process(n) + 0.3 * flow.Process(n));
        }
        // a busy run of bubbles, each a small chirp
        for (double t = 0.03; t < length - 0.25; t += rng.Range(0.012, 0.035))
        {
            double p = t / length;
            double amp = rng.Range(0.2, 0.5) * Ramp(t / 0.1);
            Bubble(buf, t, rng.Range(600, 1400) * (1 + 0.5 * p), rng.Range(0.1, 0.3), rng.Range(0.006, 0.016), amp);
        }
        return Finish(buf, 0.5, 0.2);
    }

    /// <summary>A sword striking a metal case: a bright clang whose partials beat slowly as they ring out.</summary>
    public static double[] MetalHit(Rng rng)
    {
        var buf = Buffer(1.2);
        NoiseBurst(buf, 0.01, 0.004, 0.7, rng, Biquad.HighPass(2500));
        NoiseBurst(buf, 0.01, 0.015, 0.3, rng, Biquad.BandPass(1200, 1.0));
        Modal(buf, 0.01, 1.0,
            (523, 1.0, 0.32), (527, 0.6, 0.30),
            (1187, 0.6, 0.22), (1935, 0.45, 0.16),
            (2712, 0.3, 0.10), (3840, 0.2, 0.06), (5230, 0.1, 0.03),
            (210, 0.5, 0.07));
        // the blade's own ring, higher and thinner
        Modal(buf, 0.012, 0.25, (3150, 1.0, 0.18), (6420, 0.3, 0.08));
        return Finish(buf, 0.55, 0.4);
    }

    /// <summary>Something heavy put down: a deep thud, the weight settling with a second soft knock.</summary>
    public static double[] SetDownHeavy(Rng rng)
    {
        var buf = Buffer(0.65);
        Modal(buf, 0.01, 1.0, (72, 1.0, 0.10), (150, 0.65, 0.06), (330, 0.35, 0.03), (720, 0.15, 0.012));
        NoiseBurst(buf, 0.01, 0.012, 0.5, rng, Biquad.LowPass(700));
        Modal(buf, 0.095, 0.3, (110, 1.0, 0.05), (260, 0.5, 0.025), (900, 0.2, 0.008));
        NoiseBurst(buf, 0.095, 0.005, 0.12, rng, Biquad.LowPass(1500));
        // a little dust and grit under the base
        for (int k = 0; k < 10; k++)
        {
            var g = Buffer(0.01);
            AddGrain(g, 0, rng.Int(15, 45), rng.Range(0.1, 0.3), rng);
            Filter(g, Biquad.BandPass(rng.Range(1200, 2500), 1.2));
            Mix(buf, g, rng.Range(0.02, 0.2), 1.0);
        }
        return Finish(buf, 0.7, 0.05);
    }

    // ---- helpers ----------------------------------------------------------------------------

    /// <summary>A tiny grain of decaying noise, the stuff of crackles, fibres and crinkles.</summary>
    private static void AddGrain(double[] buf, int start, int length, double amp, Rng rng)
    {
        for (int j = 0; j < length && start + j < buf.Length; j++)
            buf[start + j] += amp * Math.Exp(-3.0 * j / length) * rng.Noise();
    }

    /// <summary>
    /// A water bubble: a sine whose pitch rises as it dies away, the sound of droplets and gurgles.
    /// <paramref name="rise"/> is how much the pitch has risen (as a fraction) after one decay time.
    /// </summary>
    private static void Bubble(double[] buf, double t0, double freq, double rise, double decay, double amp)
    {
        int start = Index(t0);
        int length = Math.Min(buf.Length - start, (int)(decay * 7.0 * Rate));
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / Rate;
            phase += freq * (1 + rise * t / decay) / Rate;
            double attack = Math.Min(1.0, t / 0.001);
            buf[start + i] += amp * attack * Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * phase);
        }
    }
}
