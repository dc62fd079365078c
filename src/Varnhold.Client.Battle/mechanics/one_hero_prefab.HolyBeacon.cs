/*
 * Spreads a share of one help action over a side: the target gets the "神圣道标" state, the caster's
 * other active allies already holding it are healed, and a log fragment comes back, empty when
 * nobody shares.
 */
using System.Text;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The holy beacon: a helping skill marks its target, and every other marked ally shares in the heal.</summary>
public partial class one_hero_prefab
{
    private static readonly string[] BeaconNotes = ["圣光·光之优雅", "圣光·圣光共鸣", "圣光·圣光救赎"];

    public string AddShengShengDaoBiao(one_hero_prefab class_beidong, int val_shanghai, Skill.Skill_ZhuDong currSkillObj)
    {
        if (class_beidong?.currFireModel == null || currFireModel?.HObj == null || Field == null) return "";
        var notes = new Dictionary<string, float>();
        // Passives without a positive value are left out, so the state carries just the notes the
        // caster has.
        foreach (var n in BeaconNotes)
        {
            float v = GetBeiDongValueBySName(n);
            if (v > 0) notes[n] = v;
        }
        class_beidong.AddState_Other("神圣道标", 5, 0, HeroId, "神圣道标", 1, "", notes);
        var marked = new List<one_hero_prefab>();
        // Receivers are gathered first, so AddXue does not run while the roster is being
        // enumerated.
        foreach (var u in ActiveRoster())
            if (u != class_beidong && u.currFireModel.HGuanXi == currFireModel.HGuanXi && u.GetStateCountByName("神圣道标") > 0) marked.Add(u);
        if (marked.Count == 0) return "";
        string name = currSkillObj?.SName ?? "神圣道标";
        // The base share is 30 percent: 200 gives 60, or 80 with "圣光·强化道标" at 10.
        int heal = (int)((GetBeiDongValueBySName("圣光·强化道标") + 30) * (long)val_shanghai / 100);
        var sb = new StringBuilder("，因神圣道标");
        for (int i = 0; i < marked.Count; i++)
        {
            var r = marked[i].AddXue(heal, "神圣", name, name, true, HeroId, 0, 0);
            if (i > 0) sb.Append('，');
            sb.Append("为").Append(HeroManager.Instance.GetHeroShowName(marked[i].currFireModel.HObj, false, 0))
              .Append("回复了<color=#006000>").Append(heal).Append("</color>点生命").Append(r?.LogStr ?? "");
        }
        return sb.ToString();
    }
}
