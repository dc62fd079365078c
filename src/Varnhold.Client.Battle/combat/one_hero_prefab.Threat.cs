/*
 * Works out how much threat an action earns and keeps a table from another unit's id to its
 * threat. JiSuanChouHenValue only returns a number, and AddChouHen stores amounts in
 * FChouHenDicList. Neither calls the other, so a caller has to carry the result across.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The threat an action earns: its size over a divisor by kind, plus its base, shaped by passives.</summary>
public partial class one_hero_prefab
{
    public const int CHOUHEN_DIV_DAMAGE = 15;
    public const int CHOUHEN_DIV_HEAL = 20;
    public const int CHOUHEN_DIV_SHIELD = 100;
    public const int CHOUHEN_DIV_MANA = 100;
    public const int CHOUHEN_DOT_PERCENT = 100;

    public int JiSuanChouHenValue(int val_base, int val_shanghai, string caozuoType)
    {
        if (currFireModel?.HObj == null) return Math.Max(val_base, 1);
        long v = val_shanghai;
        // Attack amounts arrive negative, so the sign is turned: -150 gives 10. Integer division
        // drops fractions, so -14 gives 0 before the base is added.
        long a = caozuoType switch
        {
            "攻击" => -v / CHOUHEN_DIV_DAMAGE,
            "治疗" => v / CHOUHEN_DIV_HEAL,
            "护盾" => v / CHOUHEN_DIV_SHIELD,
            "法力" => v / CHOUHEN_DIV_MANA,
            _ => v < 1 ? -v / CHOUHEN_DIV_DAMAGE : v / CHOUHEN_DIV_HEAL,
        };
        a += val_base;
        float d = GetBeiDongValueBySName("残暴");
        // A share that rounds below 2 counts as 1, so the passive still shows on small amounts.
        if (d > 0) { long b = Round(d * a / 100.0); a += b >= 2 ? b : 1; }
        float w = GetBeiDongValueBySName("示弱");
        if (w > 0) { long b = Round(w * a / 100.0); a -= b >= 2 ? b : 1; }
        float p = GetChouHenPct();
        if (p > 0) a += Round(p * a / 100.0);
        float q = GetChouHenPctDown();
        if (q > 0 && val_base > 0) a -= Round(q * a / 100.0);
        if (val_base > 0 && GetBeiDongValueBySName("防御姿态") > 0) a += 2;
        float x = GetBeiDongValueBySName("伪装");
        if (x > 0) a -= Round(x);
        x = GetBeiDongValueBySName("战斗·佯攻");
        if (x > 0) a -= Round(x);
        if (GetBeiDongValueBySName("凶威慑人") > 0) a += 1;
        if (Field?.currTanSuoObj?.TGuanQiaObj?.GName == "祖尔格拉布" && GetStateCountByName("威慑凝视") > 0) a *= 3;
        // However much is taken off, an action earns at least 1.
        return (int)Math.Clamp(a, 1, int.MaxValue);
    }

    /// <summary>
    /// Threat toward another unit in this unit's table; a new entry is shared with idle allies next to it. Player
    /// units and pets keep no table, and sides never threaten themselves.
    /// </summary>
    public void AddChouHen(FireModel other, int addValue)
    {
        var m = currFireModel;
        if (m?.HObj == null || other?.HObj == null || addValue == 0) return;
        if (m.HObj.HGuaiWuType is -1 or 6 || m.HGuanXi == other.HGuanXi) return;
        var table = m.FChouHenDicList ??= new OrderedDictionary<long, int>();
        long id = other.HObj.Id;
        if (addValue >= 1)
        {
            if (table.TryGetValue(id, out int v)) { table[id] = (int)Math.Min((long)v + addValue, int.MaxValue); return; }
            table[id] = addValue;
            // Reached only for a new entry and after it is stored; raising an old one returns
            // above.
            DoChouHenLianDong();
            return;
        }
        if (!table.TryGetValue(id, out int have)) return;
        // Summed as a long against overflow; an entry falling below 1 is removed, so stored threat
        // stays positive.
        long left = (long)have + addValue;
        if (left < 1) table.Remove(id);
        else table[id] = (int)left;
    }
}
