using System.Text;

namespace Varnhold.Server;

/// <summary>
/// Settling a dispatch: the runs done so far are played as chains of chance checks on the party's summed
/// attributes and dispatch skills, told as one coloured line each; the loot goes to the bag, the heroes come
/// back to the inn and the dispatch is deleted, all in one transaction.
/// </summary>
public partial class PaiQianService
{
    internal const string LabelA = "<color=#5B4B00>[博识60%，机敏40%]</color>";
    internal const string LabelB = "<color=#5B4B00>[机敏80%，勇武20%]</color>";
    internal const string LabelC = "<color=#5B4B00>[勇武80%，机敏20%]</color>";
    internal const string LabelD = "<color=#5B4B00>[博识80%，持重20%]</color>";
    internal const string LabelE = "<color=#5B4B00>[持重80%，博识20%]</color>";
    internal const string LabelF = "<color=#5B4B00>[机敏60%，勇武40%]</color>";
    internal const string LabelG = "<color=#5B4B00>[博识80%，机敏20%]</color>";
    private const string LostFight = "，因战斗失利 <color=red>本次任务失败了</color>" + LabelC;

    /// <summary>Attribute skills: each raises one party sum by 2 per party member.</summary>
    private static readonly (string Skill, char Attribute)[] AttributeSkills =
        { ("派遣·武师", 'Y'), ("派遣·教授", 'B'), ("派遣·游侠", 'J'), ("派遣·铁塔", 'C') };

    /// <summary>What one settlement knows: the party's sums, its leader and skills, the tally and the items.</summary>
    private sealed class Party
    {
        public long UId;
        public string Kind;
        public string Resource;
        public string Leader = "";
        public float Y, J, B, C;
        public int Size;
        public readonly HashSet<string> Skills = new(StringComparer.Ordinal);
        public string Rival;
        public readonly List<(string Name, int Count)> Tally = new();
        public readonly List<Goods> Items = new();

        public bool Has(string skill) => Skills.Contains(skill);

        public void Add(string name, int count)
        {
            for (int i = 0; i < Tally.Count; i++)
                if (Tally[i].Name == name)
                {
                    Tally[i] = (name, (int)Math.Min(int.MaxValue, (long)Tally[i].Count + count));
                    return;
                }
            Tally.Add((name, count));
        }
    }

    /// <summary>The chance of a check: the base plus the weighted attribute shares times the bonus, held to 0–100.</summary>
    private static float CalcPaiQianRate(float baseRate, float attrValue, float weight, float otherAttrValue, float otherWeight, float maxBonus, float val_max_base)
    {
        float v = baseRate + (Math.Min(1f, attrValue / val_max_base) * weight + Math.Min(1f, otherAttrValue / val_max_base) * otherWeight) * maxBonus;
        return Math.Clamp(v, 0f, 100f);
    }

    /// <summary>A check passes when its chance (skill bonus added after the cap) is at least a roll of 1 to 100.</summary>
    private static bool Passes(float chance, float skillBonus = 0) => chance + skillBonus >= MyTool.RollDianOne(1, 100);

    private static bool Draw(int atMost) => MyTool.RollDianOne(1, 100) <= atMost;

    /// <summary>Settles a dispatch: "" with the story in <paramref name="msg_return"/>, or the refusal (story untouched).</summary>
    public string JieSuanPaiQian(long uId, long pId, ref string msg_return)
    {
        if (uId < 1 || pId < 1) return "参数传递错误";
        string message = msg_return;
        string answer = RunOrAnswer(() =>
        {
            var p = GetPaiQianObjById(uId, pId);
            if (p == null) return "找不到派遣对象";
            var now = GameClock.Now;
            double total = (p.PTime_end - p.PTime_begin).TotalMinutes;
            int n = (p.PTime_end - now).TotalMinutes > 0 && total > 0
                ? (int)Math.Max(0, (now - p.PTime_begin).TotalMinutes / total * p.PCount_jiesuan)
                : p.PCount_jiesuan;

            var story = new StringBuilder();
            story.Append("<color=#A23400>派遣结束了，当前一共完成 <color=blue>").Append(n).Append("</color> 轮任务</color>");
            var party = MakeParty(uId, p);
            if (n > 0)
            {
                for (int j = 1; j <= n; j++)
                {
                    var line = new StringBuilder();
                    line.Append("<color=#5B00AE>").Append(party.Leader).Append("</color>开始执行第 <color=blue>").Append(j)
                        .Append("</color> 次<color=#A23400>").Append(p.PType).Append("</color>");
                    switch (p.PType)
                    {
                        case "采药":
                        case "采矿":
                        case "钓鱼": GatheringRun(party, line); break;
                        case "海盗任务": PirateRun(party, line); break;
                        case "挖宝": DiggingRun(party, line); break;
                    }
                    story.Append('\n').Append(line);
                }
                var tallied = new List<Goods>();
                foreach (var (name, count) in party.Tally)
                {
                    var g = GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");
                    if (g != null) tallied.Add(g);
                }
                GoodsService.Instance.HeBingGoodsList(party.Items, tallied);
                story.Append('\n').Append("本次派遣获得的所有物品如下：");
                foreach (var g in party.Items)
                    story.Append('\n').Append(GoodsService.Instance.GetGoodsShowName(g)).Append(" × <color=blue>").Append(g.GCount).Append("</color>");
            }

            string r = LocalDB.RunInTransaction(() =>
            {
                if (party.Items.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, party.Items, false, true));
                RefuseIf(LocalDB.DeleteMany<PaiQian>(x => x.UId == uId && x.Id == pId) < 1, "删除派遣记录失败");
                // the party comes back to the inn; the next refill replaces it with the rest
                foreach (var h in p.PHeroList ?? new List<PaiQian.PaiQianHero>()) MoveHero(uId, h, 0);
            });
            if (r != "") return r;
            message = story.ToString();
            return "";
        });
        msg_return = message;
        return answer;
    }

    private static Party MakeParty(long uId, PaiQian p)
    {
        var party = new Party
        {
            UId = uId, Kind = p.PType, Resource = p.PFuJiaMsg ?? "",
            Rival = UserService.Instance.GetZhenYing(uId) == "联盟" ? "部落" : "联盟",
        };
        var heroes = p.PHeroList ?? new List<PaiQian.PaiQianHero>();
        party.Size = heroes.Count;
        foreach (var h in heroes)
        {
            if (party.Leader == "" && !string.IsNullOrEmpty(h.HName)) party.Leader = h.HName;
            party.Y += h.HYongWu;
            party.J += h.HJiMin;
            party.B += h.HBoShi;
            party.C += h.HChiZhong;
            foreach (var entry in (h.HSkill_str ?? "").Split(','))
            {
                if (entry.Length == 0 || !entry.Contains('_')) continue;
                var parts = entry.Split('_');
                int level = MyTool.TryConvertToInt(parts[1]);
                if (level >= 1 && parts[0].Length > 0 && Skill_BaseService.Instance.CreateSkill_BeiDongByName(parts[0], level, "", 0, 0) != null)
                    party.Skills.Add(parts[0]);
            }
        }
        foreach (var (skill, attribute) in AttributeSkills)
        {
            if (!party.Has(skill)) continue;
            float add = 2f * party.Size;
            switch (attribute)
            {
                case 'Y': party.Y += add; break;
                case 'B': party.B += add; break;
                case 'J': party.J += add; break;
                default: party.C += add; break;
            }
        }
        return party;
    }
}
