namespace Tavimo.Engine.Tests;

public sealed class PictureHoldingTests : IDisposable
{
    private readonly HeadlessRun _run = new(prepare: host => host.Graphics = new CountingGraphics());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_picture_keeps_its_pixels_while_anyone_holds_it_or_anything_shown_draws_it()
    {
        var picture = FromFile("held");
        picture.Hold();
        picture.Hold();
        _run.Step();
        picture.LetGo();
        List<bool> holdsPixels = [Texture.FreeUnshown([picture]) is [] && picture.HoldsPixels];

        var shown = _run.Load([new SceneObject("Shown") { new SpriteRenderer { Sprite = new Sprite(picture) } }]);
        picture.LetGo();
        holdsPixels.Add(Texture.FreeUnshown([picture]) is [_] && picture.HoldsPixels);
        shown.Roots[0].Destroy();
        _run.Step();
        holdsPixels.Add(Texture.FreeUnshown([picture]) is [] && picture.HoldsPixels);

        Assert.Equal([true, true, false], holdsPixels);
    }

    [Fact]
    public void A_frame_that_waits_for_a_decode_begun_in_it_counts_as_late_and_one_begun_before_it_does_not()
    {
        var (ahead, late) = (FromFile("ahead"), FromFile("late"));
        ahead.Hold();
        _run.Step();
        late.Hold();
        int before = Texture.DecodedLate;

        ahead.Upload();
        int afterAhead = Texture.DecodedLate;
        late.Upload();

        Assert.Equal((before, before + 1), (afterAhead, Texture.DecodedLate));
    }

    private static Texture FromFile(string name)
    {
        string path = Path.Combine(Path.GetTempPath(), $"tavimo-{name}-{Guid.NewGuid():N}.png");
        Pixels.Filled(8, 8, Color.White).SavePng(path);
        var file = File.ReadAllBytes(path);
        File.Delete(path);
        return Texture.FromEncoded(name, file);
    }
}
