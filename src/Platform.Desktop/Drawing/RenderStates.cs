using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>The few render states the game draws with, made once.</summary>
internal static class RenderStates
{
    /// <summary>Everything is cut to the game area (or a scroll view) by the scissor rectangle.</summary>
    public static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Writes 1 into the stencil where the mask's picture is, and no colour.</summary>
    public static readonly DepthStencilState WriteMask = new()
    {
        DepthBufferEnable = false,
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Always,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = 1,
        StencilMask = 0xFF,
        StencilWriteMask = 0xFF,
    };

    public static readonly DepthStencilState InsideMask = Test(CompareFunction.Equal);
    public static readonly DepthStencilState OutsideMask = Test(CompareFunction.NotEqual);

    public static readonly BlendState NoColour = new()
    {
        ColorWriteChannels = ColorWriteChannels.None,
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.Zero,
    };

    /// <summary>Light added on top (the shine sweep); colours are premultiplied, so no alpha factor.</summary>
    public static readonly BlendState Additive = new()
    {
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private static DepthStencilState Test(CompareFunction function) => new()
    {
        DepthBufferEnable = false,
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = function,
        StencilPass = StencilOperation.Keep,
        StencilFail = StencilOperation.Keep,
        ReferenceStencil = 1,
        StencilMask = 0xFF,
        StencilWriteMask = 0x00,
    };
}
