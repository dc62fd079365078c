namespace Varnhold.Client;

/// <summary>
/// A large item notice in the scene's effect layer: the item's chip and a line the scene writes ("name × count") on a
/// card fitted to them, so a long name shows whole.
/// </summary>
public sealed class one_goods_move_big_prefab : GoodsMoveNotice
{
    public const float START_Y_OFFSET = -150f, MOVE_DISTANCE = 300f;

    protected override float StartYOffset => START_Y_OFFSET;
    protected override float MoveDistance => MOVE_DISTANCE;

    protected override void FitToText() => FloatPlate.Fit(GameObject, text_show, img_show);

    public void LoadGoodsMoveOne(string imgName, string textShow) => Begin(imgName, textShow);
}
