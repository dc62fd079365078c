using System.Globalization;
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The save's items: one stored <see cref="Goods_Save"/> document per cell, in the bag (0), the warehouse (1),
/// the material store (2) or on the hero whose id is the position.
/// </summary>
public partial class GoodsService : BaseClass<GoodsService>
{
    public const int StackMax = 999;
    public const string JinBi = "金币";
    public const string CaiLiao = "材料";
    public const string BadArgument = "参数传递错误";
    public const string BagFull = "背包已满";

    private static readonly int[] BaseMaxCount = { 50, 50, 100 };

    private GoodsService() { }

    public Goods_Save ToSave(long uId, Goods g) => new() { Id = g.Id, UId = uId, Goods = g };

    /// <summary>The item of a stored document completed from the catalogue, or null when its template is unknown.</summary>
    public Goods ToGoods(Goods_Save s)
    {
        if (s?.Goods == null) return null;
        var g = s.Goods;
        var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base);
        if (b == null) return null;
        g.GObj_base = b;
        if (string.IsNullOrEmpty(g.GName)) g.GName = g.GName_base;
        if (string.IsNullOrEmpty(g.GImgNo)) g.GImgNo = b.GImg_No;
        if (g.GPinZhi < 1) g.GPinZhi = b.GPinZhi;
        return g;
    }

    public static bool IsStackable(Goods g) => g?.GObj_base != null && g.GObj_base.GCanDieJia == 1;

    /// <summary>
    /// What makes two stackable items one kind that may share a stack: the display name and every other field an
    /// item carries of its own (template, icon, quality, extra data). Items of one name whose extra data differ
    /// keep separate stacks, so that no stack ever swallows another item's data.
    /// </summary>
    internal static string KindOf(Goods g) => string.Join('\u001f',
        g.GName ?? "", g.GName_base ?? "", g.GImgNo ?? "", g.GPinZhi.ToString(CultureInfo.InvariantCulture), g.GFuJiaMsg ?? "",
        g.GDataTemp ?? "", g.GDataTemp_float.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>A new stack of <paramref name="count"/> carrying every per-item field of <paramref name="like"/>.</summary>
    internal static Goods NewStackLike(Goods like, int count, long position) => new()
    {
        Id = MyTool.CreateNewId(), GName_base = like.GName_base, GName = like.GName, GImgNo = like.GImgNo, GObj_base = like.GObj_base,
        GFuJiaMsg = like.GFuJiaMsg, GIsLock = like.GIsLock, GPinZhi = like.GPinZhi, GDataTemp = like.GDataTemp,
        GDataTemp_float = like.GDataTemp_float, GCount = count, GPosition = position,
    };

    /// <summary>Positions 0 to 2, the three spaces that have a row.</summary>
    public static bool IsStorageSpace(long position) => position >= 0 && position <= 2;

    /// <summary>True when <paramref name="position"/> is the id of a hero of this save.</summary>
    public bool IsHeroOfSave(long uId, long position) =>
        position > 10 && LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.Id == position).Any();

    /// <summary>"" when items may be put at the position (a storage space or a hero of the save), else the argument message.</summary>
    internal string CheckPlace(long uId, long position) =>
        uId >= 1 && (IsStorageSpace(position) || IsHeroOfSave(uId, position)) ? "" : BadArgument;

    public int GetBaseMaxCount(long position) => IsStorageSpace(position) ? BaseMaxCount[position] : -1;

    public int GetMaxCountEffective(long uId, long position)
    {
        if (IsStorageSpace(position))
            return BaseMaxCount[position] + SlotRoom(uId, position);
        return GetGoods_Save_CountByPosition(uId, position, false)?.MaxCount ?? 0;
    }

    public Goods.GoodsKongJian GetGoods_Save_CountByPosition(long uId, long position, bool isGetHuanCun) =>
        LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId && x.GPosition == position).OrderBy(x => x.Id).First();

    public Goods.GoodsKongJian GetGoods_Save_CountByPositionAsync(long uId, long position) => GetGoods_Save_CountByPosition(uId, position, false);

    /// <summary>The save's space rows, positions 0 to 2 with their capacity in force.</summary>
    public List<Goods.GoodsKongJian> GetGoods_Save_CountListByUId(long uId, bool isGetHuanCun)
    {
        var rows = LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList();
        ApplyCangKuLanWeiToKongJian(uId, rows);
        return rows;
    }

    public List<Goods.GoodsKongJian> GetGoods_Save_CountListByUIdAsync(long uId, bool isGetHuanCun) => GetGoods_Save_CountListByUId(uId, isGetHuanCun);

    /// <summary>Sets the capacity in force into the rows of positions 0 to 2; writes nothing.</summary>
    public void ApplyCangKuLanWeiToKongJian(long uId, List<Goods.GoodsKongJian> list_kongjian)
    {
        if (list_kongjian == null) return;
        foreach (var r in list_kongjian)
            if (r != null && IsStorageSpace(r.GPosition)) r.MaxCount = GetMaxCountEffective(uId, r.GPosition);
    }

    public int GetShengYuCountByPosition(long uId, long position)
    {
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        return row == null ? 0 : GetMaxCountEffective(uId, position) - row.TotCount;
    }

    /// <summary>
    /// Creates the missing space rows of positions 0 to 2 and repairs a stored capacity. A new row counts the
    /// documents already lying at its position, so that cells taken before the row existed are not lost.
    /// </summary>
    public string ChuShiHuaCangKuCount(long uId) => ChuShiHuaCangKuCount(uId, out _);

    /// <summary>
    /// The same, giving the save's space rows as they stand when it is done, in key order (null when it failed
    /// before the repair): the start-up bundle lists them.
    /// </summary>
    internal string ChuShiHuaCangKuCount(long uId, out List<Goods.GoodsKongJian> rows)
    {
        rows = null;
        string collection = LocalDB.CollectionNameOf<Goods.GoodsKongJian>();
        List<Goods.GoodsKongJian> read = null;
        long readAt = 0;
        string made = RunOrAnswer(() =>
        {
            readAt = LocalDB.ChangeCountOf(collection);
            read = LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).ToList();
            var have = read.Select(x => x.GPosition).ToHashSet();
            var missing = new List<Goods.GoodsKongJian>();
            for (long p = 0; p <= 2; p++)
                if (!have.Contains(p))
                    missing.Add(new Goods.GoodsKongJian { Id = MyTool.CreateNewId(), UId = uId, GPosition = p, TotCount = 0, MaxCount = BaseMaxCount[p] });
            if (missing.Count > 0)
            {
                foreach (var row in missing) row.TotCount = CountGoodsSaveAt(uId, row.GPosition);
                LocalDB.InsertBulk(missing);
            }
            return "";
        });
        if (made != "") return made;
        try
        {
            // the rows as first read while nothing has been written to them since, else as they now stand
            var stored = read != null && LocalDB.ChangeCountOf(collection) == readAt
                ? read
                : LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).ToList();
            foreach (var row in stored)
            {
                if (!IsStorageSpace(row.GPosition) || row.MaxCount == BaseMaxCount[row.GPosition]) continue;
                row.MaxCount = BaseMaxCount[row.GPosition];
                LocalDB.Update(row);
                GameLog.Info("修复格子记录：position=" + row.GPosition + " MaxCount→" + row.MaxCount);
            }
            rows = stored;
        }
        catch (Exception e)
        {
            GameLog.Exception("修复包裹格子上限失败：" + e.Message, e);
        }
        return "";
    }

    /// <summary>
    /// "" when a change of <paramref name="added"/> cells fits the space at <paramref name="position"/>, else its
    /// full message. A hero is never full; a change that adds no cell always fits, even in an over-full space,
    /// so that a player can always make room.
    /// </summary>
    internal string CheckRoom(long uId, long position, long added, string fullMessage, string closedMessage)
    {
        if (!IsStorageSpace(position) || added <= 0) return "";
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        if (row == null) return closedMessage;
        return row.TotCount + added > GetMaxCountEffective(uId, position) ? fullMessage : "";
    }

    public const string GoldFull = "金币数量超出上限";

    /// <summary>True when crediting <paramref name="gold"/> would carry the save's gold past what a balance holds.</summary>
    internal static bool GoldWouldOverflow(long uId, int gold) =>
        (long)UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) + gold > int.MaxValue;
}
