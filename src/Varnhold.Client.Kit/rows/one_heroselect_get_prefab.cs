/*
 * Shows one chosen follower, or a prompt to choose one, and reports taps through a single
 * callback. Create builds the slot, LoadHeroSelectGet stores the callback and the text flag, and
 * LoadHeroMsgShow draws the hero and binds the tap. The key handed to the callback tells the panel
 * which of the two states was tapped.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The follower slot of a panel: the chosen follower's portrait with an optional summary, or "还没选择随从". A tap
/// tells the panel "随从信息" while a follower shows and "选择记录" while the slot is empty.
/// </summary>
public sealed class one_heroselect_get_prefab : BaseBehaviour
{
    public const string ShowKey = "随从信息";
    public const string PickKey = "选择记录";
    public const string Empty = "还没选择随从";

    public UIButton btn_select { get; private set; }
    public one_heroShow_prefab tran_heroFace { get; private set; }
    public UIText tran_showMsg { get; private set; }
    public Action<string> callback { get; private set; }
    public bool isShowMsg { get; private set; }

    public static one_heroselect_get_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_heroselect_get_prefab", UITheme.PickedHeroHeight, UITheme.Gap, UITheme.RowInset);
        var cell = go.AddComponent<one_heroselect_get_prefab>();
        cell.btn_select = go.AddComponent<UIButton>();
        cell.tran_heroFace = one_heroShow_prefab.Create(go, UITheme.PickedFaceSize);
        cell.tran_showMsg = UI.Label(go, "", "comText_showMsg", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        return cell;
    }

    /// <summary>
    /// Callback and flag are stored before drawing, because LoadHeroMsgShow reads the flag at once
    /// and the callback on a tap.
    /// </summary>
    public void LoadHeroSelectGet(Hero hObj, Action<string> callback_, bool isShowMsg_)
    {
        callback = callback_;
        isShowMsg = isShowMsg_;
        LoadHeroMsgShow(hObj);
    }

    /// <summary>
    /// Can be called alone to change or clear the hero, keeping the stored callback and flag.
    /// Before LoadHeroSelectGet has run, the flag is false and the callback null, so the text stays
    /// hidden and a tap does nothing.
    /// </summary>
    public void LoadHeroMsgShow(Hero hObj)
    {
        if (hObj != null)
        {
            SetActive(tran_heroFace.GameObject, true);
            tran_heroFace.LoadHeroShow(hObj);
            SetActive(tran_showMsg.GameObject, isShowMsg);
            if (isShowMsg) tran_showMsg.Show(ShowText(hObj));
            // The lambda reads the callback property when tapped, not when bound, so it calls
            // whichever callback is stored at that moment.
            MyOnClick(btn_select, () => callback?.Invoke(ShowKey));
            return;
        }
        SetActive(tran_heroFace.GameObject, false);
        SetActive(tran_showMsg.GameObject, isShowMsg);
        if (isShowMsg) tran_showMsg.Show(Empty);
        MyOnClick(btn_select, () => callback?.Invoke(PickKey));
    }

    /// <summary>The chosen follower's summary: name and class, race and model, bloodline, profession, whether it fights, skill counts.</summary>
    public static string ShowText(Hero h)
    {
        // Looked up by the hero's id on each call, so the text holds the state at drawing time and
        // needs another load to follow a change.
        string chuZhan = HeroManager.Instance.CheckIsChuZhan(h.Id) ? "<color=#930000>已出战</color>" : "<color=#5B5B5B>未出战</color>";
        // An empty profession drops its whole label, and a missing skill list counts as 0.
        return "当前：" + HeroManager.Instance.GetHeroShowName(h, true, 0)
            + "  职业：<color=#4B0091>" + h.HZhiYe + "</color>"
            + "\n类别：<color=#4B0091>" + h.HSort + "</color>  模型：<color=#A23400>" + h.HName_model + "</color>"
            + "\n血脉：<color=blue>" + Inv(h.HXueMai) + "</color>" + (string.IsNullOrEmpty(h.HZhuanYe) ? "" : "  专业：<color=#005757>" + h.HZhuanYe + "</color>") + "  出战：" + chuZhan
            + "\n主动技能：<color=blue>" + Inv(h.HSkillList_ZhuDong?.Count ?? 0) + "</color>个  被动技能：<color=blue>"
            + Inv(h.HSkillList_BeiDong?.Count ?? 0) + "</color>个";
    }

    private static string Inv(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
