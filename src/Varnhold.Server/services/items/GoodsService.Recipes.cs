using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>Gold to learn a church recipe whose product has catalogue level <paramref name="currLevel"/>: 40 × L + 100.</summary>
    public int GetHuaFeiForXueXiPeiFang(int currLevel) => checked(40 * currLevel + 100);

    /// <summary>
    /// Learns a recipe: church recipes cost gold, others use up one scroll of the recipe from the bag. The payment
    /// and the learned row are one unit, so learning a known recipe again costs nothing.
    /// </summary>
    public string XueXiPeiFang(long uId, string peifangName, out string getWay)
    {
        getWay = "";
        string learntWay = getWay;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1) return "用户ID不合法";
            if (string.IsNullOrEmpty(peifangName)) return "配方名称不能为空";
            var p = Goods_BaseService.Instance.CreatePeiFangModelObjByName(peifangName);
            if (p == null) return "根据配方名称创建配方对象失败";
            FillPeiFangModelGoodsObj(p);
            learntWay = p.PGetWay ?? "";
            string way = learntWay;
            return LocalDB.RunInTransaction(() =>
            {
                if (way == "教堂学习")
                {
                    PayGold(uId, GetHuaFeiForXueXiPeiFang(p.PGoodsObj?.GObj_base?.GLevel ?? 0), "学习配方");
                }
                else
                {
                    var scroll = GetFirstGoodsObjByGName(uId, "配方:" + p.PGoodsName, 0, "");
                    RefuseIf(scroll == null, "找不到可供学习的配方");
                    Must(DelGoodsOne(uId, 0, scroll.Id, 1, true));
                }
                Must(UserService.Instance.AddUserOther(uId, XueXiPeiFangType, peifangName, 0));
            });
        });
        getWay = learntWay;
        return answer;
    }
}
