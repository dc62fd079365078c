namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, SpecialEquipmentRow> _specialByName =
        SpecialEquipmentTable.Rows.ToDictionary(r => r.Name, StringComparer.Ordinal);

    /// <summary>
    /// Makes the special piece of the exact name, with its set label, class restriction and fixed movement speed;
    /// null (and no draw) for a name the table lacks.
    /// </summary>
    public Goods CreateZhuangBeiBySpecialName(string gName, int nandu, int qiangdu, int zhuangbeiLevel, bool isUseMoYuFuWen)
    {
        if (gName == null || !_specialByName.TryGetValue(gName, out var row)) return null;
        var piece = CreateZhuangBeiBySpecial(gName, row.Template, row.Img, row.ShuXing, row.CiZhui, row.WuQi, row.PinJie,
            nandu, qiangdu, 0, zhuangbeiLevel, isUseMoYuFuWen);
        if (piece == null) return null;
        if (row.SetLabel != null) piece.GFuJiaMsg = row.SetLabel;
        if (row.ZhiYe != null) piece.GZhuangBeiMsg.GZhiYeXianDing = row.ZhiYe;
        if (row.MoveSpeed != 0) piece.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_move = row.MoveSpeed;
        return piece;
    }

    /// <summary>
    /// Makes a named piece from its description: template, icon, attribute string ("name" or "name_factor" joined by
    /// ","), affix string ("name" or "name_level"), weapon string ("hand_speed_school[_factor]"), quality. With the
    /// rune flag the piece moves to the top tier of its family at quality 4 and takes missing attributes and affixes
    /// over from a random quality-4 piece of that template.
    /// </summary>
    public Goods CreateZhuangBeiBySpecial(string gName, string gName_base, string gImgNo, string shuxingStr, string cizhuiStr, string wuqiStr,
        int gPinJie, int nandu, int qiangdu, int jipinval, int zhuangbeiLevel, bool isUseMoYuFuWen)
    {
        if (string.IsNullOrEmpty(gName_base)) return null;
        shuxingStr ??= "";
        cizhuiStr ??= "";
        if (isUseMoYuFuWen)
        {
            gName_base = RuneStep(gName_base, ref shuxingStr, ref cizhuiStr, nandu, qiangdu, jipinval, zhuangbeiLevel);
            gPinJie = 4;
        }
        var tpl = CreateGoodsBaseByName_base(gName_base);
        if (tpl == null) return null;
        if (jipinval < 1) jipinval = GetZhuangBeiJiPinValueBySuiJi();
        int effNanDu = EffectiveNanDu(nandu, zhuangbeiLevel);
        int q = Math.Min(qiangdu, 0);

        var dicShuXing = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        foreach (var entry in shuxingStr.Split(','))
        {
            if (entry.Length == 0) continue;
            var parts = entry.Split('_');
            string name = parts[0];
            float factor = parts.Length > 1 ? MyTool.TryConvertToFloat(parts[1]) : 0f;
            if (CreateZhuangBeiShuXingModelByName(name, tpl.GSort) != null) dicShuXing.TryAdd(name, factor);
        }

        var dicCiZhui = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in cizhuiStr.Split(','))
        {
            if (entry.Length == 0) continue;
            var parts = entry.Split('_');
            string name = parts[0].Trim();
            int level = parts.Length > 1
                ? MyTool.TryConvertToInt(parts[1])
                : GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(tpl.GLevel, gPinJie, effNanDu, q, jipinval, false);
            if (level < 1 || Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0) == null || dicCiZhui.ContainsKey(name)) continue;
            dicCiZhui.Add(name, level);
        }

        GoodsService.WuQiCanShu wuQi = null;
        if (!string.IsNullOrEmpty(wuqiStr))
        {
            foreach (var entry in wuqiStr.Split(','))
            {
                var parts = entry.Split('_');
                if (parts.Length < 3) continue;
                float speed = MyTool.TryConvertToFloat(parts[1]);
                if (!(speed > 0f)) continue;
                wuQi = new GoodsService.WuQiCanShu
                {
                    BuWei = MyTool.TryConvertToInt(parts[0]),
                    GongSu = speed,
                    ShangHaiType = parts[2],
                    XiShuJiaCheng_EWai = parts.Length > 3 ? MyTool.TryConvertToFloat(parts[3]) : 0f,
                };
            }
        }

        return CreateZhuangBeiByTiaoJian_full(gName, tpl, gPinJie, dicShuXing, dicCiZhui, new List<string>(), effNanDu, q, jipinval, wuQi, gImgNo, 0);
    }

    /// <summary>
    /// The rune step: the top-tier key of the template family, and the attribute and affix strings topped up from a
    /// random quality-4 piece of it (at most 3 names on weapons, 4 on other pieces).
    /// </summary>
    private string RuneStep(string gName_base, ref string shuxingStr, ref string cizhuiStr, int nandu, int qiangdu, int jipinval, int zhuangbeiLevel)
    {
        if (char.IsAsciiDigit(gName_base[^1])) gName_base = gName_base[..^1] + "7";
        var attrs = shuxingStr.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        var affixes = cizhuiStr.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        var random = CreateZhuangBeiByTiaoJian(gName_base, 4, nandu, qiangdu, jipinval, zhuangbeiLevel);
        if (random == null) return gName_base;

        int cap = random.GObj_base.GSort == "武器" ? 3 : 4;
        var attrNames = GetZhuangBeiShuXingDicList(random).Keys.ToList();
        if (attrs.Count < Math.Min(attrNames.Count, cap))
        {
            TopUp(attrs, attrNames, cap);
            shuxingStr = string.Join(",", attrs);
        }

        var affixNames = random.GZhuangBeiMsg.GSkillList_beidong.Select(s => s.SName).ToList();
        if (TopUp(affixes, affixNames, cap)) cizhuiStr = string.Join(",", affixes);
        return gName_base;
    }

    /// <summary>Appends names, last first, that the list lacks until it reaches the target; true when one was appended.</summary>
    private static bool TopUp(List<string> list, List<string> names, int cap)
    {
        int target = Math.Min(names.Count, cap);
        bool appended = false;
        for (int i = names.Count - 1; i >= 0 && list.Count < target; i--)
        {
            if (list.Contains(names[i])) continue;
            list.Add(names[i]);
            appended = true;
        }
        return appended;
    }
}
