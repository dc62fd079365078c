using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The revive panel: the save's dead followers with what each revival costs, the total against the gold owned,
/// and one button that revives them all. It closes itself after every attempt and when nobody is dead any more.
/// </summary>
public sealed class Panel_FuHuoHero : Panel
{
    public IRosterView Roster => SceneSeams.Of<IRosterView>(this);
    private comScrollText text_msg;
    private UIButton btn_fuhuo;

    protected override Vector2 FrameSize => Small;

    // the game offers it on its own after a wipe, beside the wipe's note and the arena or idle window it reopens:
    // it waits for the player's answer over them
    protected override bool AwaitsAnswer => true;

    protected override string Title => "复活随从";

    public string ShownText => text_msg.getCurrTextValue();
    public UIButton ReviveButton => btn_fuhuo;

    protected override void Build(GameObject body)
    {
        text_msg = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        var row = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(row);
        btn_fuhuo = UI.Button(row, "全部复活", "comButton_fuhuo", 180);
        UI.Spacer(row);
    }

    /// <summary>The cached followers that are dead, in cache order.</summary>
    public static List<Hero.Hero_save> GetSiWangList_now() =>
        (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).Where(s => s != null && s.HIsSiWang == 1).ToList();

    /// <summary>The text: one line per dead follower with its fee, the total against the gold, and the lowered price when gold is short.</summary>
    public static string BuildText(List<Hero.Hero_save> dead, int gold)
    {
        string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        var lines = new List<string>();
        int total = 0;
        foreach (var s in dead)
        {
            int fee = HeroManager.Instance.GetMoney_need_fuhuo(s.HLevel, s.HCount_SiWang);
            total += fee;
            // the count is of earlier revivals (only a level-60 follower's are counted); none says nothing
            string earlier = s.HCount_SiWang > 0 ? " 已被复活 <color=blue>" + N(s.HCount_SiWang) + "</color> 次，" : " ";
            lines.Add(HeroManager.Instance.GetHeroShowName(s, false) + earlier + "复活需花费 <color=red>" + N(fee) + "</color> 金币");
        }
        var text = string.Join("\n", lines) + "\n一共需要 <color=red>" + N(total) + "</color> 金币，您拥有 <color=blue>" + N(gold) + "</color> 金币";
        if (gold < total) text += "\n考虑到您的经济能力，本次复活只需花费 <color=red>" + N(gold / 2) + "</color> 金币";
        return text;
    }

    public void LoadFuHuoSuiCong()
    {
        var dead = GetSiWangList_now();
        if (dead.Count == 0)
        {
            OpenWaringForm("没有随从需要复活", 0, 1.5f);
            if (IsOpen) Close();
            return;
        }
        if (!IsOpen) Open();
        text_msg.setCurrTextShow(BuildText(dead, UserManager.Instance.GetCurrHuoBi("金币")));
        MyOnClick(btn_fuhuo, FuHuo);
    }

    private void FuHuo()
    {
        if (GetSiWangList_now().Count == 0)
        {
            OpenWaringForm("没有随从需要复活", 0, 1.5f);
            Close();
            return;
        }
        OpenLoadingForm();
        HeroManager.Instance.DoFuHuoAllHero(reply =>
        {
            CloseLoadingForm();
            if (IsDestroyed) return;
            if (reply == "")
            {
                if (Roster != null) Roster.LoadHeroList_wo(0);
                UiSound.Play("恢复重");
                OpenWaringForm("复活随从成功！", 2, 1.5f);
            }
            else OpenWaringForm(reply, 0, 1.5f);
            Close();
        });
    }

    protected override void Update()
    {
        if (!IsOpen || Roster == null) return;
        var list = CunDangManager.Instance.list_herosave;
        if (list == null || list.Count == 0 || Engine.Time.FrameCount % 30 != 0) return;
        if (GetSiWangList_now().Count > 0) return;
        Close();
        OpenWaringForm("随从已全部复活，无需再复活", 2, 1.5f);
    }
}
