/*
 * Checks that a picture whose bytes cannot be read does no harm to the frames around it. A texture
 * with a reader that throws is drawn beside a whole one for 30 frames, and the test then looks at
 * the state of both, the number of reads and what was reported. The theory covers both moments of
 * decoding, ahead of time and at the first draw.
 */
namespace Tavimo.Engine.Tests;

public sealed class UnreadablePictureTests : IDisposable
{
    private readonly HeadlessRun _run = new(prepare: host => host.Graphics = new CountingGraphics()) { DrawsEveryFrame = true };

    public void Dispose() => _run.Dispose();

    /// <param name="held">Whether it is decoded ahead, as a step's picture is, or only in the frame that first draws it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_whose_file_cannot_be_read_is_drawn_as_nothing_says_so_once_and_stops_no_frame(bool held)
    {
        List<string> told = [];
        int reads = 0;
        // The size comes from the header, so the texture can be made and laid out before `Read` is
        // called at all.
        var broken = Texture.FromFile("torn", new PictureHeader(64, 64, IsOpaque: false), Read, error => told.Add(error.Message));
        var whole = Texture.FromEncoded("whole", Png());
        if (held)
            broken.Hold();

        var canvas = Canvas.Root("Canvas", 0);
        canvas.Add([Drawing(broken), Drawing(whole).At(0, 300)]);
        _run.Load([canvas]);
        _run.Step(30);

        // A broken picture counts as uploaded too, which fits with its being read once and not
        // again in the later frames.
        Assert.Equal((true, true, true), (broken.IsBroken, broken.IsUploaded, whole.IsUploaded));
        Assert.Equal(1, reads);
        Assert.Equal(["A local file header is corrupt."], told);
        Assert.Single(_run.Complaints, line => line.StartsWith("The picture 'torn' could not be read"));
        Assert.Null(broken.ReadPixels());

        byte[] Read()
        {
            // Counted before the throw, so that failed attempts are the ones counted.
            reads++;
            throw new InvalidDataException("A local file header is corrupt.");
        }
    }

    private static SceneObject Drawing(Texture picture) =>
        new(picture.Name) { new RectTransform(200, 100), new Image { Sprite = new Sprite(picture) } };

    private static byte[] Png()
    {
        // `GetTempFileName` creates the file as well as naming it, so it has to be deleted even if
        // saving fails.
        string file = Path.GetTempFileName();
        try
        {
            Pixels.Filled(8, 8, Color.White).SavePng(file);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
