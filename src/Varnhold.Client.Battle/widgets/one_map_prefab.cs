using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A grid cell's label: its row and column.</summary>
public sealed class one_map_prefab : Component
{
    public UIText text_show;

    public void LoadMapShow(int rowNum, int colNum)
    {
        text_show ??= GameObject.Find("comText")?.GetComponent<UIText>();
        if (text_show != null) text_show.Text = rowNum + " - " + colNum;
    }

    // the label always shows its row and column (LoadMapShow); the game has no switch that hides them
    public void LoadZuoBiaoShow(bool bol_show) { }
}
