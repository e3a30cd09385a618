using Zenvar.Desktop.Display;

namespace Zenvar.Desktop.Tests.Display;

public sealed class GlRendererTests
{
    /// <summary>
    /// The drivers that draw on the processor are told by their own names, whatever else the name holds; a graphics card's driver may
    /// name the compiler that those bring, as AMD's do, and is still a card.
    /// </summary>
    [Theory]
    [InlineData("OpenGL on llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("OpenGL on softpipe", true)]
    [InlineData("OpenGL on Google SwiftShader", true)]
    [InlineData("OpenGL on Mesa X11 Software Rasterizer", true)]
    [InlineData("OpenGL on AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("OpenGL on Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("OpenGL on NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void Emulation_is_told_by_the_driver_name(string renderer, bool isEmulation) =>
        Assert.Equal(isEmulation, GlRenderer.IsEmulation(renderer));
}
