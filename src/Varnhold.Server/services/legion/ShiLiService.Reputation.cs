/*
 * Applies a batch of reputation changes to a save's factions in one transaction, so they are
 * stored together or not at all.
 */
namespace Varnhold.Server;

public partial class ShiLiService
{
    public const int MaxShengWang = 21000;

    /// <summary>Adds reputation with each named faction (held to 0..21000), creating the faction's record when missing.</summary>
    public string AddShiLiShengWang_more(long uId, Dictionary<string, int> dic_add)
    {
        if (dic_add == null || dic_add.Count == 0) return "";
        return LocalDB.RunInTransaction(() =>
        {
            foreach (var (name, add) in dic_add)
            {
                if (string.IsNullOrEmpty(name)) continue;
                var s = GetShiLiObjByShiLiName(uId, name);
                if (s == null)
                {
                    // A missing faction counts as zero, so a negative amount creates its record at
                    // 0.
                    s = new ShiLi { Id = MyTool.CreateNewId(), UId = uId, SName = name, SShengWang = Clamp(add) };
                    RefuseIf(!LocalDB.Insert(s), "创建[" + name + "]势力失败");
                    continue;
                }
                // Widened to long so the sum cannot wrap before clamping: 20900 plus 500 gives
                // 21400, stored as 21000.
                s.SShengWang = Clamp((long)s.SShengWang + add);
                LocalDB.Update(s);
            }
        });
    }

    private static int Clamp(long v) => (int)Math.Clamp(v, 0, MaxShengWang);
}
