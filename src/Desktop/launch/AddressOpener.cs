using System.ComponentModel;
using System.Diagnostics;

namespace Skidfray.Desktop.Launch;

/// <summary>Hands an address that <see cref="Device.OpenAddress"/> has checked to the user's browser or mail program.</summary>
internal static class AddressOpener
{
    public static void Open(Uri address)
    {
        // No command interpreter sees the address: on Windows, UseShellExecute only looks up the scheme's handler.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing on this system opens {address.Scheme} addresses (error {error.NativeErrorCode}).");
        }
    }
}
