namespace Varnhold.Client;

/// <summary>A large item notice in the scene's effect layer: the item's chip and a line the scene writes ("name × count").</summary>
public sealed class one_goods_move_big_prefab : GoodsMoveNotice
{
    public const float START_Y_OFFSET = -150f, MOVE_DISTANCE = 300f;

    protected override float StartYOffset => START_Y_OFFSET;
    protected override float MoveDistance => MOVE_DISTANCE;

    public void LoadGoodsMoveOne(string imgName, string textShow) => Begin(imgName, textShow);
}
