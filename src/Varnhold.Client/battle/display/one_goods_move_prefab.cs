/*
 * Shows an item picture and count, then moves the object upward with a slowing motion until it
 * goes back to the pool. LoadGoodsMoveOne fills the widgets found in Awake and sets the path and
 * timer; Update then does the moving. Each run needs a new load call, since finishing or disabling
 * clears the running flag.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A small item notice: the item's chip and "×count" rise from the tile for a second, then it parks itself.</summary>
public sealed class one_goods_move_prefab : Component
{
    public const float ANIMATION_DURATION = 1f, START_Y_OFFSET = -40f, MOVE_DISTANCE = 80f;

    public UIImage img_show;
    public UIText text_show;
    public bool _isAnimating;
    public float _animationTimer;
    public System.Numerics.Vector2 _startPosition, _endPosition, _originalPosition;

    protected override void Awake()
    {
        img_show = GameObject.Find("Image")?.GetComponent<UIImage>();
        text_show = GameObject.Find("comText")?.GetComponent<UIText>();
    }

    public void LoadGoodsMoveOne(string imgName, int currCount)
    {
        if (text_show != null) text_show.Text = "×" + currCount;
        if (img_show != null && !string.IsNullOrEmpty(imgName))
        {
            string path = "Img_Goods/" + imgName;
            string chip = BattleLook.ChipText(path);
            img_show.Sprite = path;
            img_show.Icon = chip;
            img_show.Color = BattleLook.ChipColour(chip);
        }
        _originalPosition = GameObject.Position;
        // layout y grows downwards: the notice starts below its point and rises
        _startPosition = _originalPosition - new System.Numerics.Vector2(0, START_Y_OFFSET);
        // With the point at y 100, the start is 140 and the end 60, so the rise finishes 40 above
        // the point.
        _endPosition = _startPosition - new System.Numerics.Vector2(0, MOVE_DISTANCE);
        GameObject.Position = _startPosition;
        _animationTimer = 0;
        _isAnimating = true;
    }

    protected override void Update()
    {
        if (!_isAnimating) return;
        _animationTimer += Time.DeltaTime;
        if (_animationTimer >= ANIMATION_DURATION)
        {
            _isAnimating = false;
            // Restored before pooling, because the next load takes the current position as its
            // base point.
            GameObject.Position = _originalPosition;
            PoolMgr.Instance.PushObj(GameObject);
            return;
        }
        // Elapsed seconds serve directly as progress because the duration is 1; at 0.5 the eased
        // share is 0.75.
        float t = _animationTimer;
        float e = Math.Clamp(t * (2 - t), 0, 1);
        GameObject.Position = _startPosition + (_endPosition - _startPosition) * e;
    }

    protected override void OnDisable()
    {
        _isAnimating = false;
        _animationTimer = 0;
    }
}
