/*
 * Snapshots a unit's passive values and the exploration's display options into plain fields, so
 * code such as the target count in the skill attack reads a field instead of searching by name.
 * LoadOnce fills them on its first call with a bound fight model, and until then they hold 0 or
 * false. A passive gained after that call does not reach these fields by itself.
 */
namespace Varnhold.Client;

/// <summary>
/// Values read once when the fight begins: passive values the hot paths ask for, and the fight options copied
/// from the exploration.
/// </summary>
public partial class one_hero_prefab
{
    public float val_jisusheji, val_zengqiangluanwu, val_jianghuaquti, val_zhuanzhutoudan;
    public float val_zhuoshaodimian, val_xiwangzhilu;
    public float val_wuqihuiji, val_wuqizhuanjing, val_zhanwu, val_pangrandawu, val_kongbujuwu, val_kuangluan;
    public float val_shuangdaoluanwu, val_hengsaozhongji, val_zhandouzhuanjing, val_luanzhongyouxu, val_shenshengzhiyue;
    public bool bol_isQiangZhiTieLian;
    public bool showSkillTextDongHua, showSkillDongHua;
    public int textShangFuShowType;
    /// <summary>
    /// Not filled by LoadOnce; while true, skill choice lets an unaffordable skill hold back the
    /// ordinary ones listed after it.
    /// </summary>
    public bool bol_WaitForXiaoHao;

    private bool _entryLoaded;

    /// <summary>The battle-entry setup: caches the passive values and fight options, once per binding.</summary>
    public void LoadOnce()
    {
        // The flag is set only once a model exists, so a call made too early does nothing and a
        // later one can still load.
        if (_entryLoaded || currFireModel == null) return;
        _entryLoaded = true;
        val_jisusheji = GetBeiDongValueBySName("射击·急速射击");
        val_zengqiangluanwu = GetBeiDongValueBySName("增强·乱舞");
        val_jianghuaquti = GetBeiDongValueBySName("僵化躯体");
        val_zhuanzhutoudan = GetBeiDongValueBySName("专注投弹");
        val_zhuoshaodimian = GetBeiDongValueBySName("灼烧地面");
        val_xiwangzhilu = GetBeiDongValueBySName("希望之路");
        val_wuqihuiji = GetBeiDongValueBySName("武器·挥击");
        val_wuqizhuanjing = GetBeiDongValueBySName("武器·武器专精");
        val_zhanwu = GetBeiDongValueBySName("战舞");
        val_pangrandawu = GetBeiDongValueBySName("庞然大物");
        val_kongbujuwu = GetBeiDongValueBySName("恐怖巨物");
        val_kuangluan = GetBeiDongValueBySName("狂乱");
        val_shuangdaoluanwu = GetBeiDongValueBySName("双刀乱舞");
        val_hengsaozhongji = GetBeiDongValueBySName("横扫重击");
        val_zhandouzhuanjing = GetBeiDongValueBySName("战斗·战斗专精");
        val_luanzhongyouxu = GetBeiDongValueBySName("乱中有序");
        val_shenshengzhiyue = GetBeiDongValueBySName("神圣之跃");
        // Any one of the four charge or leap passives is enough.
        bol_isQiangZhiTieLian = GetBeiDongValueBySName("武器·冲锋") > 0 || GetBeiDongValueBySName("氮气弹射") > 0
            || GetBeiDongValueBySName("信仰之跃") > 0 || GetBeiDongValueBySName("野性·野性冲锋") > 0;
        var msg = class_main?.currTanSuoObj?.TDicList_Msg;
        showSkillTextDongHua = Option(msg, "特效文字播放");
        showSkillDongHua = Option(msg, "技能动画播放");
        textShangFuShowType = Option(msg, "上浮文字播放") ? 1 : 0;
    }

    /// <summary>
    /// An option counts as on unless its text is exactly "关闭"; a missing dictionary or key also
    /// means on.
    /// </summary>
    private static bool Option(Dictionary<string, string> msg, string key) =>
        msg == null || !msg.TryGetValue(key, out var v) || v != "关闭";
}
