namespace Varnhold.Client;

/// <summary>
/// Values read once when a fight in a level begins: passive values the hot paths read as fields, the fight options,
/// the forced-engage flag, the extra elemental damage and the pirate passive.
/// </summary>
public partial class one_hero_prefab
{
    public float val_anyingfanshi, val_aoshuxielu, val_babadekuaile, val_baluofuderongyao, val_baochijingti, val_baozaolieyan, val_chichengfengxian, val_chongshangwuli, val_chuanboendain, val_DuSheShouHu, val_dunqiang, val_duochongsheji, val_duyetouxi, val_emonengliang, val_emosuoding, val_falironghe, val_fennuzhichui, val_fumowuqi, val_fushoujuangu, val_ganraolichang, val_guiwu4, val_hengsaozhongji, val_HuangYeBianXing, val_huimiehaojie, val_huimiezhichui, val_huimiezhongji, val_huolibuchong, val_jiafengqiusheng, val_jiandao, val_jianghuaquti, val_jinglingdekuizeng, val_jingyusuanji, val_jisusheji, val_jueduifangyu, val_JuLangTaoTian, val_juqingneed, val_KongBuJianXiao, val_kongbujuwu, val_kuangbaoshuangchijingtong, val_kuangluan, val_kuangrexinyang, val_kuloufusheng, val_liehuofenjin, val_LieYanShouHu, val_liliangxiangzheng, val_lingjianhuishou, val_LingHunLianJie, val_LingHunLianJie_ZiRan, val_liudianchiyan_temp, val_liudongquti, val_luanzhongyouxu, val_mingyuncaijue, val_minruixiujue, val_minruizhuanjing, val_MoNengFanZhuan, val_nengliangzaiti, val_nijingzhiguang, val_pangrandawu, val_pibeifanji, val_podun, val_PoFuChenZhou, val_qiangfeng, val_qiushengbenneng, val_ruannifenlie, val_shenshengzhiyue, val_ShengSiXiangYi, val_shijidanmu, val_shouhuhuanxing, val_shuangdaoluanwu, val_siqihuanrao, val_tansuoanying, val_WenGu, val_wuqihuiji, val_wuqizhuanjing, val_wusuokezhimao, val_xienengbixie, val_xienengjiushu, val_xienengweisuo, val_xingjienengliang, val_xiwangzhilu, val_xixinzaipei, val_xueshinianya, val_yexingzhili, val_yexingzhixin4, val_yexingzhuanjing, val_yongqitao4, val_youlongchuansuo, val_yuanshifennu, val_yuzhi, val_zangai, val_zengqiangluanwu, val_zengqiangzhuanjing, val_zhandouzhuanjing, val_zhanwu, val_zhuanzhutoudan, val_zhuoshaodimian, val_ziranxishou, valyuansuzengqiang;

    public bool bol_isQiangZhiTieLian;
    public bool showSkillTextDongHua, showSkillDongHua;
    public string textShangFuShowType;
    public bool bol_WaitForXiaoHao;
    public int fushang_wu, fushang_bing, fushang_huo, fushang_ao, fushang_an, fushang_ziran;
    public float val_HaiDao;
    public int val_HaiDao_Level;

    public void LoadOnce()
    {
        if (Field == null || !Field.CheckIsGuanQia() || currFireModel?.HObj == null) return;
        CaptureYuSuanSnapshot(); // before any battle-start effect changes a rating
        var m = currFireModel;
        if (m.HObj.HGuaiWuType == -1)
            foreach (var u in Field.dic_hero_list.Values)
                if (Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == m.HGuanXi && u.currFireModel.HObj.HChongWuId == m.HObj.Id)
                {
                    m.HFromHeroId = u.HeroId;
                    break;
                }
        if (!string.IsNullOrEmpty(m.HObj.HChuChangHanHua) && m.HObj.HChuChangHanHua_delay > 0) DelayAct("DoHuanHua_chuchang", m.HObj.HChuChangHanHua_delay);

        var msg = Field.currTanSuoObj?.TDicList_Msg;
        string Opt(string key) => msg != null && msg.TryGetValue(key, out var v) ? v : null;
        bol_WaitForXiaoHao = Opt("伤害技能优先级") == "顺序优先";
        showSkillTextDongHua = Opt("特效文字播放") == "开启";
        showSkillDongHua = Opt("技能动画播放") == "开启";
        // read as the settings panel shows it: the stored default "开启" is no mode and plays as the first, "详细"
        textShangFuShowType = GameSetRows.ShownChoice("上浮文字播放", Opt("上浮文字播放"));
        CheckIsQiangZhiTieLian();

        foreach (var kv in m.FDicList_BeiDong)
        {
            if (!PassiveCache.TryGetValue(kv.Key, out var set)) continue;
            if (kv.Key == "恶魔锁定" && m.HObj.HSort != "恶魔") continue;
            if (kv.Key == "剑道" && m.WuQi_zhu?.WuQiType != "剑") continue;
            set(this, kv.Value);
        }
        fushang_wu = (int)GetShuXingValueByShuXingName_Inner(53);
        fushang_bing = (int)GetShuXingValueByShuXingName_Inner(54);
        fushang_huo = (int)GetShuXingValueByShuXingName_Inner(55);
        fushang_ao = (int)GetShuXingValueByShuXingName_Inner(56);
        fushang_an = (int)GetShuXingValueByShuXingName_Inner(57);
        fushang_ziran = (int)GetShuXingValueByShuXingName_Inner(58);
        TryTiQuHaiDaoBeiDong();
        ChuLiKaiZhanXiaoGuo();
        if (!CheckIsZhaoHuan()) YingYongHaiDaoQuanJuBeiDong();
        DelayAct("TryAutoUseShiWu", 0.5f);
        DelayAct("DoFreeGuYongBingHanHua", 1f);
        if (GetBeiDongValueBySName("堕落鲜血") > 0) DelayAct("DoDuoLuoXianXue", 1.02f);
    }

