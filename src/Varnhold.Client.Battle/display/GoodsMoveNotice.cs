using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// An item notice: the item's icon (its chip where it has none) and a text line start below their point, rise for a second easing out, then the
/// notice parks itself in the pool. The small and the large notice differ in how far they start and rise, and in
/// what they stand on: the small one on the field's plate, fitted to its text (<see cref="FloatPlate"/>), the large
/// one on a card of its own.
/// </summary>
public abstract class GoodsMoveNotice : Component
{
    public const float ANIMATION_DURATION = 1f;

    public UIImage img_show;
    public UIText text_show;
    public bool _isAnimating;
    public float _animationTimer;
    public Vector2 _startPosition, _endPosition, _originalPosition;

    protected abstract float StartYOffset { get; }
    protected abstract float MoveDistance { get; }

    /// <summary>Lays the notice out about its text once the text and the picture are set.</summary>
    protected virtual void FitToText() { }

    protected override void Awake()
    {
        img_show = GameObject.Find("Image")?.GetComponent<UIImage>();
        text_show = GameObject.Find("comText")?.GetComponent<UIText>();
    }

    protected void Begin(string imgName, string text)
    {
        if (text_show != null) text_show.Text = text;
        if (img_show != null && !string.IsNullOrEmpty(imgName))
        {
            string path = "Img_Goods/" + imgName;
            string chip = BattleLook.ChipText(path);
            img_show.Sprite = path;
            PictureShow.Path(img_show, path);
            if (img_show.Glyph == null) img_show.Icon = chip;
            img_show.Color = img_show.Glyph == null ? BattleLook.ChipColour(chip) : BattleLook.FaceGround;
        }
        FitToText();
        _originalPosition = GameObject.Position;
        // layout y grows downwards: the notice starts below its point and rises
        _startPosition = _originalPosition - new Vector2(0, StartYOffset);
        _endPosition = _startPosition - new Vector2(0, MoveDistance);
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
            GameObject.Position = _originalPosition;
            PoolMgr.Instance.PushObj(GameObject);
            return;
        }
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
