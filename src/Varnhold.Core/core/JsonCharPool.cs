using System.Buffers;
using Newtonsoft.Json;

namespace Varnhold.Core;

/// <summary>Lends the JSON reader and writer their text buffers from the shared array pool instead of new arrays per call.</summary>
internal sealed class JsonCharPool : IArrayPool<char>
{
    public static readonly JsonCharPool Instance = new();

    private JsonCharPool() { }

    public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

    public void Return(char[] array)
    {
        if (array != null) ArrayPool<char>.Shared.Return(array);
    }
}
