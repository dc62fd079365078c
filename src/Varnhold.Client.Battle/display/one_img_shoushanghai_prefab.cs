/*
 * Tints an image by damage type and counts seconds down by the caller's step per Update, so 1
 * second at a step of 0.25 lasts 4 updates.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A hit flash in the colour of its damage type, shown for a counted time.</summary>
public sealed class one_img_shoushanghai_prefab : EffectPlayer
{
    public static readonly string[] Types = { "冰", "火", "奥", "暗", "治疗", "护盾", "神圣", "自然" };

    public UIImage img_show;
    public float seconds, currTimeStep;
    public string shownType;

    protected override void Awake() => img_show = GameObject.GetComponent<UIImage>();

    public void LoadShouShangHai(string shangHaiType, float secs, float step)
    {
        seconds = secs;
        currTimeStep = step;
        int i = Array.IndexOf(Types, shangHaiType);
        // A type that is not in Types, null included, leaves shownType null and passes no frame,
        // yet the countdown still runs to the return.
        shownType = i >= 0 ? shangHaiType : null;
        EffectFrame.Show(img_show, i >= 0 ? new EffectFrame(BattleLook.DamageType(shangHaiType).WithAlpha(0.55f), 1f, 0, shangHaiType[..1]) : null);
    }

    protected override void Update()
    {
        seconds -= currTimeStep;
        if (seconds <= 0) ReturnToPool();
    }
}
