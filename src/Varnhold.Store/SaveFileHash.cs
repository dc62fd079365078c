using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnhold.Store;

/// <summary>
/// The digest's hash of a whole file (64-bit XXH3, seed 0, its default secret: the same value as
/// <see cref="XxHash3"/> gives for the same bytes), worked out here in plain scalar code for files longer than 240
/// bytes. The library's own code for it is made of vector routines that the ReadyToRun image does not carry: the
/// first digest of a process compiled them while it hashed, at the start, in unoptimised code first. This code is in
/// the image, and the file is read a megabyte at a time as before. Short inputs and machines that are not
/// little-endian are left to the library.
/// </summary>
internal static class SaveFileHash
{
    private const int StripeLength = 64;
    private const int StripesPerBlock = 16; // (secret length - stripe length) / 8
    private const int BlockLength = StripeLength * StripesPerBlock;
    private const int ShortestLong = 241;

    private const ulong Prime32_1 = 0x9E3779B1UL, Prime32_2 = 0x85EBCA77UL, Prime32_3 = 0xC2B2AE3DUL;
    private const ulong Prime64_1 = 0x9E3779B185EBCA87UL, Prime64_2 = 0xC2B2AE3D27D4EB4FUL, Prime64_3 = 0x165667B19E3779F9UL;
    private const ulong Prime64_4 = 0x85EBCA77C2B2AE63UL, Prime64_5 = 0x27D4EB2F165667C5UL;

    // XXH3's default secret (192 bytes)
    private static ReadOnlySpan<byte> Secret => new byte[]
    {
        0xb8, 0xfe, 0x6c, 0x39, 0x23, 0xa4, 0x4b, 0xbe, 0x7c, 0x01, 0x81, 0x2c, 0xf7, 0x21, 0xad, 0x1c,
        0xde, 0xd4, 0x6d, 0xe9, 0x83, 0x90, 0x97, 0xdb, 0x72, 0x40, 0xa4, 0xa4, 0xb7, 0xb3, 0x67, 0x1f,
        0xcb, 0x79, 0xe6, 0x4e, 0xcc, 0xc0, 0xe5, 0x78, 0x82, 0x5a, 0xd0, 0x7d, 0xcc, 0xff, 0x72, 0x21,
        0xb8, 0x08, 0x46, 0x74, 0xf7, 0x43, 0x24, 0x8e, 0xe0, 0x35, 0x90, 0xe6, 0x81, 0x3a, 0x26, 0x4c,
        0x3c, 0x28, 0x52, 0xbb, 0x91, 0xc3, 0x00, 0xcb, 0x88, 0xd0, 0x65, 0x8b, 0x1b, 0x53, 0x2e, 0xa3,
        0x71, 0x64, 0x48, 0x97, 0xa2, 0x0d, 0xf9, 0x4e, 0x38, 0x19, 0xef, 0x46, 0xa9, 0xde, 0xac, 0xd8,
        0xa8, 0xfa, 0x76, 0x3f, 0xe3, 0x9c, 0x34, 0x3f, 0xf9, 0xdc, 0xbb, 0xc7, 0xc7, 0x0b, 0x4f, 0x1d,
        0x8a, 0x51, 0xe0, 0x4b, 0xcd, 0xb4, 0x59, 0x31, 0xc8, 0x9f, 0x7e, 0xc9, 0xd9, 0x78, 0x73, 0x64,
        0xea, 0xc5, 0xac, 0x83, 0x34, 0xd3, 0xeb, 0xc3, 0xc5, 0x81, 0xa0, 0xff, 0xfa, 0x13, 0x63, 0xeb,
        0x17, 0x0d, 0xdd, 0x51, 0xb7, 0xf0, 0xda, 0x49, 0xd3, 0x16, 0x55, 0x26, 0x29, 0xd4, 0x68, 0x9e,
        0x2b, 0x16, 0xbe, 0x58, 0x7d, 0x47, 0xa1, 0xfc, 0x8f, 0xf8, 0xb8, 0xd1, 0x7a, 0xd0, 0x31, 0xce,
        0x45, 0xcb, 0x3a, 0x8f, 0x95, 0x16, 0x04, 0x28, 0xaf, 0xd7, 0xfb, 0xca, 0xbb, 0x4b, 0x40, 0x7e
    };

