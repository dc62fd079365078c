namespace Varnhold.Client;

/// <summary>
/// An ease-in-out curve from (0, <see cref="StartValue"/>) to (1, <see cref="EndValue"/>), flat at both ends and
/// held at its end values outside 0..1.
/// </summary>
public sealed class EaseInOutCurve(float startValue, float endValue)
{
    public float StartValue { get; set; } = startValue;
    public float EndValue { get; set; } = endValue;

    public float Evaluate(float t) => one_text_shangfu_prefab.Curve(t, StartValue, EndValue);

    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"ease-in-out from (0, {StartValue}) to (1, {EndValue})");
}
