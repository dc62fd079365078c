using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Varnhold.Engine;

/// <summary>
/// The desktop's shell: web links go to the system's browser (only http and https ones), text to the clipboard
/// through SDL, the window system under MonoGame's desktop build. What cannot be reached answers false.
/// </summary>
internal sealed class DesktopShell : ISystemShell
{
    private delegate int SetClipboardTextFn(IntPtr utf8);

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

    public bool CopyText(string text)
    {
        foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib" })
        {
            if (!NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "SDL_SetClipboardText", out var fn)) continue;
            var utf8 = Marshal.StringToCoTaskMemUTF8(text ?? "");
            try { return Marshal.GetDelegateForFunctionPointer<SetClipboardTextFn>(fn)(utf8) == 0; }
            finally { Marshal.FreeCoTaskMem(utf8); }
        }
        return false;
    }
}
