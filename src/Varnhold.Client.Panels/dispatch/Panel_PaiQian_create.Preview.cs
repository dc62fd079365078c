using System.Globalization;
using System.Text;

namespace Varnhold.Client;

/// <summary>The create panel's choices, its chosen followers, the preview of the costs and the submission.</summary>
public sealed partial class Panel_PaiQian_create
{
    public const int BaseMinutes = 15, BaseGold = 500, MinRuns = 5, MaxRuns = 50;

    /// <summary>
    /// The energy a run takes: none. The service records two points a run, but recording spends no energy, so the
    /// preview shows what the player actually gives.
    /// </summary>
    public const int EnergyTakenPerRun = 0;
    public const string TimeBonus = "执行派遣时花费的时间减少&分钟";
    public const string GoldBonus = "执行派遣时花费的金币减少&%";

    /// <summary>The resources a gathering type looks for, in order.</summary>
    public static readonly Dictionary<string, List<string>> Resources = new(StringComparer.Ordinal)
    {
        [DispatchTexts.Herbs] = new() { "宁神花", "雨燕草", "枯叶草", "太阳草", "幽灵菇", "格罗姆之血", "瘟疫花", "梦叶草" },
        [DispatchTexts.Ore] = new() { "铜矿石", "锡矿石", "银矿石", "铁矿石", "金矿石", "秘银矿石", "真银矿石", "瑟银矿石" },
        [DispatchTexts.Fish] = new() { "美味小鱼", "长嘴泥鳅", "刺须鲶鱼", "变异鱼", "小龙虾", "鱿鱼", "石鳞鳗" },
    };

    public static string GetPaiQianTypeShow(string pType) => DispatchTexts.TypeShow(pType);
    public static string GetShuXingShow(string shuXingName, int shuXingValue) => DispatchTexts.ShuXingShow(shuXingName, shuXingValue);

    private static int Bonus(string key) =>
        CunDangManager.Instance.dic_juntuankeji != null && CunDangManager.Instance.dic_juntuankeji.TryGetValue(key, out int v) ? v : 0;

    /// <summary>Minutes a run takes: 15, less the legion's time bonus when it has one.</summary>
    public static int MinutesPerRun()
    {
        int b = Bonus(TimeBonus);
        return b >= 1 ? BaseMinutes - b : BaseMinutes;
    }

    /// <summary>Gold a follower costs per run: 500, less the legion's percentage (single precision, truncated).</summary>
    public static int GoldPerRun()
    {
        int p = Bonus(GoldBonus);
        return p >= 1 ? (int)((1f - p / 100f) * BaseGold) : BaseGold;
    }

    private List<PaiQian.PaiQianHero> Chosen() =>
        list_heroId_up.Select(id => list_hero_lvdian.FirstOrDefault(h => h.HId == id)).Where(h => h != null).ToList();

    /// <summary>Redraws the choice buttons, the chosen followers and the preview, and binds the choices.</summary>
    public void LoadCurrMsg()
    {
        var p = pObj_curr;
        if (p == null) return;
        btn_type.Caption(DispatchTexts.TypeShow(p.PType));
        btn_count.Caption("<color=blue>" + p.PCount_jiesuan.ToString(CultureInfo.InvariantCulture) + "</color>");
        bool gathering = DispatchTexts.IsGathering(p.PType);
        SetActive(text_resource.GameObject, gathering);
        SetActive(btn_resource.GameObject, gathering);
        if (gathering)
        {
            btn_resource.Caption("<color=#003D79>" + p.PFuJiaMsg + "</color>");
            MyOnClick(btn_resource, () => PickOne(Resources[p.PType], "选择资源", pick =>
            {
                p.PFuJiaMsg = pick;
                LoadCurrMsg();
            }));
        }
        MyOnClick(btn_type, () => PickOne(DispatchTexts.Types, "选择类型", pick =>
        {
            p.PType = pick;
            p.PFuJiaMsg = "";
            LoadCurrMsg();
        }));
        MyOnClick(btn_count, () => OpenCountSetForm(MinRuns, MaxRuns, n =>
        {
            p.PCount_jiesuan = n;
            LoadCurrMsg();
        }, p.PCount_jiesuan));
        var chosen = Chosen();
        _chosen.Show(chosen);
        text_preview.Show(Preview(chosen, p.PCount_jiesuan, list_heroId_up.Count));
    }

    /// <summary>The preview: the party, then the energy taken and the time, then the gold against what is held.</summary>
    public static string Preview(List<PaiQian.PaiQianHero> chosen, int runs, int followers)
    {
        var c = CunDangManager.Instance;
        return new StringBuilder(DispatchTexts.PartySummary(chosen))
            .Append("\n花费精力：<color=blue>").Append((EnergyTakenPerRun * runs).ToString(CultureInfo.InvariantCulture)).Append("</color> / ")
            .Append((c.jingli_max - c.jingli_use).ToString(CultureInfo.InvariantCulture))
            .Append("    预计时长：<color=blue>").Append(MyTool.GetTimeShow((float)(MinutesPerRun() * runs))).Append("</color>")
            .Append("\n花费金币：<color=blue>").Append(((long)GoldPerRun() * runs * followers).ToString(CultureInfo.InvariantCulture)).Append("</color> / ")
            .Append(UserManager.Instance.GetCurrMoney().ToString(CultureInfo.InvariantCulture)).ToString();
    }

    private void PickOne(List<string> options, string title, Action<string> picked) => ChooseFrom(options, picked, title);

    private void BindChosen(one_paiqianhero_prefab row, PaiQian.PaiQianHero h)
    {
        row.Show(h, true);
        MyOnClick(row.Button, () => Panels.Get<Panel_PaiQian_HeroMsg>(this).LoadPaiQianHeroMsg(h, "下阵", () =>
        {
            list_heroId_up.Remove(h.HId);
            LoadCurrMsg();
            LoadLvDianHeroList();
        }));
    }

    /// <summary>Sends the dispatch after the panel's own checks; the service refuses what it must and the panel stays.</summary>
    public void DoTiJiao()
    {
        var p = pObj_curr;
        string refusal = p == null ? "当前派遣对象不能为空"
            : string.IsNullOrEmpty(p.PType) ? "派遣类型不能为空"
            : p.PCount_jiesuan < MinRuns ? "执行次数过低"
            : DispatchTexts.IsGathering(p.PType) && string.IsNullOrEmpty(p.PFuJiaMsg) ? "还没选择资源"
            : list_heroId_up.Count == 0 ? "还没选择派遣的随从"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        Ask(PaiQianRoutes.CreatePaiQianByTiaoJian(p.PType, list_heroId_up.ToList(), p.PCount_jiesuan, p.PFuJiaMsg ?? ""), bundle =>
        {
            UserManager.Instance.SetJingLi(bundle.val_int1, bundle.val_int2);
            OpenWaringForm("新的派遣小队出发了", 2, 1.5f);
            UiSound.Play("打造");
            CloseAfter(() => callback?.Invoke(bundle.list_paiQian));
        });
    }
}
