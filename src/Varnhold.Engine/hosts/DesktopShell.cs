using System.Diagnostics;

namespace Varnhold.Engine;

/// <summary>The desktop's shell: web links (http and https only) go to the system's browser; what cannot be done answers false.</summary>
internal sealed class DesktopShell : ISystemShell
{
    public bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)) return false;
        try
        {
            using var p = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            GameLog.Warning("无法打开链接：" + e.Message);
            return false;
        }
    }
}
