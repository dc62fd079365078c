/*
 * Produces the full tooltip of an equipment piece. The entry method asks the service for a copy of
 * the piece with its best values, then builds the text from the piece, that copy, an optional
 * comparison piece and the names of active set bonuses, and hands text or an error message to the
 * callback. The builder appends its sections in display order: header, weapon lines, attributes,
 * affixes, set bonuses, sockets and a mount hint. It only reads the pieces given to it.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    public const string TooltipMissing = "装备对象或回调函数不能为空";

    /// <summary>
    /// The equipment tooltip. The piece's best values come from the service, so the text reaches
    /// <paramref name="callback"/> once the answer has arrived (or at once when the piece is missing).
    /// </summary>
    public void GetZhuangBeiShowMsg(Goods gObj, Action<string> callback, Goods gObj_duibi, List<string> list_taozhuangNameList)
    {
        // With nobody to receive the text, no request is sent.
        if (callback == null) return;
        if (gObj == null) { callback(TooltipMissing); return; }
        Answers.Of<Goods>(GoodsRoutes.CreateZhuangBei_maxShuXing(gObj), max =>
        {
            string text;
            // Only the building is guarded. The callback for a finished text runs after the try,
            // so an exception thrown inside it is not reported as a build failure and the callback
            // is not called a second time.
            try { text = BuildZhuangBeiTooltip(gObj, max, gObj_duibi, list_taozhuangNameList); }
            catch (Exception e) when (e is NullReferenceException or InvalidOperationException or ArgumentException or FormatException)
            {
                GameLog.Exception("装备信息构建失败", e);
                callback("装备信息构建失败：" + e.Message);
                return;
            }
            callback(text);
        }, err => callback("网络请求失败：" + err), "解析装备最大属性失败");
    }

    /// <summary>
    /// Unlike the two-decimal formatter of the attribute lines, this one does not round; the weapon
    /// lines round their damage per second beforehand.
    /// </summary>
    private static string Fl(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The tooltip text of a piece against its best copy and an optional comparison piece.</summary>
    public string BuildZhuangBeiTooltip(Goods gObj, Goods max, Goods duibi, List<string> activeSetNames)
    {
        // A piece without a catalogue record gets one looked up for this text only; it is not
        // stored on the piece. If the lookup gives nothing, the header falls back to 未知 and level
        // 0.
        var b = gObj.GObj_base ?? Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(gObj.GName_base);
        // This exception is among those the entry method catches, so the player sees it as a build
        // failure message.
        var z = gObj.GZhuangBeiMsg ?? throw new InvalidOperationException("装备缺少装备属性");
        string sort = b?.GSort;
        var sb = new StringBuilder(1024);
        sb.Append("类别：").Append(MyTool.GetFixLengthStr("#424200", sort ?? "未知", 10))
          .Append("类型：").Append(MyTool.GetFixLengthStr("#424200", b?.GType ?? "未知", 10));
        sb.Append("\n名称：").Append(GetGoodsShowName(gObj)).Append("  装等：<color=blue>").Append(I(z.GNanDu)).Append("</color>");
        if (!string.IsNullOrEmpty(z.GZhiYeXianDing)) sb.Append("  <color=#D9006C>[限定").Append(z.GZhiYeXianDing).Append("]</color>");
        sb.Append("\n等级：").Append(MyTool.GetFixLengthStr("blue", I(b?.GLevel ?? 0), 8))
          .Append("品质：").Append(MyTool.GetFixLengthStr(MyTool.GetColorByPinZhi(gObj.GPinZhi, 0), I(gObj.GPinZhi), 8))
          .Append("价值：").Append(MyTool.GetFixLengthStr("blue", I(GetGoodsJiaZhi(gObj)), 8));
        if (!string.IsNullOrEmpty(b?.GDesc)) sb.Append("\n描述：<color=#424200>").Append(ItemDescText.Shown(b.GDesc)).Append("</color>");
        sb.Append("\n—————————附加属性—————————");

        var mine = z.GFuJiaShuXing;
        var best = max.GZhuangBeiMsg?.GFuJiaShuXing;
        if (sort == "武器" && max.GZhuangBeiMsg != null) AppendWeaponLines(sb, z, mine, best);

        // Without a comparison piece the piece is compared with itself, so each difference is 0
        // and no plus or minus is printed.
        var compared = duibi?.GZhuangBeiMsg?.GFuJiaShuXing ?? mine;
        foreach (var (label, element, field) in ZhuangBeiTooltipRows.Rows)
        {
            string name = element == null ? label : "<color=" + ZhuangBeiTooltipRows.ColorOf(element) + ">" + label + "</color>";
            // Missing attribute sets read as 0, and a row where both the piece and the compared
            // one are 0 comes back as "", so it adds no line.
            float v = mine == null ? 0 : field(mine);
            float m = best == null ? 0 : field(best);
            float c = compared == null ? 0 : field(compared);
            sb.Append(GetShuXingShowMsg(name, v, m, c, ""));
        }

        var affixes = z.GSkillList_beidong ?? new List<Skill.Skill_SaveModel>();
        if (affixes.Count > 0)
        {
            sb.Append("\n—————————附加词缀—————————");
            // The piece stores only name, level and note of an affix; the showable skill is
            // rebuilt from these.
            foreach (var a in affixes)
                sb.Append('\n').Append(PassiveShowText.Show(Skill_BaseManager.Instance.CreateSkill_BeiDongByName(a.SName, a.SLevel, a.SFuJiaMsg, 0, 0), true, ""));
        }

        // For equipment the note doubles as the set name: only one starting with 套· is looked up
        // for set bonuses.
        if (gObj.GFuJiaMsg != null && gObj.GFuJiaMsg.StartsWith("套·", StringComparison.Ordinal))
        {
            // Sorting by ordinal name keeps the bonus lines in a fixed order, whatever order the
            // lookup gives.
            var bonuses = (Skill_BaseManager.Instance.CreateSkill_BeiDongListByTaoZhuang(gObj.GFuJiaMsg) ?? new List<Skill.Skill_BeiDong>())
                .OrderBy(s => s.SName, StringComparer.Ordinal).ToList();
            if (bonuses.Count > 0)
            {
                sb.Append("\n—————————套装效果—————————");
                // An active bonus passes no colour of its own, an inactive one is greyed; without
                // a list of active names all are grey.
                foreach (var s in bonuses)
                    sb.Append('\n').Append(PassiveShowText.Show(s, true, activeSetNames != null && activeSetNames.Contains(s.SName) ? "" : "#5B5B5B"));
            }
        }

        var sockets = z.GKongWeiList ?? new List<Goods.KongWeiModel>();
        if (sockets.Count > 0)
        {
            sb.Append("\n——————————宝石孔位——————————");
            for (int i = 0; i < sockets.Count; i++)
            {
                var k = sockets[i];
                sb.Append("\n<color=#5B5B5B>").Append(I(i + 1)).Append("、</color>");
                // A socket without a colour is shown as black.
                sb.Append(string.IsNullOrEmpty(k.KColor) ? "<color=#4F4F4F>黑</color>" : "<color=" + MyTool.GetColorByTextName(k.KColor) + ">" + k.KColor + "</color>");
                sb.Append("<color=#5B5B5B>：</color>");
                if (string.IsNullOrEmpty(k.KBaoShiName)) { sb.Append("<color=#5B5B5B>未镶嵌</color>"); continue; }
                var gem = CreateGoodsObjByGNameBase(k.KBaoShiName, 1, "", "", "");
                sb.Append(GetGoodsShowName(gem));
                // In a weapon the gem is described by the skill name stored in the socket, in
                // other pieces by the gem's own catalogue description.
                if (sort == "武器") sb.Append(" [ <color=#5B4B00>").Append(k.KSkillName).Append("</color> ]");
                else if (gem?.GObj_base?.GDesc != null) sb.Append(" [ <color=#5B4B00>").Append(GemText(gem.GObj_base.GDesc)).Append("</color> ]");
            }
        }
        if (sort == "马匹") sb.Append("\n<color=#BB3D00>移动速度全队吃平均，只给一个随从上马是看不到效果的！</color>");
        return sb.ToString();
    }

    /// <summary>
    /// Drops the first six characters of the description; one of six or fewer is kept whole, so the
    /// brackets are not left empty.
    /// </summary>
    private static string GemText(string desc) => ItemDescText.Shown(desc.Length > 6 ? desc[6..] : desc);

    /// <summary>
    /// Adds damage per second, element, damage, grip and attack speed. Without attributes of its
    /// own the piece still gets both lines, with zeros and an empty element.
    /// </summary>
    private static void AppendWeaponLines(StringBuilder sb, Goods.ZhuangBei_Msg z, Hero.HShuXing mine, Hero.HShuXing best)
    {
        string element = "";
        int damage = 0, maxDamage = 0;
        if (mine != null)
            foreach (var (e, field) in ZhuangBeiTooltipRows.DamageElements)
            {
                // The first element with at least 1 damage wins and the loop stops, so the order
                // of the element table decides when a piece has several. The best value is read
                // from that same element.
                if (field(mine) < 1) continue;
                element = e;
                damage = field(mine);
                maxDamage = best == null ? 0 : field(best);
                break;
            }
        float speed = mine?.HSuDu_gongji ?? 0f;
        float dps = 0f, maxDps = 0f;
        // A speed of 0 leaves both results at 0 instead of dividing by it. The best figure also
        // uses this piece's own speed, so it reflects better damage only: damage 30, best 40 and
        // speed 2.5 give 12 and 16.
        if (speed > 0)
        {
            dps = (float)Math.Round(damage / speed, 1, MidpointRounding.ToEven);
            maxDps = (float)Math.Round(maxDamage / speed, 1, MidpointRounding.ToEven);
        }
        string grip = z.GBuWei switch { 0 => "单手", 1 => "双手", 2 => "主手", 3 => "副手", _ => "未知" };
        sb.Append("\n秒伤：<color=red>").Append(Fl(dps)).Append("</color>").Append(ItemDescText.Best(Fl(maxDps)))
          .Append(" [<color=#A23400>").Append(element).Append("伤</color> <color=blue>").Append(I(damage)).Append("</color>] [<color=#D9006C>")
          .Append(grip).Append("</color>]");
        sb.Append("\n攻速：<color=blue>").Append(Fl(speed)).Append("</color>");
    }
}