    /// <summary>Tanks by class engage on their own: warrior, paladin and druid with their tank passive.</summary>
    public void CheckIsQiangZhiTieLian()
    {
        bol_isQiangZhiTieLian = false;
        string passive = currFireModel?.HObj?.HZhiYe switch
        {
            "战士" => "防护·防护专精",
            "圣骑士" => "防御·防御专精",
            "德鲁伊" => "野性·野性专精",
            _ => null,
        };
        if (passive != null) bol_isQiangZhiTieLian = GetBeiDongValueBySName(passive) > 0;
    }

    public void TryTiQuHaiDaoBeiDong()
    {
        var list = currFireModel?.HObj?.HSkillList_BeiDong;
        var pirate = list?.FirstOrDefault(s => s?.SName == "海盗");
        if (pirate == null) return;
        val_HaiDao = pirate.SValue;
        val_HaiDao_Level = pirate.SLevel;
    }

    private static readonly Dictionary<string, Action<one_hero_prefab, float>> PassiveCache = new(StringComparer.Ordinal)
    {
        ["暗影反噬"] = (u, v) => u.val_anyingfanshi = v,
        ["奥术·谐律"] = (u, v) => u.val_aoshuxielu = v,
        ["爸爸的快乐"] = (u, v) => u.val_babadekuaile = v,
        ["巴罗夫的荣耀"] = (u, v) => u.val_baluofuderongyao = v,
        ["保持警惕"] = (u, v) => u.val_baochijingti = v,
        ["暴躁烈焰"] = (u, v) => u.val_baozaolieyan = v,
        ["赤诚奉献"] = (u, v) => u.val_chichengfengxian = v,
        ["崇尚武力"] = (u, v) => u.val_chongshangwuli = v,
        ["传播恩典"] = (u, v) => u.val_chuanboendain = v,
        ["毒蛇守护"] = (u, v) => u.val_DuSheShouHu = v,
        ["防护·盾墙"] = (u, v) => u.val_dunqiang = v,
        ["多重射击"] = (u, v) => u.val_duochongsheji = v,
        ["毒液偷袭"] = (u, v) => u.val_duyetouxi = v,
        ["恶魔能量"] = (u, v) => u.val_emonengliang = v,
        ["恶魔锁定"] = (u, v) => u.val_emosuoding = v,
        ["法力融合"] = (u, v) => u.val_falironghe = v,
        ["愤怒之锤"] = (u, v) => u.val_fennuzhichui = v,
        ["增强·附魔武器"] = (u, v) => u.val_fumowuqi = v,
        ["副手·眷顾"] = (u, v) => u.val_fushoujuangu = v,
        ["干扰力场"] = (u, v) => u.val_ganraolichang = v,
        ["套·鬼雾_4"] = (u, v) => u.val_guiwu4 = v,
        ["横扫重击"] = (u, v) => u.val_hengsaozhongji = v,
        ["荒野变型"] = (u, v) => u.val_HuangYeBianXing = v,
        ["毁灭·浩劫"] = (u, v) => u.val_huimiehaojie = v,
        ["毁灭之锤"] = (u, v) => u.val_huimiezhichui = v,
        ["毁灭重击"] = (u, v) => u.val_huimiezhongji = v,
        ["火力补充"] = (u, v) => u.val_huolibuchong = v,
        ["夹缝求生"] = (u, v) => u.val_jiafengqiusheng = v,
        ["剑道"] = (u, v) => u.val_jiandao = v,
        ["僵化躯体"] = (u, v) => u.val_jianghuaquti = v,
        ["精灵的馈赠"] = (u, v) => u.val_jinglingdekuizeng = v,
        ["精于算计"] = (u, v) => u.val_jingyusuanji = v,
        ["射击·急速射击"] = (u, v) => u.val_jisusheji = v,
        ["绝对防御"] = (u, v) => u.val_jueduifangyu = v,
        ["巨浪滔天"] = (u, v) => u.val_JuLangTaoTian = v,
        ["剧情需要"] = (u, v) => u.val_juqingneed = v,
        ["恐怖尖啸"] = (u, v) => u.val_KongBuJianXiao = v,
        ["恐怖巨物"] = (u, v) => u.val_kongbujuwu = v,
        ["狂暴·双持专精"] = (u, v) => u.val_kuangbaoshuangchijingtong = v,
        ["狂乱"] = (u, v) => u.val_kuangluan = v,
        ["狂热信仰"] = (u, v) => u.val_kuangrexinyang = v,
        ["骷髅复生"] = (u, v) => u.val_kuloufusheng = v,
        ["烈火焚尽"] = (u, v) => u.val_liehuofenjin = v,
        ["烈焰守护"] = (u, v) => u.val_LieYanShouHu = v,
        ["力量的象征"] = (u, v) => u.val_liliangxiangzheng = v,
        ["零件回收"] = (u, v) => u.val_lingjianhuishou = v,
        ["恶魔·灵魂连接"] = (u, v) => u.val_LingHunLianJie = v,
        ["自然·灵魂连接"] = (u, v) => u.val_LingHunLianJie_ZiRan = v,
        ["增强·流电炽焰"] = (u, v) => u.val_liudianchiyan_temp = v,
        ["流动躯体"] = (u, v) => u.val_liudongquti = v,
        ["乱中有序"] = (u, v) => u.val_luanzhongyouxu = v,
        ["命运裁决"] = (u, v) => u.val_mingyuncaijue = v,
        ["敏锐嗅觉"] = (u, v) => u.val_minruixiujue = v,
        ["敏锐·敏锐专精"] = (u, v) => u.val_minruizhuanjing = v,
        ["毁灭·魔能反转"] = (u, v) => u.val_MoNengFanZhuan = v,
        ["能量载体"] = (u, v) => u.val_nengliangzaiti = v,
        ["防御·逆境之光"] = (u, v) => u.val_nijingzhiguang = v,
        ["庞然大物"] = (u, v) => u.val_pangrandawu = v,
        ["疲惫反击"] = (u, v) => u.val_pibeifanji = v,
        ["破盾"] = (u, v) => u.val_podun = v,
        ["防护·破釜沉舟"] = (u, v) => u.val_PoFuChenZhou = v,
        ["增强·强风"] = (u, v) => u.val_qiangfeng = v,
        ["求生本能"] = (u, v) => u.val_qiushengbenneng = v,
        ["软泥分裂"] = (u, v) => u.val_ruannifenlie = v,
        ["神圣之跃"] = (u, v) => u.val_shenshengzhiyue = v,
        ["生死相依"] = (u, v) => u.val_ShengSiXiangYi = v,
        ["射击·弹幕"] = (u, v) => u.val_shijidanmu = v,
        ["守护唤醒"] = (u, v) => u.val_shouhuhuanxing = v,
        ["双刀乱舞"] = (u, v) => u.val_shuangdaoluanwu = v,
        ["死气环绕"] = (u, v) => u.val_siqihuanrao = v,
        ["探索暗影"] = (u, v) => u.val_tansuoanying = v,
        ["稳固"] = (u, v) => u.val_WenGu = v,
        ["武器·挥击"] = (u, v) => u.val_wuqihuiji = v,
        ["武器·武器专精"] = (u, v) => u.val_wuqizhuanjing = v,
        ["乌索克之矛"] = (u, v) => u.val_wusuokezhimao = v,
        ["邪能·辟邪"] = (u, v) => u.val_xienengbixie = v,
        ["邪能·救赎"] = (u, v) => u.val_xienengjiushu = v,
        ["邪能·畏缩"] = (u, v) => u.val_xienengweisuo = v,
        ["平衡·星界能量"] = (u, v) => u.val_xingjienengliang = v,
        ["希望之路"] = (u, v) => u.val_xiwangzhilu = v,
        ["悉心栽培"] = (u, v) => u.val_xixinzaipei = v,
        ["学识碾压"] = (u, v) => u.val_xueshinianya = v,
        ["野性之力"] = (u, v) => u.val_yexingzhili = v,
        ["套·野性之心_4"] = (u, v) => u.val_yexingzhixin4 = v,
        ["野性·野性专精"] = (u, v) => u.val_yexingzhuanjing = v,
        ["套·勇气_4"] = (u, v) => u.val_yongqitao4 = v,
        ["游龙穿梭"] = (u, v) => u.val_youlongchuansuo = v,
        ["野性·原始愤怒"] = (u, v) => u.val_yuanshifennu = v,
        ["增强·预知"] = (u, v) => u.val_yuzhi = v,
        ["葬爱"] = (u, v) => u.val_zangai = v,
        ["增强·乱舞"] = (u, v) => u.val_zengqiangluanwu = v,
        ["增强·增强专精"] = (u, v) => u.val_zengqiangzhuanjing = v,
        ["战斗·战斗专精"] = (u, v) => u.val_zhandouzhuanjing = v,
        ["战舞"] = (u, v) => u.val_zhanwu = v,
        ["专注投弹"] = (u, v) => u.val_zhuanzhutoudan = v,
        ["灼烧地面"] = (u, v) => u.val_zhuoshaodimian = v,
        ["自然吸收"] = (u, v) => u.val_ziranxishou = v,
        ["增强·元素增强"] = (u, v) => u.valyuansuzengqiang = v,
    };
}
