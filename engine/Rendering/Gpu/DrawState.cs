/*
 * Holds the GL switches a draw depends on as one comparable value, so that changing state costs
 * only the calls that differ. Device builds a state for each draw, clear or copy, applies it
 * against the one it entered last, and then remembers it. That works only while these settings are
 * changed nowhere else.
 */
using Silk.NET.OpenGL;
using static Engine.Rendering.ShaderPass;

namespace Engine.Rendering.Gpu;

/// <summary>The fixed-function state of one draw.</summary>
internal readonly record struct DrawState(
    Blend Blend, CullMode Cull, bool IsMirrored, bool TestsDepth, StencilMode Stencil, int StencilValue, Rect? Scissor)
{
    /// <summary>A state in which every buffer can be written.</summary>
    public static DrawState Open(Rect? scissor) => new() { Scissor = scissor };

    /// <summary>Tells GL what differs from the state that it is in, or everything if that is not known.</summary>
    public void Apply(GL gl, DrawState? current)
    {
        // With no current state the right side is null, which equals no value, so the group is
        // sent. The groups below rely on the same.
        if (Blend != current?.Blend)
        {
            Switch(gl, EnableCap.Blend, Blend != Blend.Opaque);
            // Blended draws leave depth unwritten, so they do not hide what is drawn behind them
            // later.
            gl.DepthMask(Blend == Blend.Opaque);
            // Alpha adds up as coverage in both blended modes: 0.5 over 0.5 gives 0.5 + 0.5 × 0.5
            // = 0.75.
            gl.BlendFuncSeparate(
                Blend == Blend.Premultiplied ? GLEnum.One : GLEnum.SrcAlpha,
                GLEnum.OneMinusSrcAlpha,
                GLEnum.One,
                GLEnum.OneMinusSrcAlpha);
        }

        if (Cull != current?.Cull || IsMirrored != current?.IsMirrored)
        {
            Switch(gl, EnableCap.CullFace, Cull != CullMode.Off);
            gl.FrontFace(IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        }

        if (TestsDepth != current?.TestsDepth)
            Switch(gl, EnableCap.DepthTest, TestsDepth);

        if (Stencil != current?.Stencil || StencilValue != current?.StencilValue)
        {
            Switch(gl, EnableCap.StencilTest, Stencil != StencilMode.Off);
            gl.StencilFunc(Stencil == StencilMode.Equal ? GLEnum.Equal : GLEnum.Always, StencilValue, byte.MaxValue);
            gl.StencilOp(GLEnum.Keep, GLEnum.Keep, Stencil == StencilMode.Write ? GLEnum.Replace : GLEnum.Keep);
        }

        // Null is itself a scissor value, meaning none, so an unknown state has to be tested for
        // separately.
        if (current is null || Scissor != current.Value.Scissor)
        {
            Switch(gl, EnableCap.ScissorTest, Scissor is not null);
            // A negative size would not survive the cast to unsigned; as 0 it lets nothing be
            // drawn.
            if (Scissor is { } area)
                gl.Scissor((int)area.X, (int)area.Y, (uint)MathF.Max(area.Width, 0), (uint)MathF.Max(area.Height, 0));
        }
    }

    private static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
