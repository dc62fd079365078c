/*
 * Changes a unit's main and off-hand weapon models in place according to its passives. It totals
 * an interval cut, then one damage percentage for the lower bound (c) and one for the upper (e),
 * and scales the weapons with them. Some passives replace an earlier total instead of adding to
 * it, so the order of the blocks decides the result. A second call on the same weapons would
 * multiply them again.
 */
using Varnhold.Client.Modifiers;

namespace Varnhold.Client;

public sealed partial class FireModelManager
{
    /// <summary>The passives that change a unit's weapons: speed, damage bonuses, element, range and interval.</summary>
    private static void ApplyWeaponPassives(FireModel m, Hero hObj)
    {
        var d = m.FDicList_BeiDong;
        var main = m.WuQi_zhu;
        var off = m.WuQi_fu;
        bool Present(string n) => d.ContainsKey(n);
        float Val(string n) => d.TryGetValue(n, out float v) ? v : 0f;
        bool Positive(string n) => d.TryGetValue(n, out float v) && v > 0;
        void Both(Action<FireModel.WuQiShuXing> a) { if (main != null) a(main); if (off != null) a(off); }

        float b = 0;
        // The hero's speed counts only with this passive: a value of 10 and a speed of 1.2 give 10
        // + 20 = 30.
        if (Present("武器·急速")) b = Val("武器·急速") + (hObj.HZiZhi_sudu - 1) * 100f;
        if (main != null && off != null && main.WuQiType != off.WuQiType && Positive("狂暴·双持专精")) b += Val("狂暴·双持专精");
        if (main?.WuQiType == "拳套" && off?.WuQiType == "拳套" && Positive("镰爪"))
        {
            off.Val_min = main.Val_min;
            off.Val_max = main.Val_max;
        }
        float c = 0;
        if (Positive("戒律·神圣之杖"))
        {
            Both(w => w.ShangHaiType = "神圣");
            c = Val("戒律·神圣之杖");
        }
        if (Positive("射击·射击专精")) Both(w => { if (w.WuQiType == "弓") w.JuLi_max += 1; });
        // A total of 30 leaves 0.7 of the interval; from 80 upwards it stays at 0.2.
        float speed = 1 - Math.Min(b, 80f) / 100f;
        Both(w => w.GongSu *= speed);
        // 锻造大师 takes the place of the staff bonus in e, while c keeps it.
        float e = Present("锻造大师") ? Val("锻造大师") : c;
        float mastery = 0;
        if (Positive("武器·武器专精"))
        {
            mastery = Val("武器·武器专精");
            if (Positive("武器·武器大师")) mastery += mastery * Val("武器·武器大师") / 100f;
            e += mastery;
            c += mastery;
        }
        else if (Present("武器·武器专精")) mastery = Val("武器·武器专精");
        if (Positive("武器·战术调整"))
        {
            Both(w => w.CurrCD += 2);
            e += Val("武器·战术调整");
            c += Val("武器·战术调整");
        }
        if (Present("台式弩机") && main != null)
        {
            // Replaces the bonuses gathered so far for both hands; the range and the halved
            // interval touch the main hand alone.
            e = c = Val("台式弩机");
            main.JuLi_max += 5;
            main.GongSu *= 0.5f;
        }
        if (Present("专注投弹") && main != null) main.JuLi_max += 3;
        if (c > 0)
        {
            float cc = c;
            Both(w =>
            {
                // An axe with mastery gains 20 more on its lower bound: with c at 15, 100 becomes
                // 135.
                float a = w.WuQiType == "斧" && mastery > 0 ? 20 : 0;
                w.Val_min = ModifierRounding.Round(((cc + a) / 100f + 1) * w.Val_min);
            });
        }
        if (e > 0)
        {
            float ee = e;
            Both(w => w.Val_max = ModifierRounding.Round((ee / 100f + 1) * w.Val_max));
        }
    }
}
