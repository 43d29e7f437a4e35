/*
 * Numbers the layers and writes their names into a table that needs at least 7 entries; a new
 * layer needs both a constant and a line in Name.
 */
namespace Quorvel.Content;

public static class Layers
{
    public const int Default = 0;
    public const int Vehicle = 2;
    public const int Road = 3;
    public const int GuardRail = 4;
    public const int Ground = 5;

    /// <summary>Small roadside things, which are not drawn from afar.</summary>
    public const int Props = 6;

    internal static void Name(string[] names)
    {
        names[Default] = nameof(Default);
        names[Vehicle] = nameof(Vehicle);
        names[Road] = nameof(Road);
        names[GuardRail] = nameof(GuardRail);
        names[Ground] = nameof(Ground);
        names[Props] = nameof(Props);
    }
}
