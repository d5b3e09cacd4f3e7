using OggVorbisEncoder;

namespace SoundGen;

/// <summary>
/// Writes Ogg Vorbis with the managed encoder from NuGet. The stream serial is fixed and nothing in the
/// headers depends on the clock, so the same samples always give the same bytes.
/// </summary>
public static class OggWriter
{
    public const int Serial = 0x45534350;     // fixed: a random serial would change the file on every run

    /// <summary>
    /// The encoder's granule positions leave out the first 1024 frames it is given (the lapping of its first
    /// block), so a decoder starts that far in. The writer feeds that many frames in front of the clip: for a
    /// loop, the end of the loop, so even the encoder's warm-up hears what comes before the head; for a clip
    /// played once, the silence before it.
    /// </summary>
    public const int LeadIn = 1024;

    public static void Write(string path, double[][] channels, int rate, float quality, bool loop = true)
    {
        channels = channels.Select(c => (loop ? c[^LeadIn..] : new double[LeadIn]).Concat(c).ToArray()).ToArray();
        using var output = File.Create(path);
        var info = VorbisInfo.InitVariableBitRate(channels.Length, rate, quality);
        var stream = new OggStream(Serial);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        Flush(stream, output, true);

        var state = ProcessingState.Create(info);
        const int chunk = 4096;
        int frames = channels[0].Length;
        var block = channels.Select(_ => new float[chunk]).ToArray();
        for (int at = 0; at <= frames; at += chunk)
        {
            int n = Math.Min(chunk, frames - at);
            if (n <= 0) state.WriteEndOfStream();
            else
            {
                for (int c = 0; c < channels.Length; c++)
                    for (int i = 0; i < n; i++) block[c][i] = (float)channels[c][at + i];
                state.WriteData(block, n, 0);
                if (at + n == frames) state.WriteEndOfStream();
            }
            while (!stream.Finished && state.PacketOut(out OggPacket packet))
            {
                stream.PacketIn(packet);
                Flush(stream, output, false);
            }
            if (at + n == frames) break;
        }
        Flush(stream, output, true);
    }

    private static void Flush(OggStream stream, Stream output, bool force)
    {
        while (stream.PageOut(out OggPage page, force))
        {
            output.Write(page.Header, 0, page.Header.Length);
            output.Write(page.Body, 0, page.Body.Length);
        }
    }
}
