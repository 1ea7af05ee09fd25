/*
 * Checks the messages that Requirements.Missing gives for a display or library that the app cannot
 * do without. The display settings are passed as arguments, not read from the environment, and a
 * last argument can replace the test of whether a library loads.
 */
namespace Tavimo.Desktop.Tests;

// The libraries themselves are taken away on a bare system by .ci/bare; here they are all installed, and only the display varies.
public sealed class RequirementsTests
{
    [Fact]
    public void Without_a_display_named_it_says_so()
    {
        // One setting is null and the other empty, and both count as not set.
        var missing = Requirements.Missing(x11Display: null, waylandDisplay: "");

        Assert.Equal(["Tavimo found no display: neither DISPLAY nor WAYLAND_DISPLAY is set."], missing);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_named()
    {
        // Picks a display number that has no socket file, so that no local server answers on it.
        string silent = $":{Enumerable.Range(20000, 1000).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"))}";

        var missing = Requirements.Missing(silent, waylandDisplay: null);

        Assert.Equal([$"Tavimo found no display: DISPLAY={silent} does not answer, or does not let Tavimo in."], missing);
    }

    // Which catches a library looked for under a name that no system has.
    [Fact]
    public void A_full_system_lacks_nothing_that_is_looked_for_whatever_the_display() =>
        Assert.Empty(Requirements.Missing(x11Display: null, waylandDisplay: "wayland-0"));

    [Theory]
    [InlineData("wayland", "libEGL.so.1", "libEGL.so.1 is missing (on Debian and Ubuntu: sudo apt install libegl1)")]
    [InlineData("wayland", "libGL.so.1", "libGL.so.1 is missing (on Debian and Ubuntu: sudo apt install libgl1)")]
    [InlineData("wayland", "libX11.so.6", "")]
    [InlineData("x11", "libGL.so.1", "libGL.so.1 is missing (on Debian and Ubuntu: sudo apt install libgl1)")]
    [InlineData("x11", "libEGL.so.1", "")]
    public void What_draws_the_window_is_looked_for_on_every_kind_of_display(string display, string absent, string complaint)
    {
        // Stands in for the real loader, so that exactly one library seems absent whatever is
        // installed.
        bool Loads(string file) => file != absent;

        var missing = display == "wayland"
            ? Requirements.Missing(x11Display: null, waylandDisplay: "wayland-0", Loads)
            : Requirements.Missing(x11Display: ":0", waylandDisplay: null, Loads);

        string[] expected = complaint == "" ? [] : [$"Tavimo needs OpenGL, and {complaint}."];
        // Only the lines about OpenGL are compared, since display :0 may not answer here and would
        // add a line of its own.
        Assert.Equal(expected, missing.Where(line => line.Contains("OpenGL", StringComparison.Ordinal)));
    }
}
