using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The sweep and ranking views. Their tabs are not open ("暂未开放"), so the views are drawn only where the
/// panel is asked to directly; the sweep itself works as the service allows it.
/// </summary>
public sealed partial class Panel_FuBen_Msg
{
    public const int MaxSaoDangCount = 10;

    private comScrollText text_saodang;
    private readonly UIButton[] btn_saodang = new UIButton[3];
    private UIButton btn_nandu_paiming;
    private UIScrollView tran_paiming_content;
    private UIText text_paiming;

    /// <summary>The difficulty the ranking shows; 0 is read as 1.</summary>
    public int currNanDu_paiming { get; private set; }

    public UIButton RankingDifficultyButton => btn_nandu_paiming;
    public string RankingText => text_paiming.Text;

    private void BuildSaoDang(GameObject view)
    {
        var split = UI.Row(view, "Image_split", 0, UITheme.Pad).Flex();
        text_saodang = UI.ScrollText(split, "comScrollText", UITheme.SmallSize).Flex();
        var right = UI.Column(split, "Image_right").Width(400);
        for (int i = 0; i < 3; i++)
        {
            btn_saodang[i] = UI.Button(right, "", "comButton" + (i + 1), 0, UITheme.Row).Height(96);
            btn_saodang[i].Label.Color = UITheme.Text;
        }
    }

    private void BuildPaiMing(GameObject view)
    {
        var top = UI.Row(view, "Image_top", UITheme.ButtonHeight);
        btn_nandu_paiming = UI.FlatButton(top, "", "comButton_nandu", UITheme.ButtonWidth);
        UI.Spacer(top);
        tran_paiming_content = UI.Scroll(view).Flex();
        text_paiming = UI.Label(view, "", "comText_paiming", UITheme.SmallSize);
    }

    /// <summary>Sweeps are open up to the highest difficulty cleared; none before a first clear.</summary>
    public static int OpenSaoDangCount(GuanQia.FuBenRecord r) =>
        r == null ? 0 : r.FTongGuanCount_3 >= 1 ? 3 : r.FTongGuanCount_2 >= 1 ? 2 : r.FTongGuanCount_1 >= 1 ? 1 : 0;

    private static int SaoDangCount(GuanQia.FuBenRecord r, int nanDu) => r == null ? 0 : nanDu switch
    {
        1 => r.FSaoDangCount_1,
        2 => r.FSaoDangCount_2,
        _ => r.FSaoDangCount_3,
    };

    /// <summary>Draws the sweep view: a button per open difficulty with its sweeps left.</summary>
    public void LoadSaoDang()
    {
        var g = gObj;
        if (g == null) return;
        text_saodang.setCurrTextShow(FuBenShowText());
        int open = OpenSaoDangCount(g.GRecord);
        for (int i = 1; i <= 3; i++)
        {
            var button = btn_saodang[i - 1];
            SetActive(button.GameObject, i <= open);
            if (i > open) continue;
            int left = SaoDangCount(g.GRecord, i);
            button.Caption(GuanQiaManager.Instance.GetFuBenNanDuShow(i) + "\n<size=45><color=#5B5B5B>扫荡次数：</color><color="
                + (left > 0 ? "#003D79" : "#A23400") + ">" + N(left) + "</color></size>");
            int nanDu = i;
            MyOnClick(button, () => SaoDangAsk(nanDu));
        }
    }

    /// <summary>A sweep button: the sweeps left and the energy (difficulty + 1 a sweep) bound the count.</summary>
    public void SaoDangAsk(int nanDu)
    {
        int left = SaoDangCount(gObj.GRecord, nanDu);
        if (left < 1) { OpenWaringForm("扫荡次数不够", 0, 1.5f); return; }
        if (BagFree <= 4) { OpenWaringForm(ClearBag, 0, 1.5f); return; }
        int n = Math.Min(left, Math.Max(0, JingLiLeft) / (nanDu + 1));
        if (n <= 0) { OpenWaringForm("精力不够", 0, 1.5f); return; }
        if (n == 1) DoSaoDang(nanDu, 1);
        else OpenCountSetForm(1, Math.Min(n, MaxSaoDangCount), c => DoSaoDang(nanDu, c), 1);
    }

    /// <summary>Sweeps the dungeon: the report shows and the panel loads the dungeon again.</summary>
    public void DoSaoDang(int nandu_real, int doCount)
    {
        string dungeon = gObj.GName;
        Ask(GuanQiaRoutes.DoYiJianSaoDang(dungeon, nandu_real, doCount), bundle =>
        {
            UserManager.Instance.SetJingLi(bundle.val_int1, bundle.val_int2);
            UiSound.Play("打造");
            OpenMessageForm_long(bundle.msg, "扫荡结果");
            LoadFuBenMsg(dungeon);
        });
    }

    /// <summary>Draws the ranking view for the chosen difficulty: it lists no ranking yet.</summary>
    public void LoadFuBenPaiMing()
    {
        if (currNanDu_paiming == 0) currNanDu_paiming = 1;
        btn_nandu_paiming.Caption(GuanQiaManager.Instance.GetFuBenNanDuShow(currNanDu_paiming));
        MyOnClick(btn_nandu_paiming, () =>
            ChooseFrom(new List<string> { "普通", "困难", "地狱" }, picked =>
            {
                currNanDu_paiming = picked switch { "普通" => 1, "困难" => 2, _ => 3 };
                btn_nandu_paiming.Caption(GuanQiaManager.Instance.GetFuBenNanDuShow(currNanDu_paiming));
                LoadFuBenPaiMing_show();
            }, "记录选择"));
        LoadFuBenPaiMing_show();
    }

    // The service keeps no ranking to list: the view stays empty.
    private void LoadFuBenPaiMing_show()
    {
        foreach (var row in tran_paiming_content.Content.Children.ToList()) row.SetActive(false);
        text_paiming.Show("");
    }
}
