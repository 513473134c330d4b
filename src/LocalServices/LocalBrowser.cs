using System.ComponentModel;
using System.Diagnostics;

namespace LocalServices;

/// <summary>The desktop's default browser.</summary>
public sealed class LocalBrowser : IBrowser
{
    public void Open(string address)
    {
        // The shell would just as gladly run a program, so it is handed nothing but web addresses.
        if (Web.ParseAddress(address) is not { } page)
        {
            Log.Warning($"Nothing is opened, because \"{address}\" is no web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could open {page}: {fault.Message}");
        }
    }
}
