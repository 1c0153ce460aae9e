using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Ringbound.Desktop;

public static class Browser
{
    /// <summary>Only http and https count: the system would hand anything else to whatever program claims it.</summary>
    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <returns>False when the page was not handed to a browser: the player is then told where it is.</returns>
    public static bool Open(string address, ILogger log)
    {
        if (!IsWebAddress(address, out var uri))
        {
            log.LogWarning("{Address} is not a web address and was not opened", address);
            return false;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            log.LogWarning("Could not open {Address}: {Reason}", address, error.Message);
            return false;
        }
    }
}
