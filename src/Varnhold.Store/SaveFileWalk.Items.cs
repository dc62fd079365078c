using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

internal sealed partial class SaveFileWalk
{
    /// <summary>
    /// Checks a page's item table against its head: each used entry lies after the head and before the free
    /// space, no two overlap, and their number and bytes are those the head counts. Gives the highest entry.
    /// </summary>
    private int CheckItems(uint p)
    {
        int items = _page[ItemsCountAt], highest = _page[HighestItemAt];
        int used = UShort(_page, UsedBytesAt), fragmented = UShort(_page, FragmentedBytesAt), nextFree = UShort(_page, NextFreeAt);
        string Where() => "第 " + p + " 页" + Origin(p);
        if (highest == NoSlot)
        {
            if (items != 0 || used != 0) throw new SaveFileDamage(Where() + "的条目表与页头不符");
            return -1;
        }
        int table = PageSize - (highest + 1) * 4;
        if (nextFree < PageHeadSize || nextFree > table) throw new SaveFileDamage(Where() + "的空闲位置无效");
        Span<long> spans = stackalloc long[highest + 1];
        int n = 0, sum = 0;
        for (int i = 0; i <= highest; i++)
        {
            int length = UShort(_page, PageSize - (i + 1) * 4), at = UShort(_page, PageSize - (i + 1) * 4 + 2);
            if (length == 0 && at == 0)
            {
                if (i == highest) throw new SaveFileDamage(Where() + "的最高条目为空");
                continue;
            }
            if (at < PageHeadSize || length == 0 || at + length > nextFree) throw new SaveFileDamage(Where() + "的条目 " + i + " 越界");
            spans[n++] = ((long)at << 16) | (uint)length;
            sum += length;
        }
        if (n != items || sum != used || nextFree - PageHeadSize != used + fragmented) throw new SaveFileDamage(Where() + "的条目表与页头不符");
        var sorted = spans[..n];
        SortAscending(sorted);
        for (int i = 1; i < n; i++)
            if ((sorted[i - 1] >> 16) + (sorted[i - 1] & 0xFFFF) > sorted[i] >> 16) throw new SaveFileDamage(Where() + "的条目相互重叠");
        return highest;
    }

    // A Shell sort of a page's item spans (at most 255): the runtime's generic sort would be compiled on first use.
    private static void SortAscending(Span<long> v)
    {
        int i0 = 1;
        while (i0 < v.Length && v[i0 - 1] <= v[i0]) i0++;
        if (i0 >= v.Length) return; // as a page usually lays its items out
        for (int gap = v.Length / 2; gap > 0; gap = gap == 2 ? 1 : gap * 5 / 11)
        {
            for (int i = gap; i < v.Length; i++)
            {
                long x = v[i];
                int j = i;
                for (; j >= gap && v[j - gap] > x; j -= gap) v[j] = v[j - gap];
                v[j] = x;
            }
        }
    }

    /// <summary>Where item <paramref name="item"/> of a page lies (its position and length); damage when it is no used item.</summary>
    public static (int At, int Length) Item(ReadOnlySpan<byte> page, byte item, uint pageNo)
    {
        int highest = page[HighestItemAt];
        if (highest == NoSlot || item > highest) throw new SaveFileDamage("第 " + pageNo + " 页没有条目 " + item);
        int length = UShort(page, PageSize - (item + 1) * 4), at = UShort(page, PageSize - (item + 1) * 4 + 2);
        if (at < PageHeadSize || length == 0 || at + length > PageSize - (highest + 1) * 4) throw new SaveFileDamage("第 " + pageNo + " 页的条目 " + item + " 无效");
        return (at, length);
    }
}