    // the secret's words as the loops read them: the stripes' (from byte 0, eight apart), the last stripe's (from
    // byte 121) and the merge's (from byte 11)
    private static readonly ulong[] StripeKeys = Words(0, 24), LastKeys = Words(121, 8), MergeKeys = Words(11, 8);

    private static ulong[] Words(int from, int count)
    {
        var words = new ulong[count];
        for (int i = 0; i < count; i++) words[i] = System.Buffers.Binary.BinaryPrimitives.ReadUInt64LittleEndian(Secret.Slice(from + i * 8, 8));
        return words;
    }

    /// <summary>The buffer <see cref="Of(Stream, byte[], out long)"/> reads into: a megabyte and one block more.</summary>
    public static byte[] NewBuffer() => new byte[(1 << 20) + BlockLength];

    /// <summary>The hash of everything <paramref name="from"/> reads to its end; <paramref name="length"/> is how many bytes that was.</summary>
    public static ulong Of(Stream from, byte[] buffer, out long length)
    {
        if (!BitConverter.IsLittleEndian) return Library(from, buffer, out length);
        Span<ulong> acc = stackalloc ulong[8];
        acc[0] = Prime32_3; acc[1] = Prime64_1; acc[2] = Prime64_2; acc[3] = Prime64_3;
        acc[4] = Prime64_4; acc[5] = Prime32_2; acc[6] = Prime64_5; acc[7] = Prime32_1;
        Span<byte> before = stackalloc byte[StripeLength]; // the last bytes of the blocks already taken
        int have = 0;
        length = 0;
        int n;
        while ((n = from.Read(buffer, have, buffer.Length - have)) > 0)
        {
            have += n;
            length += n;
            // a block is taken whole only when a byte follows it: the last block, whole or not, is taken at the end
            int blocks = (have - 1) / BlockLength;
            if (blocks == 0) continue;
            for (int b = 0; b < blocks; b++)
            {
                Stripes(acc, buffer, b * BlockLength, StripesPerBlock);
                Scramble(acc);
            }
            int taken = blocks * BlockLength;
            buffer.AsSpan(taken - StripeLength, StripeLength).CopyTo(before);
            buffer.AsSpan(taken, have - taken).CopyTo(buffer);
            have -= taken;
        }
        if (length < ShortestLong) return XxHash3.HashToUInt64(buffer.AsSpan(0, have));
        Stripes(acc, buffer, 0, (have - 1) / StripeLength);
        // the last stripe: the input's last 64 bytes, some of them from the blocks already taken
        if (have >= StripeLength) Stripes(acc, buffer, have - StripeLength, 1, LastKeys);
        else
        {
            var last = new byte[StripeLength];
            before[have..].CopyTo(last);
            buffer.AsSpan(0, have).CopyTo(last.AsSpan(StripeLength - have));
            Stripes(acc, last, 0, 1, LastKeys);
        }
        ulong result = (ulong)length * Prime64_1;
        for (int i = 0; i < 4; i++) result += Fold(acc[2 * i] ^ MergeKeys[2 * i], acc[2 * i + 1] ^ MergeKeys[2 * i + 1]);
        result ^= result >> 37;
        result *= 0x165667919E3779F9UL;
        return result ^ (result >> 32);
    }

