using System.Numerics;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Engine.Raylib;

/// <summary>The raylib modes behind the renderer's state: blending per target, scissor clips and world cameras.</summary>
internal static class RaylibModes
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    /// <summary>The screen blends normally. A render texture blends colour normally but adds alpha as
    /// "source + destination × (1 − source alpha)", so it ends up holding premultiplied colour.</summary>
    public static void ApplyBlending(bool intoTexture)
    {
        if (!intoTexture)
        {
            RL.EndBlendMode();
            return;
        }
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    /// <summary>Scissors to the clip rounded to whole pixels, or switches scissoring off.</summary>
    public static void ApplyClip(RectF? clip)
    {
        if (clip is not { } rect)
        {
            RL.EndScissorMode();
            return;
        }
        int left = (int)MathF.Round(rect.X), top = (int)MathF.Round(rect.Y);
        int right = (int)MathF.Round(rect.Right), bottom = (int)MathF.Round(rect.Bottom);
        RL.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>The camera over mirrored world coordinates (x, −y) that puts the view's centre mid-screen.</summary>
    public static Raylib_cs.Camera2D ToCamera(WorldView view) =>
        new(view.ScreenSize / 2f, new Vector2(view.Center.X, -view.Center.Y), 0f, view.PixelsPerUnit);
}
