using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>
/// RGBA pixels (straight alpha, rows top to bottom) in native memory, so Skia can draw into them and the texture
/// upload can read them without copies through the managed heap. Each picture gets a buffer of its own, freed as
/// soon as it is uploaded or stored: large blocks go straight back to the system (see <see cref="NativeMemoryTuning"/>),
/// and a fresh block costs far less than the picture's unpacking, so none are kept for reuse.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private PixelBuffer(int width, int height)
    {
        Width = width;
        Height = height;
        Data = (byte*)NativeMemory.Alloc((nuint)checked(width * height * 4));
    }

    public byte* Data { get; private set; }
    public int Width { get; }
    public int Height { get; }
    public int Length => Width * Height * 4;
    public Span<byte> Span => new(Data, Length);

    /// <summary>A buffer for width x height pixels, its contents undefined.</summary>
    public static PixelBuffer Allocate(int width, int height) => new(width, height);

    public void Dispose()
    {
        if (Data is null) return;
        NativeMemory.Free(Data);
        Data = null;
    }
}
