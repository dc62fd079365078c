/*
 * Lets units use up the party's supplies in a fight: potions by button or automatically, bandages
 * from a first-aider after damage, and one food at the start. Each path checks the unit and its
 * cooldowns, picks an item with stock and an effect value, and asks the service to consume it. The
 * effect and the removal of the local piece happen in the answer's callback, by which time the
 * unit may have died or changed its model, so state is checked again there. Bonuses from passives
 * and from the save's table are summed as percentages.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Potions, food and bandages from the party's supplies. Each use consumes one stored piece through the service and
/// takes effect only once the service confirms it. An item without an effect value is never sent, so the
/// service does not take a piece that would do nothing.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Keys of the internal cooldowns. Health and mana potions wait separately; the bandage
    /// cooldown sits on the first-aider, the call for help on the wounded unit.
    /// </summary>
    public const string CdXueYao = "喝血药", CdLanYao = "喝蓝药", CdBengDai = "打绷带", CdHuJiaoBengDai = "呼叫绷带援助";


    /// <summary>
    /// Read anew through the exploration on each use, and null without one. It is the party's own
    /// list, so removing an item here changes the supplies.
    /// </summary>
    private List<Goods> BuJiList => Field?.currTanSuoObj?.TBuJiList;

    private static int XiaoGuoValue(Goods g) => GoodsManager.Instance.GetGoodsXiaoGuoValue(g?.GObj_base);

    /// <summary>Drinks a health (0) or mana (1) potion; forced for the manual buttons. The callback hears a refusal text, or "" after a drink.</summary>
    public void TryAutoChiYao(int doType, bool isQiangZhi, Action<string> callback)
    {
        var main = Field;
        var m = currFireModel;
        // Refusals of this kind end silently, without the callback.
        if (main == null || m?.HObj == null || !main.CheckIsGuanQia()) return;
        if (!isQiangZhi && m.HObj.HAutoUseYaoShui == 0) return;
        bool xue = doType == 0;
        string cd = xue ? CdXueYao : CdLanYao;
        // one drink at a time: the cooldown starts only when the answer comes, so a second hit in the meantime
        // must not send a second potion
        if (isHeYaoing) { callback?.Invoke("正在喝药中"); return; }
        var buji = BuJiList;
        if (buji == null || buji.Count == 0 || m.HGuanXi != "我" || CheckIsZhaoHuan() || !main.CheckHasDiRen()) return;
        var names = xue ? (m.HGoodsNameList_xue ??= new()) : (m.HGoodsNameList_lan ??= new());
        if (!isQiangZhi)
        {
            if (names.Count == 0) { callback?.Invoke(xue ? "包裹中没有血瓶" : "包裹中没有蓝瓶"); return; }
            float pre = xue ? GetBaiFenBi_xue() : GetBaiFenBi_lan();
            // Drinks at the threshold or below: with 40 set, 41 percent is refused and 40 goes on.
            if (pre > (xue ? m.HObj.HHeYaoPre_xue : m.HObj.HHeYaoPre_lan)) { callback?.Invoke("没到喝药的标准"); return; }
        }
        if (CheckNeiZhiCD(cd)) { callback?.Invoke(xue ? "血瓶CD中" : "蓝瓶CD中"); return; }
        // A forced drink with no chosen names picks them from the supplies by wording. They stay
        // in the model's list, so later automatic drinks use them too.
        if (isQiangZhi && names.Count == 0)
            foreach (var g in buji)
                if (g?.GName != null && g.GName.Contains(xue ? "生命药水" : "法力药水")) names.Add(g.GName);

        Goods item = null;
        // The order of the names is the priority; the first with a usable stack wins.
        foreach (var n in names)
        {
            item = buji.FirstOrDefault(g => g != null && g.GName == n && g.GCount > 0 && XiaoGuoValue(g) > 0);
            if (item != null) break;
        }
        if (item == null) return;
        // Must be set before the request goes out. The finally block clears it on every way out of
        // the answer, and the error branch clears it as well; left set, it would block all later
        // potions.
        isHeYaoing = true;
        Answers.Text(GoodsRoutes.ChuLiYaoPinXiaoHao(item.Id), _ =>
        {
            try
            {
                if (currFireModel != m || isSiWang) return;
                int v = XiaoGuoValue(item);
                if (v <= 0) return;
                float bonus = GetBeiDongValueBySName("贪婪索取") + GetBeiDongValueBySName("药剂增幅")
                    + JunTuanKeJi(xue ? "生命药剂的恢复量提高&%" : "法力药剂的恢复量提高&%");
                // Percentages are summed first, and halves round to the even number: 10 and 15 on
                // a value of 250 give 312.5, which becomes 312.
                if (bonus > 0) v = (int)Math.Round((1 + bonus / 100f) * v, MidpointRounding.ToEven);
                if (xue)
                {
                    SetNeiZhiCD(CdXueYao, 20);
                    AddXue(v, "自然", item.GObj_base?.GName_Base, item.GObj_base?.GName_Base, false, HeroId, 0, 0);
                }
                else
                {
                    SetNeiZhiCD(CdLanYao, 30);
                    AddLan(v, item.GObj_base?.GName_Base, false, 0);
                }
                TakeOnePiece(item);
                AudioManager.PlayYinXiao(AudioManager.YinXiao.喝药, 1f);
                PlayDongHua_skill("Img_Goods/" + item.GObj_base?.GImg_No);
                callback?.Invoke("");
            }
            finally { isHeYaoing = false; }
        }, err =>
        {
            // No cooldown has started at this point, so a failed request can be retried at once.
            isHeYaoing = false;
            callback?.Invoke(err);
        });
    }

    /// <summary>After damage a roster hero may drink and, badly wounded, call a first-aider within 3 cells.</summary>
    public void TryUseConsumablesAfterDamage()
    {
        var m = currFireModel;
        if (m?.HObj == null || m.HObj.HGuaiWuType != 6 || isSiWang || m.HXue_curr <= 0 || Field == null) return;
        if (m.HObj.HHeYaoPre_xue >= 1) TryAutoChiYao(0, false, null);
        if (GetBaiFenBi_xue() > 50 || CheckNeiZhiCD(CdHuJiaoBengDai)) return;
        // Set before the search, so a call that finds nobody also waits 2 seconds before the next.
        SetNeiZhiCD(CdHuJiaoBengDai, 2);
        var helpers = GetHeroClassListZhouWei(this, 1, 3, "");
        // Placed first, so a wounded first-aider with a ready bandage treats itself before asking
        // a neighbour.
        if (m.HObj.HZhuanYe == "急救") helpers.Insert(0, this);
        var aid = helpers.FirstOrDefault(u => u.currFireModel?.HObj?.HZhuanYe == "急救" && !u.CheckNeiZhiCD(CdBengDai));
        aid?.TryUseBengDai(this);
    }

    /// <summary>This first-aider bandages the wounded unit with the best bandage its profession level allows.</summary>
    public void TryUseBengDai(one_hero_prefab class_beidong)
    {
        var h = currFireModel?.HObj;
        if (h == null || class_beidong == null || h.HZhuanYe != "急救" || CheckNeiZhiCD(CdBengDai) || Field?.CheckHasDiRen() != true) return;
        Goods best = null;
        foreach (var g in BuJiList ?? new List<Goods>())
        {
            var b = g?.GObj_base;
            // The bandage's level times 5 must not exceed the profession level: level 60 allows
            // bandages up to 12, while 13 would need 65.
            if (b == null || b.GType != "绷带" || b.GLevel * 5 > h.HZhuanYeLevel || g.GCount <= 0 || XiaoGuoValue(g) <= 0) continue;
            if (best == null || b.GLevel > best.GObj_base.GLevel) best = g;
        }
        if (best == null) return;
        // Unlike the potions, the cooldown starts before the request. This stops a second bandage
        // while the answer is pending, and a failed request still costs the 15 seconds.
        SetNeiZhiCD(CdBengDai, 15);
        Answers.Text(GoodsRoutes.ChuLiYaoPinXiaoHao(best.Id), _ =>
        {
            int v = XiaoGuoValue(best);
            if (v <= 0 || class_beidong.currFireModel == null) return;
            class_beidong.AddState((Skill.StateType)0, "己方", "绷带", 20, v, "自然", HeroId, "打绷带", "Img_Goods/" + best.GImgNo, null, false);
            TakeOnePiece(best);
            PlayDongHua_skill("Img_Goods/" + best.GObj_base?.GImg_No);
        }, null);
    }

    /// <summary>Eats one food right after the fight starts: a shield, a heal and mana by the food's level, and a lasting bonus by its name.</summary>
    public void TryAutoUseShiWu()
    {
        var m = currFireModel;
        var buji = BuJiList;
        if (m?.HObj == null || Field?.CheckIsGuanQia() != true || m.HObj.HAutoUseShiWu == 0 || buji == null || buji.Count == 0) return;
        if (m.HGuanXi != "我" || CheckIsZhaoHuan()) return;
        var names = m.HGoodsNameList_shiwu;
        if (names == null) return;
        // Takes the last matching stack in the supplies; the order of the chosen names plays no
        // part here.
        var food = buji.LastOrDefault(g => g != null && names.Contains(g.GName) && g.GCount > 0 && XiaoGuoValue(g) > 0);
        if (food == null) return;
        Answers.Text(GoodsRoutes.ChuLiYaoPinXiaoHao(food.Id), _ =>
        {
            if (currFireModel != m || isSiWang) return;
            int v = XiaoGuoValue(food);
            if (v <= 0) return;
            float tl = GetBeiDongValueBySName("贪婪索取");
            if (tl > 0) v = (int)Math.Round((1 + tl / 100f) * v, MidpointRounding.ToEven);
            AddDun(v, food.GObj_base?.GName_Base, false, 0);
            // The base percentage for health and mana: level 15 gives 15 / 3 + 5 = 10, so 2000
            // maximum health heals 200 before the table's bonus. The item's effect value feeds
            // only the shield.
            float b = (food.GObj_base?.GLevel ?? 0) / 3f + 5;
            float pXue = b + JunTuanKeJi("从食物中获得生命恢复量提高&%");
            float pLan = b + JunTuanKeJi("从食物中获得法力恢复量提高&%");
            int heal = (int)Math.Round(pXue * GetShuXingValueByShuXingName(AttrMaxXue) / 100f, MidpointRounding.ToEven);
            AddXue(heal, "自然", "食物补给", "食物补给", false, HeroId, 0, 0);
            // These add to running totals on the unit; a food not named here gives only the
            // shield, heal and mana.
            switch (food.GName)
            {
                case "烤鹌鹑": val_xue_add_shiwu += 15; break;
                case "香辣狼肉": val_xue_add_shiwu += 10; break;
                case "烤野猪肉": val_xue_add_shiwu += 5; break;
                case "冬鱿鱼": val_lan_add_shiwu += 9; break;
                case "矮人烈酒": val_lan_add_shiwu += 6; break;
                case "蜂蜜面包": val_lan_add_shiwu += 3; break;
                case "菊花茶": val_nengliang_add_shiwu += 4; break;
            }
            if (m.HObj.HZhiYe is not ("战士" or "盗贼"))
                AddLan((int)Math.Round(pLan * GetShuXingValueByShuXingName(AttrMaxLan) / 100f, MidpointRounding.ToEven), "食物补给", false, 0);
            TakeOnePiece(food);
            AudioManager.PlayYinXiao(AudioManager.YinXiao.摩擦, 1f);
            PlayDongHua_skill("Img_Goods/" + food.GObj_base?.GImg_No);
        }, null);
    }

    /// <summary>
    /// A missing table or key counts as 0, so the result can be added to a percentage directly.
    /// </summary>
    private static float JunTuanKeJi(string key)
    {
        var d = CunDangManager.Instance.dic_juntuankeji;
        return d != null && d.TryGetValue(key, out int v) ? v : 0f;
    }

    /// <summary>
    /// Call only once the service has confirmed, to keep the local count in step with it. The last
    /// piece removes the whole entry, so no empty stack remains.
    /// </summary>
    private void TakeOnePiece(Goods g)
    {
        var buji = BuJiList;
        if (buji == null) return;
        if (g.GCount > 1) g.GCount -= 1;
        else buji.Remove(g);
    }
}
