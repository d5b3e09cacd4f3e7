using Escape.Platform;

namespace Escape.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeMemoryTuning.Apply();
        try
        {
            return Commands.Run(args);
        }
        catch (Exception ex) when (ex is DirectoryNotFoundException)
        {
            Console.Error.WriteLine(ex.Message);
            return 2;
        }
        catch (LevelFileException ex)
        {
            // A broken level file is the content's fault: named, with its place, and no stack trace.
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }
}
