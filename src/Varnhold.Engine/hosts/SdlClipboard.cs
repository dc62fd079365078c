using System.Runtime.InteropServices;

namespace Varnhold.Engine;

/// <summary>
/// The system clipboard through SDL2, the library MonoGame's desktop build ships and has already loaded for the
/// window. Its three functions are looked up once; when the library or a function cannot be found the clipboard
/// reports itself unavailable instead of failing.
/// </summary>
public sealed class SdlClipboard : IClipboard
{
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "libSDL2-2.0.so", "libSDL2.so", "SDL2.dll", "SDL2", "libSDL2-2.0.0.dylib"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetText(IntPtr utf8);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Free(IntPtr memory);

    private readonly SetText _set;
    private readonly GetTextFn _get;
    private readonly Free _free;

    public SdlClipboard()
    {
        IntPtr lib = Load();
        if (lib == IntPtr.Zero) return;
        _set = Export<SetText>(lib, "SDL_SetClipboardText");
        _get = Export<GetTextFn>(lib, "SDL_GetClipboardText");
        _free = Export<Free>(lib, "SDL_free");
    }

    public bool IsAvailable => _set != null;

    public bool TrySetText(string text)
    {
        if (_set == null) return false;
        IntPtr utf8 = Marshal.StringToCoTaskMemUTF8(text ?? "");
        try { return _set(utf8) == 0; }
        catch (Exception e) when (e is SEHException or EntryPointNotFoundException)
        {
            GameLog.Warning("[剪贴板] 写入失败：" + e.Message);
            return false;
        }
        finally { Marshal.FreeCoTaskMem(utf8); }
    }

    public string GetText()
    {
        if (_get == null) return null;
        IntPtr p = _get();
        if (p == IntPtr.Zero) return null;
        try { return Marshal.PtrToStringUTF8(p); }
        finally { _free?.Invoke(p); }
    }

    // The copy MonoGame loaded sits beside the game or under its runtimes folder; the loader returns that same handle.
    private static IntPtr Load()
    {
        string baseDir = AppContext.BaseDirectory;
        string rid = RuntimeInformation.RuntimeIdentifier;
        foreach (var name in LibraryNames)
        {
            foreach (var path in new[] { Path.Combine(baseDir, name), Path.Combine(baseDir, "runtimes", rid, "native", name) })
                if (File.Exists(path) && NativeLibrary.TryLoad(path, out var handle)) return handle;
            if (NativeLibrary.TryLoad(name, out var byName)) return byName;
        }
        return IntPtr.Zero;
    }

    private static T Export<T>(IntPtr lib, string name) where T : Delegate =>
        NativeLibrary.TryGetExport(lib, name, out var fn) ? Marshal.GetDelegateForFunctionPointer<T>(fn) : null;
}
