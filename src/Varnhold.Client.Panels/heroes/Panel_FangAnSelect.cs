/*
 * Lists the saved plans that have members, five to a page, and reports the chosen plan's order
 * number through the callback given to LoadFangAnSelect. That method opens the panel and hands the
 * plans to the pager together with DrawPage, which fills the rows for a page. A click goes through
 * Choose, which reports as the panel closes; OnClosed reports 0 while _chosen is still false.
 */
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Picks one of the saved formation plans other than the one the exploration uses: every plan with members, by its
/// name and its members' faces. The caller hears the chosen plan's number, or 0 when the picker closes without one.
/// </summary>
public sealed class Panel_FangAnSelect : Panel
{
    private GameObject tran_content;
    private com_FenYe_prefab class_fenye;
    /// <summary>
    /// Rows are reused between pages: DrawPage creates one only when it needs more than exist, and
    /// hides the surplus.
    /// </summary>
    private readonly List<one_FangAnSelect_prefab> _rows = new();
    private Action<int> callback;
    private bool _chosen;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "选择方案";

    public IEnumerable<one_FangAnSelect_prefab> Rows => _rows.Where(r => r.GameObject.ActiveSelf);
    public com_FenYe_prefab Pager => class_fenye;

    protected override void Build(GameObject body)
    {
        tran_content = UI.Column(body, "Content", UITheme.Gap / 2).Flex();
        class_fenye = com_FenYe_prefab.CreateRow(body);
        class_fenye.pageSize = 5;
    }

    public void LoadFangAnSelect(Action<int> callback_)
    {
        callback = callback_;
        // Without this reset, a choice made in an earlier use would keep OnClosed from reporting
        // 0.
        _chosen = false;

        if (!IsOpen) Open();
        var plans = (CunDangManager.Instance.list_fangan ?? new List<FangAnModel>()).Where(p => p != null).ToList();
        class_fenye.LoadFenYeMessage(plans, DrawPage, true);
    }

    protected override void OnClosed()
    {
        if (!_chosen) callback?.Invoke(0);
    }

    private void DrawPage(List<FangAnModel> page)
    {
        int inUse = SessionState.Instance.currTanSuoObj?.TFangAnOrder ?? 0;
        int i = 0;
        foreach (var plan in page)
        {
            // Skipped after paging, so a page of five plans with two empty ones shows three rows.
            if (plan.FRecordList == null || plan.FRecordList.Count == 0) continue;
            if (i == _rows.Count) _rows.Add(one_FangAnSelect_prefab.Create(tran_content));
            var row = _rows[i++];
            SetActive(row.GameObject, true);
            row.Label.Show("名称：<color=#6F00D2>" + plan.FName + "</color>");
            // A reused row still holds the faces of the plan it showed before.
            XiaoHuiAllChildObj(row.Faces);
            foreach (var r in plan.FRecordList)
            {
                var save = r == null ? null : HeroManager.Instance.GetHero_saveById(r.FHId, "随从");
                if (save == null) continue;
                var face = new GameObject("one_heroShow_ImgOnly_prefab", row.Faces).Width(UITheme.RowIconSize);
                var picture = UI.Picture(face, "Image_heroface", UITheme.RowIconSize);
                SetImageShow(picture, "Hero_Face/" + save.HImg_face);
                PictureShow.Unit(picture, save);
            }
            bool canChoose = plan.FOrder != inUse;
            SetActive(row.Choose.GameObject, canChoose);
            int order = plan.FOrder;
            if (canChoose) MyOnClick(row.Choose, () => Choose(order));
        }
        // Here i is the number of rows drawn: with five rows in hand and three drawn, rows 3 and 4
        // are hidden.
        for (; i < _rows.Count; i++) SetActive(_rows[i].GameObject, false);
    }

    private void Choose(int order)
    {
        UiSound.Play("打造");
        // Set before closing, so that OnClosed does not send a 0 besides the real answer.
        _chosen = true;
        var cb = callback;
        CloseAfter(() => cb?.Invoke(order));
    }
}
