using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Game;

public static class Debugger
{
    /// <summary>Logs an error that names the calling class and method.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogError(string errorMsg)
    {
        var caller = new StackFrame(skipFrames: 1).GetMethod();
        Log.Error($"class : {caller?.DeclaringType?.Name}, method : {caller?.Name}, Error Msg : {errorMsg}");
    }
}
