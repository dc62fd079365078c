using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A projectile: a dot in its damage type's colour that flies a fixed distance per fixed-rate step (50 a second
/// of game time) from the shooter's tile to where the target stood, then runs its arrival action and parks itself.
/// </summary>
public sealed class one_danyao_prefab : Component
{
    public const float FixedStep = 0.02f;

    public UIImage currImg;
    public int step;
    public Vector2 StartPosition, EndPosition;
    public float currJiaoDu;
    public Action callback;
    public bool isFlying;
    public int updates;
    private float _carry;

    /// <summary>The distance per fixed-rate step of a speed: speed × 25, halves to even.</summary>
    public static int StepOf(float speed) => (int)Math.Round(speed * 25, MidpointRounding.ToEven);

    public void DoMove(float jiaoDu, Vector2 fromPosition, Vector2 toPosition, EffectFrame currS, Action onArrive, float currSuDu)
    {
        step = StepOf(currSuDu);
        currJiaoDu = jiaoDu;
        callback = onArrive;
        currImg ??= GameObject.GetComponent<UIImage>();
        EffectFrame.Show(currImg, currS);
        StartPosition = fromPosition;
        EndPosition = toPosition;
        GameObject.Position = fromPosition;
        GameObject.LocalRotation += jiaoDu;
        updates = 0;
        _carry = 0;
        isFlying = true;
    }

    protected override void Update()
    {
        if (!isFlying) return;
        _carry += Time.DeltaTime;
        while (isFlying && _carry >= FixedStep - 1e-6f)
        {
            _carry -= FixedStep;
            FixedStepOnce();
        }
    }

    /// <summary>One fixed-rate step of the flight; arrival runs the action and parks the projectile.</summary>
    public void FixedStepOnce()
    {
        var pos = GameObject.Position;
        var left = EndPosition - pos;
        float dist = left.Length();
        pos = dist == 0 || dist <= step ? EndPosition : pos + left / dist * step;
        GameObject.Position = pos;
        updates++;
        if (MathF.Abs(pos.X - EndPosition.X) <= 2 && MathF.Abs(pos.Y - EndPosition.Y) <= 2)
        {
            isFlying = false;
            GameObject.LocalRotation -= currJiaoDu;
            var cb = callback;
            callback = null;
            cb?.Invoke();
            PoolMgr.Instance.PushObj(GameObject);
        }
    }

    protected override void OnDisable() => isFlying = false;
}
