using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>
/// RGBA pixels (straight alpha, rows top to bottom) in native memory, so Skia can draw into them and the texture
/// upload can read them without copies through the managed heap.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private PixelBuffer(int capacity) { Capacity = capacity; Data = (byte*)NativeMemory.Alloc((nuint)capacity); }

    public byte* Data { get; private set; }
    public int Capacity { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Length => Width * Height * 4;
    public Span<byte> Span => new(Data, Length);

    /// <summary>A buffer for width x height pixels (taken from the pool when one is free).</summary>
    public static PixelBuffer Rent(int width, int height)
    {
        int need = checked(width * height * 4);
        var b = Pool.Take(need) ?? new PixelBuffer(need);
        b.Width = width; b.Height = height;
        return b;
    }

    /// <summary>Gives the buffer back; it is kept for reuse while the pool is small, else freed.</summary>
    public void Return() { if (!Pool.Keep(this)) Dispose(); }

    public void Dispose()
    {
        if (Data is null) return;
        NativeMemory.Free(Data);
        Data = null;
    }

    /// <summary>A few freed buffers kept for the next picture: renders of one size follow each other.</summary>
    private static class Pool
    {
        private const long MaxKeptBytes = 8L << 20;
        private static readonly List<PixelBuffer> Free = new();
        private static long _kept;

        public static PixelBuffer? Take(int need)
        {
            lock (Free)
            {
                int best = -1;
                for (int i = 0; i < Free.Count; i++)
                    if (Free[i].Capacity >= need && Free[i].Capacity <= need * 2L && (best < 0 || Free[i].Capacity < Free[best].Capacity)) best = i;
                if (best < 0) return null;
                var b = Free[best];
                Free.RemoveAt(best);
                _kept -= b.Capacity;
                return b;
            }
        }

        public static bool Keep(PixelBuffer b)
        {
            lock (Free)
            {
                if (_kept + b.Capacity > MaxKeptBytes) return false;
                Free.Add(b);
                _kept += b.Capacity;
                return true;
            }
        }
    }
}
