/*
 * Runs the bench as a process of its own in a temporary folder and checks that, with no display,
 * asking for the cores at rest ends normally with one explaining line and no errors.
 */
namespace Tavimo.Playtest.Tests;

public sealed class BenchTests
{
    [Fact]
    public void Without_a_display_the_cores_at_rest_are_left_out_and_said_so_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("tavimo-bench-");
        using var bench = AppProcess.Bench(folder.FullName, "rest", "--tier", "mid");
        var (exitCode, output, errors) = bench.Finish();
        folder.Delete(recursive: true);

        Assert.Equal(
            (0, "Tier Mid, as asked.\ncores at rest: not measured, since they need a window on a display, and none opens here\n", ""),
            (exitCode, output.ReplaceLineEndings("\n"), errors));
    }
}
