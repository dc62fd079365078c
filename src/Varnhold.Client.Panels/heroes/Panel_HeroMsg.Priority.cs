using System.Globalization;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The specialisation priority on the talents page: shown always, changed through its picker on an editable panel.</summary>
public sealed partial class Panel_HeroMsg
{
    public void LoadZhuanJingYouXianJi()
    {
        if (hObj == null) return;
        tianfu_text_btn_order.Show(hObj.HZhuanJingYouXianJi.ToString(CultureInfo.InvariantCulture));
        MyOnClick(tianfu_btn_order, () =>
        {
            if (!bol_canEdit) return;
            Panels.Get<Panel_HeroMsg_ZhuanJingYouXianJiSet>(this).LoadZhuanJingYouXianJiSet(hObj.HZhuanJingYouXianJi, SetYouXianJi);
        });
    }

    /// <summary>Stores a new priority; the value already set sends nothing.</summary>
    public void SetYouXianJi(int n)
    {
        if (hObj == null || n == hObj.HZhuanJingYouXianJi) return;
        long hId = hObj.Id;
        AskText(HeroRoutes.SaveHeroZhuanJingYouXianJi(hId, n), _ =>
        {
            HeroManager.Instance.TakeZhuanJingYouXianJi(hId, n);
            if (hObj?.Id != hId) return;
            hObj.HZhuanJingYouXianJi = n;
            LoadZhuanJingYouXianJi();
        });
    }
}
