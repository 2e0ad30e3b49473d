using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Scales a canvas with the screen: the layout is made for <see cref="ReferenceResolution"/>, and the scale factor
/// blends the width ratio and the height ratio of the screen to it by <see cref="MatchWidthOrHeight"/> (0 follows the
/// width, 1 the height). The blend is made on the logarithms of the ratios, so a screen twice as wide and half as
/// high scales by 1 at a weight of one half. With <see cref="FitsReferenceResolution"/> the factor never exceeds either
/// ratio, so the canvas is at least as wide and as high as the reference and a layout made for it stays inside a
/// window of any shape (a short, wide window otherwise cuts off the bottom of a panel made for full height).
/// </summary>
public sealed class CanvasScaler : Component
{
    [SerializeField] private Vector2 _referenceResolution = new(1920f, 1080f);
    [SerializeField] private float _matchWidthOrHeight;
    [SerializeField] private bool _fitsReferenceResolution;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set => _referenceResolution = value;
    }

    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set => _matchWidthOrHeight = Math.Clamp(value, 0f, 1f);
    }

    public bool FitsReferenceResolution
    {
        get => _fitsReferenceResolution;
        set => _fitsReferenceResolution = value;
    }

    /// <summary>Screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFactorFor(Vector2 screenSize)
    {
        if (screenSize.X <= 0 || screenSize.Y <= 0 || _referenceResolution.X <= 0 || _referenceResolution.Y <= 0)
            return 1f;
        float logWidth = MathF.Log2(screenSize.X / _referenceResolution.X);
        float logHeight = MathF.Log2(screenSize.Y / _referenceResolution.Y);
        float blended = logWidth + (logHeight - logWidth) * _matchWidthOrHeight;
        if (_fitsReferenceResolution)
            blended = MathF.Min(blended, MathF.Min(logWidth, logHeight));
        return MathF.Pow(2f, blended);
    }

    public void CopyFrom(CanvasScaler other)
    {
        _referenceResolution = other._referenceResolution;
        _matchWidthOrHeight = other._matchWidthOrHeight;
        _fitsReferenceResolution = other._fitsReferenceResolution;
    }
}
