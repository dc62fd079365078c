using System.Runtime.CompilerServices;

namespace Varnhold.Client;

/// <summary>How the cached members are written: a write, or a change made in place, and the section it raises are one statement.</summary>
public sealed partial class CunDangManager
{
    // a cached member's setter: the value is kept and the member's watchers hear of it
    private static void Keep<T>(ref T slot, T value, [CallerMemberName] string member = null)
    {
        slot = value;
        CacheEvents.Raise(CacheSections.OfCached(member));
    }

    /// <summary>
    /// A record a cached member holds is changed in place (<c>nameof(CunDangManager.list_herosave)</c>): the change
    /// runs, and the member's watchers hear of it once, after it.
    /// </summary>
    public void Patch(string member, Action change)
    {
        var section = SectionOf(member);
        using (CacheEvents.Together())
        {
            change();
            CacheEvents.Raise(section);
        }
    }

    /// <summary>As <see cref="Patch"/>, for a change that may find nothing to change: the watchers hear of it only when it says it changed something.</summary>
    public bool PatchIf(string member, Func<bool> change)
    {
        var section = SectionOf(member);
        using (CacheEvents.Together())
        {
            if (!change()) return false;
            CacheEvents.Raise(section);
            return true;
        }
    }

    private static CacheSection SectionOf(string member)
    {
        var section = CacheSections.OfCached(member);
        return section != CacheSection.None ? section : throw new ArgumentException("缓存里没有成员 " + member, nameof(member));
    }
}
