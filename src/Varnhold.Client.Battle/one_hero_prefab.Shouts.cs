/*
 * Shows a speech bubble on the unit's tile and sends item notices up from it one after another. A
 * delayed shout parks its text in a field and returns through a named action; a shown bubble
 * schedules its own closing the same way, so those method names must match the strings given to
 * DelayAct.
 */
using System.Collections;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Speech bubbles and item notices rising from the tile.</summary>
public partial class one_hero_prefab
{
    public string currTextHanHua_temp = "";
    public float _waitInterval = 0.3f;

    /// <summary>The speech-bubble steps that the named actions reach.</summary>
    internal static readonly string[] ShoutActions =
    [
        nameof(DoHuanHua_chuchang),
        nameof(DoHuanHua_delay),
        nameof(CloseHanHua),
    ];

    public void DoHanHua(string textStr, float val_delay)
    {
        if (val_delay > 0)
        {
            // The delayed action takes no argument, so the text waits here; the field holds one
            // text at a time, the latest.
            currTextHanHua_temp = textStr;
            DelayAct("DoHuanHua_delay", val_delay);
        }
        else DoHuanHua_do(textStr);
    }

    public void DoHuanHua_do(string textStr)
    {
        EnsureTile();
        tran_dialog.SetActive(true);
        if (text_dialog != null) text_dialog.Text = textStr ?? "";
        DelayAct("CloseHanHua", DurationFactor * 2);
        Record("播放喊话", textStr);
    }

    public void DoHuanHua_delay() => DoHuanHua_do(currTextHanHua_temp);

    public void CloseHanHua() => tran_dialog?.SetActive(false);

    public void DoHuanHua_chuchang()
    {
        string t = currFireModel?.HObj?.HChuChangHanHua;
        if (!string.IsNullOrEmpty(t)) DoHanHua(t, 0);
    }

    public void PlayDongHua_GoodsMove(List<Goods.GoodsMoveModel> list_goods)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy) { GameLog.Warning("物品滚动：单位已不在场上"); return; }
        if (list_goods == null || list_goods.Count == 0) return;
        StartRoutine(PlayDongHua_GoodsMove_XieCheng(list_goods));
    }

    /// <summary>
    /// Notices are spaced by _waitInterval; an entry that gets no effect object is skipped without
    /// a wait, and the record is written once, after the last one.
    /// </summary>
    public IEnumerator PlayDongHua_GoodsMove_XieCheng(List<Goods.GoodsMoveModel> list_goods)
    {
        foreach (var g in list_goods)
        {
            var go = TakeEffect(BattleDisplayTemplates.GoodsMove);
            if (go == null) continue;
            go.GetComponent<one_goods_move_prefab>().LoadGoodsMoveOne(g?.GImgNo, g?.GCount ?? 0);
            yield return Wait.Seconds(_waitInterval);
        }
        if (IsRecording) Record("物品滚动", MyTool.ToJSON(list_goods));
    }

}
