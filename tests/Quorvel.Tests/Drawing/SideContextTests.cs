/*
 * Checks that a side context which cannot be entered reports itself as not ready and still cleans
 * up, and that software renderers are recognised by name.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class SideContextTests
{
    /// <summary>
    /// Entering can fail by answering false or by throwing, and both must end the same way.
    /// </summary>
    public static TheoryData<Func<bool>> FailedSetUps => [() => false, () => throw new InvalidOperationException("No GLX here.")];

    [Theory]
    [MemberData(nameof(FailedSetUps))]
    public void A_context_that_its_thread_cannot_take_leaves_the_drawing_to_the_first(Func<bool> enter)
    {
        var (left, destroyed) = (false, false);
        var side = new SideContext(new SideContext.Binding(enter, () => left = true, () => destroyed = true));

        Assert.False(side.IsReady);
        // Leaving and destroying must both have run by the end of Dispose, even though entering
        // failed.
        side.Dispose();
        Assert.True(left && destroyed);
    }

    /// <summary>
    /// The AMD name mentions LLVM too, so that word alone must not count as software; a missing
    /// name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData(null, false)]
    public void Drawing_in_software_is_told_by_the_renderer_s_name(string? renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SoftwareRasteriser.IsSoftware(renderer));
}
