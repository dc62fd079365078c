using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class UserService
{
    public const int GuideStepCount = 33;

    /// <summary>The guide step of that number (below 1: the save's current step), or null outside 1 to 33.</summary>
    public User.XinShouZhiYin CreateXinShouZhiYinByOrder(long uId, int currXinShouOrder)
    {
        int order = currXinShouOrder < 1 ? GetUserSetInt(uId, Key_XinShouZhiYin) : currXinShouOrder;
        if (order < 1 || order > GuideStepCount) return null;
        var row = GuideStepCatalogue.Rows[order - 1];
        string content = row.Content;
        if (order == 8 || order == 9) content = content.Replace("{0}", GetZhuJueHeroName(uId));
        if (order == 33 && Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HSort == "暗夜精灵")
            content = GuideStepCatalogue.Step33NightElf;
        var rewards = new List<Goods>();
        foreach (var (name, count) in row.Rewards)
        {
            var g = name == GuideStepCatalogue.Gold
                ? GoodsService.Instance.CreateGoodsObjByMoney(count)
                : GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");
            if (g != null) rewards.Add(g);
        }
        return new User.XinShouZhiYin { ZIndex = order, ZName = row.Name, ZContent = content, ZJiangLiList = rewards };
    }

    /// <summary>Whether completing guide step <paramref name="step"/> brings a follower (the trials' hunter and priest), who joins in his kit.</summary>
    public static bool GivesFollower(int step) => step is 1 or 3;

    /// <summary>
    /// Completes guide step <paramref name="xinShouOrder"/>, which must be the save's current step and, where its
    /// instruction leaves a trace in the save (a trial won, a quest taken on), must show it: advances the step,
    /// gives its rewards and, at steps 1 and 3, a follower, all in one transaction, so rewards that do not fit leave
    /// the step where it was. A step out of turn, or one not yet done, is refused and changes nothing. The step just
    /// completed, asked for again (a second report of the same deed), answers "" with an empty message and changes
    /// nothing: the repeat is quiet and pays nothing.
    /// </summary>
    public string DoneXinShouZhiYin(long uId, int xinShouOrder, ref string msg_return)
    {
        string message = msg_return;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1) return "传递的参数不正确";
            int step = GetUserSetInt(uId, Key_XinShouZhiYin);
            if (step < 1) return "找不到正确的序号";
            if (xinShouOrder >= 1 && xinShouOrder == step - 1)
            {
                message = "";
                return "";
            }
            var obj = CreateXinShouZhiYinByOrder(uId, step);
            if (obj == null) return "找不到新手指引对象";
            string refused = CheckGuideStep(uId, step, xinShouOrder, obj.ZName);
            if (refused != "") return refused;

            Hero.Hero_save follower = null;
            FangAnModel plan = null;
            int no = 0;
            if (GivesFollower(step))
            {
                string faction = GetZhenYing(uId);
                plan = FangAnModelService.Instance.GetFangAnModelByOrder(uId, GetUserSetInt(uId, User_LoginStateManager.Key_FangAnOrder));
                no = faction == "联盟" ? (step == 1 ? 1 : 3) : (step == 1 ? 2 : 4);
                var template = HeroService.Instance.CreateHeroSpecialByNo(no);
                if (template == null) return "创建新随从失败";
                follower = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(template, null);
                if (follower == null) return "创建新随从失败";
                follower.UId = uId;
                follower.HLevel = GetZhuJueHeroLevel(uId);
                follower.HType = "随从";
                follower.HCreateTime = GameClock.Now;
                follower.HXingWei = step == 1 ? "辅助" : "跟随";
            }

            var msg = new StringBuilder();
            msg.Append("完成新手指引：<color=#D200D2>").Append(obj.ZName).Append("</color>").Append("\n获得如下奖励：");
            foreach (var g in obj.ZJiangLiList)
                msg.Append('\n').Append(GoodsService.Instance.GetGoodsShowName(g))
                   .Append(" × <color=blue>").Append(g.GCount.ToString(CultureInfo.InvariantCulture)).Append("</color>");

            string r = InTransaction(() =>
            {
                Must(SetUserSet(uId, Key_XinShouZhiYin, (step + 1).ToString(CultureInfo.InvariantCulture)));
                Must(GoodsService.Instance.AddGoodsList(uId, 0, obj.ZJiangLiList, false, true));
                if (follower != null)
                {
                    if (!LocalDB.Insert(follower)) throw new ServiceRefusal("添加新随从失败");
                    Must(HeroService.Instance.WearSpecialKit(uId, follower, no));
                    if (plan != null && (plan.FRecordList == null || plan.FRecordList.Count <= 2))
                    {
                        plan.FRecordList ??= new List<FangAnModel.FangAnRecord>();
                        plan.FRecordList.Add(new FangAnModel.FangAnRecord { FHId = follower.Id });
                        Must(FangAnModelService.Instance.UpdateFangAnObj(plan));
                    }
                    msg.Append("\n获得新随从 <color=#6F00D2>").Append(follower.HName).Append("</color>");
                }
            });
            if (r != "") return r;

            if (step == 4)
            {
                string w = WorkService.Instance.AddWorkByName_zhuxian(uId, "完成新兵试炼");
                if (!string.IsNullOrEmpty(w)) return w;
            }
            message = msg.ToString();
            return "";
        });
        msg_return = message;
        return answer;
    }
}
