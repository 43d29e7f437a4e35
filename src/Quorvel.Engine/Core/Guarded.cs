namespace Quorvel.Engine;

internal static class Guarded
{
    /// <summary>Calls into the game; an error there is logged and the frame goes on.</summary>
    public static void Run(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
