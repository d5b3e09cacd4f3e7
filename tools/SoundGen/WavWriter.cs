/*
 * Converts between arrays of double samples and 16-bit PCM WAV files. Writing computes the sizes
 * first, so header and samples go out in one forward pass, with each sample scaled by ToPcm.
 * Reading walks the chunks in file order, takes the format from "fmt " and returns as soon as it
 * has decoded "data". Both directions scale by 32767, so full scale survives a round trip.
 */
using System.Text;

namespace SoundGen;

/// <summary>Writes and reads 16-bit PCM WAV files (one channel or more, interleaved).</summary>
public static class WavWriter
{
    public static void Write(string path, double[] samples, int sampleRate) => Write(path, new[] { samples }, sampleRate);

    public static void Write(string path, double[][] channels, int sampleRate)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        short count = (short)channels.Length;
        // The first channel sets the frame count: a shorter later channel throws on indexing, and
        // a longer one is cut off.
        int frames = channels[0].Length;
        int dataBytes = frames * count * 2;

        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts all bytes after this field: 4 for "WAVE", 24 for the fmt chunk and 8 for the data
        // chunk's header.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));

        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);                         // chunk size
        w.Write((short)1);                   // PCM
        w.Write(count);
        w.Write(sampleRate);
        w.Write(sampleRate * count * 2);     // byte rate
        w.Write((short)(count * 2));         // block align
        w.Write((short)16);                  // bits per sample

        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        for (int i = 0; i < frames; i++)
            foreach (var c in channels) w.Write(ToPcm(c[i]));
    }

    /// <summary>
    /// Clamping comes before the cast, so loud samples saturate instead of wrapping: 1.5 gives
    /// 32767 and -1.5 gives -32767.
    /// </summary>
    public static short ToPcm(double s) => (short)Math.Round(Math.Clamp(s, -1.0, 1.0) * 32767.0);

    /// <summary>A 16-bit PCM WAV file as channels of samples in [-1, 1], and its rate.</summary>
    public static (double[][] Channels, int Rate) Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path), Encoding.ASCII);
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException($"{path}: not a RIFF file");
        r.ReadInt32();
        if (new string(r.ReadChars(4)) != "WAVE") throw new InvalidDataException($"{path}: not a WAVE file");
        int count = 0, rate = 0, bits = 0;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            string id = new(r.ReadChars(4));
            int size = r.ReadInt32();
            if (id == "fmt ")
            {
                // Reading the full declared size also consumes any extension bytes, leaving the
                // stream at the next chunk.
                var fmt = r.ReadBytes(size);
                if (BitConverter.ToInt16(fmt, 0) != 1) throw new InvalidDataException($"{path}: not PCM");
                count = BitConverter.ToInt16(fmt, 2);
                rate = BitConverter.ToInt32(fmt, 4);
                bits = BitConverter.ToInt16(fmt, 14);
            }
            else if (id == "data")
            {
                // bits is still 0 if no fmt chunk came first, so that order is rejected too.
                if (bits != 16 || count < 1) throw new InvalidDataException($"{path}: wants 16-bit PCM, has {bits}-bit");
                // Integer division drops an incomplete last frame: 10 bytes of stereo give 2
                // frames.
                int frames = size / (2 * count);
                var channels = Enumerable.Range(0, count).Select(_ => new double[frames]).ToArray();
                for (int i = 0; i < frames; i++)
                    foreach (var c in channels) c[i] = r.ReadInt16() / 32767.0;
                return (channels, rate);
            }
            else r.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }
}
