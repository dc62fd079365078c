/*
 * Turns a dungeon's indexed rows into a new GuanQia record for one difficulty step.
 * CreateGuanQiaByName_FuBen finds the entry in FuBenIndex, fills the stages in order, then adds
 * the clear drops and may roll a rare group into the last stage. CreateBoss and CreateDrops copy
 * table rows into records. Because of that roll, two calls with the same arguments can give
 * different results.
 */
namespace Varnhold.Content;

public partial class GuanQia_BaseService
{
    /// <summary>
    /// The level record of a dungeon at a difficulty step (1 普通, 2 困难, 3 地狱; higher steps only raise the
    /// rating): its stages with their ordinary groups and bosses, the bosses' drop rules, element and clear list.
    /// Null for a step below 1 or a name that is not exactly one of the dungeons.
    /// </summary>
    public GuanQia CreateGuanQiaByName_FuBen(string gName, int nanDuType)
    {
        if (nanDuType < 1 || string.IsNullOrEmpty(gName)) return null;
        if (!FuBenIndex.ByName.TryGetValue(gName, out var fb)) return null;
        var row = fb.Row;
        // GNanDu rises by 2 per step: an offset of 1 gives 3, 5 and 7 for steps 1 to 3.
        var g = new GuanQia
        {
            GType = "副本",
            GName = gName,
            GLevel = row.Level,
            GNanDu = 2 * nanDuType + row.NanDuOffset,
            GQiangDu = row.QiangDu,
            GZhuangBeiLevel = row.ZhuangBeiLevel,
            GQuYuName = row.QuYu,
        };
        var stages = new List<GuanQia.GuanQiaRecordModel>(fb.StageCount);
        for (var i = 0; i < fb.StageCount; i++)
        {
            var list = new List<GuanQia.HeroFenBuModel>();
            foreach (var r in fb.Groups[i])
                list.Add(CreateHeroFenBuModel_putong(r.GuaiWuStr, r.Level, r.PinZhi, r.Count, r.JiaCheng, r.Type));
            // Drops are matched by the boss's display name, so renaming a boss means changing
            // Owner in its drop rows too. A boss without rules passes null.
            foreach (var b in fb.Bosses[i])
                list.Add(CreateBoss(b, fb.BossDrops.GetValueOrDefault(b.Name)));
            stages.Add(new GuanQia.GuanQiaRecordModel { ROrder = i + 1, RGuaiWuFenBuList = list });
        }
        g.GRecordList = stages;
        if (row.YaoSu != null) g.GYaoSuList = new List<string> { row.YaoSu };
        g.GuanQiaDiaoLuoList = CreateDrops(fb.ClearDrops);
        g.GDesc = fb.Desc;
        // The count check keeps stages[^1] from throwing on a dungeon without stages.
        if (fb.ChanceGroup is { } c && stages.Count > 0)
        {
            // At 10 per step, step 2 adds the group on a roll of 20 or less.
            var r = MyTool.RollDianOne(1, 100);
            if (r <= c.ChancePerStep * nanDuType)
                stages[^1].RGuaiWuFenBuList.Add(CreateHeroFenBuModel_putong(c.GuaiWuStr, c.Level, c.PinZhi, c.Count, c.JiaCheng, c.Type));
        }
        return g;
    }

    /// <summary>
    /// Level, quality and bonus come straight from the row; the difficulty step does not change
    /// them.
    /// </summary>
    private GuanQia.HeroFenBuModel CreateBoss(FuBenBossRow b, List<FuBenDropRow> drops) => new()
    {
        HName_Base = b.Base,
        HName = b.Name,
        HLevel = b.Level,
        HPinZhi = b.PinZhi,
        HCount = 1,
        HJiaCheng = b.JiaCheng,
        HSkillNameStr_BeiDong = b.BeiDong,
        HSkillNameStr_ZhuDong = b.ZhuDong,
        HSkillZhuDong_one = b.One,
        HSkillZhuDong_two = b.Two,
        HSkillZhuDong_three = b.Three,
        HImg_no = b.Img,
        HGuaiWuType = b.Type,
        HDialog_str = b.Dialog,
        GuanQiaDiaoLuoList = CreateDrops(drops),
    };

    private List<GuanQia.DiaoLuoModel> CreateDrops(List<FuBenDropRow> rows)
    {
        var list = new List<GuanQia.DiaoLuoModel>();
        if (rows == null) return list;
        // No rule is filtered by difficulty here; the lowest step is only carried along in the
        // record.
        foreach (var d in rows) list.Add(CreateDiaoLuoModelByTiaoJian(d.DName, d.GaiLv, d.NanDuMin, d.FixJiFen, d.HuChi));
        return list;
    }
}
