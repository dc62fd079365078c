namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>
    /// The patch form of a bundle's follower or captive list (see <see cref="RecordPatch{T}"/>); an id leaves a list
    /// when its hero is deleted or is now of the other list. The lists are the store's order of the save's heroes, by
    /// ascending id.
    /// </summary>
    public class Hero_savePatch : RecordPatch<Hero_save>
    {
        /// <summary>The list a whole read would give, from the held one; the held list is left as it was.</summary>
        public static List<Hero_save> Apply(IReadOnlyList<Hero_save> held, Hero_savePatch patch) =>
            Merge(held, patch?.list_gengxin, patch?.list_yichu, h => h.Id);
    }
}
