using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Varnhold.Engine;

/// <summary>The desktop's clipboard through SDL (under MonoGame's desktop build); nothing happens where SDL cannot be reached.</summary>
/// <remarks>Answers whether SDL took the text, so a caller can show it another way when it did not.</remarks>
internal static class SdlClipboard
{
    private delegate int SetClipboardTextFn(IntPtr utf8);

    private static SetClipboardTextFn _set;
    private static bool _looked;

    public static bool Set(string text)
    {
        if (!_looked)
        {
            _looked = true;
            foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib" })
            {
                if (!NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out var lib)) continue;
                if (!NativeLibrary.TryGetExport(lib, "SDL_SetClipboardText", out var fn)) continue;
                _set = Marshal.GetDelegateForFunctionPointer<SetClipboardTextFn>(fn);
                break;
            }
        }
        if (_set == null) return false;
        var ptr = Marshal.StringToCoTaskMemUTF8(text ?? "");
        try { return _set(ptr) == 0; }
        finally { Marshal.FreeCoTaskMem(ptr); }
    }
}
