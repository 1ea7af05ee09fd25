namespace Tavimo.Desktop.Tests;

// The libraries themselves are taken away on a bare system by .ci/bare; here they are all installed, and only the display varies.
public sealed class RequirementsTests
{
    [Fact]
    public void Without_a_display_named_it_says_so()
    {
        var missing = Requirements.Missing(x11Display: null, waylandDisplay: "");

        Assert.Equal(["Tavimo found no display: neither DISPLAY nor WAYLAND_DISPLAY is set."], missing);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_named()
    {
        string silent = $":{Enumerable.Range(20000, 1000).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"))}";

        var missing = Requirements.Missing(silent, waylandDisplay: null);

        Assert.Equal([$"Tavimo found no display: DISPLAY={silent} does not answer, or does not let Tavimo in."], missing);
    }

    // Which catches a library looked for under a name that no system has.
    [Fact]
    public void A_full_system_lacks_nothing_that_is_looked_for_whatever_the_display() =>
        Assert.Empty(Requirements.Missing(x11Display: null, waylandDisplay: "wayland-0"));
}
