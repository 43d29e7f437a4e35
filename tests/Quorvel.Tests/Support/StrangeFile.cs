/*
 * Puts a named pipe, a link to an endless device or an oversized file at a path, so that tests can
 * check that the game's disk code does not hang on it or read it.
 */
namespace Quorvel.Tests;

/// <summary>Something other than a file of the game's, put where the game looks for one.</summary>
public static class StrangeFile
{
    public const string Pipe = "pipe";
    public const string Endless = "endless";
    public const string Huge = "huge";

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                Tool.Run("mkfifo", [path]);
                break;
            case Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                using (var file = File.Create(path))
                {
                    // One byte over the limit; setting the length avoids writing the content.
                    file.SetLength(Disk.LargestFile + 1);
                }

                break;
            default:
                throw new ArgumentException($"There is no strange file \"{kind}\".", nameof(kind));
        }
    }
}
