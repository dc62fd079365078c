namespace Varnhold.Client;

/// <summary>A small item notice over a unit's tile: the item's chip and "×count" on a plate fitted to them, with a little pop.</summary>
public sealed class one_goods_move_prefab : GoodsMoveNotice
{
    public const float START_Y_OFFSET = -40f, MOVE_DISTANCE = 80f;

    protected override float StartYOffset => START_Y_OFFSET;
    protected override float MoveDistance => MOVE_DISTANCE;

    protected override void FitToText() => FloatPlate.Fit(GameObject, text_show, img_show);

    public void LoadGoodsMoveOne(string imgName, int currCount)
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.气泡, 1);
        Begin(imgName, "×" + currCount);
    }
}
