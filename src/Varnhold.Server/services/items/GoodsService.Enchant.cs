/*
 * Enchanting runs in two stages inside DoZhuangBeiFuMo. The first only reads: it resolves the
 * recipe, takes the passive skill from the recipe's extra text, checks the piece and turns the
 * material text into counts through ReadMaterials. The second stage is one transaction that takes
 * the materials, pays through PayGold and swaps the skill entry through WriteZhuangBeiMsg. A check
 * that needs no write belongs before the transaction, where it can return its message directly.
 */
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string XueXiPeiFangType = "学习配方";
    private const string FuMoFrom = "附魔";
    private static readonly HashSet<string> EnchantSorts = new(StringComparer.Ordinal) { "武器", "帽子", "护具", "靴子" };

    /// <summary>
    /// Puts a learned enchanting recipe's passive on a bag piece, replacing the enchantment it had. Materials, gold
    /// and the piece are written as one unit: a refusal at any step leaves all three as they were.
    /// </summary>
    public string DoZhuangBeiFuMo(long uId, long gId, string peifangName)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1 || string.IsNullOrEmpty(peifangName)) return "解析参数失败";
            var p = Goods_BaseService.Instance.CreatePeiFangModelObjByName(peifangName);
            if (p == null) return "找不到配方对象";
            FillPeiFangModelGoodsObj(p);
            // The text has the form name_level, so "X_3" means passive X at level 3; segments
            // after the second are ignored. Checking for "_" first guarantees that parts[1]
            // exists.
            if (string.IsNullOrEmpty(p.PFuJiaMsg) || !p.PFuJiaMsg.Contains('_')) return "找不到附魔技能";
            var parts = p.PFuJiaMsg.Split('_');
            string skillName = parts[0];
            int level = MyTool.TryConvertToInt(parts[1]);
            if (level < 1 || skillName.Length == 0) return "解析附魔技能失败";
            var skill = Skill_BaseService.Instance.CreateSkill_BeiDongByName(skillName, level, "", 0, 0);
            if (skill == null) return "创建附魔技能失败";
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return "找不到装备对象";
            if (!CheckIsZhuangBei(g.GObj_base)) return "只能给装备附魔";
            if (!EnchantSorts.Contains(g.GObj_base.GSort ?? "")) return "不能给此类装备附魔";
            if (!UserService.Instance.CheckStrIsExits(uId, XueXiPeiFangType, peifangName)) return "还没掌握此配方";
            bool weapon = g.GObj_base.GSort == WuQi;
            // Only "武器" and "防具" restrict the piece; another value passes both checks. Because
            // EnchantSorts was tested above, a piece that is not a weapon here is a hat, armour or
            // boots.
            if (p.PXianDing == "武器" && !weapon) return "当前配方只能附魔在武器上";
            if (p.PXianDing == "防具" && weapon) return "当前配方只能附魔在防具上";
            var materials = ReadMaterials(p.PGoodsStr_need, out string bad);
            if (bad != "") return bad;

            var entry = new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = "被动", SFrom = FuMoFrom, SName = skill.SName, SLevel = skill.SLevel, SFuJiaMsg = "",
            };
            return LocalDB.RunInTransaction(() =>
            {
                if (materials.Count > 0) Must(DelGoodsList_ByName(uId, 0, materials, false));
                PayGold(uId, p.PMoney_need, "装备附魔");
                WriteZhuangBeiMsg(uId, gId, msg =>
                {
                    msg.GSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
                    // SFrom is the mark that tells an enchantment from the piece's other passives.
                    // Removing by it before adding keeps one enchantment per piece and leaves
                    // other passives alone.
                    msg.GSkillList_beidong.RemoveAll(s => s?.SFrom == FuMoFrom);
                    msg.GSkillList_beidong.Add(entry);
                }, "保存装备对象失败", EquipmentDataMissing, EquipmentDataMissing);
            });
        });
    }

    /// <summary>A recipe's materials, name to count with repeated names added up; entries without "_" are passed over.</summary>
    private static Dictionary<string, int> ReadMaterials(string need, out string bad)
    {
        bad = "";
        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var piece in (need ?? "").Split(','))
        {
            if (!piece.Contains('_')) continue;
            var parts = piece.Split('_');
            int count = MyTool.TryConvertToInt(parts[1]);
            if (count < 1 || parts[0].Length == 0)
            {
                bad = "解析所需材料失败";
                return result;
            }
            // Repeats add up: "A_2,B_1,A_3" gives A 5 and B 1. The checked sum raises an exception
            // on overflow instead of wrapping to a negative count, and this happens before
            // anything is written.
            result[parts[0]] = checked(result.GetValueOrDefault(parts[0]) + count);
        }
        return result;
    }
}
