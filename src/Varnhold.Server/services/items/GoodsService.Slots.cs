using System.Globalization;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    internal const string SlotArgs = "传入的参数不符合要求";

    /// <summary>The save's bag-slot rows of one space; every space's with -1.</summary>
    public List<Goods.CangKuLanWei> GetCangKuLanWeiListByPosition(long uId, long position) =>
        position == -1
            ? LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList()
            : LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == position).OrderBy(x => x.Id).ToList();

    public List<Goods.CangKuLanWei> GetCangKuLanWeiListByPositionAsync(long uId, long position) => GetCangKuLanWeiListByPosition(uId, position);

    /// <summary>The price of the slot that raises a space's slot count to <paramref name="currCount"/>.</summary>
    public int GetKuoZhanLanWeiMoney_need(int currCount) => (int)Math.Min(int.MaxValue, (long)currCount * currCount * 500);

    /// <summary>Unlocks one more bag slot of a space for gold.</summary>
    public string AddCangKuLanWei(long uId, long position)
    {
        if (uId < 1 || position < 0) return SlotArgs;
        var (key, max) = StorageRules.SlotSetting(position);
        if (key == null) return "无法扩展当前仓库栏位";
        int n = MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, key));
        if (n >= max) return "当前栏位已达上限";
        int price = GetKuoZhanLanWeiMoney_need(Math.Max(0, n) + 1);
        if (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < price) return "金币数量不足";
        return LocalDB.RunInTransaction(() =>
        {
            Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, "开通仓库栏位"));
            Must(UserService.Instance.SetUserSet(uId, key, (Math.Max(0, n) + 1).ToString(CultureInfo.InvariantCulture)));
        });
    }

    /// <summary>
    /// Places the bag item <paramref name="gId"/> from the bag into a new slot of a space (<paramref name="Id_replace"/> 0),
    /// or in place of a slot's bag no larger than it, whose bag comes back into the bag.
    /// </summary>
    public string AddCangKuBaoGuo(long uId, long position, long gId, long Id_replace)
    {
        if (gId < 1 || position < 0 || uId < 1 || Id_replace < 0) return SlotArgs;
        var bag = GetGoodsObjById(uId, gId, 0);
        if (bag == null) return "找不到包裹对象";
        if (bag.GObj_base?.GType != "包裹") return "传入的物品不是包裹";
        int v = GoodsRules.EffectValue(bag.GObj_base.GDesc);
        if (v < 1) return "当前包裹还没设置空间";

        var rows = GetCangKuLanWeiListByPosition(uId, position);
        var slot = new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = uId, GName = bag.GName, GCount = v, GPosition = position };
        Goods.CangKuLanWei replaced = null;
        Goods returning = null;
        if (Id_replace == 0)
        {
            var (key, _) = StorageRules.SlotSetting(position);
            if (key == null) return "错误的仓库位置";
            if (rows.Count >= MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, key))) return "当前仓库栏位已达到上限";
        }
        else
        {
            replaced = rows.FirstOrDefault(r => r.Id == Id_replace);
            if (replaced == null) return "找不到要替换的包裹对象";
            if (v < replaced.GCount) return "不能替换空间更小的包裹";
            if (replaced.GPosition != position) return "与要替换的位置不一致";
            returning = CreateGoodsObjByGNameBase(replaced.GName, 1, "", "", "");
            if (returning == null) return "根据替换包裹创建对象失败";
        }

        // The new slot row goes in before the returning bag is added, so that a swap inside the bag itself is
        // measured against the capacity it will have, never against the capacity without either bag.
        return LocalDB.RunInTransaction(() =>
        {
            if (replaced != null)
            {
                long k = replaced.Id;
                RefuseIf(LocalDB.Delete<Goods.CangKuLanWei>().Where(x => x.Id == k && x.UId == uId).ExecuteAffrows() == 0, "移除被替换的栏位失败");
            }
            LocalDB.Insert(slot);
            if (replaced != null) Must(AddGoodsList(uId, 0, new List<Goods> { returning }, false, false));
            Must(DelGoodsOne(uId, 0, gId, 1, true));
        });
    }
}
