using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The card extraction device ("随从卡片制作"): a follower of leadership up to 35 that wears nothing is read for what
/// its transformation card would hold, and consumed with one "标本采集装置" to make the card. The device also opens
/// the card list.
/// </summary>
public sealed class Panel_HeroCardTiQuZhuangZhi : Panel
{
    public const string Material = BianShenCardRules.Material;
    public const int MaxLingDaoLi = BianShenCardRules.MaxLingDaoLi;
    public const int MaxActives = BianShenCardRules.MaxActives, MaxPassives = BianShenCardRules.MaxPassives;
    public const string Barred = "<color=red>该随从已被限制，不能制作变身卡</color>";
    public const string TooStrong = "<color=red>领导力超过35，不能制作变身卡</color>";

    private one_heroselect_get_prefab tran_heroSelect;
    private comScrollText text_pinggu;
    private UIButton btn_tiqu, btn_cardlist;

    /// <summary>The chosen follower, built from its save, or null.</summary>
    public Hero hObj_curr { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "随从卡片制作";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Items;

    public one_heroselect_get_prefab Slot => tran_heroSelect;
    public string Evaluation => text_pinggu.getCurrTextValue();
    public UIButton ExtractButton => btn_tiqu;
    public UIButton CardListButton => btn_cardlist;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.PickedHeroHeight, UITheme.Pad);
        tran_heroSelect = one_heroselect_get_prefab.Create(top);
        tran_heroSelect.GameObject.Width(UITheme.PickedHeroWidth);
        var right = UI.Column(top, "Image_buttons").Flex();
        btn_tiqu = UI.Button(right, "提取卡片", "comButton_tiqu");
        btn_cardlist = UI.SecondaryButton(right, "变身卡片", "comButton_cardlist");
        text_pinggu = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Flex();
    }

    /// <summary>Opens the device from the main scene's target menu, with no follower chosen.</summary>
    public void LoadHeroCardTiQuZhuangZhi() => Open();

    protected override void OnOpen()
    {
        hObj_curr = null;
        tran_heroSelect.LoadHeroSelectGet(null, OnSlot, true);
        MyOnClick(btn_cardlist, () => Panels.Get<Panel_HeroBianShenCardList>(this).LoadHeroBianShenCardList());
        MyOnClick(btn_tiqu, Extract);
    }

    protected override void Redraw() => LoadPingGuResult();

    private void OnSlot(string key)
    {
        if (key == one_heroselect_get_prefab.PickKey) SelectHero();
        else if (key == one_heroselect_get_prefab.ShowKey)
            HeroDetails.Open(this, hObj_curr, new OrderedDictionary<string, string> { ["重新选择"] = "<color=blue>重新选择</color>" }, chosen =>
            {
                if (chosen == "重新选择" && !IsDestroyed && IsOpen) SelectHero();
            });
    }

    /// <summary>Whether a save may be offered: not the main character, not locked, of a template of leadership up to 35, wearing nothing.</summary>
    public static bool IsEligible(Hero.Hero_save s)
    {
        if (s == null || s.HIsZhuJue == 1 || s.HIsLock == 1) return false;
        var template = HeroManager.Instance.CreateHero_BaseByXiuZheng(s.HName_base);
        if (template == null || template.HLingDaoLi > MaxLingDaoLi) return false;
        return GoodsManager.Instance.GetGoodsListByTiaoJian(s.Id, "", "", 0, "", 0, 0).Count == 0;
    }

    /// <summary>Offers the eligible followers; the one picked is built and evaluated.</summary>
    public void SelectHero()
    {
        var offered = (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).Where(IsEligible).ToList();
        Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(offered, save =>
        {
            if (IsDestroyed || !IsOpen) return;
            hObj_curr = HeroManager.Instance.CreateHeroObjByHeroSave(save, null, new Dictionary<string, int>(), 1, true, null, true);
            tran_heroSelect.LoadHeroMsgShow(hObj_curr);
            LoadPingGuResult();
        });
    }

    /// <summary>Rebuilds the evaluation from the caches as they are now.</summary>
    public void LoadPingGuResult() => text_pinggu.setCurrTextShow(EvaluationOf(hObj_curr));

    /// <summary>What a card of the follower would hold and whether the extraction is allowed.</summary>
    public static string EvaluationOf(Hero hero)
    {
        if (hero == null) return one_heroselect_get_prefab.Empty;
        var save = CunDangManager.Instance.list_herosave?.FirstOrDefault(s => s != null && s.Id == hero.Id);
        if (save == null) return "读取随从数据失败，请重新选择随从";
        bool barred = FangAnModelManager.Instance.CheckIsChuZhanJinZhi(save.HName);
        bool strong = save.HLingDaoLi > MaxLingDaoLi;
        var sb = new StringBuilder();
        if (barred) sb.Append(Barred).Append('\n');
        if (strong) sb.Append(TooStrong).Append('\n');
        int material = GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, Material, 0, 0).Sum(g => g.GCount);

        // what the card draws from, named at the levels the card keeps
        var lookups = Skill_BaseManager.Instance;
        var actives = BianShenCardRules.ExtractableActives(save.HSkillList_zhudong, e => lookups.FindSkill_ZhuDong(e.SName) is { } z ? z.SType ?? "" : null);
        sb.Append("当前可提取到的主动技能：\n")
            .Append(actives.Count == 0 ? "<color=red>无</color>" : string.Join("、", actives.Select(e =>
                SkillManager.Instance.GetSkill_SkillZhuDongShowName(new Skill.Skill_ZhuDong { SName = e.SName, SLevel = e.SLevel }, false, false, true))))
            .Append('\n').Append("主动评估结果：")
            .Append(actives.Count == 0 ? "<color=#BB3D00>没有可提取的主动技能，卡片将只有被动技能</color>"
                : actives.Count > MaxActives ? Format("<color=#BB3D00>共{0}个，超过3个，会随机抽取3个</color>", actives.Count)
                : Format("<color=#006000>可以完全提取（{0}个）</color>", actives.Count));

        var passives = BianShenCardRules.ExtractablePassives(save.HSkillList_beidong, e => lookups.FindSkill_BeiDong(e.SName) is { } b ? b.SType ?? "" : null);
        sb.Append("\n\n当前可提取到的被动技能：\n");
        if (passives.Count == 0) sb.Append("<color=red>无</color>");
        else sb.Append(string.Join("、", passives.Select(e => PassiveShown(lookups, e))));
        sb.Append('\n').Append("被动评估结果：")
            .Append(passives.Count == 0 ? "<color=red>没有可提取的被动技能</color>"
                : passives.Count > MaxPassives ? Format("<color=#BB3D00>共{0}个，超过6个，会随机抽取6个</color>", passives.Count)
                : Format("<color=#006000>可以完全提取（{0}个）</color>", passives.Count));

        sb.Append("\n\n材料评估结果：")
            .Append(material < 1 ? "<color=red>缺少 标本采集装置</color>" : Format("拥有 标本采集装置 × <color=blue>{0}</color>（提取需要1个）", material));
        sb.Append("\n\n【提取结论】")
            .Append(barred ? Barred : strong ? TooStrong : material < 1 ? "<color=red>缺少 标本采集装置，无法提取</color>" : "<color=#006000>可以提取</color>");
        return sb.ToString();
    }

    // a passive as the card will hold it: at the follower's level, with the note it carries
    private static string PassiveShown(Skill_BaseManager lookups, Skill.Skill_SaveModel e)
    {
        var b = lookups.CreateSkill_BeiDongByObj(lookups.FindSkill_BeiDong(e.SName), e.SLevel);
        b.SFuJiaMsg = e.SFuJiaMsg;
        return SkillManager.Instance.GetSkill_SkillBeiDongShowName(b, false, "");
    }

    private static string Format(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    /// <summary>Said in the question when the follower stands in the team on the field: the card takes it out of the team.</summary>
    public const string LeavesTheTeam = "\n<color=red>该随从正在队伍中出战，制成变身卡后队伍将失去该随从</color>";

    /// <summary>
    /// The question before a card is made: what it consumes, and, for a follower of the team on the field (the device
    /// offers those too), that the team loses it.
    /// </summary>
    public static string ExtractQuestion(Hero chosen)
    {
        string name = string.IsNullOrEmpty(chosen.HName) ? "该随从" : chosen.HName;
        string text = "确定要提取《" + name + "》吗？\n将消耗 1 个<color=blue>标本采集装置</color>，<color=red>该随从会被消耗</color>并制成变身卡。";
        return HeroManager.Instance.CheckIsChuZhan(chosen.Id) ? text + LeavesTheTeam : text;
    }

    /// <summary>Asks to consume the chosen follower and one device for a card, and sends it; a refusal keeps the choice.</summary>
    private void Extract()
    {
        if (hObj_curr == null)
        {
            OpenWaringForm("请先选择要提取的随从", 0, 1.5f);
            return;
        }
        if (FangAnModelManager.Instance.CheckIsChuZhanJinZhi(hObj_curr.HName))
        {
            OpenWaringForm(BianShenCardRules.Barred, 0, 1.5f);
            return;
        }
        if (hObj_curr.HLingDaoLi > MaxLingDaoLi)
        {
            OpenWaringForm(BianShenCardRules.TooStrong, 0, 1.5f);
            return;
        }
        var chosen = hObj_curr;
        OpenSureForm(ExtractQuestion(chosen), yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            Ask(HeroRoutes.CreateHeroBianShenCard(chosen.Id), _ =>
            {
                UiSound.Play("打造");
                hObj_curr = null;
                tran_heroSelect.LoadHeroMsgShow(null);
                LoadPingGuResult();
                OpenWaringForm("提取成功，已生成变身卡！", 2, 1.5f);
            });
        }, "操作确认");
    }
}
