using Tavimo.Desktop;

namespace Tavimo.Playtest.Tests;

/// <summary>How the stars at the end of a game look on the real renderer.</summary>
public sealed class StarsLookTests : IDisposable
{
    private readonly OffscreenDisplay _display = new(640, 360);

    public void Dispose() => _display.Dispose();

    [Fact]
    public void The_confetti_of_the_stars_never_lies_over_the_words_of_praise()
    {
        using var run = new AppRun(prepare: _display.Attach);
        string game = Catalog.Games.First().id;
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);
        new Child(run).PlayToStars();

        var praise = Stage.FindAll<Label>().Single(label => label.Text == "أَحْسَنْتَ!");
        var confetti = Stage.FindAll<GameOverPopup>().Single().Owner.GetAllInChildren<ParticleSystem>();
        Assert.NotEmpty(confetti);

        // From before the first star lands until the last of its confetti has fallen, with and without the confetti.
        int seen = 0;
        for (int look = 0; look < 16; look++)
        {
            run.StepSeconds(0.2);
            var shown = run.Screenshot();
            confetti.ForEach(system => system.Alpha = 0);
            var bare = run.Screenshot();
            confetti.ForEach(system => system.Alpha = 1);

            seen += Differences(shown, bare, new Rect(Vector2.Zero, _display.Size)) > 0 ? 1 : 0;
            Assert.Equal(0, Differences(shown, bare, OnScreen(praise.Bounds)));
        }

        // Or the test would hold however the confetti fell.
        Assert.InRange(seen, 8, 16);
    }

    private static Rect OnScreen(Rect layout) => Rect.Between(View.LayoutToScreen(layout.Min), View.LayoutToScreen(layout.Max));

    private static int Differences(Pixels first, Pixels second, Rect area)
    {
        int differing = 0;
        for (int y = 0; y < first.Height; y++)
        {
            for (int x = 0; x < first.Width; x++)
                differing += area.Contains(new Vector2(x, y)) && first[x, y] != second[x, y] ? 1 : 0;
        }

        return differing;
    }
}
