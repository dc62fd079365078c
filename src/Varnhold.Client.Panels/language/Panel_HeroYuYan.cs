using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The save's race languages: the comprehension (out of 1000) on the way to each, or the proficiency (out of 5000) once learned.</summary>
public sealed class Panel_HeroYuYan : Panel
{
    private RowList<YuYan, one_yuyan_prefab> _rows;

    protected override Vector2 FrameSize => Small;
    protected override string Title => "种族语言";

    public IReadOnlyList<one_yuyan_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body) => _rows = new RowList<YuYan, one_yuyan_prefab>(body, one_yuyan_prefab.Create, Bind);

    public void LoadHeroYuYan()
    {
        if (!IsOpen) Open();
        _rows.Show(Array.Empty<YuYan>());
        AskFor<List<YuYan>>(UserRoutes.ReadYuYanList(), list => _rows.Show(list.Where(y => y != null)));
    }

    /// <summary>The bar of an unlearned language: the comprehension in percent (single precision, halves to even).</summary>
    public static int Percent(int lingWu) => (int)MathF.Round(lingWu * 100f / 1000f, MidpointRounding.ToEven);

    private void Bind(one_yuyan_prefab row, YuYan y)
    {
        row.SortLabel.Show(y.HSortName);
        bool learned = y.HIsJiHuo != 0;
        SetActive(row.Slider.GameObject, !learned);
        if (learned) row.ValueLabel.Show(y.HYuYanValue.ToString(CultureInfo.InvariantCulture) + " / 5000");
        else
        {
            row.Slider.Value = Percent(y.HYuYuanLingWu);
            row.ValueLabel.Show(y.HYuYuanLingWu.ToString(CultureInfo.InvariantCulture) + " / 1000");
        }
    }
}
