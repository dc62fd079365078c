using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A gained item's notice over the field: its chip and a line of text rise from 150 below its place to 150
/// above it in one second, easing out, then it parks itself.</summary>
public sealed class one_goods_move_big_prefab : Component
{
    public const float ANIMATION_DURATION = 1f, HALF_RISE = 150f;

    public UIImage img_show;
    public UIText text_show;
    public bool _isAnimating;
    public float _animationTimer;
    public Vector2 _originalPosition;

    protected override void Awake()
    {
        img_show = GameObject.Find("Image")?.GetComponent<UIImage>();
        text_show = GameObject.Find("comText")?.GetComponent<UIText>();
    }

    public void LoadGoodsMoveOne(string imgName, string text)
    {
        if (text_show != null) text_show.Text = text ?? "";
        if (img_show != null)
        {
            string path = string.IsNullOrEmpty(imgName) ? "" : "Img_Goods/" + imgName;
            string chip = BattleLook.ChipText(path);
            img_show.Sprite = path;
            img_show.Icon = chip;
            img_show.Color = BattleLook.ChipColour(chip);
        }
        _originalPosition = GameObject.Position;
        // layout y grows downwards
        GameObject.Position = _originalPosition + new Vector2(0, HALF_RISE);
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
            GameObject.Position = _originalPosition;
            PoolMgr.Instance.PushObj(GameObject);
            return;
        }
        float t = _animationTimer / ANIMATION_DURATION;
        float e = t * (2 - t);
        GameObject.Position = _originalPosition + new Vector2(0, HALF_RISE - 2 * HALF_RISE * e);
    }

    protected override void OnDisable() => _isAnimating = false;
}
