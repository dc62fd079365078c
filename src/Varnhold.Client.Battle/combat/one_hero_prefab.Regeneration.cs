/*
 * Computes what one periodic tick changes on a unit and passes the result to AddLan, AddXue or
 * AddDun. Nothing here measures time, so the caller decides how often a tick runs. Energy, rage
 * and mana all go through AddLan, which picks the pool from the unit's class, so the class checks
 * here must agree with GetLanName. The health tick can run an extra mana tick, and the two auras
 * are paid even when the unit's own pool is full.
 */
namespace Varnhold.Client;

/// <summary>
/// The unit's periodic ticks: energy every second, health and rage every 2 seconds, mana every 3, shield decay
/// every 4, and the despawn of a unit that has left the grid.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Flat energy added to the tick before the percentage bonus, so the bonus scales it too.
    /// </summary>
    public int val_nengliang_add_shiwu;

    public void DoNengLiangHuiFu()
    {
        var m = currFireModel;
        if (m?.HObj == null || m.HObj.HZhiYe != "盗贼" || m.HNengLiang_curr >= GetShuXingValueByShuXingName_Inner(14)) return;
        int amount = m.HObj.HGuaiWuType switch { 1 => 12, 2 or 3 => 14, 4 => 15, 5 => 18, _ => 10 } + val_nengliang_add_shiwu;
        // The passive and val_emonengliang are summed into one percentage: an amount of 15 with k
        // at 50 gives 22.5, cut to 22.
        float k = GetBeiDongValueBySName("战斗·冲动") + val_emonengliang;
        if (k > 0) amount = Trunc((k / 100.0 + 1) * amount);
        AddLan(amount, "", false, 0);
    }

    /// <summary>The health a unit regains per tick: its regeneration attribute.</summary>
    public int GetShengMingZiRanHuiFuValue() => GetShuXingValueByShuXingName_Inner(7);

    public void DoShengMingHuiFu()
    {
        var m = currFireModel;
        if (m?.HObj == null) return;
        // Own regeneration, its spread to neighbours and the extra mana tick all sit inside this
        // check, so a unit at full health triggers none of them.
        if (m.HXue_curr < GetShuXingValueByShuXingName_Inner(5))
        {
            int r = GetShengMingZiRanHuiFuValue();
            if (r > 0)
            {
                AddXue(r, "自然", "自然恢复血量", "", false, 0, 0, 0);
                float v = GetBeiDongValueBySName("恢复·远古之树");
                if (m.HObj.HZhiYe == "德鲁伊" && GetBeiDongValueBySName("树人形态") > 0 && v > 0)
                {
                    int h = Trunc(v * r / 100.0);
                    foreach (var u in GetHeroClassListZhouWei(this, 1, 3, "")) u.AddXue(h, "自然", "恢复·远古之树", "恢复·远古之树", false, HeroId, 0, 0);
                }
                if (GetBeiDongValueBySName("心灵之流") > 0 && !CheckNeiZhiCD("心灵之流"))
                {
                    SetNeiZhiCD("心灵之流", 6);
                    // Runs the whole mana tick, including its aura for allies; the lock set just
                    // before limits how often this happens.
                    DoFaLiHuiFu();
                }
            }
        }
        float aura = GetBeiDongValueBySName("邪恶光环");
        if (aura > 0)
        {
            int n = Round(aura);
            foreach (var u in GetHeroClassListAllByGuanXi("我", true, false)) u.AddXue(n, "自然", "邪恶光环", "邪恶光环", false, HeroId, 0, 0);
        }
    }

    public void DoNuQiAddOrXiaoTui()
    {
        var m = currFireModel;
        if (m?.HObj == null || m.HObj.HZhiYe != "战士") return;
        if (m.HFireTime >= 1)
        {
            // AddLan may raise these 2 points through the stance bonus and then cuts the result at
            // the maximum.
            if (m.HNu_curr <= 99) AddLan(2, "", false, 0);
            return;
        }
        if (m.HNu_curr == 0) return;
        if (GetBeiDongValueBySName("狂暴·浴血之躯") > 0 && GetBaiFenBi_xue() < 100)
        {
            int rage = m.HNu_curr;
            // The share of rage held becomes the same share of maximum health: 40 of 100 rage with
            // 500 health heals 200. The cast avoids integer division, and rage is copied first
            // because AddLan empties the pool before the heal.
            int h = Round((float)rage / GetShuXingValueByShuXingName_Inner(12) * GetShuXingValueByShuXingName_Inner(5));
            PlayDongHua_skill_text("浴血之躯");
            AddLan(-rage, "狂暴·浴血之躯", false, 0);
            AddXue(h, "自然", "狂暴·浴血之躯", "狂暴·浴血之躯", false, HeroId, 0, 0);
        }
        else AddLan(-2, "", false, 0);
    }

    public void DoFaLiHuiFu()
    {
        var m = currFireModel;
        if (m?.HObj == null) return;
        if (CheckCanUseFaLi() && m.HLan_curr < GetShuXingValueByShuXingName_Inner(9))
        {
            int r = GetShuXingValueByShuXingName_Inner(11);
            if (r >= 1)
            {
                int b = r;
                // The multipliers stack in order: 10 becomes 50 with the awakening state, 150
                // while HFireTime is below 1, 225 with a 50 percent shield bonus, and 450 in the
                // named level.
                if (GetBeiDongValueBySName("奥术·唤醒") > 0 && GetStateCountByName("唤醒") > 0) b = 5 * r;
                if (m.HFireTime < 1) b *= 3;
                if (val_shouhuhuanxing > 0 && m.HDun_curr >= 100) b = Trunc((val_shouhuhuanxing / 100.0 + 1) * b);
                if (Field?.currTanSuoObj?.TGuanQiaObj?.GName == "通灵学院") b *= 2;
                AddLan(b, "", false, 0);
            }
        }
        float aura = GetBeiDongValueBySName("辉煌光环");
        if (aura > 0)
        {
            int n = Round(aura);
            // AddLan pays into whichever pool the receiver's class uses, so the receiver is tested
            // here, not the aura's owner.
            foreach (var u in GetHeroClassListAllByGuanXi("我", true, false))
                if (u.CheckCanUseFaLi()) u.AddLan(n, "辉煌光环", false, 0);
        }
    }

    public void DoHuDunZiRanXiaoTui()
    {
        var m = currFireModel;
        if (m == null || m.HDun_curr < 1) return;
        // A shield of 10 or less is cleared in one tick because AddDun stops at 0; above that 5
        // percent goes, so 200 loses 10 and 11 loses 1.
        int loss = m.HDun_curr <= 10 ? 10 : Round(m.HDun_curr * 0.05);
        AddDun(-loss, "", false, 0);
    }

    /// <summary>A unit that has left the grid despawns, once for its row and once more for its column.</summary>
    public void CheckAndXiaoWang()
    {
        var m = currFireModel;
        if (m == null) return;
        if (m.HRowNum is < 1 or > 11) DoXiaoWang(this, "行坐标" + m.HRowNum + "越界", "<color=#BB3D00>消亡</color>");
        // Reads currFireModel again instead of m, so the column check is skipped if the row
        // despawn has cleared it. Valid rows are 1 to 11, valid columns 1 to 8.
        if (currFireModel != null && currFireModel.HColNum is < 1 or > 8)
            DoXiaoWang(this, "列坐标" + currFireModel.HColNum + "越界", "<color=#BB3D00>消亡</color>");
    }
}
