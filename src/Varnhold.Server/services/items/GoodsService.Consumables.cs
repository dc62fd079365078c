using System.Globalization;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>Using consumables from the bag: potions, the energy fruit, the class-change stone and items the client used.</summary>
public partial class GoodsService
{
    public const string ZhuanZhiCiShu = "可用转职次数";

    /// <summary>Gives the hero a 30-minute buff of the potion's effect value, raised by the hero's "药剂增幅"; the potion and the buff are one unit.</summary>
    public string UseGoodsJiaCheng(long uId, long gId, long hId)
    {
        if (uId < 1 || gId < 1) return "解析参数失败";
        return RunOrAnswer(() =>
        {
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null || g.GCount < 1) return "要使用的物品不存在";
            var hero = Hero_saveService.Instance.GetHeroSaveById(uId, hId, false);
            if (hero == null) return "找不到随从对象";
            int value = GetGoodsXiaoGuoValue(g.GObj_base);
            if (value < 1) return "获取物品效果值失败";
            float bonus = GetHeroBeiDongValueBySName(uId, hero, "药剂增幅");
            value = PotionBuffValue(value, bonus);
            string name = BuffName(g.GName_base);
            return LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsOne(uId, 0, gId, 1, false));
                Must(HeroJiaChengService.Instance.AddJiaChengModel(uId, hId, "增益", name, value, "Img_Goods/" + g.GImgNo, 30, g.GObj_base.GDesc));
            });
        });
    }

    /// <summary>A potion's buff value raised by a bonus of <paramref name="bonus"/> percent, rounded half to even.</summary>
    public static int PotionBuffValue(int value, float bonus) =>
        bonus > 0 ? (int)Math.Clamp(MathF.Round((bonus / 100f + 1f) * value, MidpointRounding.ToEven), 1, int.MaxValue) : value;

    /// <summary>Potions of the three grades share one buff name: the grade word is removed.</summary>
    public static string BuffName(string gName_base)
    {
        string name = gName_base ?? "";
        foreach (string grade in new[] { "初级", "中级", "高级" })
            if (name.StartsWith(grade, StringComparison.Ordinal)) return name.Replace(grade, "", StringComparison.Ordinal);
        return name;
    }

    /// <summary>The value of the hero's first enabled passive of that name, else of the first such passive on an item the hero wears; 0 without.</summary>
    public float GetHeroBeiDongValueBySName(long uId, Hero.Hero_save hObj_save, string sName)
    {
        if (hObj_save == null || string.IsNullOrEmpty(sName)) return 0;
        try
        {
            float? v = FirstPassiveValue(hObj_save.HSkillList_beidong, sName);
            if (v != null) return v.Value;
            foreach (var s in LocalDB.Select<Goods_Save>().Where(x => x.UId == uId).ToList())
            {
                if (s.Goods == null || s.Goods.GPosition != hObj_save.Id) continue;
                v = FirstPassiveValue(s.Goods.GZhuangBeiMsg?.GSkillList_beidong, sName);
                if (v != null) return v.Value;
            }
            return 0;
        }
        catch (Exception e)
        {
            GameLog.Exception("[GetHeroBeiDongValueBySName] " + e.Message, e);
            return 0;
        }
    }

    private static float? FirstPassiveValue(List<Skill.Skill_SaveModel> list, string sName)
    {
        if (list == null) return null;
        foreach (var p in list)
        {
            if (p == null || p.SIsJinYong == 1 || p.SName != sName) continue;
            var skill = Skill_BaseService.Instance.CreateSkill_BeiDongByName(p.SName, p.SLevel, "", 0, 0);
            if (skill != null) return skill.SValue;
        }
        return null;
    }

    /// <summary>Eats <paramref name="count_use"/> "清凉果": the energy spent falls by their effect value each, down to 0.</summary>
    public string UseQingLiangGuo(long uId, long gId, int count_use)
    {
        if (uId < 1 || gId < 1 || count_use < 1) return BadArgument;
        return RunOrAnswer(() =>
        {
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return "包裹中找不到清凉果";
            if (g.GName != "清凉果") return "当前物品不是清凉果";
            if (g.GCount < count_use) return "包裹中的清凉果数量不足";
            int spent = UserService.Instance.GetJingLiValue_Use(uId, true);
            if (spent < 1) return "当前处于精力饱满状态";
            long drop = (long)count_use * GetGoodsXiaoGuoValue(g.GObj_base);
            int after = drop < spent ? (int)(spent - drop) : 0;
            string r = LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = count_use }, true));
                var login = LocalDB.Select<User_Login>().Where(x => x.Id == uId).First();
                RefuseIf(login == null, "修改精力值失败");
                login.UJingLi = after;
                LocalDB.Update(login);
            });
            if (r == "") User_LoginStateManager.Instance.GetByUId(uId).currJingLiXiaoHao = after;
            return r;
        });
    }

    /// <summary>Uses <paramref name="count_use"/> "转生之石": one class-change charge each.</summary>
    public string UseZhuanShengZhiShi(long uId, long gId, int count_use)
    {
        if (count_use < 1 || gId < 1 || uId < 1) return BadArgument;
        return RunOrAnswer(() =>
        {
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return "包裹中找不到转生之石";
            if (g.GName != "转生之石") return "当前物品不是转生之石";
            if (g.GCount < count_use) return "包裹中的转生之石数量不足";
            var row = LocalDB.Select<User.UserSet>().Where(x => x.UId == uId && x.UKey == ZhuanZhiCiShu).First();
            long after = (long)(row == null ? 0 : MyTool.TryConvertToInt(row.UValue)) + count_use;
            if (after > int.MaxValue) return "添加转生次数失败";
            return LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = count_use }, true));
                RefuseIf(UserService.Instance.SetUserSet(uId, ZhuanZhiCiShu, after.ToString(CultureInfo.InvariantCulture)) != "", "添加转生次数失败");
            });
        });
    }

    /// <summary>Removes one piece of an item the client has already used (a potion a battle unit took, a bomb, a robot).</summary>
    public string ChuLiYaoPinXiaoHao(long uId, long gId)
    {
        if (uId < 1 || gId < 1) return BadArgument;
        return RunOrAnswer(() =>
        {
            if (GetGoodsObjById(uId, gId, 0) == null) return "包裹中找不到药品对象";
            return DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = 1 }, false);
        });
    }
}
