using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The research schedule of the legion technologies, in research order with the total time; each entry can be
/// taken off. It keeps nothing of its own: every load reads the technology panel's schedule.
/// </summary>
public sealed class Panel_JunTuanKeJi_PaiCheng : Panel<Panel_JunTuanKeJi>
{
    private UIText text_title;
    private RowList<JunTuanKeJi, one_juntuankeji_prefab> _rows;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "科技排程";

    public string HeaderText => text_title.Text;
    public IReadOnlyList<one_juntuankeji_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body)
    {
        text_title = UI.Label(body, "", "comText_title", UITheme.BodySize);
        _rows = new RowList<JunTuanKeJi, one_juntuankeji_prefab>(body, one_juntuankeji_prefab.Create, BindRow);
    }

    public void LoadJunTuanKeJi_PaiCheng(Panel_JunTuanKeJi class_keji) => Open(class_keji);

    protected override void Redraw()
    {
        var keji = Args;
        if (keji == null) return;
        text_title.Show("当前总排程时长：" + keji.GetPaiChengTotHourShow());
        _rows.Show(keji.list_paicheng.Select(n => keji.list_keji_all.FirstOrDefault(k => k.KName == n)).Where(k => k != null).ToList());
    }

    private void BindRow(one_juntuankeji_prefab row, JunTuanKeJi k)
    {
        row.Show(k, Panel_JunTuanKeJi.HeadText(k) + Panel_JunTuanKeJi.PointsText(k) + Panel_JunTuanKeJi.DescText(k), "<color=red>排程中</color>");
        var keji = Args;
        MyOnClick(row.Action, () =>
        {
            keji.DoCheXiaoPaiCheng(k.KName);
            LoadJunTuanKeJi_PaiCheng(keji);
        });
    }
}
