namespace Varnhold.Content;

/// <summary>
/// The level catalogue: the dungeons and the quest battles, and the two small factories every stage builder
/// uses for monster groups and drop rules. It keeps no state; every call builds fresh records for the caller.
/// </summary>
public partial class GuanQia_BaseService : BaseClass<GuanQia_BaseService>
{
    private GuanQia_BaseService() { }

    /// <summary>
    /// One monster group from a monster string "template_display name[_image key]" (only the first three parts
    /// are read). Without an image key the template's face picture is used.
    /// </summary>
    public GuanQia.HeroFenBuModel CreateHeroFenBuModel_putong(string guaiWuStr, int hLevel, int hPinZhi, int hCount, float jiacheng, int guaiWuType)
    {
        if (guaiWuStr == null) throw new ArgumentNullException(nameof(guaiWuStr), "怪物字符串为空");
        var parts = guaiWuStr.Split('_');
        if (parts.Length < 2) throw new ArgumentException("怪物字符串格式错误:" + guaiWuStr, nameof(guaiWuStr));
        var img = parts.Length >= 3 ? parts[2] : "";
        if (string.IsNullOrEmpty(img))
        {
            var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(parts[0]);
            if (template != null) img = template.HImg_face;
        }
        return new GuanQia.HeroFenBuModel
        {
            HName_Base = parts[0],
            HName = parts[1],
            HPinZhi = hPinZhi,
            HCount = hCount,
            HLevel = hLevel,
            HJiaCheng = jiacheng,
            HSkillNameStr_BeiDong = "",
            HSkillNameStr_ZhuDong = "",
            HImg_no = img,
            HGuaiWuType = guaiWuType,
        };
    }

    /// <summary>
    /// One drop rule. Its price in dungeon points is 5 × (100 ÷ chance) with integer division (0 for chance 0),
    /// unless a fixed price of at least 1 is given.
    /// </summary>
    public GuanQia.DiaoLuoModel CreateDiaoLuoModelByTiaoJian(string dName, int dGaiLv, int min_nandu, int fix_jifen, string dGaiLv_HuChi)
    {
        var price = dGaiLv == 0 ? 0 : 100 / dGaiLv * 5;
        if (fix_jifen >= 1) price = fix_jifen;
        return new GuanQia.DiaoLuoModel
        {
            DName = dName,
            DGaiLv = dGaiLv,
            DGaiLv_HuChi = dGaiLv_HuChi,
            DNanDu_min = min_nandu,
            DJiFen_duihuan = price,
        };
    }
}
