/*
 * Stores a save's progress in each dungeon: clears and sweep charges counted separately for
 * difficulties 1 to 3, and one points balance shared by all three. Both writing methods check
 * their arguments, load the row by save and dungeon name, change it through the difficulty
 * accessors and write it back. They return "" on success and a refusal text otherwise, and each
 * refusal comes before any stored value changes.
 */
namespace Varnhold.Server;

public partial class GuanQiaService
{
    private const int MaxSaoDang = 999;

    /// <summary>
    /// Should a pair have several rows, the lowest Id wins, so reads and writes meet on the same
    /// row; null when there is none.
    /// </summary>
    public GuanQia.FuBenRecord GetFuBenRecordObjByFName(long uId, string fName) =>
        LocalDB.Select<GuanQia.FuBenRecord>().Where(x => x.UId == uId && x.FName == fName).OrderBy(x => x.Id).First();

    public GuanQia.FuBenRecord GetFuBenRecordObjByFNameAsync(long uId, string fName) => GetFuBenRecordObjByFName(uId, fName);

    public List<GuanQia.FuBenRecord> GetFuBenRecordListAll(long uId) =>
        LocalDB.Select<GuanQia.FuBenRecord>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList();

    /// <summary>
    /// Adds <paramref name="count"/> clears at a real difficulty (each worth 4 sweep charges, at most 999) and changes
    /// the dungeon's points by <paramref name="val_jifen"/>, which never fall below 0.
    /// </summary>
    public string AddFuBenRecordJiFenOrCount(long uId, string fName, int nandu, int count, int val_jifen)
    {
        // A points-only change still needs a difficulty from 1 to 3, which is why the exchange
        // passes 1 with count 0.
        if (uId < 1 || string.IsNullOrEmpty(fName) || count < 0 || nandu is < 1 or > 3 || (count == 0 && val_jifen == 0))
            return "参数传递错误";
        var r = GetFuBenRecordObjByFName(uId, fName);
        if (r != null)
        {
            // Summed as long so it cannot wrap: 30 points with a change of -50 gives -20 and is
            // refused before the clears are touched.
            long points = (long)r.FSource + val_jifen;
            if (points < 0) return "副本积分不够";
            if (points > int.MaxValue) return "参数传递错误";
            if (count > 0)
            {
                SetTongGuan(r, nandu, (int)Math.Min(int.MaxValue, (long)TongGuan(r, nandu) + count));
                // 998 charges plus one clear makes 1002, stored as 999.
                SetSaoDang(r, nandu, (int)Math.Min(MaxSaoDang, (long)SaoDang(r, nandu) + 4L * count));
            }
            r.FSource = (int)points;
            LocalDB.Update(r);
            return "";
        }
        // Without a row the balance is 0, so no deduction can be covered.
        if (val_jifen < 0) return "副本积分不够";
        r = new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = uId, FName = fName, FSource = val_jifen };
        SetTongGuan(r, nandu, count);
        SetSaoDang(r, nandu, (int)Math.Min(MaxSaoDang, 4L * count));
        return LocalDB.Insert(r) ? "" : "添加副本记录失败";
    }

    /// <summary>Uses up <paramref name="count"/> sweep charges of a dungeon at a real difficulty, all or none.</summary>
    public string XiaoHaoFuBenSaoDangCount(long uId, string fName, int nandu, int count)
    {
        if (uId < 1 || string.IsNullOrEmpty(fName) || count < 0 || nandu is < 1 or > 3) return "参数传递错误";
        var r = GetFuBenRecordObjByFName(uId, fName);
        if (r == null) return "可用扫荡次数不足";
        // A count of 0 passes here, yet is refused above when no row exists.
        if (SaoDang(r, nandu) < count) return "副本扫荡次数不足";
        SetSaoDang(r, nandu, SaoDang(r, nandu) - count);
        LocalDB.Update(r);
        return "";
    }

    /// <summary>
    /// Any value other than 1 or 2 reaches the third counter, so callers must check the range
    /// first.
    /// </summary>
    private static int TongGuan(GuanQia.FuBenRecord r, int nandu) =>
        nandu switch { 1 => r.FTongGuanCount_1, 2 => r.FTongGuanCount_2, _ => r.FTongGuanCount_3 };

    private static void SetTongGuan(GuanQia.FuBenRecord r, int nandu, int v)
    {
        if (nandu == 1) r.FTongGuanCount_1 = v;
        else if (nandu == 2) r.FTongGuanCount_2 = v;
        else r.FTongGuanCount_3 = v;
    }

    private static int SaoDang(GuanQia.FuBenRecord r, int nandu) =>
        nandu switch { 1 => r.FSaoDangCount_1, 2 => r.FSaoDangCount_2, _ => r.FSaoDangCount_3 };

    private static void SetSaoDang(GuanQia.FuBenRecord r, int nandu, int v)
    {
        if (nandu == 1) r.FSaoDangCount_1 = v;
        else if (nandu == 2) r.FSaoDangCount_2 = v;
        else r.FSaoDangCount_3 = v;
    }
}
