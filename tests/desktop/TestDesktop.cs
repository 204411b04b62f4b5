namespace Tumbelin.Tests;

/// <summary>Where the tests open real windows.</summary>
static class TestDesktop
{
    /// <summary>A desktop for the test, which is skipped on a system that cannot have one.</summary>
    public static VirtualDesktop Open()
    {
        Assert.SkipUnless(VirtualDesktop.IsSupported, "The window is driven through X11.");
        return new();
    }
}
