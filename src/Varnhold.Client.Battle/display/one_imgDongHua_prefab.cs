/*
 * Fills an image from a path and swells the object towards 1.3 times its scale. LoadImgDongHua
 * takes the scale it finds as the resting one, and Update scales from it frame by frame. The last
 * frame writes that scale back before ReturnToPool, so a reused object does not start its next
 * swell already enlarged.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A skill or item picture (its icon, or its first characters on a chip) that swells once and parks itself.</summary>
public sealed class one_imgDongHua_prefab : EffectPlayer
{
    public UIImage currImage;
    public float _animationTime, _duration;
    public Vector2 _originalScale, _targetScale;
    public bool _isAnimating;

    protected override void Awake() => currImage = GameObject.Find("Image")?.GetComponent<UIImage>();

    public void LoadImgDongHua(string imgPath, float currSuDu)
    {
        if (currImage != null)
        {
            string chip = BattleLook.ChipText(imgPath);
            currImage.Sprite = imgPath;
            PictureShow.Path(currImage, imgPath);
            // Glyph is tested after PictureShow.Path has run: while it is null, the chip text and
            // the chip's colour show instead.
            if (currImage.Glyph == null) currImage.Icon = chip;
            currImage.Color = currImage.Glyph == null ? BattleLook.ChipColour(chip) : BattleLook.FaceGround;
        }
        _duration = 0.5f / (currSuDu > 0 ? currSuDu : 1f);
        _originalScale = GameObject.LocalScale;
        _targetScale = _originalScale * 1.3f;
        _animationTime = 0;
        _isAnimating = true;
    }

    protected override void Update()
    {
        if (!_isAnimating) return;
        _animationTime += Time.DeltaTime;
        float t = Math.Clamp(_animationTime / _duration, 0, 1);
        // Progress is divided by the duration again: at speed 1 (0.5 s), t 0.5 gives u 1 and full
        // swell, t 1 gives u 2 and none.
        float u = t / _duration;
        float e = Math.Clamp(u * (2 - u), 0, 1);
        GameObject.LocalScale = _originalScale + (_targetScale - _originalScale) * e;
        if (t >= 1)
        {
            _isAnimating = false;
            GameObject.LocalScale = _originalScale;
            ReturnToPool();
        }
    }
}
