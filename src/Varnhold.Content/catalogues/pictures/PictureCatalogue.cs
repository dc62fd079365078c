namespace Varnhold.Content;

/// <summary>
/// Every picture path the catalogues name, as the game asks for it: item pictures, skill and state pictures, the
/// faces of bodies, templates, people and player characters, buildings and map backgrounds. The picture rules
/// must give each of them an icon (or, for backgrounds, a drawn form); the icon tool rasterises what the rules name.
/// </summary>
public static class PictureCatalogue
{
    public const string Goods = "Img_Goods/", Skill = "Img_Skill/", Face = "Hero_Face/", Building = "Img_JianZhu/", Background = "Img_background/";

    /// <summary>The item picture names of every item row, special piece, affix stone and quest item, each once.</summary>
    public static IReadOnlyList<string> ItemPictures() => Distinct(
        GoodsTemplateTable.Rows.Select(r => r.Img)
            .Concat(SpecialEquipmentTable.Rows.Select(r => r.Img))
            .Concat(AnJinTable.Rows.Select(r => r.Img))
            .Concat(WorkItemRows.Rows.SelectMany(r => new[] { r.XGImgNo, r.ShiQuMuBiaoImgNo }))
            .Concat(WorkDiaoLuoRows.Rows.Select(r => r.XGImgNo))
            .Concat(WorkYunSongRows.Rows.Select(r => r.XGImgNo)));

    /// <summary>
    /// Every row that shows an item, with the picture it asks for, the empty name included: templates (a template
    /// without a picture of its own shows its sort's, as <see cref="Varnhold.Core.Model.GoodsRules.DisplayImg(Varnhold.Core.Model.Goods.Goods_Base)"/>
    /// says), special pieces, affix stones, and the items, drops and loads of the quests. "where" names the row.
    /// </summary>
    public static IReadOnlyList<(string Where, string Picture)> ItemRows()
    {
        var list = new List<(string, string)>();
        list.AddRange(GoodsTemplateTable.Rows.Select(r => ("物品模板 " + r.Key, string.IsNullOrEmpty(r.Img) ? r.Sort : r.Img)));
        list.AddRange(SpecialEquipmentTable.Rows.Select(r => ("特殊装备 " + r.Name, r.Img)));
        list.AddRange(AnJinTable.Rows.Select(r => ("暗金 " + r.Name, r.Img)));
        list.AddRange(WorkItemRows.Rows.Select(r => ("任务物品 " + r.XGName, r.XGImgNo)));
        list.AddRange(WorkDiaoLuoRows.Rows.Select(r => ("任务掉落 " + r.Quest + "/" + r.XGName, r.XGImgNo)));
        list.AddRange(WorkYunSongRows.Rows.Select(r => ("任务运送 " + r.XGName, r.XGImgNo)));
        return list;
    }

    /// <summary>Item rows by picture name, one entry per row (a picture worn by many rows counts for each).</summary>
    public static IReadOnlyList<string> ItemRowPictures() =>
        GoodsTemplateTable.Rows.Select(r => r.Img).Concat(SpecialEquipmentTable.Rows.Select(r => r.Img))
            .Where(n => !string.IsNullOrEmpty(n)).ToList();

    public static IReadOnlyList<string> SkillPictures() => Distinct(
        ActiveSkillTable.Rows.Select(r => r.Img).Concat(ActiveSkillStatusTable.Rows.Select(r => r.Image)));

    public static IReadOnlyList<string> Faces() => Distinct(
        HeroModelTable.Rows.Select(r => r.Face)
            .Concat(HeroClassTemplateTable.Rows.Select(r => r.Face))
            .Concat(FuBenBossTable.Rows.Select(r => r.Img))
            .Concat(SpecialFollowerTable.Rows.Select(r => r.Img))
            .Concat(WorkHuSongRows.Rows.Select(r => r.HImg_no))
            .Concat(QuYuNPCRows.Rows.Select(r => r.Img))
            .Concat(AoShanTable.Leaders.Select(r => r.Img))
            .Concat(PaiQianPortraitTable.LianMeng).Concat(PaiQianPortraitTable.Others)
            .Concat(new[] { DummyTable.Img })
            .Concat(RaceClassRules.Portraits.Values.SelectMany(byClass => byClass.Values).SelectMany(p => p.Split(','))));

    /// <summary>The building kinds the regions carry.</summary>
    public static IReadOnlyList<string> Buildings() => Distinct(QuYuJianZhuRows.Rows.SelectMany(r => r.JianZhu.Split(',')));

    public static IReadOnlyList<string> MapBackgrounds() => Distinct(MapRows.Rows.Select(r => r.Img));

    /// <summary>Every picture path above, with its folder.</summary>
    public static IReadOnlyList<string> AllPaths() =>
        ItemPictures().Select(n => Goods + n)
            .Concat(SkillPictures().Select(n => Skill + n))
            .Concat(Faces().Select(n => Face + n))
            .Concat(Buildings().Select(n => Building + n))
            .Concat(MapBackgrounds().Select(n => Background + n))
            .ToList();

    private static IReadOnlyList<string> Distinct(IEnumerable<string> names) =>
        names.Where(n => !string.IsNullOrWhiteSpace(n)).Select(n => n.Trim()).Distinct(StringComparer.Ordinal).ToList();
}