    /// <summary>The hash of <paramref name="length"/> bytes of <paramref name="data"/> from <paramref name="at"/> (a page, for its sum).</summary>
    public static ulong Of(byte[] data, int at, int length)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (at < 0 || length < 0 || length > data.Length - at) throw new ArgumentOutOfRangeException(nameof(length));
        if (length < ShortestLong || !BitConverter.IsLittleEndian) return XxHash3.HashToUInt64(data.AsSpan(at, length));
        Span<ulong> acc = stackalloc ulong[8];
        acc[0] = Prime32_3; acc[1] = Prime64_1; acc[2] = Prime64_2; acc[3] = Prime64_3;
        acc[4] = Prime64_4; acc[5] = Prime32_2; acc[6] = Prime64_5; acc[7] = Prime32_1;
        // as the stream's hash takes them: every block but the last whole, then the last one's stripes, then its last stripe
        int blocks = (length - 1) / BlockLength;
        for (int b = 0; b < blocks; b++)
        {
            Stripes(acc, data, at + b * BlockLength, StripesPerBlock);
            Scramble(acc);
        }
        int rest = length - blocks * BlockLength;
        Stripes(acc, data, at + blocks * BlockLength, (rest - 1) / StripeLength);
        Stripes(acc, data, at + length - StripeLength, 1, LastKeys);
        ulong result = (ulong)length * Prime64_1;
        for (int i = 0; i < 4; i++) result += Fold(acc[2 * i] ^ MergeKeys[2 * i], acc[2 * i + 1] ^ MergeKeys[2 * i + 1]);
        result ^= result >> 37;
        result *= 0x165667919E3779F9UL;
        return result ^ (result >> 32);
    }

    private static ulong Library(Stream from, byte[] buffer, out long length)
    {
        var hash = new XxHash3();
        length = 0;
        int n;
        while ((n = from.Read(buffer, 0, buffer.Length)) > 0)
        {
            hash.Append(buffer.AsSpan(0, n));
            length += n;
        }
        return hash.GetCurrentHashAsUInt64();
    }

    private static void Stripes(Span<ulong> acc, byte[] data, int at, int count) => Stripes(acc, data, at, count, StripeKeys);

    // count stripes from at, stripe s taking the keys from word s on; the lanes are kept in locals throughout
    private static void Stripes(Span<ulong> acc, byte[] data, int at, int count, ulong[] keys)
    {
        if (count <= 0) return;
        if (at < 0 || (long)count * StripeLength > data.Length - at || count + 7 > keys.Length) throw new ArgumentOutOfRangeException(nameof(count));
        ulong a0 = acc[0], a1 = acc[1], a2 = acc[2], a3 = acc[3], a4 = acc[4], a5 = acc[5], a6 = acc[6], a7 = acc[7];
        ref byte p = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(data), at);
        ref ulong k = ref MemoryMarshal.GetArrayDataReference(keys);
        for (int s = 0; s < count; s++)
        {
            ulong v0 = Unsafe.ReadUnaligned<ulong>(ref p), v1 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 8));
            ulong v2 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 16)), v3 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 24));
            ulong v4 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 32)), v5 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 40));
            ulong v6 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 48)), v7 = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref p, 56));
            ulong m0 = v0 ^ Unsafe.Add(ref k, s), m1 = v1 ^ Unsafe.Add(ref k, s + 1), m2 = v2 ^ Unsafe.Add(ref k, s + 2), m3 = v3 ^ Unsafe.Add(ref k, s + 3);
            ulong m4 = v4 ^ Unsafe.Add(ref k, s + 4), m5 = v5 ^ Unsafe.Add(ref k, s + 5), m6 = v6 ^ Unsafe.Add(ref k, s + 6), m7 = v7 ^ Unsafe.Add(ref k, s + 7);
            // lane i: its neighbour (i ^ 1) takes the value, it takes the product of the keyed value's halves
            a1 += v0; a0 += (m0 & 0xFFFFFFFFUL) * (m0 >> 32);
            a0 += v1; a1 += (m1 & 0xFFFFFFFFUL) * (m1 >> 32);
            a3 += v2; a2 += (m2 & 0xFFFFFFFFUL) * (m2 >> 32);
            a2 += v3; a3 += (m3 & 0xFFFFFFFFUL) * (m3 >> 32);
            a5 += v4; a4 += (m4 & 0xFFFFFFFFUL) * (m4 >> 32);
            a4 += v5; a5 += (m5 & 0xFFFFFFFFUL) * (m5 >> 32);
            a7 += v6; a6 += (m6 & 0xFFFFFFFFUL) * (m6 >> 32);
            a6 += v7; a7 += (m7 & 0xFFFFFFFFUL) * (m7 >> 32);
            p = ref Unsafe.Add(ref p, StripeLength);
        }
        (acc[0], acc[1], acc[2], acc[3], acc[4], acc[5], acc[6], acc[7]) = (a0, a1, a2, a3, a4, a5, a6, a7);
    }

    private static void Scramble(Span<ulong> acc)
    {
        for (int i = 0; i < 8; i++)
        {
            ulong a = acc[i];
            a ^= a >> 47;
            a ^= StripeKeys[16 + i];
            acc[i] = a * Prime32_1;
        }
    }

    private static ulong Fold(ulong a, ulong b)
    {
        ulong high = Math.BigMul(a, b, out ulong low);
        return low ^ high;
    }
}
