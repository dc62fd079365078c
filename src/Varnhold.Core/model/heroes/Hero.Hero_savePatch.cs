namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>
    /// The patch form of a bundle's follower or captive list: the records of the list that changed or joined it since
    /// the list the client holds, and the ids that left it. Merged by id into the held list it gives the list a whole
    /// read would: the same records in the same order, the store's order of the save's heroes by ascending id.
    /// </summary>
    public class Hero_savePatch
    {
        /// <summary>Records of the list as now stored, changed or new, in ascending id.</summary>
        public List<Hero_save> list_gengxin { get; set; }

        /// <summary>Ids no longer in the list (deleted, or now of the other list).</summary>
        public List<long> list_yichu { get; set; }

        /// <summary>
        /// A new list: <paramref name="held"/> without the ids that left, each changed record in the place of the
        /// record with its id, and the new ones put in id order. The held list itself is left as it was.
        /// </summary>
        public static List<Hero_save> Apply(IReadOnlyList<Hero_save> held, Hero_savePatch patch)
        {
            held ??= Array.Empty<Hero_save>();
            var gone = new HashSet<long>(patch?.list_yichu ?? new List<long>());
            var changed = new Dictionary<long, Hero_save>();
            foreach (var h in patch?.list_gengxin ?? new List<Hero_save>())
                if (h != null) changed[h.Id] = h;
            var list = new List<Hero_save>(held.Count + changed.Count);
            foreach (var h in held)
            {
                if (h != null && gone.Contains(h.Id) && !changed.ContainsKey(h.Id)) continue;
                if (h != null && changed.Remove(h.Id, out var now)) list.Add(now);
                else list.Add(h);
            }
            if (changed.Count == 0) return list;
            list.AddRange(changed.Values);
            // stable: records of equal ids (none in a store) keep their places
            return list.OrderBy(h => h?.Id ?? long.MinValue).ToList();
        }
    }
}
