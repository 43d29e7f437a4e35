using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>What the game may say about the machine that it runs on.</summary>
public static class Device
{
    private const string IdentifierKey = "DeviceIdentifier";

    /// <summary>The operating system and the kind of processor.</summary>
    public static string ModelName => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Drawn at random on the first launch; it says nothing about the hardware or its owner.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            var preferences = Runtime.Current.Preferences;
            if (preferences.GetText(IdentifierKey) == "")
            {
                preferences.SetText(IdentifierKey, Guid.NewGuid().ToString());
            }

            return preferences.GetText(IdentifierKey);
        }
    }
}
