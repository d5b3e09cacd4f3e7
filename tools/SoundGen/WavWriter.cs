/*
 * Writes a 44-byte header and then the samples in one forward pass, with both size fields computed
 * from the sample count beforehand.
 */
using System.Text;

namespace SoundGen;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
public static class WavWriter
{
    public static void Write(string path, double[] samples, int sampleRate)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        int dataBytes = samples.Length * 2;

        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data chunk's
        // header, then the samples.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));

        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);                 // chunk size
        w.Write((short)1);           // PCM
        w.Write((short)1);           // mono
        w.Write(sampleRate);
        w.Write(sampleRate * 2);     // byte rate
        w.Write((short)2);           // block align
        w.Write((short)16);          // bits per sample

        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        foreach (double s in samples)
        {
            // Clamping keeps loud samples from overflowing the short; full scale maps to 32767,
            // its largest value.
            double v = Math.Clamp(s, -1.0, 1.0) * 32767.0;
            w.Write((short)Math.Round(v));
        }
    }
}
