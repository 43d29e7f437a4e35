namespace Quorvel.Desktop;

/// <summary>Standard error. A desktop session sends it to a file, which may be on the very disk that has filled up.</summary>
internal static class Terminal
{
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            // There is nowhere left to say it.
        }
    }
}
