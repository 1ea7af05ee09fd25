/*
 * Checks when a texture's pixels are kept, dropped and decoded, on a headless run whose device is
 * a `CountingGraphics`. The tests take a small texture from `FromFile`, change its holders by hand
 * or through a `SpriteRenderer`, and step the run, because freeing and decoding are tied to
 * frames. Results are gathered as they occur and compared at the end.
 */
namespace Tavimo.Engine.Tests;

public sealed class PictureHoldingTests : IDisposable
{
    private readonly HeadlessRun _run = new(prepare: host => host.Graphics = new CountingGraphics());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_picture_keeps_its_pixels_while_a_holder_or_an_active_renderer_holds_it_and_loses_them_a_frame_after_the_last_lets_go()
    {
        var (picture, other) = (FromFile("held"), FromFile("other"));
        picture.Hold();
        var renderer = new SpriteRenderer { Sprite = new Sprite(picture) };
        var shown = _run.Load([new SceneObject("Shown") { renderer }]);
        _run.Step();
        // The renderer's own hold is now the last, so the count goes from two to one and the
        // pixels outlive two more frames.
        picture.LetGo();
        _run.Step(2);
        List<(int, bool)> seen = [(picture.Holders, picture.HoldsPixels)];

        // A change of sprite moves the renderer's hold; hiding it lets go.
        renderer.Sprite = new Sprite(other);
        // Read before the step: the count is already 0 but the pixels are still there. They go in
        // the step that follows.
        seen.Add((picture.Holders, picture.HoldsPixels));
        _run.Step();
        seen.Add((picture.Holders, picture.HoldsPixels));
        renderer.Sprite = new Sprite(picture);
        _run.Step(2);
        shown.Roots[0].IsActive = false;
        seen.Add((picture.Holders, picture.HoldsPixels));
        _run.Step();
        seen.Add((picture.Holders, picture.HoldsPixels));

        Assert.Equal([(1, true), (0, true), (0, false), (0, true), (0, false)], seen);
        Assert.Equal((0, false), (other.Holders, other.HoldsPixels));
    }

    [Fact]
    public void Letting_go_of_a_picture_that_nothing_holds_fails()
    {
        var picture = FromFile("unheld");
        picture.Hold();
        picture.LetGo();

        Assert.Throws<InvalidOperationException>(picture.LetGo);
        // A texture that was never held fails in the same way as one whose holds were all
        // returned.
        Assert.Throws<InvalidOperationException>(FromFile("never").LetGo);
    }

    [Fact]
    public void A_frame_that_waits_for_a_decode_begun_in_it_or_in_the_frame_before_counts_as_late_and_one_begun_earlier_does_not()
    {
        var (early, ahead, late) = (FromFile("early"), FromFile("ahead"), FromFile("late"));
        early.Hold();
        _run.Step();
        ahead.Hold();
        _run.Step();
        // The three decodes now begin two frames back, one frame back and in the present frame.
        // Uploading in that order leaves the count at 0, then raises it to 1 and 2.
        late.Hold();
        int before = Texture.DecodedLate;

        List<int> counted = [];
        foreach (var picture in (Texture[])[early, ahead, late])
        {
            picture.Upload();
            counted.Add(Texture.DecodedLate - before);
        }

        Assert.Equal([0, 1, 2], counted);
    }

    private static Texture FromFile(string name)
    {
        // The GUID keeps runs that go on at once from sharing a file, which can be deleted as soon
        // as its bytes are in memory.
        string path = Path.Combine(Path.GetTempPath(), $"tavimo-{name}-{Guid.NewGuid():N}.png");
        Pixels.Filled(8, 8, Color.White).SavePng(path);
        var file = File.ReadAllBytes(path);
        File.Delete(path);
        return Texture.FromEncoded(name, file);
    }
}
