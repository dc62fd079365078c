using System.Text;

namespace Varnhold.Server;

public partial class DataGroupService
{
    private static readonly string[] KeptOnZhuanZhi = { "加成", "光环", "战斗", "特殊" };

    /// <summary>
    /// Rebuilds the main character as another race-and-class model for one class-change charge: new name, portrait,
    /// aptitudes 1.2, the class's starting actives and the new racial passive; learned passives of the kinds 加成,
    /// 光环, 战斗 and 特殊 stay at their levels. The model must be a playable one whose class is the class asked for
    /// and allowed for its race. Answers an empty bundle, or null with the reason.
    /// </summary>
    public DataGroup DoZhuanZhi(long uId, HttpModel model, out string msg_result)
    {
        msg_result = "";
        if (model?.DataList1 == null || model.DataList1.Count < 5) { msg_result = "传递的参数不正确"; return null; }
        try
        {
            string modelName = Arg(model, 1), zhiYe = Arg(model, 2), name = Arg(model, 3), portrait = Arg(model, 5);
            RefuseIf(modelName == "" || zhiYe == "" || name == "", "传递的参数不能为空");
            Must(PlayerText.Names(name));
            var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(modelName);
            RefuseIf(t == null, "根据模型创建对象失败");
            // The new model must be a playable race-and-class model of the class asked for, and that class one the race may take.
            RefuseIf(!HeroService.Instance.CheckIsZhengYingChengYuan(modelName), "模型验证失败");
            RefuseIf(!UserService.Instance.GetZhiYeListByHSort(t.HSort).Contains(zhiYe) || t.HZhiYe != zhiYe, "种族与职业不匹配");
            RefuseIf(portrait == "", "缺少主角头像编号");
            Must(CheckPortrait(t.HSort, zhiYe, portrait, "种族与职业不匹配"));
            t.HImg_face = portrait;
            string zhuDong = StartingClassSkillTable.ZhuDongOf(zhiYe);
            string racial = StartingRaceTable.Of(t.HSort)?.BeiDong ?? "";

            var old = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
            RefuseIf(old == null, "读取原主角对象失败");
            RefuseIf(HeroService.Instance.CheckIsChuanDaiZhuangBei(uId, old.Id), "主角不能穿戴装备");
            var beiDong = new StringBuilder(racial);
            foreach (var s in old.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>())
            {
                if (s == null) continue;
                var rec = Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, s.SLevel, "", 0, 0);
                if (rec == null || Array.IndexOf(KeptOnZhuanZhi, rec.SType) < 0) continue;
                beiDong.Append(",#").Append(rec.SName).Append('_').Append(s.SLevel);
            }
            var neu = Hero_saveService.Instance.CreateHeroSaveByHeroModelBase(t, uId, name, 6, zhuDong, beiDong.ToString(), 1);
            RefuseIf(neu == null, "创建保存对象失败");
            int charges = MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, ZhuanZhiCountKey));
            RefuseIf(charges < 1, "无可用转职次数");
            string zhuanYe = old.HZhuanYe == "开锁" && neu.HZhiYe != "盗贼" ? "" : old.HZhuanYe;
            Hero_saveService.Instance.JingHuaBeiDongSkill(neu);
            Must(LocalDB.RunInTransaction(() => CunChu_ZhuanZhi(uId, charges, old, neu, zhuanYe)));
            SkillService.Instance.CleanZhuanJingUseByHId(uId, old.Id);
            User_LoginStateManager.Instance.GetByUId(uId).UHZhuJueName = name;
            return new DataGroup();
        }
        catch (Exception e)
        {
            msg_result = ServiceRefusal.AnswerFor(e);
            return null;
        }
    }
}
