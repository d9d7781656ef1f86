namespace BDGameplay;

/// <summary>The ease argument of a tween: pass a <see cref="BDEase.Type"/> or a curve. The default is linear.</summary>
public readonly record struct TweenEase(BDEase.Type Type, KeyedCurve? Curve)
{
    public static implicit operator TweenEase(BDEase.Type type) => new(type, null);

    public static implicit operator TweenEase(KeyedCurve? curve) => new(BDEase.Type.LINEAR, curve);

    public BDEase.EaseFunction Resolve() => Curve is null ? BDEase.GetEase(Type) : BDEase.GetEase(Curve);
}
