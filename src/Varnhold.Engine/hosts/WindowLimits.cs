using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Varnhold.Engine;

/// <summary>
/// Asks the window system (SDL, under MonoGame's desktop build) not to let the window shrink below a size.
/// Where that library cannot be reached, the window host still enlarges a window dragged too small.
/// </summary>
internal static class WindowLimits
{
    private delegate void SetMinimumSizeFn(IntPtr window, int width, int height);

    public static void SetMinimumSize(GameWindow window, int width, int height)
    {
        foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib" })
        {
            if (!NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "SDL_SetWindowMinimumSize", out var fn)) continue;
            Marshal.GetDelegateForFunctionPointer<SetMinimumSizeFn>(fn)(window.Handle, width, height);
            return;
        }
    }
}
