namespace Varnhold.Client;

/// <summary>Casts: the cast bar runs the cast length (shortened by the battle speed) and reports back to the unit.</summary>
public partial class one_hero_prefab
{
    public void DoShiFa(string currText, float totSeconds, Action callback, bool isFanXiang, long shexianId, bool isAutoClose)
    {
        tran_shifa.SetActive(true);
        isShiFa = true;
        comp_shifa.LoadShiFa(Field, currText, Field.currSuLv_fanxiang * totSeconds, last =>
        {
            if (last)
            {
                isShiFa = false;
                if (isAutoClose && comp_shifa != null) comp_shifa.ManualClose(false);
            }
            callback?.Invoke();
        }, isFanXiang, shexianId);
    }

    /// <summary>Abandons a running cast: its completion never runs.</summary>
    public void CheXiaoGongJi_Skill()
    {
        if (!isShiFa) return;
        isShiFa = false;
        if (tran_shifa == null || !tran_shifa.ActiveInHierarchy) return;
        long beam = comp_shifa.shexianId;
        comp_shifa.CheXiaoShiFa();
        ChuLiShiFaZhongDuanXiaoGuo();
        if (beam > 0) Field?.DelSheXianById(beam);
    }
}
